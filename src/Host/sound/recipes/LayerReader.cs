/*
 * Turns a line's words into a Layer in two steps. The constructor sorts the words into options,
 * times, reverse and melody, and refuses what cannot go together. Read then settles how long one
 * round lasts, how often it repeats and the span of the ramps. Lengths and times are in beats, and
 * a layer whose last note would start at or past the clip's end is an error.
 */
namespace Host;

/// <summary>Reads one indented line: a voice or figure, its notes, its starts and its options.</summary>
internal sealed class LayerReader
{
    const string Reverse = "reverse";

    static readonly string[] Keys = ["len", "times", "every", "vol", "pitch", "loose", "dull"];

    readonly RecipeLine _line;
    readonly float _clipBeats;
    readonly Voice? _voice;
    readonly Figure? _figure;
    readonly RecipeOptions _options;
    readonly string[] _melody;
    readonly float[] _times;
    readonly bool _isReversed;

    public LayerReader(RecipeLine line, float clipBeats, Figures figures)
    {
        (_line, _clipBeats) = (line, clipBeats);
        _voice = Voice.Named.GetValueOrDefault(line.Words[0]);
        // At most one of the two is found, since Figures.Add refuses the name of a voice.
        _figure = figures.Find(line.Words[0]);
        if (_voice is null && _figure is null)
            throw line.Expected("a voice, or a figure defined above", line.Words[0]);

        var words = line.Words[1..];
        _options = new RecipeOptions(line, words.Where(IsOption), Keys);
        // Options, times and reverse are taken out before tunes are spelled out, so one inside a
        // tune reaches NoteReader and is refused as a bad note.
        _melody =
        [
            .. figures.SpellOut(
                line,
                words.Where(word => !IsOption(word) && !IsTime(word) && word != Reverse)
            ),
        ];
        // Without any time the list is a single 0, so a first and a last exist; sorting makes them
        // the earliest and latest.
        _times = [.. words.Where(IsTime).SelectMany(ReadTimes).DefaultIfEmpty().Distinct().Order()];
        _isReversed = words.Contains(Reverse);
        if (_figure is not null && (_melody.Length > 0 || _isReversed))
            throw line.Expected("only times and options after a figure", _melody.FirstOrDefault(Reverse));
    }

    float? Every => _options.Length("every");

    int? Count => (int?)_options.Number("times", 1, 1000);

    public Layer Read()
    {
        var length = _options.Length("len");
        var (notes, beats) = NoteReader.Read(_line, _melody, length ?? 1);
        if (_melody.Length == 0)
        {
            // A figure keeps its own length whatever len says; a voice without notes takes len,
            // then every, then the room there is.
            beats = _figure?.Beats ?? length ?? Every ?? TimeToFill();
            notes = [new Note(0, beats, Pitch: null)];
        }
        var starts = Starts(Every ?? beats, lastOnset: notes.LastOrDefault()?.At ?? 0);

        // A ramp over a row of blows must arrive with the last blow, not a rest later.
        var endsOnBlow =
            _melody.Length == 0 && _voice is { IsStruck: true } && !_isReversed && starts.Length > 1;
        // Four blows a beat apart span 3 beats, not 4; the floor keeps the span above zero.
        return new Layer
        {
            Voice = _voice,
            Figure = _figure,
            Notes = notes,
            Starts = starts,
            Span = Math.Max(0.001f, starts[^1] - starts[0] + (endsOnBlow ? 0 : beats)),
            Volume = _options.Ramp("vol", 0, 4, otherwise: 1),
            Pitch = _options.Ramp("pitch", -48, 48, otherwise: 0),
            Looseness = _options.Number("loose", 0, 1) ?? 0,
            Cutoff = _options.Number("dull", 60, 15000),
            IsReversed = _isReversed,
        };
    }

    static bool IsOption(string word) => word.Contains('=');

    static bool IsTime(string word) => word.StartsWith('@');

    IEnumerable<float> ReadTimes(string word) =>
        word[1..].Split(',').Select(time => _line.NumberIn(time, 0, 600, "a time"));

    float TimeToFill() =>
        (_times.Length > 1 ? _times[1] - _times[0] : Math.Max(0, _clipBeats - _times[0])) / (Count ?? 1);

    float[] Starts(float step, float lastOnset)
    {
        // The allowance keeps rounding from fitting in one more repeat at the very end.
        var room = _clipBeats - _times[^1] - lastOnset - 0.001f;
        // For 8 beats, every=2 and a single start at 0, room is 7.999 and the count rounds up to
        // 4: rounds at 0, 2, 4 and 6.
        var count = Count ?? (Every is null ? 1 : Math.Max(1, (int)MathF.Ceiling(room / step)));
        float[] starts =
        [
            .. _times.SelectMany(at => Enumerable.Range(0, count).Select(n => at + n * step)).Order(),
        ];
        // Only the start is checked, so a note may last beyond the end.
        var last = starts[^1] + lastOnset;
        return last < _clipBeats
            ? starts
            : throw _line.Error(
                $"expected every note to start before the end at {_clipBeats}, but one starts at {last}"
            );
    }
}
