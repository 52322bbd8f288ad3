/*
 * Keeps files as byte arrays in a dictionary, with a switch that makes writes fail and an event
 * that follows successful ones.
 */
namespace Host;

/// <summary>The headless machine's files.</summary>
public sealed class MemoryDisk : IDisk
{
    public Dictionary<string, byte[]> Files { get; } = [];
    public HashSet<string> Folders { get; } = [];
    public bool IsReadOnly { get; set; }

    /// <summary>Told the path after each write.</summary>
    public event Action<string>? Written;

    public bool Exists(string path) => Files.ContainsKey(path);

    public byte[] Read(string path) => Files.GetValueOrDefault(path) ?? throw new FileNotFoundException(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // The throw comes before the store, so a failed write keeps the old bytes. Copied, since
        // Files.WriteText reuses its buffer.
        Files[path] = IsReadOnly ? throw new IOException($"'{path}' is read-only.") : bytes.ToArray();
        Written?.Invoke(path);
    }

    public void Move(string from, string to)
    {
        if (Exists(to))
            throw new IOException($"'{to}' exists.");
        // Written before removal, so a failed write leaves the source.
        Write(to, Read(from));
        Files.Remove(from);
    }

    public void CreateFolder(string path) => Folders.Add(path);
}
