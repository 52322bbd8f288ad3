namespace Game;

/// <summary>The bedroom made ready for Xiaoman: it first draws him to its window, and at last he wakes from it.</summary>
public sealed class Chapter2Sc13 : Chapter2Scene
{
    public required Chapter2Sc9 m_Sc9;
    public required Chapter2Sc14 m_ToSc14;
    public required Chapter2Sc18 m_Sc18;

    /// <summary>The ways to the corridor, the dressing table and the window.</summary>
    public required Button m_ToSc9Btn,
        m_ToSc14Btn,
        m_ToSc18Btn;

    /// <summary>The dressing table's drawer (chou ti), standing open.</summary>
    public required Node m_ChouTi;

    /// <summary>Inside it, pictures only: the red ink (hong mo shui) and the brush (bi).</summary>
    public required Node m_HongMoShui,
        m_Bi;

    /// <summary>The dressing mirror once it has given the purple fire.</summary>
    public required Node m_CrackedMirror;

    /// <summary>The fires in the lamps on the sill.</summary>
    public required Node m_RedFire,
        m_BlueFire,
        m_PurpleFire;

    /// <summary>The window with its eye open, for the last words.</summary>
    public required Node m_Awake;

    protected override void OnArrive()
    {
        EnterHub(Ch2Place.Bedroom);
        if (!Flags.IsFirstOpenChuang)
            Say(Ch2Dialogue.Bedroom, () => GoTo(m_Sc18));
    }

    protected override void Refresh()
    {
        m_ChouTi.Shown = Flags.IsWoShiGuiZi;
        m_HongMoShui.Shown = !EverHeld(Ch2Prop.Ink);
        m_Bi.Shown = !EverHeld(Ch2Prop.Brush);
        m_CrackedMirror.Shown = EverHeld(Ch2Prop.PurpleFire);
        m_RedFire.Shown = Flags.ChuangHong;
        m_BlueFire.Shown = Flags.ChuangLan;
        m_PurpleFire.Shown = Flags.ChuangZi;
    }

    /// <summary>Opens the room for the chapter's last words.</summary>
    public void End()
    {
        OnOpen();
        m_Awake.Show();
        Say(
            Ch2Dialogue.Waking,
            () =>
            {
                Close(null);
                After(2, StepContorller.ChapterEnd);
            }
        );
        CompleteStep(Ch2Step.Awake);
        Save();
    }

    protected override void OnCreate()
    {
        Link(m_ToSc9Btn, m_Sc9);
        Link(m_ToSc14Btn, m_ToSc14);
        Link(m_ToSc18Btn, m_Sc18);
    }
}
