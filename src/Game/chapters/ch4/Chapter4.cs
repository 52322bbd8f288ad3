namespace Game;

/// <summary>The red egg: the Zhou house tonight, and on the night of Xiaoman's birth. It opens the scene in which the saved game resumes.</summary>
public sealed class Chapter4 : SceneController
{
    public required Chapter4Sc1 m_Sc1;
    public required Chapter4Sc3 m_Sc3;
    public required Chapter4Sc4 m_Sc4;
    public required Chapter4Sc6 m_Sc6;
    public required Chapter4Sc17 m_Sc17;
    public required Chapter4Sc20 m_Sc20;
    public required Chapter4Sc30 m_Sc30;
    public required Chapter4Sc31 m_Sc31;

    /// <summary>The chapter's title (biao ti). Nothing hides it, so it fades itself out and takes no taps.</summary>
    public required Node m_BiaoTi;

    protected override void OnCreate() => m_Sc30.Foresee(m_BiaoTi);

    protected override void OnFirstFrame()
    {
        GameController.m_LuoPan = m_Sc3;
        ShowBarAndHearts();
        SceneAt(DataManager.playerData.LoclOpenViewName)?.OnOpen();
    }

    SceneController? SceneAt(string? resumeKey) =>
        resumeKey switch
        {
            null => m_Sc30,
            Ch4Place.SideRoom => m_Sc1,
            Ch4Place.Yard => m_Sc4,
            Ch4Place.Kitchen => m_Sc6,
            Ch4Place.OldYard => m_Sc17,
            Ch4Place.OldSideRoom => m_Sc20,
            Ch4Place.End => m_Sc31,
            _ => null,
        };
}
