namespace Game;

/// <summary>The forest: a path to the clearing, and one to the village, barred by a tree hung with red cords.</summary>
public sealed class Chapter1Sc5 : Chapter1Scene
{
    public required Chapter1Sc2 m_Sc2;
    public required Chapter1Sc6 m_Sc6;
    public required Chapter1Sc7 m_Sc7;
    public required Chapter1Sc9 m_Sc9;
    public required Chapter1Sc11 m_Sc11;

    /// <summary>The ways to the road and to the clearing.</summary>
    public required Button m_ToSc2Btn,
        m_ToSc6Btn;

    /// <summary>The way on, one at a time: to the coins, then to the hunt, then to the village.</summary>
    public required Button m_ToSc7Btn,
        m_ToSc9Btn,
        m_ToSc11Btn;

    /// <summary>Far off on the tomb: the apple (ping guo), and a glow on its bowl while the candle is there to take.</summary>
    public required Node m_PingGuo,
        m_FaGuangDePanZi;

    /// <summary>The candle (la zhu) there, and its flame (huo), which must be its child so as to go with it.</summary>
    public required Node m_LaZhu,
        m_LaZhuHuo;

    /// <summary>The open niche in the tomb (mu bei que kou), and the bell (ling dang) in it.</summary>
    public required Node m_MuBeiQueKou,
        m_LingDang;

    /// <summary>The red cords (hong sheng) on the tree (shu), and the same cords fallen (diao luo).</summary>
    public required Node m_HongShengShu,
        m_DiaoLuoHongSheng;

    /// <summary>The child's eyes in the bare tree, from the fall of the cords until it is caught.</summary>
    public required Node m_Shu;

    /// <summary>A sign (jian tou: arrow) towards the village, once it has been visited.</summary>
    public required Node m_XiaoXiangJianTou;

    protected override void OnCreate()
    {
        Link(m_ToSc2Btn, m_Sc2);
        Link(m_ToSc6Btn, m_Sc6);
        Link(m_ToSc7Btn, m_Sc7);
        Link(m_ToSc9Btn, m_Sc9);
        Link(m_ToSc11Btn, m_Sc11);
    }

    protected override void OnArrive()
    {
        if (!Flags.Sc5)
            CompleteStep(Ch1Step.EnterForest);
        Flags.Sc5 = true;
        ArriveAt(Ch1Place.Forest, Ch1Sound.ForestMusic);
        if (FirstTime(ref Flags.IsFirstTreeSc))
            Say(Ch1Dialogue.RopedPath);
    }

    protected override void RefreshSc()
    {
        m_PingGuo.Shown = m_LaZhuHuo.Shown = Flags.PingGuo;
        m_LaZhu.Shown = !EverHeld(Ch1Prop.Candle);
        m_FaGuangDePanZi.Shown = Flags.PingGuo && !EverHeld(Ch1Prop.Candle);
        m_MuBeiQueKou.Shown = Flags.MuBeiYouXi;
        m_LingDang.Shown = Flags.MuBeiYouXi && !EverHeld(Ch1Prop.Bell);

        m_ToSc7Btn.Shown = m_HongShengShu.Shown = !Flags.HongShengYouXi;
        m_DiaoLuoHongSheng.Shown = Flags.HongShengYouXi;
        m_ToSc9Btn.Shown = m_Shu.Shown = Flags.HongShengYouXi && !Flags.XiaoGuiYouXi;
        m_ToSc11Btn.Shown = Flags.XiaoGuiYouXi;
        m_XiaoXiangJianTou.Shown = Flags.Sc11;
    }
}
