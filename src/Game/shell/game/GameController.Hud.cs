namespace Game;

// The HUD's switches, the hearts and the ripple.
public static partial class GameController
{
    /// <summary>Shows the HUD, or hides it for a cut-scene.</summary>
    public static void SetUIActive(bool isShow) =>
        m_MainView.m_UIObjList.ForEach(part => part.Shown = isShow);

    /// <summary>There is one view, and it is always on.</summary>
    public static void SetCamera(bool isOn) { }

    public static void SetRect(Node node) => node.FillParent();

    public static void OpenLuoPan() => m_LuoPan?.OnOpen();

    /// <summary>Adds to the hearts. The first one ever lost is explained.</summary>
    public static void RefreshPlayerHp(int count)
    {
        Record.Hp += count;
        if (count < 0 && !Record.IsReduceHp)
            MainFormLayer.Instance.PushForm(GameConfig.GUI_GameFailView);
        GameFail();
    }

    /// <summary>Shows the hearts and saves; with none left, opens the failure form.</summary>
    public static void GameFail()
    {
        m_MainView.ShowHearts(Record.Hp);
        DataController.SetPlayerData();
        if (Record.Hp <= 0)
            MainFormLayer.Instance.PushForm(GameConfig.GUI_GameFailView);
    }

    /// <summary>Shows one ripple: on a guide, or without a parent at the pointer.</summary>
    public static void ShowL(float scale, Node? parent)
    {
        if (parent != null && (parent.IsDestroyed || !StepContorller.HasChapter))
            return;
        // An idle ripple stays under its last guide, and is destroyed with it.
        m_ClickAniList.RemoveAll(static ripple => ripple.Node.IsDestroyed);
        if (m_ClickAniList is [var idle, ..])
            idle.Show(scale, parent);
        else
            ShowNewRipple(scale, parent);
    }

    /// <summary>Leaves the chapter. Whatever was not saved is dropped.</summary>
    public static void ReturnToTitle()
    {
        StepContorller.DestroyCurrentChapter();
        // Closing an open card must not carry on with a scene that is gone.
        m_CloseGetViewCallBack = null;
        MainFormLayer.Instance.PushForm(GameConfig.GUI_HOMEVIEW, closeAll: true);
        m_ClickAniList.Clear();
        Utils.StopDelayCall();
        AudioMgr.Instance.PauseBgm();
        DataManager.playerData = DataController.GetPlayerData();
    }

    static void ShowNewRipple(float scale, Node? parent) =>
        LoadOnce<Layout>(
            ClickAni.Address,
            layout => layout.Build(AppGame.Instance.UIRoot).Need<ClickAni>().Show(scale, parent)
        );
}
