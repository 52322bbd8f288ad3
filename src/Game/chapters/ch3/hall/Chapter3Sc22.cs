namespace Game;

/// <summary>The mourning hall, hung for Xiaoman's funeral. Its puzzles are all in its close-ups.</summary>
public sealed class Chapter3Sc22 : Chapter3Scene
{
    public required Chapter3Sc3 m_Sc3;
    public required Chapter3Sc23 m_Sc23;
    public required Chapter3Sc26 m_Sc26;
    public required Chapter3Sc28 m_Sc28;
    public required Chapter3Sc29 m_Sc29;
    public required Chapter3Sc30 m_Sc30;

    /// <summary>The ways to the yard, the machine, the jar, the wreath and the altar.</summary>
    public required Button m_ToSc3Btn,
        m_ToSc23,
        m_ToSc26Btn,
        m_ToSc29Btn,
        m_ToSc30Btn;

    /// <summary>The umbrellas. The layout wires them, with <c>data-go="Chapter3Sc27"</c>.</summary>
    public required Button m_ToSc27;

    /// <summary>The phone. The layout wires it, with <c>data-tap="PickUpPhone"</c>.</summary>
    public required Button m_Phone;

    public void PickUpPhone() => m_Sc28.OnOpen();

    protected override void OnCreate()
    {
        Link(m_ToSc3Btn, m_Sc3);
        Link(m_ToSc23, m_Sc23);
        Link(m_ToSc26Btn, m_Sc26);
        Link(m_ToSc29Btn, m_Sc29);
        Link(m_ToSc30Btn, m_Sc30);
    }

    protected override void OnArrive()
    {
        EnterHub(Ch3Place.Hall);
        if (FirstTime(ref Flags.m_IsFirstShenTang))
            Say(Ch3Dialogue.Hall);
        PauseMusic();
        SoundIfIdle(Ch3Sound.HallEntered);
        After(
            4,
            () =>
            {
                // A quick player is at the machine by now, and needs its beat.
                if (!m_Sc23.m_Sc25.IsPlaying)
                    Music(Ch3Sound.IndoorMusic);
            }
        );
    }
}
