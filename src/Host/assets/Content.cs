using System.Collections.Concurrent;

namespace Host;

/// <summary>
/// The files that the game is made of, each read and understood once. Nothing in it changes, so workers
/// and any number of stages may share it.
/// </summary>
public sealed class Content
{
    readonly string[] _folders;
    readonly Dictionary<string, string> _layoutFiles = [];
    readonly ConcurrentDictionary<string, Layout> _layouts = new();
    readonly ConcurrentDictionary<string, Drawing?> _drawings = new();
    readonly Lazy<Scope> _kit;
    readonly Lazy<SoundBook> _sounds;

    /// <param name="folders">Searched all the way down. A later layout replaces an earlier one of its name.</param>
    public Content(LayoutRules rules, params string[] folders)
    {
        (Rules, _folders) = (rules, folders);
        foreach (var file in FilesNamed("*.svg").Where(file => !IsLibrary(file)))
            _layoutFiles[AssetFile.NameOf(file)] = file;
        _kit = new(() => Scope.OfKit(FilesNamed("*.svg").Where(IsLibrary).Select(SvgFile.ReadLibrary)));
        _sounds = new(() =>
            new(FilesNamed("*.sound").Select(file => (Path.GetFileName(file), File.ReadAllText(file))))
        );
    }

    internal LayoutRules Rules { get; }
    internal Scope Kit => _kit.Value;
    internal SoundBook Sounds => _sounds.Value;

    /// <summary>The file of each layout, by address.</summary>
    internal IReadOnlyDictionary<string, string> LayoutFiles => _layoutFiles;

    /// <summary>Does the slow first reading and first drawing while the window is still opening.</summary>
    internal void WarmUp() =>
        Parallel.Invoke(() => _ = Kit, () => _ = Sounds, SvgDrawing.WarmUp, PhysicsRehearsal.Run);

    internal T? Find<T>(string address, Load? load = null)
        where T : class =>
        typeof(T) == typeof(Clip) ? Sounds.Find(address) as T
        : typeof(T) == typeof(Drawing) ? _drawings.GetOrAdd(address, a => AddressedDrawing.Find(a, this)) as T
        : FindLayout(address, load) as T;

    internal Layout? FindLayout(string address, Load? load = null) =>
        _layoutFiles.TryGetValue(address, out var file)
            ? _layouts.GetOrAdd(address, _ => new(LayoutReader.Read(SvgFile.ReadLayout(file), this, load)))
            : null;

    internal T? Resource<T>(string path)
        where T : class =>
        AssetFile
            .Read<T>(
                ResourceFiles(Path.GetDirectoryName(path) ?? "")
                    .Where(file => file.Name == Path.GetFileName(path)),
                this
            )
            .FirstOrDefault();

    /// <summary>The files of a folder within the content. A path that climbs or starts outside it has none.</summary>
    internal IEnumerable<AssetFile> ResourceFiles(
        string folder,
        SearchOption depth = SearchOption.TopDirectoryOnly
    ) =>
        from root in _folders.Reverse()
        let path = Path.Combine(root, folder)
        where Files.StaysInside(folder) && Directory.Exists(path)
        from file in Directory.EnumerateFiles(path, "*", depth).Order()
        select new AssetFile(file, () => File.OpenRead(file));

    bool IsLibrary(string file) =>
        file.EndsWith(".kit.svg", StringComparison.Ordinal)
        || !file.EndsWith(AssetFile.LayoutSuffix, StringComparison.Ordinal)
            && _folders.Any(folder =>
                Path.GetFileName(folder) == "content" && file.StartsWith(folder, StringComparison.Ordinal)
            );

    IEnumerable<string> FilesNamed(string pattern) =>
        _folders.SelectMany(folder =>
            Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order()
        );
}
