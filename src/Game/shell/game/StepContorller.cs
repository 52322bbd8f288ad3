namespace Game;

/// <summary>Puts the current chapter into the HUD, and moves on to the next when it ends.</summary>
public static class StepContorller
{
    /// <summary>Where the chapter's tree goes; null until there has been a HUD.</summary>
    public static Node? m_ChapterContent;
    public static Node? m_CurrentChapter;

    public static bool HasChapter => m_ChapterContent is { Children.Count: > 0 };

    public static void Step(Action? action) => LoadChapter(DataManager.playerData, action);

    /// <param name="action">Runs once the tree is in place.</param>
    public static void LoadChapter(PlayerData playerData, Action? action)
    {
        GameController.m_MainView.ResetForChapter();
        GameController.m_LoadingCallBack = tree =>
        {
            if (!tree.Succeeded)
                return;
            m_CurrentChapter = UITools.AddChild(m_ChapterContent!, tree.Result);
            GameController.SetRect(m_CurrentChapter);
            action?.Invoke();
        };
        MainFormLayer.Instance.PushForm(GameConfig.GUI_LoadingView, false, playerData.Chapter);
    }

    /// <summary>Ends the chapter that is being played. It acts once for a tree, however often that calls it.</summary>
    public static void ChapterEnd()
    {
        if (!HasChapter)
            return;
        // A call that the old tree left pending could otherwise end the next chapter too.
        Utils.StopDelayCall();
        GameController.m_StepList.Clear();
        var record = DataManager.playerData;
        if (record.Chapter == 0)
            DestroyIdleRipples();

        var wasLast = record.Chapter == PlayerData.LastChapter;
        if (wasLast)
            DataManager.playerData = new();
        else
            (record.LoclOpenViewName, record.Step, record.Chapter) = (null, 0, record.Chapter + 1);
        DataController.SetPlayerData();
        DestroyCurrentChapter();

        // The ending has opened the title already.
        if (wasLast)
            return;
        if (record.m_LockChapter < record.Chapter)
            MainFormLayer.Instance.PushForm(GameConfig.GUI_LockStepView);
        else
            LoadChapter(record, null);
    }

    public static void DestroyCurrentChapter()
    {
        m_CurrentChapter?.Destroy();
        m_CurrentChapter = null;
        // The menus that come next are kept; the chapter's pictures would linger until the cache needed the room.
        Assets.LetGoOfPictures();
    }

    static void DestroyIdleRipples()
    {
        GameController.m_ClickAniList.ForEach(ripple => ripple.Node.Destroy());
        GameController.m_ClickAniList.Clear();
    }
}
