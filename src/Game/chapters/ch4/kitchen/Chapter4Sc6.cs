namespace Game;

/// <summary>The kitchen tonight, with its tap, its locked cupboard and a little clay stove.</summary>
public sealed class Chapter4Sc6 : Chapter4Scene
{
    public required Chapter4Sc4 m_Sc4;
    public required Chapter4Sc8 m_Sc8;
    public required Chapter4Sc13 m_Sc13;
    public required Chapter4Sc14 m_Sc14;

    /// <summary>The way out, the tap, the cupboard and the stove.</summary>
    public required Button m_ToSc4Btn,
        m_ToSc8Btn,
        m_ToSc13Btn,
        m_ToSc14Btn;

    /// <summary>The cupboard's doors, shut (guan) and open (kai).</summary>
    public required Node m_GuanMen,
        m_KaiMen;

    /// <summary>Pictures of the millet, the bowl and the pot, inside the open cupboard's node.</summary>
    public required Node m_GuiZiNiaoShi,
        m_GuiZiWan,
        m_GuiZiYaoHu;

    /// <summary>The medicine pot (yao hu) on the stove (huo lu).</summary>
    public required Node m_HuoLuYaoHu;

    protected override void OnCreate()
    {
        Link(m_ToSc4Btn, m_Sc4);
        Link(m_ToSc8Btn, m_Sc8);
        Link(m_ToSc13Btn, m_Sc13);
        Link(m_ToSc14Btn, m_Sc14);
    }

    protected override void OnArrive() => EnterHub(Ch4Place.Kitchen);

    protected override void Refresh()
    {
        m_GuanMen.Shown = !Flags.ChuFangGuiZi;
        m_KaiMen.Shown = Flags.ChuFangGuiZi;
        m_HuoLuYaoHu.Shown = Flags.UseYaoLu;
        m_GuiZiWan.Shown = !EverHeld(Ch4Prop.Bowl);
        m_GuiZiNiaoShi.Shown = !EverHeld(Ch4Prop.Millet);
        m_GuiZiYaoHu.Shown = !EverHeld(Ch4Prop.Pot);
    }
}
