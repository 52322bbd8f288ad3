namespace Host;

/// <summary>Reads one indented line: a voice or figure, its notes, its starts and its options.</summary>
internal sealed class LayerReader
{
    private const string Reverse = "reverse";

    private static readonly string[] Keys = ["len", "times", "every", "vol", "pitch", "loose", "dull"];

    private readonly RecipeLine line;
    private readonly float clipBeats;
    private readonly Voice? voice;
    private readonly Figure? figure;
    private readonly RecipeOptions options;
    private readonly string[] melody;
    private readonly float[] times;
    private readonly bool isReversed;

    public LayerReader(RecipeLine line, float clipBeats, Figures figures)
    {
        (this.line, this.clipBeats) = (line, clipBeats);
        voice = Voice.Named.GetValueOrDefault(line.Words[0]);
        figure = figures.Find(line.Words[0]);
        if (voice is null && figure is null)
            throw line.Expected("a voice, or a figure defined above", line.Words[0]);

        string[] words = line.Words[1..];
        options = new RecipeOptions(line, words.Where(IsOption), Keys);
        melody =
        [
            .. figures.SpellOut(
                line,
                words.Where(word => !IsOption(word) && !IsTime(word) && word != Reverse)
            ),
        ];
        times = [.. words.Where(IsTime).SelectMany(ReadTimes).DefaultIfEmpty().Distinct().Order()];
        isReversed = words.Contains(Reverse);
        if (figure is not null && (melody.Length > 0 || isReversed))
            throw line.Expected("only times and options after a figure", melody.FirstOrDefault(Reverse));
    }

    private float? Every => options.Length("every");

    private int? Count => (int?)options.Number("times", 1, 1000);

    public Layer Read()
    {
        float? length = options.Length("len");
        var (notes, beats) = NoteReader.Read(line, melody, length ?? 1);
        if (melody.Length == 0)
        {
            beats = figure?.Beats ?? length ?? Every ?? TimeToFill();
            notes = [new Note(0, beats, Pitch: null)];
        }
        float[] starts = Starts(Every ?? beats, lastOnset: notes.LastOrDefault()?.At ?? 0);

        // A ramp over a row of blows must arrive with the last blow, not a rest later.
        bool endsOnBlow =
            melody.Length == 0 && voice is { IsStruck: true } && !isReversed && starts.Length > 1;
        return new Layer
        {
            Voice = voice,
            Figure = figure,
            Notes = notes,
            Starts = starts,
            Span = Math.Max(0.001f, starts[^1] - starts[0] + (endsOnBlow ? 0 : beats)),
            Volume = options.Ramp("vol", 0, 4, otherwise: 1),
            Pitch = options.Ramp("pitch", -48, 48, otherwise: 0),
            Looseness = options.Number("loose", 0, 1) ?? 0,
            Cutoff = options.Number("dull", 60, 15000),
            IsReversed = isReversed,
        };
    }

    private static bool IsOption(string word) => word.Contains('=');

    private static bool IsTime(string word) => word.StartsWith('@');

    private IEnumerable<float> ReadTimes(string word) =>
        word[1..].Split(',').Select(time => line.NumberIn(time, 0, 600, "a time"));

    private float TimeToFill() =>
        (times.Length > 1 ? times[1] - times[0] : Math.Max(0, clipBeats - times[0])) / (Count ?? 1);

    private float[] Starts(float step, float lastOnset)
    {
        // The allowance keeps rounding from fitting in one more repeat at the very end.
        float room = clipBeats - times[^1] - lastOnset - 0.001f;
        int count = Count ?? (Every is null ? 1 : Math.Max(1, (int)MathF.Ceiling(room / step)));
        float[] starts =
        [
            .. times.SelectMany(at => Enumerable.Range(0, count).Select(n => at + n * step)).Order(),
        ];
        float last = starts[^1] + lastOnset;
        return last < clipBeats
            ? starts
            : throw line.Error(
                $"expected every note to start before the end at {clipBeats}, but one starts at {last}"
            );
    }
}
