namespace Host;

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
