namespace Game;

/// <summary>A scene of chapter 3.</summary>
public abstract class Chapter3Scene : StagedScene
{
    protected Chapter3PlayerData Flags => m_Chapter3Data;

    /// <summary>A way to a close-up that shuts for good once its puzzle is done.</summary>
    protected void Link(Button way, SceneController scene, Func<bool> unless) =>
        way.OnTap(() =>
        {
            if (!unless())
                GoTo(scene);
        });

    /// <summary>Makes a tap complete a hint step. As a rule the button is a pick-up as well.</summary>
    protected static void StepOnTap(Button button, int step) =>
        button.OnTap(() =>
        {
            CompleteStep(step);
            Save();
        });
}
