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

/// <summary>Every running job, in one list, so that those due together finish in the order they began.</summary>
internal sealed class Timeline
{
    readonly List<Job> _jobs = [];

    public void Add(Job job)
    {
        (job.StartedAt, job.StartedFrame) = (job.Home.Stage.Now, job.Home.Stage.Frame);
        _jobs.Add(job);
    }

    public void Stop<T>(object owner)
        where T : Job
    {
        foreach (var job in _jobs)
            if (job is T and not Tween { IsInSequence: true } && job.Owner == owner)
                job.Stop();
    }

    public void Advance(double now, long frame)
    {
        for (var i = 0; i < _jobs.Count; i++)
        {
            var job = _jobs[i];
            if (job.Home.IsDestroyed)
                job.Stop();
            else if (!job.IsDone && job.StartedFrame != frame)
                job.Advance(now);
        }
        _jobs.RemoveAll(static job => job.IsDone || job is Tween { IsInSequence: true });
    }

    public void EndFrame()
    {
        for (int i = 0, count = _jobs.Count; i < count; i++)
            if (!_jobs[i].IsDone && !_jobs[i].Home.IsDestroyed)
                _jobs[i].EndFrame();
    }
}
