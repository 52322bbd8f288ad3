namespace Host;

/// <summary>How to make one clip. <c>Detune</c>, in semitones, sets numbered variants apart.</summary>
internal sealed record Recipe(
    ClipKind Kind,
    Figure Figure,
    float Tempo,
    Room Room,
    float Volume,
    float Detune
)
{
    public float SecondsPerBeat => 60 / Tempo;

    public float Seconds => Figure.Beats * SecondsPerBeat;
}

/// <summary>What a clip is for, which settles its level: the loudness of its loudest <c>Window</c> seconds.</summary>
internal sealed record ClipKind(bool Loops, float Loudness, float Window, string Room)
{
    public static readonly Dictionary<string, ClipKind> Named = new()
    {
        ["effect"] = new(Loops: false, Loudness: 0.15f, Window: 0.2f, Room: "room"),
        ["scare"] = new(Loops: false, Loudness: 0.26f, Window: 0.2f, Room: "hall"),
        ["speech"] = new(Loops: false, Loudness: 0.14f, Window: 0.4f, Room: "room"),
        ["score"] = new(Loops: false, Loudness: 0.13f, Window: 0.6f, Room: "hall"),
        ["music"] = new(Loops: true, Loudness: 0.075f, Window: 1.5f, Room: "hall"),
        ["ambience"] = new(Loops: true, Loudness: 0.05f, Window: 1.5f, Room: "open"),
    };
}

/// <summary>Layers that sound together: the body of a clip, or a part that many clips share.</summary>
internal sealed record Figure(float Beats, Layer[] Layers);

/// <summary>One line of a recipe: a voice's notes or else a figure, begun at each of <c>Starts</c> (in beats).</summary>
internal sealed record Layer
{
    public Voice? Voice { get; init; }
    public Figure? Figure { get; init; }
    public required Note[] Notes { get; init; }
    public required float[] Starts { get; init; }

    /// <summary>Beats from the first start to the end of the last, over which the ramps run.</summary>
    public required float Span { get; init; }
    public required Ramp Volume { get; init; }
    public required Ramp Pitch { get; init; }
    public required float Looseness { get; init; }
    public required float? Cutoff { get; init; }
    public required bool IsReversed { get; init; }
}

/// <summary>A note, timed in beats from its layer's start. <c>Pitch</c> is in semitones above A4; null is the voice's own.</summary>
internal sealed record Note(float At, float Beats, Ramp? Pitch, float Strength = 1, bool IsShaken = false);
