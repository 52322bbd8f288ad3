namespace Game;

/// <summary>The village street: Granny Mi's door, the shop, and a fogbound fork that leads to the shrine.</summary>
public sealed class Chapter1Sc11 : Chapter1Scene
{
    public required Chapter1Sc5 m_Sc5;
    public required Chapter1Sc12 m_Sc12;
    public required Chapter1Sc13 m_Sc13;
    public required Chapter1Sc14 m_Sc14;
    public required Chapter1Sc15 m_Sc15;
    public required Chapter1Sc16 m_Sc16;

    /// <summary>The ways to the forest, to the old woman and to the shop.</summary>
    public required Button m_ToSc5Btn,
        m_ToSc12Btn,
        m_ToSc13Btn;

    /// <summary>The end of the street, one at a time: into the ghost wall, and later straight to the shrine.</summary>
    public required Button m_ToSc14Btn,
        m_ToSc15Btn;

    /// <summary>The old woman (lao tai), and her likeness in paper (zhi ren).</summary>
    public required Node m_LaoTai,
        m_ZhiRenLaoTai;

    /// <summary>A picture of the broom (sao ba) beside her.</summary>
    public required Node m_SaoBa;

    /// <summary>The shop's door, open.</summary>
    public required Node m_OpenDoor;

    /// <summary>The fog (wu qi) at the end of the street, and the roof of the shrine (shen kan) beyond.</summary>
    public required Node m_Wq,
        m_ShenKanObj;

    protected override void OnCreate()
    {
        Link(m_ToSc5Btn, m_Sc5);
        Link(m_ToSc12Btn, m_Sc12);
        Link(m_ToSc15Btn, m_Sc15);
        m_ToSc13Btn.OnTap(() => GoTo(Flags.ZhuQian ? m_Sc16 : m_Sc13));
        m_ToSc14Btn.OnTap(WalkToTheFork);
    }

    protected override void OnArrive()
    {
        Flags.Sc11 = true;
        ArriveAt(Ch1Place.Village, Ch1Sound.VillageMusic);
        if (FirstTime(ref Flags.IsFirstXiaoXiang))
            Say(Ch1Dialogue.SilentVillage);
    }

    protected override void RefreshSc()
    {
        m_LaoTai.Shown = !Flags.IsFirstYiZiJinjing;
        m_ZhiRenLaoTai.Shown = Flags.IsFirstYiZiJinjing;
        m_SaoBa.Shown = !EverHeld(Ch1Prop.Broom);
        m_OpenDoor.Shown = Flags.ZhuQian;
        m_Wq.Shown = !Flags.FengLing;
        m_ShenKanObj.Shown = Flags.IsFirstShenKan;
        m_ToSc14Btn.Shown = !Flags.GuiDaQiang;
        m_ToSc15Btn.Shown = Flags.FengLing && Flags.GuiDaQiang;
    }

    void WalkToTheFork()
    {
        if (Flags.FengLing)
            GoTo(m_Sc14);
        else
            Toast("雾太大了，先去别处看看吧");
    }
}
