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

    public void Enter(long bytes)
    {
        lock (_lock)
        {
            while (_inUse > 0 && _inUse + bytes > budget)
                Monitor.Wait(_lock);
            _inUse += bytes;
        }
    }

    public void Leave(long bytes)
    {
        lock (_lock)
        {
            _inUse -= bytes;
            Monitor.PulseAll(_lock);
        }
    }
}
