namespace Host;

/// <summary>
/// A filter's layers come to several times the bitmap that it is painted into, and every core painting a large
/// drawing at once took hundreds of megabytes for a moment. So only so many bytes of bitmap are painted at a time;
/// a larger one waits until it is alone. For any thread.
/// </summary>
internal sealed class PaintingGate(long budget)
{
    readonly object _lock = new();
    long _painting;

    public void Enter(long bytes)
    {
        lock (_lock)
        {
            while (_painting > 0 && _painting + bytes > budget)
                Monitor.Wait(_lock);
            _painting += bytes;
        }
    }

    public void Leave(long bytes)
    {
        lock (_lock)
        {
            _painting -= bytes;
            Monitor.PulseAll(_lock);
        }
    }
}
