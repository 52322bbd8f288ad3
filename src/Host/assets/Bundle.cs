/*
 * Opens a zip from disk, the web or inside another zip, and hands out its assets as loads. Open
 * and Fetch choose the source, From reads it on a worker, and Unpack copies the entries into
 * memory. Load and LoadAll later parse those copies, also on workers, with the stage's content.
 */
using System.IO.Compression;

namespace Host;

/// <summary>A zip of assets, each known by its file's name without folder or extension.</summary>
public sealed class Bundle
{
    const string FileScheme = "file://";
    const string PackageScheme = "jar:file://";

    readonly List<AssetFile> _files;
    readonly Content _content;

    Bundle(byte[] zip, Content content) => (_files, _content) = (Unpack(zip), content);

    public static Load<Bundle> Open(string path) => From(disk => disk.Read(path));

    /// <summary>From an http, https or file URL, or from inside a package: "jar:file://app.zip!/path".</summary>
    public static Load<Bundle> Fetch(string url) =>
        From(disk =>
            url.StartsWith(FileScheme, StringComparison.Ordinal) ? disk.Read(url[FileScheme.Length..])
            : url.StartsWith(PackageScheme, StringComparison.Ordinal)
                ? ReadPacked(url[PackageScheme.Length..], disk)
            : Web.Download(url)
        );

    /// <summary>It fails if the bundle has no such asset of that kind.</summary>
    public Load<T> Load<T>(string name)
        where T : class =>
        new(_ =>
            AssetFile.Read<T>(_files.Where(file => file.Name == name), _content).FirstOrDefault()
            ?? throw new FileNotFoundException($"The bundle holds no '{name}'.")
        );

    public Load<IReadOnlyList<T>> LoadAll<T>()
        where T : class => new(_ => [.. AssetFile.Read<T>(_files, _content)]);

    static Load<Bundle> From(Func<IDisk, byte[]> read)
    {
        // Taken before the load starts, since the work below runs on a worker.
        var stage = Stage.Current;
        return new(_ => new(read(stage.Machine.Disk), stage.Content));
    }

    /// <summary>
    /// "app.zip!/data/b.zip" splits at the first "!/" into the outer zip and the entry's full name.
    /// Anything but one exact match fails as a missing file.
    /// </summary>
    static byte[] ReadPacked(string path, IDisk disk) =>
        path.Split("!/", 2) is [var package, var inner]
        && Unpack(disk.Read(package), only: inner) is [var file]
            ? file.Bytes()
            : throw new FileNotFoundException($"There is no '{path}'.");

    static List<AssetFile> Unpack(byte[] zip, string? only = null)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(zip));
            // Bytes are copied out now, because an entry cannot be read once the archive is
            // disposed of. An empty Name marks a folder; without a filter, each full name is
            // compared with itself and passes.
            return
            [
                .. from entry in archive.Entries
                where entry.Name != "" && entry.FullName == (only ?? entry.FullName)
                let bytes = new AssetFile(entry.FullName, entry.Open).Bytes()
                select new AssetFile(entry.FullName, () => new MemoryStream(bytes)),
            ];
        }
        catch (InvalidDataException error)
        {
            // As an IOException it reaches the caller through the load's Error and is not logged.
            throw new IOException($"The bundle is damaged: {error.Message}", error);
        }
    }
}
