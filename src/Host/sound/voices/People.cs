/*
 * Makes voices by handing Throat.Utter a pitch curve, a string of vowels and a loudness curve.
 * Sustained sounds call it over the whole buffer, while Syllables and Spasms cut the note into
 * short windows with Within and utter each one separately. Every such piece gets a tone whose
 * Seconds is its own length, because Utter spreads the vowels over that time. Choices and jitter
 * are drawn from the tone's Random as the sound is built, so reordering the draws changes the
 * result.
 */
namespace Host;

/// <summary>Human voices, and what were once human voices. None of them says a word.</summary>
internal static class People
{
    /// <summary>
    /// Each letter here and in the other vowel strings must be a key of Throat's vowel table (a, e,
    /// i, o, u, m), or the lookup throws. Repeating a letter holds the mouth there longer.
    /// </summary>
    static readonly string[] Sung = ["maaao", "uoooa", "ieaaa", "moooum", "uaaai", "meeeo", "iaaaom"];
    static readonly string[] Spoken = ["ma", "ia", "uo", "ei", "ao", "mi", "am", "ou", "ee", "ua"];

    /// <summary>Each note is one sung syllable.</summary>
    public static void Chant(Span<float> into, Tone tone)
    {
        var vibrato = tone.Vibrato(0.012f, 5.2f);
        var sung = tone with { Hertz = t => vibrato(t) * (1 - 0.07f * MathF.Exp(-t / 0.05f)) };
        (Throat.For(tone) with { Rasp = 0.12f }).Utter(
            into,
            sung,
            Any(tone, Sung),
            t => tone.Held(t, 0.07f) * (0.5f + 0.5f * tone.Arch(t, 0.25f))
        );
    }

    public static void Choir(Span<float> into, Tone tone)
    {
        // Each pass adds a full voice to the buffer: at 294 Hz the three sit near 292, 294 and 296
        // Hz.
        foreach (var detune in (float[])[0.994f, 1, 1.007f])
            Throat
                .For(tone)
                .Utter(
                    into,
                    (tone with { Hertz = tone.Vibrato(0.008f) }).Bent(_ => detune),
                    "uoou",
                    t => tone.Held(t, 0.5f)
                );
    }

    /// <summary>Talk heard through a wall.</summary>
    public static void Speak(Span<float> into, Tone tone)
    {
        Syllables(into, tone, Throat.For(tone) with { Breath = 0.25f, Rasp = 0.1f }, consonants: 0.02f);
        into.LowPass(2600);
    }

    public static void Whisper(Span<float> into, Tone tone)
    {
        // With Voiced at 0, Utter skips the pitched wave and only breath passes the formants. The
        // pitch still counts, since Throat.For sizes the throat by it.
        Syllables(into, tone, Throat.For(tone) with { Voiced = 0, Breath = 1 }, consonants: 0.09f);
        into.HighPass(500);
    }

    public static void Breath(Span<float> into, Tone tone) =>
        (Throat.For(tone) with { Voiced = 0, Breath = 1 }).Utter(into, tone, "aao", t => tone.Arch(t, 0.3f));

    public static void Moan(Span<float> into, Tone tone)
    {
        var wailing = (tone with { Hertz = tone.Vibrato(0.02f, 4.5f) }).Bent(t =>
            0.8f + 0.25f * tone.Arch(t, 0.35f)
        );
        (Throat.For(tone) with { Breath = 0.5f }).Utter(into, wailing, "uoaou", t => tone.Arch(t, 0.4f));
    }

    public static void Laugh(Span<float> into, Tone tone) =>
        Spasms(into, tone, 0.17f, tone.Hertz(0) > 380 ? "ei" : "aa");

    public static void Sob(Span<float> into, Tone tone) => Spasms(into, tone, 0.42f, "uou");

