namespace Game;

/// <summary>The glass cabinet (bo li gui): the small key frees the apple and the car's lighter plug.</summary>
public sealed class Chapter1Sc18 : Chapter1Scene
{
    const float KeyBeatSeconds = 0.25f;
    const float PaneOpenX = -614;

    public required Chapter1Sc16 m_Sc16;
    public required Button m_ToSc16Btn;

    /// <summary>The pane alone, which slides to x -614: fixture 127. It wholly covers the pick-ups 134 and 135.</summary>
    public required PropController m_BoLiGui;

    /// <summary>The cabinet open (kai): the pane at rest to one side.</summary>
    public required Node m_BoLiGuiKai;

    /// <summary>The key (yao shi) put in, and turned. Both are children of the pane, with opacity 0 at first.</summary>
    public required Node m_YaoShi,
        m_YaoShi2;

    protected override void OnCreate()
    {
        Link(m_ToSc16Btn, m_Sc16);
        OnUse(m_BoLiGui, OnClickBoLiGui);
    }

    protected override void RefreshSc()
    {
        m_BoLiGui.Shown = !Flags.ShiYongYaoShi;
        m_BoLiGuiKai.Shown = Flags.ShiYongYaoShi;
    }

    void OnClickBoLiGui()
    {
        Sound(Ch1Sound.CabinetUnlocked);
        Blocked = true;
        (m_YaoShi.Alpha, m_YaoShi2.Alpha) = (1, 0);
        Node.Sequence()
            .Pause(KeyBeatSeconds)
            .Call(() => (m_YaoShi.Alpha, m_YaoShi2.Alpha) = (0, 1))
            .Pause(KeyBeatSeconds)
            .Append(m_BoLiGui.Node.MoveXTo(PaneOpenX, 0.5f))
            .Then(FinishOpening);
    }

    void FinishOpening()
    {
        Flags.ShiYongYaoShi = true;
        Save();
        RefreshSc();
        Blocked = false;
        Say(Ch1Dialogue.CabinetOpens);
    }
}
