/*
 * Synthesises struck instruments from sets of decaying partials plus a burst of noise for the
 * stroke. Ring is the shared core, used here for bodies of fixed pitch and by Impacts for everyday
 * objects. Gong and Drum call Partial instead, because their pitch moves after the blow, and Heart
 * is made of two Impacts.Thud calls. Levels and tunings are drawn from the tone's Random, so
 * repeated strokes can differ.
 */
namespace Host;

/// <summary>The temple's bronze, wood and hide.</summary>
internal static class Percussion
{
    public static void Bell(Span<float> into, Tone tone)
    {
        Ring(
            into,
            tone,
            6,
            [
                (0.5f, 0.35f),
                (1, 1),
                (2, 0.5f),
                (2.72f, 0.5f),
                (4.07f, 0.3f),
                (5.3f, 0.22f),
                (6.8f, 0.12f),
                (8.9f, 0.08f),
            ]
        );
        into.Burst(tone, 5, 0.3f, 0.03f);
    }

    /// <summary>A small hand bell or singing bowl.</summary>
    public static void Chime(Span<float> into, Tone tone)
    {
        Ring(into, tone, 2.8f, [(1, 1), (2.76f, 0.3f), (5.18f, 0.12f), (8.2f, 0.04f)]);
        into.Burst(tone, 4, 0.1f, 0.01f);
    }

    /// <summary>Its pitch sags after the blow while the upper partials bloom.</summary>
    public static void Gong(Span<float> into, Tone tone)
    {
        var root = tone.Hertz(0);
        float Sagging(float t) => root * (1 + 0.04f / (1 + 4 * t));
        for (var n = 0; n < 26; n++)
            into.Partial(
                Sagging,
                (3 + 0.9f * n) * tone.Random.Spread(0.08f),
                1.6f * tone.Random.Signed() / (4 + n),
                5 - 0.12f * n
            );
        // Holds the upper partials to a quarter at the blow and lets them reach about 72% by 0.15
        // s. It must run before the low partials and the burst are added, or the stroke itself
        // would fade in.
        into.Shape(t => 1 - 0.75f * MathF.Exp(-t / 0.15f));
        foreach (
            var (ratio, level) in new[]
            {
                (1, 0.8f),
                (1.012f, 0.3f),
                (1.52f, 0.4f),
                (2.09f, 0.45f),
                (2.61f, 0.3f),
            }
        )
            into.Partial(Sagging, ratio, level, 7 / MathF.Sqrt(ratio));
        into.Burst(tone, 3, 0.5f, 0.08f);
    }

    public static void Cymbal(Span<float> into, Tone tone)
    {
        // Ratios climb from 1 to 19.8 while the decay falls from 2.2 to 0.79 s. Past 74 partials
        // that decay would turn negative.
        for (var n = 0; n < 48; n++)
            into.Ping(
                tone.Hertz(0) * (1 + 0.4f * n) * tone.Random.Spread(0.1f),
                0.25f * tone.Random.Signed(),
                2.2f - 0.03f * n
            );
        into.Burst(tone, 11, 1.1f, 1.1f);
    }

    /// <summary>The wooden fish.</summary>
    public static void Wood(Span<float> into, Tone tone)
    {
        Ring(into, tone, 0.16f, [(1, 1), (1.58f, 0.25f), (2.6f, 0.25f), (4.1f, 0.1f)]);
        into.Burst(tone, 3, 0.5f, 0.012f);
    }

    public static void Drum(Span<float> into, Tone tone)
    {
        var root = tone.Hertz(0);
        foreach (
            var (ratio, level) in new[]
            {
                (1, 1),
                (1.59f, 0.6f),
                (2.14f, 0.5f),
                (2.65f, 0.3f),
                (3.5f, 0.25f),
                (4.6f, 0.15f),
            }
        )
            into.Partial(t => root * (1 + 0.45f * MathF.Exp(-t / 0.025f)), ratio, level, 1 / ratio);
        into.Burst(tone, 9, 0.5f, 0.06f);
    }

    /// <summary>One beat, both halves of it.</summary>
    public static void Heart(Span<float> into, Tone tone)
    {
        // The second beat is written first so that the scaling below quietens it alone; the first
        // beat is then added at full level, and the low-pass covers both.
        Impacts.Thud(into.From(0.24f), tone.Bent(_ => 1.15f));
        into.Shape(_ => 0.65f);
        Impacts.Thud(into, tone);
        into.LowPass(260);
    }

    /// <summary>A struck body's modes. Each is a close pair that beats, and the higher die sooner.</summary>
    public static void Ring(
        Span<float> into,
        Tone tone,
        float decay,
        ReadOnlySpan<(float Ratio, float Level)> modes
    )
    {
        foreach (var (ratio, level) in modes)
        {
            var hertz = ratio * tone.Hertz(0);
            // A ratio below 1 outlasts the given decay: 0.06 s becomes about 0.14 s at ratio 0.3,
            // and about 0.02 s at 4.3.
            var seconds = decay / MathF.Pow(ratio, 0.7f);
            into.Ping(hertz, level * tone.Random.Spread(0.3f), seconds);
            // The weaker twin is sharper by 0.7 to 2.2 Hz times the ratio, and that difference is
            // the beat rate: 1.4 to 4.4 beats a second at ratio 2.
            into.Ping(hertz + ratio * tone.Random.Between(0.7f, 2.2f), 0.35f * level, seconds);
        }
    }
}
