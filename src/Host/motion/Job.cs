namespace Host;

/// <summary>Something that takes time: a tween, a routine, a repeating call.</summary>
public abstract class Job
{
    /// <summary>Frame times do not add up exactly; a moment this near has come.</summary>
    private protected const double Slack = 1e-4;

    private protected Job(Node node, object owner) => (Home, Owner) = (node, owner);

    public bool IsDone { get; private protected set; }

    internal Node Home { get; }
    internal object Owner { get; }
    internal double StartedAt { get; set; }
    internal long StartedFrame { get; set; }

    /// <summary>Ends it where it stands, without completing it.</summary>
    public void Stop() => IsDone = true;

    internal abstract void Advance(double now);

    internal virtual void EndFrame() { }
}
