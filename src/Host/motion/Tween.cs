namespace Host;

/// <summary>A change over time. It starts by itself; <see cref="Tweens"/> has the kinds.</summary>
public abstract class Tween : Job
{
    public const int Forever = -1;

    readonly Listeners _completed = new();
    int _loops = 1;
    int _round;
    bool _yoyo;

    private protected Tween(Node target)
        : base(target, target) => target.Stage.Timeline.Add(this);

    internal bool IsInSequence { get; set; }
    internal float TotalSeconds => _loops == Forever ? float.PositiveInfinity : Seconds * _loops;

    private protected abstract float Seconds { get; }
    private protected Ease Easing { get; private set; }

    public Tween Eased(Ease ease)
    {
        Easing = ease;
        return this;
    }

    /// <summary>Plays it <paramref name="count"/> times; with a yoyo every second time is backwards.</summary>
    public Tween Loops(int count, bool yoyo = false)
    {
        (_loops, _yoyo) = (count, yoyo);
        return this;
    }

    public Tween Then(Action action)
    {
        _completed.Add(action);
        return this;
    }

    /// <summary>Builds it now to be played later, by <see cref="Restart"/>.</summary>
    public Tween Stopped()
    {
        Stop();
        return this;
    }

    /// <summary>
    /// Plays it again from the start, from wherever what it moves now stands, and completes it as before. A tween
    /// kept and played again costs no garbage.
    /// </summary>
    public Tween Restart()
    {
        Rewind();
        Forget();
        Home.Stage.Timeline.Restart(this);
        return this;
    }

    /// <summary>Lets go of where it started, so that it is read again.</summary>
    internal virtual void Forget() { }

    /// <summary>Shows the state so many seconds into one round.</summary>
    private protected abstract void Show(float seconds);

    private protected virtual void BeginRound() { }

    internal virtual void Rewind() => (IsDone, _round) = (false, 0);

    internal override void Advance(double now)
    {
        if (!IsInSequence)
            Seek(now - StartedAt);
    }

    internal void Seek(double elapsed)
    {
        var finished = elapsed + Slack >= TotalSeconds;
        var round = finished ? _loops - 1 : (int)(elapsed / Math.Max(Seconds, Slack));
        if (round != _round && !_yoyo)
        {
            Show(Seconds);
            BeginRound();
        }
        _round = round;

        var into = finished ? Seconds : (float)(elapsed - (double)round * Seconds);
        Show(_yoyo && round % 2 == 1 ? Seconds - into : into);
        if (!finished || IsDone)
            return;
        IsDone = true;
        _completed.Raise();
    }
}
