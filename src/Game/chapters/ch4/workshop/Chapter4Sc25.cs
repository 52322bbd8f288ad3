namespace Game;

/// <summary>The workshop of the past, where the paper pair stand waiting and the hen's grain is kept.</summary>
public sealed class Chapter4Sc25 : Chapter4Scene
{
    public required Chapter4Sc17 m_Sc17;
    public required Chapter4Sc26 m_Sc26;

    /// <summary>The way out, and the scroll.</summary>
    public required Button m_ToSc17,
        m_ToSc26;

    /// <summary>The grain (niao si liao: bird feed): pick-up 535.</summary>
    public required Node m_NiaoSiLiao;

    protected override void OnCreate()
    {
        Link(m_ToSc17, m_Sc17);
        Link(m_ToSc26, m_Sc26);
    }

    protected override void OnArrive()
    {
        if (FirstTime(ref Flags.FirstOpenJiuG))
            SoundIfIdle(Ch4Sound.WorkshopDoor);
    }

    protected override void Refresh() => m_NiaoSiLiao.Shown = !EverHeld(Ch4Prop.Grain);
}
