/*
 * Holds the jobs and drives them twice a frame, through Advance and EndFrame. Jobs leave the list
 * only at the end of Advance, so indexes hold while jobs run and add others. Finished calls go to
 * a spare stack, from which Call takes them again.
 */
namespace Host;

/// <summary>Every running job, in one list, so that those due together finish in the order they began.</summary>
internal sealed class Timeline
{
    readonly List<Job> _jobs = [];
    readonly Stack<Call> _spareCalls = new();
    readonly Predicate<Job> _isOver;

    public Timeline() => _isOver = IsOver;

    public void Add(Job job)
    {
        (job.StartedAt, job.StartedFrame) = (job.Home.Stage.Now, job.Home.Stage.Frame);
        job.IsListed = true;
        _jobs.Add(job);
    }

    /// <summary>Starts it again now, without listing it twice.</summary>
    public void Restart(Job job)
    {
        // A listed job keeps its place and only has its start reset; adding it again would advance
        // it twice a frame.
        if (job.IsListed)
            (job.StartedAt, job.StartedFrame) = (job.Home.Stage.Now, job.Home.Stage.Frame);
        else
            Add(job);
    }

    public void Call(Behaviour owner, float seconds, Action action)
    {
        if (_spareCalls.TryPop(out var spare))
        {
            spare.Reuse(owner, seconds, action);
            Add(spare);
        }
        else
            Add(new Call(owner, seconds, action));
    }

    public void Stop<T>(object owner)
        where T : Job
    {
        // Stopped jobs stay listed until Advance clears them out.
        foreach (var job in _jobs)
            if (job is T and not Tween { IsInSequence: true } && job.Owner == owner)
                job.Stop();
    }

    public void Advance(double now, long frame)
    {
        // Count is read afresh, so jobs added meanwhile are reached too, but one whose
        // StartedFrame is this frame waits for the next.
        for (var i = 0; i < _jobs.Count; i++)
        {
            var job = _jobs[i];
            if (job.Home.IsDestroyed)
                job.Stop();
            else if (!job.IsDone && job.StartedFrame != frame)
            {
                var start = AllocationWatch.Start();
                job.Advance(now);
                AllocationWatch.End(job, start);
            }
        }
        _jobs.RemoveAll(_isOver);
    }

    bool IsOver(Job job)
    {
        // A step in a sequence is dropped even when unfinished, as its sequence seeks it.
        if (!job.IsDone && job is not Tween { IsInSequence: true })
            return false;
        job.IsListed = false;
        if (job is Call call)
        {
            call.Forget();
            _spareCalls.Push(call);
        }
        return true;
    }

    public void EndFrame()
    {
        // The count is taken first, so jobs added during this pass wait for the next frame's.
        for (int i = 0, count = _jobs.Count; i < count; i++)
            if (!_jobs[i].IsDone && !_jobs[i].Home.IsDestroyed)
            {
                var start = AllocationWatch.Start();
                _jobs[i].EndFrame();
                AllocationWatch.End(_jobs[i], start);
            }
    }
}
