namespace Game;

/// <summary>The bottom of the pit: the coffin is lowered (xia guan), and the mourners turn their backs.</summary>
public sealed class Chapter0Sc4 : Chapter0Scene
{
    const float DescentSeconds = 7.1f;
    const float LandingSeconds = 2.1f;

    public required Chapter0Sc5 m_Sc5;

    /// <summary>
    /// The coffin: "idle" is its descent (7.1 s) and "stand_01" its landing (2.1 s). It has no default clip,
    /// and its pose in the layout is the coffin down, which is what a resumed game shows.
    /// </summary>
    public required Puppet m_Lowering;

    /// <summary>The mourners turn away, with the words of that chant: 8 s, holding its last pose. Starts hidden.</summary>
    public required Node m_TurningAway;

    /// <summary>The words of the lowering's chant, shown for 8 s. Starts hidden.</summary>
    public required Node m_LogAni;

    /// <summary>Cuts in without a fade, so the mask starts hidden.</summary>
    public override void OnOpen()
    {
        Show();
        EnterHub(Ch0Place.Lowering);
        if (!Flags.IsXiaGuan)
            Lower();
        else if (!Flags.IsXiaGuanText)
            ShowText();
        else
            GoTo(m_Sc5);
    }

    void Lower()
    {
        Sound(Ch0Sound.ChantToTheEarth);
        m_LogAni.Show();
        After(VoiceOverSeconds, m_LogAni.Hide);
        m_Lowering.Play("idle");
        Sound(Ch0Sound.Ropes);
        After(DescentSeconds, Land);
    }

    void Land()
    {
        m_Lowering.Play("stand_01");
        Sound(Ch0Sound.CoffinLands);
        After(
            LandingSeconds,
            () =>
            {
                Flags.IsXiaGuan = true;
                Save();
                ShowText();
            }
        );
    }

    void ShowText() => Say(Ch0Dialogue.TightRopes, TurnAway);

    void TurnAway()
    {
        Sound(Ch0Sound.ChantTurnAway);
        m_TurningAway.Show();
        BlockFor(VoiceOverSeconds, () => Say(Ch0Dialogue.BacksTurned, GoOnToSliding));
    }

    void GoOnToSliding()
    {
        Flags.IsXiaGuanText = true;
        GoTo(m_Sc5);
    }
}
