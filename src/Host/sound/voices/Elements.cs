/*
 * Builds weather, fire and water from bands of noise, random grains and rising bubbles. The layers
 * of a sound mostly share a Wander curve, so that they swell together. Where a method ends with
 * Shape, the envelope multiplies everything in the span, so it must follow the sources and the
 * span must start silent.
 */
namespace Host;

/// <summary>Air, fire and water.</summary>
internal static class Elements
{
    /// <summary>A gust is louder and higher at once, and whistles at its height.</summary>
    public static void Wind(Span<float> into, Tone tone)
    {
        var gust = tone.Wander(0.55f);
        var gusting = tone.Bent(t => 0.65f + 0.7f * gust(t));
        into.Noise(gusting, 0.8f, 1.1f, t => 0.35f + 0.65f * gust(t));
        // Squaring keeps this narrow whistle for the height of a gust: half a gust gives 0.275, a
        // full one 1.1.
        into.Noise(gusting, 1.7f, 30, t => 1.1f * gust(t) * gust(t));
        into.Shape(t => tone.Held(t, 0.7f));
    }

    public static void Rain(Span<float> into, Tone tone)
    {
        var squall = tone.Wander(0.5f);
        into.Noise(tone, 1, 0.45f, t => 0.2f + 0.06f * squall(t));
        into.Noise(tone, 0.15f, 0.6f, _ => 0.1f);
        // These ticks blur into a patter; the 14 a second below, five times as long and about half
        // as high, stand out singly.
        into.Grains(tone, 420, 1.1f, 0.006f, _ => 0.7f);
        into.Grains(tone, 14, 0.5f, 0.03f, _ => 0.5f);
        into.Shape(t => tone.Held(t, 0.5f));
    }

    public static void Fire(Span<float> into, Tone tone)
    {
        var lick = tone.Wander(7);
        into.Noise(tone, 0.09f, 0.7f, t => 0.15f + 0.25f * lick(t));
        into.Noise(tone, 1.4f, 0.5f, t => 0.03f + 0.05f * lick(t));
        into.Grains(tone, 110, 1.7f, 0.003f, t => 0.8f * lick(t));
        // The level ignores the flames' curve, so loud pops come even when the fire is low.
        into.Grains(tone, 12, 1, 0.008f, _ => 2);
        into.Shape(t => tone.Held(t, 0.25f));
    }

    /// <summary>Pouring, boiling or a stream: all of it is bubbles.</summary>
    public static void Water(Span<float> into, Tone tone)
    {
        var surge = tone.Wander(9);
        into.Noise(tone, 2, 0.7f, t => 0.06f + 0.12f * surge(t));
        Bubbles(into, tone, 110, t => 0.4f + 0.6f * surge(t));
        into.Shape(t => tone.Held(t, 0.15f));
    }

    public static void Drip(Span<float> into, Tone tone)
    {
        into.Burst(tone, 3, 0.25f, 0.008f);
        // The bubble starts as the 8 ms click of the impact ends.
        Bubble(into.From(0.008f), tone.Hertz(0), 1, 0.16f);
    }

    public static void Splash(Span<float> into, Tone tone)
    {
        Bubble(into, 0.18f * tone.Hertz(0), 0.8f, 0.2f);
        // The noise takes 20 ms to reach its height, so the bubble above is heard to strike first.
        into.Noise(tone, 2, 0.5f, t => 0.9f * Math.Min(1, t / 0.02f) * MathF.Exp(-t / 0.13f));
        Bubbles(into, tone, 130, t => MathF.Exp(-t / 0.3f));
    }

    public static void Thunder(Span<float> into, Tone tone)
    {
        var roll = tone.Wander(6);
        var crackle = tone.Wander(35);
        into.Noise(tone, 0.8f, 0.7f, t => 0.3f + roll(t) * roll(t) * 1.2f);
        // Reading the same curve three seconds ahead makes this layer move apart from the first
        // without drawing another curve.
        into.Noise(tone, 3, 0.6f, t => 0.8f * roll(t + 3) * MathF.Exp(-t / 0.9f));
        into.Noise(tone, 13, 0.4f, t => 1.4f * crackle(t) * MathF.Exp(-t / 0.22f));
        // The crest lies at a hundredth of the note, so four seconds of thunder peak after 0.04.
        into.Shape(t => tone.Arch(t, 0.01f));
    }

    public static void Rumble(Span<float> into, Tone tone)
    {
        var heave = tone.Wander(5);
        into.Noise(tone, 1, 1, t => 0.6f + 0.4f * heave(t));
        into.Noise(tone, 2.6f, 1, t => 0.35f * heave(t + 5));
        into.Shape(t => tone.Held(t, 0.5f));
    }

    /// <summary>Steam, a fuse, a dead radio.</summary>
    public static void Hiss(Span<float> into, Tone tone)
    {
        var sputter = tone.Wander(25);
        into.Noise(tone, 1, 0.9f, t => (0.7f + 0.3f * sputter(t)) * tone.Held(t, 0.08f));
    }

    public static void Whoosh(Span<float> into, Tone tone)
    {
        // The pitch climbs from 0.4 to 1.6 of the note's and falls back, cresting together with
        // the loudness of the main band.
        var passing = tone.Bent(t => 0.4f + 1.2f * tone.Arch(t, 0.55f));
        into.Noise(passing, 1, 1.8f, t => MathF.Pow(tone.Arch(t, 0.55f), 2));
        into.Noise(passing, 0.3f, 1, t => 0.5f * tone.Arch(t));
    }

    static void Bubbles(Span<float> into, Tone tone, float perSecond, Func<float, float> level)
    {
        // Gaps run evenly from 0 to twice the mean: at 110 a second, up to 18 ms and 9 on average.
        for (float t = 0; t < Signal.Time(into.Length); t += tone.Random.Between(0, 2 / perSecond))
        {
            // A bubble of size 2 sounds an octave lower and rings twice as long, 0.1 seconds.
            // Squaring the random level below leaves most bubbles faint.
            var size = tone.Random.Spread(1.3f);
            Bubble(
                into.From(t),
                tone.Hertz(t) / size,
                level(t) * MathF.Pow(tone.Random.NextSingle(), 2),
                0.05f * size
            );
        }
    }

    // A bubble's note climbs as it nears the surface.
    static void Bubble(Span<float> into, float hertz, float level, float decay) =>
        into.Partial(t => hertz * (1 + 1.3f * t / decay), 1, level, decay);
}
