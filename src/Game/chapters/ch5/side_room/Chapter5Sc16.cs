namespace Game;

/// <summary>The new side room, where Aunt Min sleeps by the shelf and its locked cupboard.</summary>
public sealed class Chapter5Sc16 : Chapter5Scene
{
    public required Chapter5Sc11 m_Sc11;
    public required Chapter5Sc17 m_Sc17;

    /// <summary>The way back, and the shelf.</summary>
    public required Button m_ToSc11,
        m_ToSc17;

    /// <summary>The cupboard (guizi) standing open.</summary>
    public required Node m_GuiZiOpen;

    protected override void OnCreate()
    {
        Link(m_ToSc11, m_Sc11);
        Link(m_ToSc17, m_Sc17);
    }

    protected override void OnArrive() => Music(Ch5Sound.NewRoomMusic);

    protected override void Refresh() => m_GuiZiOpen.Shown = Flags.m_XiangFangSuo;
}
