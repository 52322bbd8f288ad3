namespace Game;

/// <summary>The courtyard: Granny Mi waits for two jades, and two paper servants for lit lanterns before they open the inner door.</summary>
public sealed partial class Chapter2Sc5 : Chapter2Scene
{
    public required Chapter2Sc1 m_Sc1;
    public required Chapter2Sc6 m_Sc6;
    public required Chapter2Sc7 m_Sc7;
    public required Chapter2Sc8 m_Sc8;
    public required Chapter2Sc9 m_Sc9;

    /// <summary>The ways to the hall, the shrine, the vat and the main gate.</summary>
    public required Button m_ToSc1Btn,
        m_ToSc6Btn,
        m_ToSc7Btn,
        m_ToSc8Btn;

    /// <summary>The open doorway. Its first child is the button that leads to the corridor.</summary>
    public required Node m_ToSc9Btn;

    /// <summary>The normal (zheng chang) night: backdrop, house (fang), tree (shu), Granny (lao ren), and what drifts in the air.</summary>
    public required Node m_ZhengChangBg,
        m_ZhengChangFang,
        m_ZhengChangShu,
        m_ZhengChangLaoRen,
        m_NightAir;

    /// <summary>The same five under the red moon (hong yue).</summary>
    public required Node m_HongYueBg,
        m_HongYueFang,
        m_HongShu,
        m_HongLaoRen,
        m_RedAir;

    /// <summary>The round door (men) standing open, in either light.</summary>
    public required Node m_ZhengChangMen,
        m_HongMen;

    /// <summary>The moon (yue liang), and the red one that lies over it. Neither shows in the rain.</summary>
    public required Node m_YueLiang,
        m_YueLiangH;

    /// <summary>The far shrine's doors, until its maze is won.</summary>
    public required Node m_ShrineDoors;

    /// <summary>The rain (xia yu).</summary>
    public required Node m_XiaYu;

    /// <summary>Lightning (shan dian), at opacity 0: one picture while the door is shut (wu men), then two once it is open.</summary>
    public required Node m_ShandianWuMen,
        m_ShandianMen,
        m_Shandianm;

    public override void OnOpen()
    {
        base.OnOpen();
        Music(Ch2Sound.CourtyardMusic);
        if (Flags.HaveZhuZi && FirstTime(ref Flags.IsDia360))
            Say(Ch2Dialogue.Rain);
        if (Flags.UseHongShui && FirstTime(ref Flags.IsDia362))
            Say(Ch2Dialogue.RedMoon);
    }

    protected override void OnArrive()
    {
        EnterHub(Ch2Place.Courtyard);
        if (FirstTime(ref Flags.IsFirstTingYuan))
            Say(Ch2Dialogue.Courtyard);
    }

    protected override void OnCreate()
    {
        Link(m_ToSc1Btn, m_Sc1);
        Link(m_ToSc6Btn, m_Sc6);
        Link(m_ToSc7Btn, m_Sc7);
        Link(m_ToSc8Btn, m_Sc8);
        Link(m_ToSc9Btn[0].Need<Button>(), m_Sc9);
        WireServants();
        WireGranny();
    }

    protected override void Refresh()
    {
        var (raining, red) = (Flags.HaveZhuZi, Flags.UseHongShui);
        m_XiaYu.Shown = raining;
        m_YueLiang.Shown = !raining;
        m_YueLiangH.Shown = !raining && red;
        ShowWhile(red, m_HongYueBg, m_HongYueFang, m_HongShu, m_HongLaoRen, m_RedAir);
        ShowWhile(!red, m_ZhengChangBg, m_ZhengChangFang, m_ZhengChangShu, m_ZhengChangLaoRen, m_NightAir);

        m_ShrineDoors.Shown = !Flags.TuoLuoYiYouXi;
        m_ToSc9Btn.Shown = BothLit;
        m_HongMen.Shown = BothLit && red;
        m_ZhengChangMen.Shown = BothLit && !red;
        m_ShanDianList.Clear();
        m_ShanDianList.AddRange(BothLit ? [m_ShandianMen, m_Shandianm] : [m_ShandianWuMen]);
        RefreshServants();
    }
}
