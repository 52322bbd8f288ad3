namespace Game;

/// <summary>Chapter 3, the door-god: opens the scene in which the saved game resumes.</summary>
public sealed class Chapter3 : Behaviour
{
    public required Chapter3Sc1 m_Sc1;
    public required Chapter3Sc2 m_Sc2;
    public required Chapter3Sc3 m_Sc3;
    public required Chapter3Sc4 m_Sc4;
    public required Chapter3Sc12 m_Sc12;
    public required Chapter3Sc17 m_Sc17;
    public required Chapter3Sc22 m_Sc22;

    /// <summary>The chapter's title. Nothing hides it, so it fades itself out and takes no taps.</summary>
    public required Node m_TitleAni;

    protected override void OnCreate() => m_Sc3.Foresee(m_TitleAni);

    protected override void OnFirstFrame()
    {
        ShowBarAndHearts();
        Music(Ch3Sound.Ambience);
        SceneAt(DataManager.playerData.LoclOpenViewName)?.OnOpen();
    }

    SceneController? SceneAt(string? resumeKey) =>
        resumeKey switch
        {
            null => m_Sc1,
            Ch3Place.Corridor => m_Sc2,
            Ch3Place.Yard => m_Sc3,
            Ch3Place.Kitchen => m_Sc4,
            Ch3Place.Workshop => m_Sc12,
            Ch3Place.Storeroom => m_Sc17,
            Ch3Place.Hall => m_Sc22,
            _ => null,
        };
}
