namespace Host;

/// <summary>Every clip of the game, read from its recipe files, by name and by label.</summary>
internal sealed class SoundBook
{
    const string KitFile = "kit.sound";

    readonly OrderedDictionary<string, Clip> _clips = [];
    readonly Dictionary<string, List<Clip>> _labels = [];

    public SoundBook(IEnumerable<(string File, string Text)> files)
    {
        var kit = new Figures(shared: null);
        var read = new List<RecipeFile>();
        foreach (var (file, text) in files.OrderBy(each => !IsKit(each.File)))
            read.Add(new RecipeFile(file, text, IsKit(file) ? kit : new Figures(kit)));

        foreach (var (clip, line) in read.SelectMany(file => file.Clips))
            if (!_clips.TryAdd(clip.Name, clip))
                throw line.Error($"expected a new name, but there is already a clip '{clip.Name}'");

        foreach (var (label, name, line) in read.SelectMany(file => file.Members))
        {
            var clip = Find(name) ?? throw line.Error($"expected the name of a clip, not '{name}'");
            _labels.TryAdd(label, []);
            if (!_labels[label].Contains(clip))
                _labels[label].Add(clip);
        }
    }

    public IEnumerable<Clip> All => _clips.Values;

    public Clip? Find(string name) => _clips.GetValueOrDefault(name);

    /// <summary>The clips that load together under a label; none if there is no such label.</summary>
    public IReadOnlyList<Clip> Labelled(string label) => _labels.GetValueOrDefault(label) ?? [];

    static bool IsKit(string file) => Path.GetFileName(file) == KitFile;
}
