namespace Host;

/// <summary>
/// One call after a delay. See <see cref="Behaviour.CallLater"/>. The timeline keeps those that are over for the next,
/// so that a delayed call costs no garbage; for that no one else may hold one.
/// </summary>
internal sealed class Call : Job
{
    Action _action = null!;
    float _delay;

    internal Call(Behaviour owner, float delay, Action action)
        : base(owner.Node, owner) => (_action, _delay) = (action, delay);

    /// <summary>Takes the place of a new one.</summary>
    internal void Reuse(Behaviour owner, float delay, Action action)
    {
        Become(owner.Node, owner);
        (_action, _delay) = (action, delay);
    }

    /// <summary>What it calls.</summary>
    internal Action Action => _action;

    /// <summary>Lets go of what it would have called, while it waits to be used again.</summary>
    internal void Forget() => _action = null!;

    internal override void Advance(double now)
    {
        if (now + Slack < StartedAt + _delay)
            return;
        IsDone = true;
        Guard.Run(_action);
    }
}
