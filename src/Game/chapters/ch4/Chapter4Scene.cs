namespace Game;

/// <summary>A scene of chapter 4.</summary>
public abstract class Chapter4Scene : StagedScene
{
    protected Chapter4PlayerData Flags => m_Chapter4Data;

    /// <summary>Makes two buttons open and close a lock's close-up, in which fast tapping costs nothing.</summary>
    protected static void LinkLock(Button open, Node view, Button close)
    {
        open.OnTap(() => ShowLock(view, true));
        close.OnTap(() => ShowLock(view, false));
    }

    protected static void ShowLock(Node view, bool shown)
    {
        view.Shown = shown;
        TapPenalty = !shown;
    }
}
