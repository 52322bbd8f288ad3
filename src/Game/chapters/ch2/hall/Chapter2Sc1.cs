namespace Game;

/// <summary>The hall, where the chapter begins: four paintings of the seasons hold the cabinet's code.</summary>
public sealed partial class Chapter2Sc1 : Chapter2Scene
{
    public required Chapter2Sc2 m_Sc2;
    public required Chapter2Sc3 m_Sc3;
    public required Chapter2Sc5 m_Sc5;

    /// <summary>The ways to the cabinet, the mirror and the courtyard.</summary>
    public required Button m_ToSc2Btn,
        m_ToSc3Btn,
        m_ToSc5Btn;

    /// <summary>The cabinet standing open (gui zi kai), and the lantern (deng long) in it: pictures only.</summary>
    public required Node m_GuiZiKai,
        m_Denglong;

    /// <summary>The flowers (hua) on the cabinet, once the vases bloom.</summary>
    public required Node m_Hua;

    /// <summary>The lantern under the ceiling (tian hua ban), until the mirror gives it up.</summary>
    public required Node m_TianHuaBanDenglong;

    /// <summary>The broken mirror (sui jing).</summary>
    public required Node m_SuiJing;

    /// <summary>The room under the red moon.</summary>
    public required Node m_RedLight;

    /// <summary>The hall's lightning (shan dian), at opacity 0: the room, the ceiling lantern, the open cabinet, the lantern in it.</summary>
    public required List<Node> m_DaTangShanDianList;

    protected override void OnArrive()
    {
        EnterHub(Ch2Place.Hall);
        if (!Flags.IsFirstDia)
            ShowFigure();
        Music(Ch2Sound.HallMusic);
    }

    protected override void OnCreate()
    {
        Link(m_ToSc2Btn, m_Sc2);
        Link(m_ToSc3Btn, m_Sc3);
        Link(m_ToSc5Btn, m_Sc5);
        HangPaintings();
        m_ShanDianList.AddRange(m_DaTangShanDianList);
    }

    protected override void Refresh()
    {
        m_RedLight.Shown = Flags.UseHongShui;
        m_Hua.Shown = Flags.DaTangPingZiJieMi;
        m_SuiJing.Shown = Flags.UseShuZhi;
        m_TianHuaBanDenglong.Shown = m_DaTangShanDianList[1].Shown = !Flags.UseShuZhi;
        m_GuiZiKai.Shown = m_DaTangShanDianList[2].Shown = Flags.DaTangSuoBool;
        m_Denglong.Shown = m_DaTangShanDianList[3].Shown = Flags.DaTangSuoBool && !EverHeld(Ch2Prop.Lantern);
    }
}
