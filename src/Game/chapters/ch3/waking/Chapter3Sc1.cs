namespace Game;

/// <summary>The side room: Xingyuan wakes with the paper woman in his bed, and flees to the yard.</summary>
public sealed class Chapter3Sc1 : Chapter3Scene
{
    public required Chapter3Sc3 m_Sc3;

    /// <summary>The scare, 16.1 s. Starts hidden.</summary>
    public required Node m_GhostAni;

    /// <summary>The door slamming behind him, 1 s; its last pose stays through the fade. Starts hidden.</summary>
    public required Node m_ClosingAni;

    protected override void OnArrive() => Say(Ch3Dialogue.Waking, () => Say(Ch3Dialogue.NotAlone, Scare));

    void Scare()
    {
        PauseMusic();
        Sound(Ch3Sound.GhostOnTheBed);
        Perform(m_GhostAni, 16.1f, () => Say(Ch3Dialogue.Flight, Flee));
    }

    void Flee()
    {
        m_ClosingAni.Show();
        BlockFor(
            1,
            () =>
            {
                EnterHub(Ch3Place.Yard);
                GoTo(m_Sc3);
            }
        );
    }
}
