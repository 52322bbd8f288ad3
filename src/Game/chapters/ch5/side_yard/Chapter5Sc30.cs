namespace Game;

/// <summary>The mortar in the old side yard: the burnt bones are ground, and the mould is scraped off the wall.</summary>
/// <remarks>Neither action saves before it grants, so quitting in the middle gives the used prop back.</remarks>
public sealed class Chapter5Sc30 : Chapter5Scene
{
    public required Chapter5Sc29 m_Sc29;
    public required Button m_ToSc29;

    /// <summary>The mortar (shijiu, 739), hidden while it grinds; and the mould (famei, 740).</summary>
    public required PropController m_ShiJiuProp,
        m_FaMeiProp;

    /// <summary>The mortar grinding the bones, 6.667 s, and the shovel scraping, 3.7 s. Both start hidden.</summary>
    public required Node m_NiaoGuTou,
        m_MeiJun;

    protected override void OnCreate()
    {
        Link(m_ToSc29, m_Sc29);
        OnUse(m_ShiJiuProp, OnClickShiJiu);
        OnUse(m_FaMeiProp, OnClickFaMei);
    }

    protected override void Refresh() =>
        m_FaMeiProp.Shown = EverHeld(Ch5Prop.Poison) && !EverHeld(Ch5Prop.Mould);

    void OnClickShiJiu()
    {
        Sound(Ch5Sound.BonesGround);
        m_ShiJiuProp.Hide();
        Perform(
            m_NiaoGuTou,
            6.667f,
            () =>
            {
                m_ShiJiuProp.Show();
                Give(Ch5Prop.BonePowder);
            }
        );
    }

    void OnClickFaMei()
    {
        Sound(Ch5Sound.MouldScraped);
        Perform(
            m_MeiJun,
            3.7f,
            () =>
            {
                Give(Ch5Prop.Mould);
                Refresh();
            }
        );
    }
}
