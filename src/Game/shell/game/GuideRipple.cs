namespace Game;

/// <summary>Keeps ripples coming on a guide of the tutorial. They are seen while the guide is shown.</summary>
public sealed class GuideRipple : Behaviour
{
    const float Period = 0.8f;

    Routine? _loop;

    /// <summary>The loop ends with the chapter, but the shell's guides outlive that and may be needed again.</summary>
    protected override void OnFrame()
    {
        if (_loop is not { IsDone: false } && Tutorial.IsRunning && StepContorller.HasChapter)
            _loop = AppGame.Instance.Run(
                Utils._DelayCall2(() => GameController.ShowL(Node.Scale.X, Node), Period)
            );
    }

    protected override void OnDestroyed() => _loop?.Stop();
}
