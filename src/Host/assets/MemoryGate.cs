namespace Host;

/// <summary>
/// Lets work that needs large buffers run only while the buffers in use come to less than a budget, so that every
/// core starting such work at once does not swell the process for a moment. Work larger than the budget waits until
/// it is alone. For any thread.
/// </summary>
internal sealed class MemoryGate(long budget)
{
    readonly object _lock = new();
    long _inUse;

    /// <summary>Waits for room, and holds it until the result is disposed of.</summary>
    public Hold Take(long bytes)
    {
        Enter(bytes);
        return new(this, bytes);
    }

    void Enter(long bytes)
    {
        lock (_lock)
        {
            while (_inUse > 0 && _inUse + bytes > budget)
                Monitor.Wait(_lock);
            _inUse += bytes;
        }
    }

    void Leave(long bytes)
    {
        lock (_lock)
        {
            _inUse -= bytes;
            Monitor.PulseAll(_lock);
        }
    }

    /// <summary>Room taken in the gate; a struct, so that taking it allocates nothing.</summary>
    public readonly struct Hold(MemoryGate gate, long bytes) : IDisposable
    {
        public void Dispose() => gate.Leave(bytes);
    }
}
