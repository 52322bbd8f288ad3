namespace Host;

/// <summary>
/// Vocal folds and breath, heard through a mouth. <c>Size</c> scales the formants (1 is a man, 1.2 a woman) and
/// <c>Rasp</c> makes the folds flap unevenly.
/// </summary>
internal sealed record Throat(float Size, float Voiced = 1, float Breath = 0.12f, float Rasp = 0)
{
    // The first three formants, in hertz; 'm' is a closed mouth.
    static readonly Dictionary<char, Vector3> Vowels = new()
    {
        ['a'] = new(760, 1180, 2600),
        ['e'] = new(500, 1750, 2500),
        ['i'] = new(310, 2150, 2900),
        ['o'] = new(480, 820, 2550),
        ['u'] = new(330, 720, 2400),
        ['m'] = new(250, 1000, 2300),
    };

    static readonly (float Q, float Level)[] Formants = [(6, 1), (9, 0.8f), (13, 0.45f)];

    /// <summary>A higher voice comes from a smaller throat.</summary>
    public static Throat For(Tone tone) =>
        new(Math.Clamp(MathF.Pow(tone.Hertz(0) / 130, 0.22f), 0.8f, 1.35f));

    /// <summary>Sounds the tone while the mouth moves through the vowels.</summary>
    public void Utter(Span<float> into, Tone tone, string vowels, Func<float, float> level)
    {
        Span<float> source = new float[into.Length];
        var jitter = tone.Wander(45);
        var flap = tone.Wander(110);
        if (Voiced > 0)
            source.Wave(
                t => tone.Hertz(t) * (1 + (0.012f + 0.12f * Rasp) * (jitter(t) - 0.5f)),
                n => 1 / MathF.Pow(n, 0.95f),
                Voiced
            );
        source.White(tone.Random, Breath);
        source.Shape(t => level(t) * (1 - Rasp * flap(t)));

        Span<float> band = new float[into.Length];
        foreach (var (index, formant) in Formants.Index())
        {
            var path = new Ramp([.. vowels.Select(vowel => Size * Vowels[vowel][index])]);
            source.CopyTo(band);
            band.BandPass(t => path.Slide(t / tone.Seconds), formant.Q);
            // Neighbouring formants are opposed, or they would cancel in the valley between them.
            into.Add(band, index % 2 == 0 ? formant.Level : -formant.Level);
        }
        source.LowPass(300 * Size);
        into.Add(source, 0.15f * Voiced);
    }
}
