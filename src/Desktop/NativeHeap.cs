using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Rasterising takes large buffers on many threads and frees them at once. Left alone, the GNU C library
/// keeps each thread's high-water mark for good, which comes to some 200 MB.
/// </summary>
internal static class NativeHeap
{
    const int MostArenas = -8;
    const int MappedFrom = -3;

    /// <summary>
    /// Blocks this large are mapped on their own and handed back as soon as they are freed. Left alone, the library
    /// raises the size to that of the largest block freed, and textures and bitmaps then linger in the heap.
    /// </summary>
    const int LargeBlock = 256 << 10;

    /// <summary>Returning each buffer as it is freed would be simpler, but its page faults cost frames.</summary>
    static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(500);

    static bool HasLibrary => NativeLibrary.TryLoad("libc.so.6", out _);

    /// <summary>
    /// Caps the arenas. It must come first in the process: the cap is fixed, once and for good, by the ninth
    /// thread that allocates, and by the time the window opens the workers have long been at it.
    /// </summary>
    public static void Limit()
    {
        if (!HasLibrary)
            return;
        mallopt(MostArenas, 2);
        mallopt(MappedFrom, LargeBlock);
    }

    /// <summary>Hands freed memory back to the system, now and then, until the result is disposed of.</summary>
    public static IDisposable? KeepTrim() =>
        HasLibrary ? new Timer(_ => malloc_trim(0), null, Interval, Interval) : null;

    [DllImport("libc.so.6")]
    static extern int mallopt(int parameter, int value);

    [DllImport("libc.so.6")]
    static extern int malloc_trim(nuint spare);
}
