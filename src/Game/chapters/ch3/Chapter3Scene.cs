namespace Game;

/// <summary>A scene of chapter 3: on opening it notes the visit, then shows what the record says.</summary>
public abstract class Chapter3Scene : SceneController
{
    protected const string IndoorMusic = "chapter3_shinei";

    protected Chapter3PlayerData Flags => m_Chapter3Data;

    public override void OnOpen()
    {
        base.OnOpen();
        OnArrive();
        Refresh();
    }

    /// <summary>What walking in sets off: the resume key, music, first words.</summary>
    protected virtual void OnArrive() { }

    /// <summary>Shows and hides things as the record has them.</summary>
    protected virtual void Refresh() { }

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

    /// <summary>Raises a flag, saves it, and shows what has changed.</summary>
    protected void Mark(ref bool flag)
    {
        flag = true;
        Save();
        Refresh();
    }

    protected void Mark(ref bool flag, int step)
    {
        CompleteStep(step);
        Mark(ref flag);
    }
}
