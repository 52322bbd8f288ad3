using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Rasterising takes large buffers on many threads and frees them at once. Left alone, the GNU C library
/// keeps each thread's high-water mark for good, which comes to some 150 MB.
/// </summary>
internal static class NativeHeap
{
    const int MostArenas = -8;

    public static void ReturnFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out _))
            return;
        mallopt(MostArenas, 2);
    }

    [DllImport("libc.so.6")]
    static extern int mallopt(int parameter, int value);
}
