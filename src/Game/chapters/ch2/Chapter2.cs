namespace Game;

/// <summary>The red moon: a night in the paper mansion. It resumes in the hub that was visited last.</summary>
public sealed class Chapter2 : Behaviour
{
    public required Chapter2Sc1 m_Sc1;
    public required Chapter2Sc5 m_Sc5;
    public required Chapter2Sc8 m_Sc8;
    public required Chapter2Sc9 m_Sc9;
    public required Chapter2Sc13 m_Sc13;

    /// <summary>The chapter's title, shown by the hall. Nothing hides it: it ends invisible and takes no taps.</summary>
    public required Node m_Title;

    protected override void OnCreate() => m_Sc1.Foresee(m_Title);

    protected override void OnFirstFrame()
    {
        ShowBarAndHearts();
        SceneAt(DataManager.playerData.LoclOpenViewName)?.OnOpen();
    }

    SceneController? SceneAt(string? resumeKey) =>
        resumeKey switch
        {
            null or Ch2Place.Hall => m_Sc1,
            Ch2Place.Courtyard => m_Sc5,
            Ch2Place.MainGate => m_Sc8,
            Ch2Place.Corridor => m_Sc9,
            Ch2Place.Bedroom => m_Sc13,
            _ => null,
        };
}
