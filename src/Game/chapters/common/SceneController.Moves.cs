namespace Game;

public abstract partial class SceneController
{
    /// <summary>Fades this scene out and the other in.</summary>
    public void GoTo(SceneController scene) => Close(scene.OnOpen);

    /// <summary>Shows the scene without a fade, for an <see cref="OnOpen"/> that does not call its base.</summary>
    protected void OpenAtOnce()
    {
        TakeRecords();
        Show();
    }

    /// <summary>
    /// Says that this scene brings up a card that the chapter holds, so that its pictures are ready in time. The chapter
    /// says it as it loads: the scene's own creation comes with its first opening, too late for the scene before it
    /// to have the card made.
    /// </summary>
    public void Foresee(Node card)
    {
        // It comes up at once, and its clip shows parts that start hidden: all of it has to be ready.
        foreach (var layout in card.Children)
            Node.CutsTo(layout);
    }

    /// <summary>Makes a button a way to another scene.</summary>
    protected void Link(Button way, SceneController scene) => way.OnTap(() => GoTo(scene));

    /// <summary>Goes from a mini-game to a scene in which frenzied tapping counts again.</summary>
    protected void LeaveGame(SceneController scene)
    {
        TapPenalty = true;
        GoTo(scene);
    }

    /// <summary>Makes a button the way out of a mini-game.</summary>
    protected void LinkOutOfGame(Button way, SceneController scene) => way.OnTap(() => LeaveGame(scene));
}
