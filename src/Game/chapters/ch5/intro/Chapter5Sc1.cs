namespace Game;

/// <summary>Outside the gate before dawn: the two jades in Xingyuan's hands, and the chapter's first words.</summary>
public sealed class Chapter5Sc1 : Chapter5Scene
{
    public required Chapter5Sc2 m_Sc2;

    protected override void OnArrive()
    {
        PauseMusic();
        Say(Ch5Dialogue.Intro, () => GoTo(m_Sc2));
    }
}