    public static void Scream(Span<float> into, Tone tone)
    {
        var torn = tone.Bent(t => 0.7f + 0.35f * MathF.Pow(tone.Arch(t, 0.2f), 0.3f));
        var throat = Throat.For(tone) with { Breath = 1, Rasp = 0.6f };
        throat.Utter(into, torn, "eaaa", t => MathF.Sqrt(tone.Arch(t, 0.08f)));
        throat.Utter(into, torn.Bent(_ => 1.41f), "ieea", t => 0.5f * tone.Arch(t, 0.15f));
    }

    /// <summary>
    /// Built directly because Throat.For never goes below 0.8; at 65 Hz it would give about 0.86.
    /// </summary>
    public static void Growl(Span<float> into, Tone tone) =>
        new Throat(0.7f, Breath: 0.8f, Rasp: 0.95f).Utter(
            into,
            tone.Bent(t => 0.8f + 0.4f * tone.Arch(t)),
            "oaao",
            t => MathF.Sqrt(tone.Arch(t, 0.25f))
        );

    static void Syllables(Span<float> into, Tone tone, Throat throat, float consonants)
    {
        var random = tone.Random;
        // The step is at the bottom, as it depends on the syllable's length. That length always
        // exceeds 0.05 s, so the loop advances and the glide's division holds; the last syllable
        // may overrun the note by 0.05 s.
        for (float at = 0; at < tone.Seconds; )
        {
            var length = Math.Min(random.Between(0.13f, 0.26f), tone.Seconds - at + 0.05f);
            // Every syllable has a tone of its own, and the sentence sinks as it goes.
            var pitch = tone.Hertz(at) * random.Spread(0.18f) * (1.08f - 0.2f * at / tone.Seconds);
            var glide = 0.2f * random.Signed();
            var stress = random.Between(0.55f, 1);
            var syllable = tone with { Seconds = length, Hertz = t => pitch * (1 + glide * t / length) };
            var place = Within(into, at, length);
            throat.Utter(
                place,
                syllable,
                Any(tone, Spoken),
                t => stress * MathF.Sqrt(syllable.Arch(t, 0.35f))
            );
            // About two syllables in five get a consonant. Dividing by the pitch cancels the
            // tone's own, leaving the hiss near 3200 to 6000 Hz for any speaker, and the factor
            // 2.2 runs its arch through in the first 45% of the syllable.
            if (random.Next(5) < 2)
                place.Noise(
                    syllable,
                    random.Between(3200, 6000) / pitch,
                    2.5f,
                    t => consonants * syllable.Arch(2.2f * t)
                );
            at += length + (random.Next(6) == 0 ? 0.16f : 0);
        }
    }

    // Laughing and weeping are the same gasps at different speeds, each a little lower than the last.
    static void Spasms(Span<float> into, Tone tone, float pace, string vowels)
    {
        var throat = Throat.For(tone) with { Breath = 0.7f, Rasp = 0.2f };
        // The first gasp sounds however short the note; later ones need more than half a pace
        // left. Ignoring jitter, a 0.5 s laugh at pace 0.17 gasps at 0, 0.17 and 0.34 s.
        for (float at = 0; at == 0 || at + pace / 2 < tone.Seconds; at += pace * tone.Random.Spread(0.2f))
        {
            var spent = at / tone.Seconds;
            var pitch = tone.Hertz(at) * (1.15f - 0.3f * spent) * tone.Random.Spread(0.06f);
            var gasp = tone with
            {
                Seconds = 0.75f * pace,
                Hertz = t => pitch * (1.1f - 0.3f * t / pace + 0.02f * MathF.Sin(55 * t)),
            };
            throat.Utter(Within(into, at, pace), gasp, vowels, t => (1 - 0.5f * spent) * gasp.Arch(t, 0.25f));
        }
    }

    static Span<float> Within(Span<float> samples, float at, float seconds)
    {
        // A view into the same buffer, with 0.03 s to spare and clipped at the end. Utter
        // allocates and filters by the length it is given, so short windows save work.
        var rest = samples.From(at);
        return rest[..Math.Min(rest.Length, Signal.Count(seconds + 0.03f))];
    }

    static string Any(Tone tone, string[] choices) => choices[tone.Random.Next(choices.Length)];
}
