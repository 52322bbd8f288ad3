namespace Host;

/// <summary>The machine's own file system.</summary>
public sealed class RealDisk : IDisk
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path)
    {
        byte[] bytes = [];
        Attempt(() => bytes = File.ReadAllBytes(path));
        return bytes;
    }

    /// <summary>Refusals are caught here, not by <see cref="Attempt"/>: a lambda cannot hold a span.</summary>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var draft = path + ".tmp";
            using (var file = File.Create(draft))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (UnauthorizedAccessException error)
        {
            throw Refused(error);
        }
    }

    public void Move(string from, string to) => Attempt(() => File.Move(from, to));

    public void CreateFolder(string path) => Attempt(() => Directory.CreateDirectory(path));

    /// <summary>A refused right is one more way for a file to fail, so callers need only one catch.</summary>
    static void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (UnauthorizedAccessException error)
        {
            throw Refused(error);
        }
    }

    static IOException Refused(UnauthorizedAccessException error) => new(error.Message, error);
}
