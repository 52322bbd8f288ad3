namespace Game;

/// <summary>A scene that on opening notes the visit, then shows what the record says.</summary>
public abstract class StagedScene : SceneController
{
    public override void OnOpen()
    {
        FadeIn();
        OnArrive();
        Refresh();
    }

    /// <summary>The bare opening, for a cut-scene that passes through.</summary>
    protected void FadeIn() => base.OnOpen();

    /// <summary>What walking in sets off: the resume key, music, first words.</summary>
    protected virtual void OnArrive() { }

    /// <summary>Shows and hides things as the record has them.</summary>
    protected virtual void Refresh() { }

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
