/*
 * Makes animal calls in two ways. Birds and crickets are plain waves under envelopes of their own,
 * while the others go through Cry, which gives a throat its vowels and one curve of effort. The
 * cricket's envelope multiplies the whole span, so it expects one that starts silent.
 */
namespace Host;

/// <summary>What lives around the village.</summary>
internal static class Animals
{
    /// <summary>Runs of chirps, each run with a call of its own.</summary>
    public static void Bird(Span<float> into, Tone tone)
    {
        var random = tone.Random;
        for (float at = 0; at < tone.Seconds; at += random.Between(0.2f, 0.7f))
        {
            var pitch = tone.Hertz(at) * random.Spread(0.25f);
            var length = random.Between(0.05f, 0.12f);
            var sweep = random.Between(-0.4f, 0.5f);
            var call = tone with { Seconds = length };
            // Two to five chirps, as the upper bound is exclusive. Both loops advance the same
            // clock, and half a chirp's length is left silent between chirps.
            for (var left = random.Next(2, 6); left > 0 && at < tone.Seconds; left--, at += 1.5f * length)
            {
                // A separate buffer, since Shape would otherwise fade the earlier chirps too.
                Span<float> chirp = new float[Signal.Count(length)];
                chirp.Wave(
                    t => pitch * (1 + sweep * t / length + 0.15f * call.Arch(t)),
                    n => MathF.Pow(0.1f, n)
                );
                chirp.Shape(t => call.Arch(t, 0.3f));
                into.From(at).Add(chirp, random.Between(0.6f, 1));
            }
        }
    }

    public static void Cricket(Span<float> into, Tone tone)
    {
        // Each chirp lasts 0.125 seconds, which at 32 pulses a second is four pulses, then rests
        // until the pace comes round.
        var pace = tone.Random.Between(0.42f, 0.6f);
        into.Wave(tone.Bent(t => 1 - 0.03f * (32 * (t % pace) % 1)).Hertz, n => MathF.Pow(0.05f, n - 1));
        into.Shape(t =>
            t % pace < 0.125f ? MathF.Pow(MathF.Sin(MathF.PI * 32 * (t % pace)), 2) * tone.Held(t, 0.05f) : 0
        );
    }

    public static void Crow(Span<float> into, Tone tone) =>
        Cry(into, tone with { Seconds = 0.38f }, new Throat(1.5f, Breath: 0.8f, Rasp: 0.9f), "aao");

    public static void Bark(Span<float> into, Tone tone) =>
        Cry(into, tone with { Seconds = 0.17f }, new Throat(1, Breath: 1.2f, Rasp: 0.7f), "oau");

    /// <summary>A cat; lower, a baby; held long, a cock.</summary>
    public static void Mew(Span<float> into, Tone tone) =>
        Cry(into, tone, new Throat(1.6f, Rasp: 0.15f), "ieaau");

    static void Cry(Span<float> into, Tone tone, Throat throat, string vowels)
    {
        // Pitch follows effort, from 0.72 of the note's to 1.05 a quarter of the way through.
        float Effort(float t) => MathF.Sqrt(tone.Arch(t, 0.25f));
        throat.Utter(into, tone.Bent(t => 0.72f + 0.33f * Effort(t)), vowels, Effort);
    }
}
