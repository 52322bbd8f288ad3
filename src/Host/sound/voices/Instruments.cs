namespace Host;

/// <summary>The strings and pipes that carry melodies.</summary>
internal static class Instruments
{
    /// <summary>A long silk string, dark and slow to die.</summary>
    public static void Qin(Span<float> into, Tone tone)
    {
        var played = tone with { Hertz = tone.IsShaken ? tone.Vibrato(0, 4.5f) : tone.Hertz };
        Pluck(into, played, place: 0.13f, darkness: 1.25f, decay: 7, strength: 1);
        into.Boost(220, 1.2f, 3);
    }

    /// <summary>A bright lute. Shaken, it is the five-finger roll.</summary>
    public static void Pipa(Span<float> into, Tone tone)
    {
        const float roll = 0.075f;
        for (
            float at = 0;
            at == 0 || (tone.IsShaken && at < tone.Seconds);
            at += roll * tone.Random.Spread(0.15f)
        )
        {
            var start = at;
            var isLast = !tone.IsShaken || at + roll >= tone.Seconds;
            var strength = at == 0 ? 1 : tone.Random.Between(0.5f, 0.8f);
            var stroke = tone with { Hertz = t => tone.Hertz(start + t) };
            Pluck(
                into.From(at),
                stroke,
                place: 0.09f,
                darkness: 0.85f,
                decay: isLast ? 3.8f : 0.4f,
                strength
            );
        }
        into.Boost(2400, 1, 3);
    }

    public static void Flute(Span<float> into, Tone tone)
    {
        var vibrato = tone.Vibrato(0.006f, 4.8f);
        var blown = tone with { Hertz = t => vibrato(t) * (1 - 0.02f * MathF.Exp(-t / 0.04f)) };
        var breath = tone.Wander(6);
        into.Wave(blown.Hertz, n => (n % 2 == 0 ? 0.7f : 1) / MathF.Pow(n, 2.1f) * MathF.Exp(-n / 6f));
        into.Noise(blown, 1, 14, _ => 0.12f);
        into.Noise(blown, 3.5f, 1.2f, t => 0.04f + 0.13f * MathF.Exp(-t / 0.07f));
        into.Shape(t => tone.Held(t, 0.09f) * Phrasing(tone, t) * (0.85f + 0.15f * breath(t)));
    }

    public static void Erhu(Span<float> into, Tone tone)
    {
        var vibrato = tone.Vibrato(0.012f, 5.8f);
        into.Wave(t => vibrato(t) * (1 - 0.035f * MathF.Exp(-t / 0.05f)), n => 1 / MathF.Pow(n, 1.15f));
        into.White(tone.Random, 0.06f);
        // The snakeskin and the little barrel behind it.
        into.Boost(900, 2.5f, 8);
        into.Boost(1500, 3, -6);
        into.Boost(2500, 3, 6);
        into.LowPass(3800);
        into.Shape(t => tone.Held(t, 0.11f) * Phrasing(tone, t));
    }

    /// <summary>The funeral shawm: nasal, and always scooping up to its note.</summary>
    public static void Suona(Span<float> into, Tone tone)
    {
        var vibrato = tone.Vibrato(0.01f, 6.4f);
        into.Wave(t => vibrato(t) * (1 - 0.08f * MathF.Exp(-t / 0.045f)), n => 1 / MathF.Pow(n, 0.75f));
        into.White(tone.Random, 0.1f);
        into.Boost(1400, 2, 9);
        into.Boost(3000, 3, 5);
        into.LowPass(4600);
        into.Shape(t => tone.Held(t, 0.04f) * Phrasing(tone, t));
    }

    /// <summary>The mouth organ, for soft chords.</summary>
    public static void Sheng(Span<float> into, Tone tone)
    {
        into.Wave(tone.Vibrato(0.001f), n => (n % 2 == 0 ? 0.5f : 1) / n);
        into.Wave(t => 2.003f * tone.Hertz(t), n => 1f / (n * n), 0.3f);
        into.LowPass(2200);
        into.Shape(t => tone.Held(t, 0.4f));
    }

    /// <summary>Low bowed strings, a little out of tune with each other.</summary>
    public static void Drone(Span<float> into, Tone tone)
    {
        var pressure = tone.Wander(0.4f);
        into.Wave(tone.Hertz, n => 1f / n);
        into.Wave(t => 1.004f * tone.Hertz(t), n => n == 1 ? 0.2f : 1f / n, 0.5f);
        into.Wave(t => 1.994f * tone.Hertz(t), n => 1f / n, 0.25f);
        into.White(tone.Random, 0.15f);
        into.LowPass(7 * tone.Hertz(0));
        into.Shape(t => tone.Held(t, 1.2f) * (0.7f + 0.3f * pressure(t)));
    }

    /// <summary>A wet finger on a glass: the sound of the dead being near.</summary>
    public static void Shimmer(Span<float> into, Tone tone)
    {
        Span<float> partial = new float[into.Length];
        foreach (
            var (ratio, level) in new[]
            {
                (1, 1),
                (1.005f, 0.4f),
                (1.5f, 0.25f),
                (2.01f, 0.3f),
                (2.83f, 0.15f),
            }
        )
        {
            var swell = tone.Wander(1.5f);
            partial.Clear();
            partial.Wave(tone.Bent(_ => ratio).Vibrato(0.0015f), n => n == 1 ? level : 0);
            partial.Shape(t => 0.3f + swell(t));
            into.Add(partial);
        }
        into.Noise(tone, 1, 60, _ => 0.12f);
        into.Shape(t => tone.Held(t, 0.6f));
    }

    // A player leans into a long note and lets it go.
    static float Phrasing(Tone tone, float t) => 0.65f + 0.35f * tone.Arch(t, 0.35f);

    // Plucking a string at a fraction `place` of its length leaves out the partials with a node there.
    static void Pluck(Span<float> into, Tone tone, float place, float darkness, float decay, float strength)
    {
        var root = tone.Hertz(0);
        decay *= MathF.Sqrt(Math.Min(1, 200 / root));
        place *= tone.Random.Spread(0.2f);
        var hertz = Remembered(tone.Hertz, into.Length, decay);
        for (var n = 1; n <= Math.Min(22, 7000 / root); n++)
        {
            var level = strength * MathF.Sin(MathF.PI * n * place) / MathF.Pow(n, darkness);
            var stiffness = 1 + 0.00006f * n * n;
            into.Partial(hertz, n * stiffness, level, decay / (0.8f + 0.2f * n + 0.012f * n * n));
        }
        into.Partial(hertz, 1.002f, 0.12f * strength, decay);
        into.Ping(190, 0.15f * strength, 0.09f);
        into.Burst(tone, 2200 / root, 0.12f * strength, 0.025f);
    }

    // Every partial follows the same pitch, so it is worked out once.
    static Func<float, float> Remembered(Func<float, float> hertz, int samples, float decay)
    {
        const int perSecond = 250;
        var known = new float[(int)(Math.Min(Signal.Time(samples), decay) * perSecond) + 1];
        for (var i = 0; i < known.Length; i++)
            known[i] = hertz((float)i / perSecond);
        return t => known[Math.Min((int)(t * perSecond), known.Length - 1)];
    }
}
