namespace Host;

/// <summary>
/// Tells a listener which job or behaviour allocated on the game's thread, and how much. It is for measuring: with
/// no listener it costs a test of a field.
/// </summary>
internal static class AllocationWatch
{
    public static Action<object, long>? Listener { get; set; }

    public static long Start() => Listener == null ? 0 : GC.GetAllocatedBytesForCurrentThread();

    public static void End(object who, long start)
    {
        if (Listener is { } listener && GC.GetAllocatedBytesForCurrentThread() - start is > 0 and var bytes)
            listener(who, bytes);
    }
}
