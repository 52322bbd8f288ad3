namespace Game;

/// <summary>Chapter 5, the last lantern: opens the scene in which the saved game resumes.</summary>
public sealed class Chapter5 : SceneController
{
    public required Chapter5Sc1 m_Sc1;
    public required Chapter5Sc2 m_Sc2;
    public required Chapter5Sc3 m_Sc3;
    public required Chapter5Sc4 m_Sc4;
    public required Chapter5Sc6 m_Sc6;
    public required Chapter5Sc9 m_Sc9;

    /// <summary>The chapter's title (biaoti). Nothing hides it, so it fades itself out and takes no taps.</summary>
    public required Node m_BiaoTi;

    protected override void OnCreate() => m_Sc2.Foresee(m_BiaoTi);

    protected override void OnFirstFrame()
    {
        var playerData = DataManager.playerData;
        ShowBarAndHearts();

        // The credits take the candle away. Whoever quits during them needs it to light the lamp again.
        if (playerData.chapter5Data.HasMadeCandle() && !Holds(Ch5Prop.SoulCandle))
            HandBack(Ch5Prop.SoulCandle);
        SceneAt(playerData.LoclOpenViewName)?.OnOpen();
    }

    SceneController? SceneAt(string? resumeKey) =>
        resumeKey switch
        {
            null => m_Sc1,
            Ch5Place.OldHall => m_Sc3,
            Ch5Place.NewHall => m_Sc4,
            Ch5Place.OldCourtyard => m_Sc6,
            Ch5Place.OldSideRoom => m_Sc9,
            _ => null,
        };
}
