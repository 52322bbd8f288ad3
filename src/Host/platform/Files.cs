using System.Numerics;
using System.Text;

namespace Host;

/// <summary>Whole text files, by full path. Failures are <see cref="IOException"/>s.</summary>
public static class Files
{
    /// <summary>The folder that outlives the process.</summary>
    public static string DataFolder => Stage.Current.Machine.DataFolder;

    /// <summary>The folder that the game is installed in.</summary>
    public static string AppFolder => Stage.Current.Machine.AppFolder;

    static IDisk Disk => Stage.Current.Machine.Disk;

    /// <summary>Whether a name, put after any folder, is still within that folder.</summary>
    public static bool StaysInside(string name) =>
        !Path.IsPathRooted(name) && !name.Split('/', '\\').Contains("..");

    public static bool Exists(string path) => Disk.Exists(path);

    public static string ReadText(string path) =>
        Encoding.UTF8.GetString(Disk.Read(path)).TrimStart('\uFEFF');

    /// <summary>Each thread's text is encoded into one buffer, used again, so that a save makes no garbage.</summary>
    [ThreadStatic]
    static byte[]? t_encoded;

    /// <summary>A crash leaves the old bytes or the new, never a part of either.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes) => Disk.Write(path, bytes);

    /// <summary>A crash leaves the old text or the new, never a part of either.</summary>
    public static void WriteText(string path, string text)
    {
        var length = Encoding.UTF8.GetByteCount(text);
        if (t_encoded == null || t_encoded.Length < length)
            t_encoded = new byte[RoomFor(length)];
        Disk.Write(path, t_encoded.AsSpan(0, Encoding.UTF8.GetBytes(text, t_encoded)));
    }

    /// <summary>A buffer's size for bytes that may grow a little each time: grown by doubling, not each time.</summary>
    internal static int RoomFor(int length) => (int)BitOperations.RoundUpToPowerOf2((uint)length);

    /// <summary>Fails rather than replace a file.</summary>
    public static void Move(string from, string to) => Disk.Move(from, to);

    public static void CreateFolder(string path) => Disk.CreateFolder(path);
}
