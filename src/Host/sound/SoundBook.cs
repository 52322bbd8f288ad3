namespace Host;

/// <summary>Every clip of the game, read from its recipe files, by name and by label.</summary>
internal sealed class SoundBook
{
    private const string KitFile = "kit.sound";

    private readonly OrderedDictionary<string, Clip> clips = [];
    private readonly Dictionary<string, List<Clip>> labels = [];

    public SoundBook(IEnumerable<(string File, string Text)> files)
    {
        var kit = new Figures(shared: null);
        var read = new List<RecipeFile>();
        foreach (var (file, text) in files.OrderBy(each => !IsKit(each.File)))
            read.Add(new RecipeFile(file, text, IsKit(file) ? kit : new Figures(kit)));

        foreach (var (clip, line) in read.SelectMany(file => file.Clips))
            if (!clips.TryAdd(clip.Name, clip))
                throw line.Error($"expected a new name, but there is already a clip '{clip.Name}'");

        foreach (var (label, name, line) in read.SelectMany(file => file.Members))
        {
            var clip = Find(name) ?? throw line.Error($"expected the name of a clip, not '{name}'");
            labels.TryAdd(label, []);
            if (!labels[label].Contains(clip))
                labels[label].Add(clip);
        }
    }

    public IEnumerable<Clip> All => clips.Values;

    public Clip? Find(string name) => clips.GetValueOrDefault(name);

    /// <summary>The clips that load together under a label; none if there is no such label.</summary>
    public IReadOnlyList<Clip> Labelled(string label) => labels.GetValueOrDefault(label) ?? [];

    private static bool IsKit(string file) => Path.GetFileName(file) == KitFile;
}
