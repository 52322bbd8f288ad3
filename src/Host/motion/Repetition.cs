namespace Host;

/// <summary>A call on a fixed beat. See <see cref="Behaviour.Repeat"/>.</summary>
internal sealed class Repetition(Behaviour owner, Action action, float delay, float period)
    : Job(owner.Node, owner)
{
    int _calls;

    internal override void Advance(double now)
    {
        if (now + Slack < StartedAt + delay + (double)period * _calls)
            return;
        _calls++;
        Guard.Run(action);
    }
}
