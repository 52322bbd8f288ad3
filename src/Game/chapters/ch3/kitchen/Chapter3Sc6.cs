namespace Game;

/// <summary>The mortar, where Xiaoman's beads are pounded to powder. The wheat leans beside it.</summary>
public sealed class Chapter3Sc6 : Chapter3Scene
{
    public required Chapter3Sc4 m_Sc4;
    public required Button m_ToSc4;

    /// <summary>Pick-up: the wheat.</summary>
    public required Button m_XiaoMai;

    /// <summary>Fixture: the mortar. A bare tap area.</summary>
    public required PropController m_ShiChuProp;

    /// <summary>The mortar at rest, with the three things below inside it: hidden during the pounding.</summary>
    public required Node m_ShiJiu;

    /// <summary>The pestle clean, the pestle with a red tip, and the cinnabar left in the bowl.</summary>
    public required Node m_ShiChu,
        m_HongTouShiChu,
        m_ZhuSha;

    /// <summary>Mortar and pestle at work, 6.767 s. Starts hidden.</summary>
    public required Node m_PoundAni;

    protected override void OnCreate()
    {
        Link(m_ToSc4, m_Sc4);
        StepOnTap(m_XiaoMai, Ch3Step.TakeWheat);
        OnUse(m_ShiChuProp, OnClickShiChu);
    }

    protected override void Refresh()
    {
        var pounded = EverHeld(Ch3Prop.Cinnabar);
        m_HongTouShiChu.Shown = m_ZhuSha.Shown = pounded;
        m_ShiChu.Shown = !pounded;
    }

    void OnClickShiChu()
    {
        HandBack(Ch3Prop.Beads);
        m_ShiJiu.Hide();
        Sound(Ch3Sound.CinnabarPounded);
        Perform(
            m_PoundAni,
            6.767f,
            () =>
            {
                CompleteStep(Ch3Step.PoundBeads);
                Give(Ch3Prop.Cinnabar);
                TakeAway(Ch3Prop.Beads);
                m_ShiJiu.Show();
                Refresh();
            }
        );
    }
}
