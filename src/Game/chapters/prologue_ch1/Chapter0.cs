namespace Game;

/// <summary>The prologue, which is also the tutorial: it opens the scene at which the player left off.</summary>
public sealed class Chapter0 : Behaviour
{
    public required Chapter0Sc1 m_Sc1;
    public required Chapter0Sc2 m_Sc2;
    public required Chapter0Sc4 m_Sc4;
    public required Chapter0Sc5 m_Sc5;
    public required Chapter0Sc6 m_Sc6;
    public required Chapter0Sc7 m_Sc7;

    protected override void OnFirstFrame()
    {
        var playerData = DataManager.playerData;
        GameController.m_StepTipsBtn.Shown = playerData.chapter0Data.IsClosePropView;

        // A new prologue starts its music itself, after the opening.
        if (!string.IsNullOrEmpty(playerData.LoclOpenViewName))
            Music(Ch0Sound.Music);
        SceneAt(playerData.LoclOpenViewName)?.OnOpen();
    }

    SceneController? SceneAt(string? resumeKey) =>
        resumeKey switch
        {
            null or "" => m_Sc1,
            Ch0Place.Grave => m_Sc2,
            Ch0Place.Lowering => m_Sc4,
            Ch0Place.Sliding => m_Sc5,
            Ch0Place.Path => m_Sc6,
            Ch0Place.Eye => m_Sc7,
            _ => null,
        };
}
