namespace Game;

/// <summary>The cage of the past, whose white hen leaves an egg when she is fed.</summary>
public sealed class Chapter4Sc22 : Chapter4Cage
{
    public required Chapter4Sc17 m_Sc17;
    public required Button m_ToSc17;

    /// <summary>The feeder jar (guan): fixture 564.</summary>
    public required PropController m_NiaoShiGuan;

    /// <summary>The hen on her nest.</summary>
    public required Node m_Niao1;

    /// <summary>Her egg (dan): pick-up 530.</summary>
    public required Node m_NiaoDan;

    protected override void OnCreate()
    {
        Link(m_ToSc17, m_Sc17);
        OnUse(m_NiaoShiGuan, OnClickNiaoShiGuan);
    }

    protected override void Refresh()
    {
        ShowBird(Flags.UseNiaoShi2, m_Niao1);
        m_NiaoDan.Shown = Flags.UseNiaoShi2 && !EverHeld(Ch4Prop.Egg);
    }

    void OnClickNiaoShiGuan() => Feed(out Flags.UseNiaoShi2, m_Niao1);
}
