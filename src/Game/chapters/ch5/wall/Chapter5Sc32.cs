namespace Game;

/// <summary>The old hall's wall cabinet (guizi), which opens once the disc in the new house has drawn its bolt.</summary>
public sealed class Chapter5Sc32 : Chapter5Scene
{
    public required Chapter5Sc3 m_Sc3;
    public required Button m_ToSc3;

    /// <summary>The shut door.</summary>
    public required Button m_GuiZiBtn;

    /// <summary>The iron bolt across it, until the disc has been turned.</summary>
    public required Node m_Bolt;

    /// <summary>The hollow (aoxian) behind it. Hidden; the pick-up 722 is inside it.</summary>
    public required Node m_GuiZiAoXian;

    /// <summary>The door opening over the hollow, 2.5 s. Starts hidden.</summary>
    public required Node m_DoorOpening;

    protected override void OnCreate()
    {
        Link(m_ToSc3, m_Sc3);
        m_GuiZiBtn.OnTap(TryDoor);
    }

    protected override void Refresh()
    {
        m_Bolt.Shown = !Flags.m_ShiPan;
        m_GuiZiAoXian.Shown = Flags.m_ShenTangGuiZi;
        m_GuiZiBtn.Shown = !Flags.m_ShenTangGuiZi;
    }

    void TryDoor()
    {
        if (!Flags.m_ShiPan)
            return;
        Sound(Ch5Sound.WallOpens);
        Perform(m_DoorOpening, 2.5f);
        Mark(ref Flags.m_ShenTangGuiZi);
    }
}
