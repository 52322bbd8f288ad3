namespace Game;

/// <summary>Between the two houses: the black jade breaks its seals and speaks, and speaks again before the fight.</summary>
public sealed class Chapter5Sc2 : Chapter5Scene
{
    public required Chapter5 m_Chapter5;
    public required Chapter5Sc3 m_Sc3;
    public required Chapter5Sc4 m_Sc4;
    public required Chapter5Sc33 m_Sc33;

    /// <summary>The old hall's door and the new one's.</summary>
    public required Button m_ToSc3,
        m_ToSc4;

    /// <summary>The black jade (heiyu) rising, for 4 s, and then hovering. Both start hidden.</summary>
    public required Node m_HeiYuUp,
        m_HeiYuDaiJi;

    /// <summary>The seals, shown at first: talisman, chain and ice.</summary>
    public required Node m_FuZhi,
        m_SuoLian,
        m_Bingkuai;

    /// <summary>The same burning (1.5 s), snapping (1.5 s) and bursting (1 s). Hidden at first; each ends on nothing.</summary>
    public required Node m_Fu,
        m_Suo,
        m_Bing;

    /// <summary>The green motes (lizi) that gather once the seals are gone. Hidden at first.</summary>
    public required Node m_LiZi;

    /// <summary>The white jade closing with the black, before the fight. Hidden until then.</summary>
    public required Node m_WhiteJade;

    /// <summary>The opening that follows the lighting of the soul lamp.</summary>
    public void EndOpen()
    {
        FadeIn();
        LetDoorsOpen(false);
        ShowJadeFreed();
        m_WhiteJade.Show();
        Say(Ch5Dialogue.BeforeTheFight, () => GoTo(m_Sc33));
    }

    protected override void OnCreate()
    {
        Link(m_ToSc3, m_Sc3);
        Link(m_ToSc4, m_Sc4);
    }

    protected override void OnArrive()
    {
        Music(Ch5Sound.Between);
        LetDoorsOpen(Flags.FirstOpen);
        if (Flags.FirstOpen)
            ShowJadeFreed();
        else
            Run(BreakSeals());
    }

    void LetDoorsOpen(bool open) => m_ToSc3.Enabled = m_ToSc4.Enabled = open;

    void ShowJadeFreed()
    {
        ShowWhile(false, m_FuZhi, m_SuoLian, m_Bingkuai, m_Fu, m_Suo, m_Bing);
        ShowWhile(true, m_HeiYuDaiJi, m_LiZi);
    }

    IEnumerable<Wait> BreakSeals()
    {
        Blocked = true;
        m_HeiYuUp.Show();
        yield return Wait.Seconds(4);
        Swap(m_HeiYuUp, m_HeiYuDaiJi);
        Swap(m_FuZhi, m_Fu);
        yield return Wait.Seconds(1.5f);
        Swap(m_SuoLian, m_Suo);
        yield return Wait.Seconds(1.5f);
        Swap(m_Bingkuai, m_Bing);
        yield return Wait.Seconds(1);
        m_LiZi.Show();
        Blocked = false;
        m_Chapter5.m_BiaoTi.Show();
        Say(
            Ch5Dialogue.JadeSpeaks,
            () =>
            {
                Mark(ref Flags.FirstOpen);
                Close(m_Sc3.OnOpenAni);
            }
        );
    }
}
