namespace Game;

/// <summary>The pigeon, brooding on the rockery's wheel. The brass dome of her cage is the compass's metal.</summary>
public sealed class Chapter4Sc11 : Chapter4Cage
{
    public required Chapter4Sc3 m_Sc3;
    public required Chapter4Sc4 m_Sc4;
    public required Button m_ToSc4Btn;

    /// <summary>The dome, where the compass (luo pan) is read.</summary>
    public required Button m_LuoPan;

    /// <summary>The feeder (niao shi): fixture 556.</summary>
    public required PropController m_NiaoShi;

    /// <summary>The pigeon on her nest.</summary>
    public required Node m_Niao;

    /// <summary>Remark 572. Until she has eaten it covers the whole tap area of the wheel (fa men), pick-up 505.</summary>
    public required Node m_FaMenMask;

    bool IsFristOpen;

    protected override void OnCreate()
    {
        Link(m_ToSc4Btn, m_Sc4);
        OnUse(m_NiaoShi, OnClickNiaoShi);
        Chapter4Sc3.ReadAt(m_LuoPan, m_Sc3.RotJin);
    }

    protected override void OnArrive()
    {
        if (!IsFristOpen)
            Sound(Ch4Sound.PigeonCoos);
        IsFristOpen = true;
    }

    protected override void Refresh()
    {
        ShowBird(Flags.UseNiaoShi, m_Niao);
        m_FaMenMask.Shown = !Flags.UseNiaoShi;
    }

    void OnClickNiaoShi() => Feed(out Flags.UseNiaoShi, m_Niao);
}
