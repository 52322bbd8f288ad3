namespace Game;

/// <summary>The intro: before the moon the white jade (bai yu) breaks its three seals, and speaks.</summary>
public sealed class Chapter4Sc30 : Chapter4Scene
{
    public required Chapter4Sc1 m_Sc1;

    /// <summary>The white jade shuddering and kindling, for the first 4 s. Hidden at first.</summary>
    public required Node m_BaiYuAni;

    /// <summary>From then on: the jade at rest (dai ji), the moon's turning halo, and the light circling the jade. Hidden at first.</summary>
    public required Node m_BaiYuDaiJi,
        m_YueLiangXuanZhuan,
        m_BaiYuXuanZhuanAni;

    /// <summary>The left (zuo) jade's seals while they hold: talisman, chain and ice.</summary>
    public required Node m_ZuoBianFu,
        m_ZuoBianSuo,
        m_BingKuaiZuo;

    /// <summary>The talisman burning (1.5 s), the chain snapping (1.5 s) and the ice bursting (1 s). Hidden at first; never hidden again.</summary>
    public required Node m_FuZhiZuo,
        m_TieLianZuo,
        m_BingZuo;

    /// <summary>Motes (li zi) rising from the freed jade during the dialogue. Hidden at first.</summary>
    public required Node m_LiZiZuo;

    Chapter4 m_Chapter4 => Node.GetAbove<Chapter4>()!;

    protected override void OnCreate()
    {
        Music(Ch4Sound.IntroMusic);
        // A game left between the intro and the side room has no resume key yet.
        if (Flags.IsFirstOpen)
            GoTo(m_Sc1);
        else
            BreakSeals();
    }

    void BreakSeals()
    {
        Blocked = true;
        m_BaiYuAni.Show();
        Node.Sequence()
            .Pause(4)
            .Call(() => Swap(m_BaiYuAni, m_BaiYuDaiJi, m_YueLiangXuanZhuan, m_BaiYuXuanZhuanAni))
            .Call(() => Swap(m_ZuoBianFu, m_FuZhiZuo))
            .Pause(1.5f)
            .Call(() => Swap(m_ZuoBianSuo, m_TieLianZuo))
            .Pause(1.5f)
            .Call(() => Swap(m_BingKuaiZuo, m_BingZuo))
            .Pause(1)
            .Then(Speak);
    }

    void Speak()
    {
        m_LiZiZuo.Show();
        Blocked = false;
        Say(Ch4Dialogue.WhiteJade, EnterHouse);
    }

    void EnterHouse()
    {
        if (FirstTime(ref Flags.BiaoTi))
            m_Chapter4.m_BiaoTi.Show();
        Mark(ref Flags.IsFirstOpen);
        GoTo(m_Sc1);
        Music(Ch4Sound.Night);
    }
}
