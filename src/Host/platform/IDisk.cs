namespace Host;

/// <summary>Whole files, by full path. Failures are <see cref="IOException"/>s.</summary>
public interface IDisk
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Whatever happens, the file then holds all its old bytes or all the new ones.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Fails rather than replace a file.</summary>
    void Move(string from, string to);

    void CreateFolder(string path);
}
