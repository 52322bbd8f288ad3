namespace Game;

/// <summary>The clearing: a tomb that trades its candle for an apple, and a headstone slumped over a hollow tree.</summary>
public sealed class Chapter1Sc6 : Chapter1Scene
{
    const float ChildLungesAt = 2;
    const float ChildSeconds = 8.7f;
    const float TombOpeningSeconds = 2.4f;

    public required Chapter1Sc5 m_Sc5;
    public required Chapter1Sc10 m_Sc10;
    public required Button m_ToSc5Btn;

    /// <summary>The two funeral banners (bai fan), which only flap.</summary>
    public required Button m_BaiFanBtn,
        m_BaiFan1Btn;

    /// <summary>The headstone (mu bei), fixture 109; the hollow tree (shu), 110; the apple's bowl (ping guo wan), 111.</summary>
    public required PropController m_MuBeiQianJinDing,
        m_ShuGunZi,
        m_PingGuoWan;

    /// <summary>The headstone down (ya) and up (qi), and the jack (qian jin ding) under it.</summary>
    public required Node m_MuBeiYa,
        m_MuBeiQi,
        m_QianJinDing;

    /// <summary>The black book (hei shu), wedged in the hollow.</summary>
    public required Node m_HeiShu;

    /// <summary>The pole and the paper child: 8.7 s, lunging at 2 s. It starts hidden and swallows all taps.</summary>
    public required Node m_ChildInTheTree;

    /// <summary>The book (shu), fallen at the roots.</summary>
    public required Button m_Shu;

    /// <summary>Its close-up: a cover and three pages.</summary>
    public required BookPager m_ShuView;

    /// <summary>The apple in the bowl, and a cover that keeps taps off the bowl from then on.</summary>
    public required Node m_PingGuo,
        m_PingGuoPanMask;

    /// <summary>The candle (la zhu) unlit, remark 112, and lit (fa guang), the pick-up of prop 119.</summary>
    public required Node m_LaZhu,
        m_FaGuangLaZhu;

    /// <summary>The tomb's tile panel. It must not overlap the bowl or the candle.</summary>
    public required Button m_ToSc10Btn;

    /// <summary>The panel shut over its niche (zhe zhao: cover), and sliding aside (hua kuai) for 2.4 s, hidden at first.</summary>
    public required Node m_ZheZhaoDaiJi,
        m_HuaKuai;

    /// <summary>The bell (ling dang) in the niche, beneath the sliding panel: the pick-up of prop 120.</summary>
    public required Node m_LingDang;

    protected override void OnCreate()
    {
        Link(m_ToSc5Btn, m_Sc5);
        Link(m_ToSc10Btn, m_Sc10);
        m_BaiFanBtn.OnTap(() => Sound(Ch1Sound.Banner));
        m_BaiFan1Btn.OnTap(() => Sound(Ch1Sound.Banner));
        m_Shu.OnTap(OnClickShuBtn);
        OnUse(m_MuBeiQianJinDing, OnClickMuBeiCallBack);
        OnUse(m_ShuGunZi, OnClickShuGunZiCallBack);
        OnUse(m_PingGuoWan, OnClickPingGuoWanCallBack);
    }

    /// <summary>Opens the clearing on the tomb, whose tiles have just been solved.</summary>
    public void MuBeiWin()
    {
        OnOpen();
        Perform(m_HuaKuai, TombOpeningSeconds);
    }

    protected override void RefreshSc()
    {
        m_MuBeiYa.Shown = m_MuBeiQianJinDing.Shown = !Flags.QianJinDing;
        m_MuBeiQi.Shown = m_QianJinDing.Shown = Flags.QianJinDing;
        m_HeiShu.Shown = m_ShuGunZi.Shown = Flags.QianJinDing && !Flags.Shu;
        m_Shu.Shown = Flags.Shu;

        m_PingGuo.Shown = m_PingGuoPanMask.Shown = Flags.PingGuo;
        m_LaZhu.Shown = !Flags.PingGuo;
        m_FaGuangLaZhu.Shown = Flags.PingGuo && !EverHeld(Ch1Prop.Candle);

        m_ToSc10Btn.Shown = m_ZheZhaoDaiJi.Shown = !Flags.MuBeiYouXi;
        m_LingDang.Shown = Flags.MuBeiYouXi && !EverHeld(Ch1Prop.Bell);
    }

    void OnClickMuBeiCallBack()
    {
        Sound(Ch1Sound.HeadstoneJacked);
        Flags.QianJinDing = true;
        Save();
        RefreshSc();
    }

    void OnClickShuGunZiCallBack()
    {
        CompleteStep(Ch1Step.DislodgeBook);
        Flags.Shu = true;
        Save();
        m_HeiShu.Hide();
        m_ChildInTheTree.Show();
        After(ChildLungesAt, () => Sound(Ch1Sound.ChildShrieks));
        After(
            ChildSeconds,
            () =>
            {
                m_ChildInTheTree.Hide();
                Sound(Ch1Sound.BookDrops);
                RefreshSc();
                Say(Ch1Dialogue.ComeAndFindMe);
            }
        );
    }

    void OnClickPingGuoWanCallBack()
    {
        Sound(Ch1Sound.AppleInBowl);
        SoundIfIdle(Ch1Sound.CandleLights);
        Flags.PingGuo = true;
        Save();
        RefreshSc();
    }

    void OnClickShuBtn()
    {
        m_ShuView.Open(lastPage: 3, Ch1Text.BindItsHead, Ch1Text.BindItsFeet);
        Flags.KanShu = true;
    }
}
