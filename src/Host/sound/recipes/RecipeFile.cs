/*
 * Gives each heading the indented lines that follow it, leaves clips and label members in two
 * lists, and puts figures and tunes into the given Figures. Order matters: a layer can name only
 * figures and tunes already read, so the kit has to be read before the files that lean on it, and
 * a label covers only the headings after it. Member names are looked up by SoundBook once every
 * file is read, so they may name clips further on or in other files.
 */
namespace Host;

/// <summary>Reads one recipe file: its headings, each with the indented layers beneath it.</summary>
internal sealed class RecipeFile
{
    // In semitones: enough that variants differ, too little to change what they are.
    static readonly float[] VariantDetunes = [0, 0.8f, -0.7f, 0.4f, -1.1f];

    readonly Figures _figures;
    string[] _labels = [];

    public RecipeFile(string file, string text, Figures figures)
    {
        _figures = figures;
        var lines = new Queue<RecipeLine>(RecipeLine.Split(file, text));
        while (lines.TryDequeue(out var heading))
        {
            var body = new List<RecipeLine>();
            while (lines.TryPeek(out var next) && next.IsIndented)
                body.Add(lines.Dequeue());
            Read(heading, body);
        }
    }

    public List<(Clip Clip, RecipeLine Line)> Clips { get; } = [];

    /// <summary>Which clips the file puts under which labels, its own and others'.</summary>
    public List<(string Label, string Name, RecipeLine Line)> Members { get; } = [];

    void Read(RecipeLine heading, List<RecipeLine> body)
    {
        // A list of words may run on over indented lines.
        var words = heading.Words.Skip(1).Concat(body.SelectMany(line => line.Words));
        switch (heading.Words[0])
        {
            case "label":
                // Replaces the earlier labels rather than adding to them; a bare label heading
                // leaves later clips with none.
                _labels = [.. words];
                break;
            case "use":
                foreach (var name in words.SelectMany(RecipeLine.Names))
                    Label(name, heading);
                break;
            case "tune":
                // The words still begin with the tune's name, hence the skip.
                _figures.AddTune(heading, heading.Word(1, "a name"), words.Skip(1));
                break;
            case "figure":
                if (heading.Words.Length > 3)
                    throw heading.Expected("only a name and a length", heading.Words[3]);
                // The body is read before the name is added, so a figure can never contain itself.
                _figures.Add(heading, heading.Word(1, "a name"), ReadFigure(heading, body));
                break;
            case var word when ClipKind.Named.TryGetValue(word, out var kind):
                ReadClips(kind, heading, body);
                break;
            case var word:
                throw heading.Expected(
                    $"label, use, tune, figure, {string.Join(", ", ClipKind.Named.Keys)}",
                    word
                );
        }
    }

    void ReadClips(ClipKind kind, RecipeLine heading, List<RecipeLine> body)
    {
        foreach (var (variant, name) in RecipeLine.Names(heading.Word(1, "a name")).Index())
        {
            // A heading with hit{1-3} makes three clips, and the same index picks from every pair
            // of braces: {a|b} in a layer reads a, b, a. Their detunes are 0, 0.8 and -0.7, or 0
            // throughout for a kind that loops.
            var line = heading.ForVariant(variant);
            // Options start at the fourth word, after the kind, the name and the length.
            var options = new RecipeOptions(line, line.Words.Skip(3), "tempo", "room", "vol");
            var room = options.Text("room") ?? kind.Room;
            var recipe = new Recipe(
                kind,
                ReadFigure(line, [.. body.Select(layer => layer.ForVariant(variant))]),
                options.Number("tempo", 20, 400) ?? 60,
                Room.Named.GetValueOrDefault(room)
                    ?? throw line.Expected(string.Join(", ", Room.Named.Keys), room),
                options.Number("vol", 0.05f, 1.5f) ?? 1,
                kind.Loops ? 0 : VariantDetunes[variant % VariantDetunes.Length]
            );
            Clips.Add((new Clip(name, recipe), heading));
            Label(name, heading);
        }
    }

    Figure ReadFigure(RecipeLine heading, List<RecipeLine> body)
    {
        // In beats; for a clip without a tempo, one beat is one second.
        var beats = heading.Length(heading.Word(2, "a length"));
        if (body.Count == 0)
            throw heading.Error("expected at least one indented layer beneath");
        return new Figure(beats, [.. body.Select(line => new LayerReader(line, beats, _figures).Read())]);
    }

    void Label(string name, RecipeLine line) =>
        Members.AddRange(_labels.Select(label => (label, name, line)));
}
