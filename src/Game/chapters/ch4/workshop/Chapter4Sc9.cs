namespace Game;

/// <summary>The workshop tonight, with its bench and its locked cabinet, which is the compass's wood.</summary>
public sealed class Chapter4Sc9 : Chapter4Scene
{
    public required Chapter4Sc3 m_Sc3;
    public required Chapter4Sc4 m_Sc4;
    public required Chapter4Sc10 m_Sc10;
    public required Chapter4Sc12 m_Sc12;

    /// <summary>The way out, the cabinet and the bench.</summary>
    public required Button m_ToSc4Btn,
        m_ToSc10Btn,
        m_ToSc12Btn;

    /// <summary>The cabinet (gui zi), open and shut.</summary>
    public required Node m_GuiZiKai,
        m_GuiZiGuan;

    /// <summary>The frame of bamboo strips (zhu tiao), which leaves with the finished double.</summary>
    public required Node m_ZhuTiao;

    /// <summary>The head (tou) and the robe (shen: body) on the bamboo frame.</summary>
    public required Node m_Tou,
        m_Shen;

    /// <summary>The paper before it is cut (jian), and the offcuts.</summary>
    public required Node m_JianZhi,
        m_JianZhi2;

    protected override void OnCreate()
    {
        Link(m_ToSc4Btn, m_Sc4);
        Link(m_ToSc12Btn, m_Sc12);
        m_ToSc10Btn.OnTap(() =>
        {
            if (Chapter4Sc3.IsInHand)
                m_Sc3.RotMu();
            else
                GoTo(m_Sc10);
        });
    }

    protected override void Refresh()
    {
        (m_JianZhi.Shown, m_JianZhi2.Shown) = (!Flags.JianZhiGame, Flags.JianZhiGame);
        (m_GuiZiGuan.Shown, m_GuiZiKai.Shown) = (!Flags.GongZuoJianGuiZi, Flags.GongZuoJianGuiZi);
        m_ZhuTiao.Shown = !EverHeld(Ch4Prop.PaperDouble);
        (m_Tou.Shown, m_Shen.Shown) = Chapter4Sc12.Worn(Flags);
    }
}
