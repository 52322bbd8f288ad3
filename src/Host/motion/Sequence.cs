/*
 * Places tweens on a shared time axis and plays them by seeking each to its own local time.
 * Append, Join and Pause only lay out start times; Tween.Seek later calls Show, which drives the
 * steps, while the timeline leaves them alone because Join marks them.
 */
namespace Host;

/// <summary>Tweens, pauses and calls, one after another or side by side. See <see cref="Tweens.Sequence"/>.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float At, Tween Step)> _steps = [];
    float _length;
    float _lastStart;

    internal Sequence(Node owner)
        : base(owner) { }

    private protected override float Seconds => _length;

    /// <summary>Plays it after all that came before.</summary>
    public Sequence Append(Tween tween)
    {
        _lastStart = _length;
        return Join(tween);
    }

    /// <summary>Plays it together with the step appended last.</summary>
    public Sequence Join(Tween tween)
    {
        tween.IsInSequence = true;
        _steps.Add((_lastStart, tween));
        // Appending 2 s and joining 3 s puts both at 0 with length 3; the next append starts at 3.
        // The step's total is read here, so set its loops first.
        _length = Math.Max(_length, _lastStart + tween.TotalSeconds);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        // A join after a pause starts with the pause, not after it.
        _lastStart = _length;
        _length += seconds;
        return this;
    }

    public Sequence Call(Action action) => Append(new Sequence(Home).Then(action));

    internal override void Rewind()
    {
        base.Rewind();
        BeginRound();
    }

    internal override void Forget()
    {
        foreach (var (_, step) in _steps)
            step.Forget();
    }

    private protected override void BeginRound()
    {
        foreach (var (_, step) in _steps)
            step.Rewind();
    }

    private protected override void Show(float seconds)
    {
        // IsDone is checked again before each step, since a step's action may end the sequence.
        for (var i = 0; i < _steps.Count && !IsDone; i++)
            if (_steps[i] is var (at, step) && !step.IsDone && seconds + Slack >= at)
                step.Seek(Math.Max(0, seconds - at));
    }
}
