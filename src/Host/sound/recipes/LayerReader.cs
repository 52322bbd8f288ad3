namespace Host;

/// <summary>Reads one indented line: a voice or figure, its notes, its starts and its options.</summary>
internal static class LayerReader
{
    private const string Reverse = "reverse";

    public static Layer Read(RecipeLine line, float clipBeats, Figures figures)
    {
        var voice = Voice.Named.GetValueOrDefault(line.Words[0]);
        var figure = figures.Find(line.Words[0]);
        if (voice is null && figure is null)
            throw line.Expected("a voice, or a figure defined above", line.Words[0]);

        string[] words = line.Words[1..];
        var options = new RecipeOptions(
            line,
            words.Where(IsOption),
            "len",
            "times",
            "every",
            "vol",
            "pitch",
            "loose",
            "dull"
        );
        string[] written =
        [
            .. figures.SpellOut(line, words.Where(w => !IsOption(w) && !IsTime(w) && w != Reverse)),
        ];
        bool isReversed = words.Contains(Reverse);
        if (figure is not null && (written.Length > 0 || isReversed))
            throw line.Expected("only times and options after a figure", written.FirstOrDefault(Reverse));

        float[] times = ReadTimes(line, words);
        float? every = options.Length("every");
        float? length = options.Length("len");
        int? count = (int?)options.Number("times", 1, 1000);
        var (notes, beats) = NoteReader.Read(line, written, length ?? 1);
        if (written.Length == 0)
        {
            // With nothing written, a blow is one instant and anything else fills the time that it has.
            float room =
                every ?? (times.Length > 1 ? times[1] - times[0] : (clipBeats - times[0]) / (count ?? 1));
            every ??= figure?.Beats ?? length ?? room;
            beats = figure?.Beats ?? length ?? (voice!.IsStruck && !isReversed ? 0 : room);
            notes = [new Note(0, beats, null)];
        }

        float step = every ?? beats;
        float lastOnset = notes.Select(note => note.At).DefaultIfEmpty().Max();
        count ??= options.Text("every") is null
            ? 1
            : Math.Max(1, (int)MathF.Ceiling((clipBeats - times[^1] - lastOnset) / step - 0.001f));
        float[] starts =
        [
            .. times.SelectMany(at => Enumerable.Range(0, count.Value).Select(n => at + n * step)).Order(),
        ];
        if (Math.Max(times[^1], starts[^1] + lastOnset) >= clipBeats)
            throw line.Error(
                $"expected every note to start before the end at {clipBeats}, but one starts at {starts[^1] + lastOnset}"
            );

        return new Layer
        {
            Voice = voice,
            Figure = figure,
            Notes = notes,
            Starts = starts,
            Span = Math.Max(0.001f, starts[^1] - starts[0] + beats),
            Volume = options.Ramp("vol", 0, 4, otherwise: 1),
            Pitch = options.Ramp("pitch", -48, 48, otherwise: 0),
            Looseness = options.Number("loose", 0, 1) ?? 0,
            Cutoff = options.Number("dull", 60, 15000),
            IsReversed = isReversed,
        };
    }

    private static bool IsOption(string word) => word.Contains('=');

    private static bool IsTime(string word) => word.StartsWith('@');

    private static float[] ReadTimes(RecipeLine line, string[] words) =>
        [
            .. words
                .Where(IsTime)
                .SelectMany(word => word[1..].Split(','))
                .Select(time => line.NumberIn(time, 0, 600, "a time"))
                .DefaultIfEmpty()
                .Distinct()
                .Order(),
        ];
}
