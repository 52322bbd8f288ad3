namespace Game;

/// <summary>The heap of stones: a beetle lives under the big one, and the soil is the compass's earth.</summary>
public sealed class Chapter4Sc5 : Chapter4Scene
{
    public required Chapter4Sc3 m_Sc3;
    public required Chapter4Sc4 m_Sc4;
    public required Button m_ToSc4Btn;

    /// <summary>The stone (shi tou). It covers the whole tap area of the beetle, pick-up 503.</summary>
    public required Button m_ShiTou;

    /// <summary>The bare soil (tu di).</summary>
    public required Button m_TuDi;

    /// <summary>The stone rolling out of the picture, 3.5 s. Hidden at first.</summary>
    public required Node m_ShiKuai;

    protected override void OnCreate()
    {
        Link(m_ToSc4Btn, m_Sc4);
        m_ShiTou.OnTap(OnClickShiTou);
        Chapter4Sc3.ReadAt(m_TuDi, m_Sc3.RotTu);
    }

    protected override void Refresh() => m_ShiTou.Shown = !Flags.ShiTou;

    void OnClickShiTou()
    {
        SoundIfIdle(Ch4Sound.StoneRolls);
        Say(Ch4Dialogue.UnderTheStone);
        Mark(ref Flags.ShiTou);
        Perform(m_ShiKuai, 3.5f);
    }
}
