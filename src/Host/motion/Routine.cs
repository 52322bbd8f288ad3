/*
 * Runs an iterator in steps, each yielded Wait saying when the next may run. Start lists the
 * routine and takes the first step at once; later ones come from the timeline through Advance, or
 * through EndFrame for an end-of-frame wait. TakeStep ends the routine when the iterator does, and
 * Resume ends it when the guarded step reports failure.
 */
namespace Host;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly record struct Wait
{
    internal float Delay { get; private init; }
    internal bool ForEndOfFrame { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Waited on without a closure, so that a routine's step allocates nothing.</summary>
    internal Job? Job { get; private init; }

    internal Load? Load { get; private init; }

    public static Wait EndOfFrame => new() { ForEndOfFrame = true };

    public static Wait Seconds(float seconds) => new() { Delay = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Load load) => new() { Load = load };

    public static Wait For(Job job) => new() { Job = job };

    /// <summary>
    /// A part that was not set gives null, and null != false holds, so only a condition, job or
    /// load that is present can hold the routine back.
    /// </summary>
    internal bool IsOver => Condition?.Invoke() != false && Job?.IsDone != false && Load?.IsDone != false;
}

/// <summary>Code that waits across frames. See <see cref="Behaviour.Run"/>.</summary>
public sealed class Routine : Job
{
    readonly IEnumerator<Wait> _steps;
    Wait _wait;
    double _dueAt;

    Routine(Behaviour owner, IEnumerable<Wait> steps)
        : base(owner.Node, owner) => _steps = steps.GetEnumerator();

    internal static Routine Start(Behaviour owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // Listed before its first step, so it stands ahead of jobs that the step itself starts.
        owner.Node.Stage.Timeline.Add(routine);
        routine.Resume();
        return routine;
    }

    internal override void Advance(double now)
    {
        if (!_wait.ForEndOfFrame && now + Slack >= _dueAt && _wait.IsOver)
            Resume();
    }

    internal override void EndFrame()
    {
        if (_wait.ForEndOfFrame)
            Resume();
    }

    void Resume()
    {
        if (!Guard.Run(this, static routine => routine.TakeStep()))
            Stop();
    }

    void TakeStep()
    {
        if (!_steps.MoveNext())
        {
            Stop();
            return;
        }
        _wait = _steps.Current;
        // Counted from now, not from the last due time: a one-second wait taken at 3.01 ends at
        // 4.01.
        _dueAt = Home.Stage.Now + _wait.Delay;
    }
}
