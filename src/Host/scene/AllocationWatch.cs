namespace Host;

/// <summary>
/// Tells a listener which job or behaviour allocated on the game's thread, and how much. It is for measuring: with
/// no listener it costs a test of a field.
/// </summary>
internal static class AllocationWatch
{
    public static Action<object, long>? Listener { get; set; }

    public static long Start() => Listener == null ? 0 : GC.GetAllocatedBytesForCurrentThread();

    /// <summary>Tells what was allocated since the start, and gives a start for what follows.</summary>
    public static long End(object who, long start)
    {
        if (Listener is not { } listener)
            return 0;
        var now = GC.GetAllocatedBytesForCurrentThread();
        if (now - start > 0)
            listener(who, now - start);
        return GC.GetAllocatedBytesForCurrentThread();
    }
}
