namespace Host;

/// <summary>Something that takes time: a tween, a routine, a repeating call.</summary>
public abstract class Job
{
    /// <summary>Frame times do not add up exactly; a moment this near has come.</summary>
    private protected const double Slack = 1e-4;

    private protected Job(Node node, object owner) => (Home, Owner) = (node, owner);

    public bool IsDone { get; private protected set; }

    internal Node Home { get; private set; }
    internal object Owner { get; private set; }
    internal double StartedAt { get; set; }
    internal long StartedFrame { get; set; }

    /// <summary>On the timeline's list, which it leaves only in the frame after it is done.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Makes a finished job new again, for another node.</summary>
    private protected void Become(Node node, object owner) => (Home, Owner, IsDone) = (node, owner, false);

    /// <summary>Ends it where it stands, without completing it.</summary>
    public void Stop() => IsDone = true;

    internal abstract void Advance(double now);

    internal virtual void EndFrame() { }
}
