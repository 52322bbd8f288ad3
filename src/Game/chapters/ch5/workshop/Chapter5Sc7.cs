namespace Game;

/// <summary>The old workshop: the bench, the lamp and brazier, and the machine that cuts the cage's key.</summary>
public sealed partial class Chapter5Sc7 : Chapter5Scene
{
    public required Chapter5Sc6 m_Sc6;
    public required Chapter5Sc8 m_Sc8;
    public required Chapter5Sc28 m_Sc28;

    /// <summary>The way back, the bench, and the lamp and brazier.</summary>
    public required Button m_ToSc6,
        m_ToSc8,
        m_ToSc28;

    /// <summary>The clay (niantu) on the bench, until it has taken the impression.</summary>
    public required Node m_NianTu;

    /// <summary>The key machine (yaoshiji, 731).</summary>
    public required PropController m_YaoShiJi;

    /// <summary>The cloth that covers it, and swallows its taps, once the key is cut.</summary>
    public required Node m_YaoShiJiMask;

    protected override void OnCreate()
    {
        Link(m_ToSc6, m_Sc6);
        Link(m_ToSc8, m_Sc8);
        Link(m_ToSc28, m_Sc28);
        WireMachine();
    }

    protected override void OnArrive()
    {
        Music(Ch5Sound.OldRoomMusic);
        FirstTime(ref Flags.m_JiaGuWenE);
    }

    protected override void Refresh()
    {
        m_YaoShiJiMask.Shown = Flags.m_YaoShiJi;
        m_NianTu.Shown = !EverHeld(Ch5Prop.Impression);
        HideMarkers();
    }
}
