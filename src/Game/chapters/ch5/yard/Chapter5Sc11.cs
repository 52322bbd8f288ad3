namespace Game;

/// <summary>The new back yard, cold and littered, from which every room of the new house is reached.</summary>
public sealed class Chapter5Sc11 : Chapter5Scene
{
    public required Chapter5Sc4 m_Sc4;
    public required Chapter5Sc12 m_Sc12;
    public required Chapter5Sc13 m_Sc13;
    public required Chapter5Sc16 m_Sc16;
    public required Chapter5Sc19 m_Sc19;
    public required Chapter5Sc21 m_Sc21;
    public required Chapter5Sc27 m_Sc27;

    /// <summary>The hall, the planks, the kitchen, the side room, the moon gate and the cage.</summary>
    public required Button m_ToSc4,
        m_ToSc12,
        m_ToSc13,
        m_ToSc16,
        m_ToSc19,
        m_ToSc21;

    /// <summary>The ladder (tizi), once it is made, and until then the planks that make it.</summary>
    public required Node m_TiZi,
        m_Planks;

    /// <summary>The way up it: a node of its own, since it goes when the poison is taken and the ladder stays.</summary>
    public required Button m_ToSc27Btn;

    protected override void OnCreate()
    {
        Link(m_ToSc4, m_Sc4);
        Link(m_ToSc12, m_Sc12);
        Link(m_ToSc13, m_Sc13);
        Link(m_ToSc16, m_Sc16);
        Link(m_ToSc19, m_Sc19);
        Link(m_ToSc21, m_Sc21);
        Link(m_ToSc27Btn, m_Sc27);
    }

    protected override void OnArrive() => Music(Ch5Sound.NewYardMusic);

    protected override void Refresh()
    {
        m_TiZi.Shown = Flags.m_GetTiZi;
        m_Planks.Shown = !Flags.m_GetTiZi;
        m_ToSc27Btn.Shown = Flags.m_GetTiZi && !EverHeld(Ch5Prop.Poison);
    }
}
