namespace Host;

/// <summary>The behaviours that are running, in the order in which they became active.</summary>
internal sealed class Roster
{
    readonly List<Behaviour> _running = new(256);
    readonly List<Puppet> _puppets = new(64);
    readonly Queue<Behaviour> _newcomers = new(256);

    /// <summary>Scratch space for nodes that are shown or hidden, used as a stack since their hooks may show more.</summary>
    public List<Behaviour> Affected { get; } = new(1024);

    public void Enlist(Behaviour behaviour)
    {
        if (behaviour is Face)
            return;
        if (!behaviour.HadFirstFrame)
            _newcomers.Enqueue(behaviour);
        if (behaviour.IsOnRoster)
            return;
        behaviour.IsOnRoster = true;
        if (behaviour is Puppet puppet)
            _puppets.Add(puppet);
        else
            _running.Add(behaviour);
    }

    public void RunFirstFrames()
    {
        while (_newcomers.TryDequeue(out var behaviour))
        {
            if (!behaviour.IsRunning || behaviour.HadFirstFrame)
                continue;
            behaviour.HadFirstFrame = true;
            var start = AllocationWatch.Start();
            behaviour.FirstFrame();
            AllocationWatch.End(behaviour, start);
        }
    }

    public void RunFrames()
    {
        _running.RemoveAll(Retire);
        for (var i = 0; i < _running.Count; i++)
            if (_running[i] is { IsRunning: true, HadFirstFrame: true } behaviour)
            {
                var start = AllocationWatch.Start();
                behaviour.Frame();
                AllocationWatch.End(behaviour, start);
            }
    }

    public void RunPhysicsSteps()
    {
        for (var i = 0; i < _running.Count; i++)
            if (_running[i] is { IsRunning: true, HadFirstFrame: true } behaviour)
            {
                var start = AllocationWatch.Start();
                behaviour.PhysicsStep();
                AllocationWatch.End(behaviour, start);
            }
    }

    /// <summary>Backwards, so that an outer puppet has the last word on a bone of one inside it.</summary>
    public void PosePuppets(float seconds)
    {
        _puppets.RemoveAll(Retire);
        for (var i = _puppets.Count - 1; i >= 0; i--)
        {
            var start = AllocationWatch.Start();
            _puppets[i].Advance(seconds);
            AllocationWatch.End(_puppets[i], start);
        }
    }

    static bool Retire(Behaviour behaviour)
    {
        behaviour.IsOnRoster = behaviour.IsRunning;
        return !behaviour.IsRunning;
    }
}
