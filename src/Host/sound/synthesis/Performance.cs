/*
 * Renders a recipe through three nested overloads of Play: a figure places its layers, a layer
 * mixes its notes on a borrowed track, and a note asks its voice for sound. A layer that holds a
 * figure goes back to the first overload. One random sequence and one stack of spare buffers serve
 * all the levels, so the order of the draws is part of the result: adding or moving one changes
 * every later note.
 */
namespace Host;

/// <summary>Plays a recipe's layers into dry samples.</summary>
internal sealed class Performance(float secondsPerBeat, Random random)
{
    /// <summary>No voice rings for longer than this after its note.</summary>
    const float LongestRing = 7;

    /// <summary>
    /// In seconds, at a looseness of 1. It is also added to a voice's ring, so that a late note
    /// still fits its track.
    /// </summary>
    const float LoosestDelay = 0.15f;

    // Every note is brought to one loudness first, so that vol= means the same for every voice.
    const float NoteWindow = 0.12f;
    /// <summary>
    /// A click has a high peak but little loudness. With a peak of 0.9 and a loudness of 0.02 the
    /// level is 0.1, so the gain is 10 and not 50.
    /// </summary>
    const float NoteCrest = 9;

    // Buffers that a note or layer has finished with. Fresh ones would come to many times the clip's size.
    readonly Stack<float[]> _spare = [];

    /// <summary>The whole clip, with room after it for the last notes to ring.</summary>
    public static float[] Of(Recipe recipe, string name)
    {
        // string.GetHashCode differs from run to run.
        var seed = name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));
        var tail = recipe.Kind.Loops ? LongestRing : recipe.Room.Tail;
        var samples = new float[Signal.Count(recipe.Seconds + tail)];
        new Performance(recipe.SecondsPerBeat, new Random(seed)).Play(samples, recipe.Figure, recipe.Detune);
        return samples;
    }

    void Play(Span<float> into, Figure figure, float transpose)
    {
        foreach (var layer in figure.Layers)
            Play(into.From(layer.Starts[0] * secondsPerBeat), layer, transpose);
    }

    void Play(Span<float> into, Layer layer, float transpose)
    {
        var span = layer.Span * secondsPerBeat;
        var ring = layer.Voice is { } voice ? voice.Ring + LoosestDelay : LongestRing;
        var track = Borrow(Math.Min(into.Length, Signal.Count(span + ring)), out var borrowed);
        foreach (var start in layer.Starts)
        foreach (var note in layer.Notes)
        {
            // The track begins at the first start, so beats count from there: starts of 4 and 8
            // with a note at 1 give beats 1 and 5.
            var beat = start - layer.Starts[0] + note.At;
            var place = track.From(
                beat * secondsPerBeat + layer.Looseness * LoosestDelay * random.NextSingle()
            );
            var shift = transpose + layer.Looseness * 3 * random.Signed();
            var strength = note.Strength * (1 - (0.1f + 0.6f * layer.Looseness) * random.NextSingle());
            // A nested figure takes the layer's pitch once, at the note's beat; a voice follows
            // the curve while it sounds.
            if (layer.Figure is { } figure)
                Play(place, figure, shift + layer.Pitch.At(beat / layer.Span));
            else
                Play(
                    place,
                    layer,
                    note,
                    strength,
                    t => shift + layer.Pitch.At((beat + t / secondsPerBeat) / layer.Span)
                );
        }
        if (layer.Cutoff is { } cutoff)
            track.LowPass(cutoff);
        track.Shape(t => layer.Volume.At(t / span));
        into.Add(track);
        _spare.Push(borrowed);
    }

    void Play(Span<float> into, Layer layer, Note note, float strength, Func<float, float> shift)
    {
        var voice = layer.Voice!;
        var seconds = note.Beats * secondsPerBeat;
        // A struck voice needs only its ring, unless reversed: then the buffer must also cover the
        // note's length, to which it is cut below.
        var isHeld = !voice.IsStruck || layer.IsReversed;
        var samples = Borrow(Signal.Count((isHeld ? seconds : 0) + voice.Ring), out var borrowed);

        var root = note.Pitch is null ? voice.Hertz : 440;
        // Shifts are in semitones, so 12 doubles the root: 440 becomes 880.
        float Hertz(float t) => root * float.Exp2((shift(t) + (note.Pitch?.Slide(t / seconds) ?? 0)) / 12);
        // A generator of its own means that a voice moves the shared sequence by one step, however
        // many numbers it draws.
        voice.Play(samples, new Tone(seconds, Hertz, note.IsShaken, new Random(random.Next())));
        samples.FadeOut(voice.Ring / 4);
        if (layer.IsReversed)
        {
            samples = samples[..Signal.Count(seconds)];
            samples.FadeOut(seconds * 0.7f);
            samples.Reverse();
            // After the flip the loud attack comes last, and would click if it stopped dead.
            samples.FadeOut(0.01f);
        }
        var level = Math.Max(samples.Loudness(NoteWindow), samples.Peak() / NoteCrest);
        into.Add(samples, strength / Math.Max(level, 1e-6f));
        _spare.Push(borrowed);
    }

    Span<float> Borrow(int count, out float[] buffer)
    {
        buffer = _spare.TryPop(out var used) && used.Length >= count ? used : new float[count];
        // Used buffers still hold old sound, and voices add to what they find.
        Array.Clear(buffer, 0, count);
        return buffer.AsSpan(0, count);
    }
}
