namespace Host;

/// <summary>Turns a dry performance into a clip that is safe to play: in its room, level, and clean at both ends.</summary>
internal static class Mastering
{
    const float Knee = 0.5f;
    const float Ceiling = 0.8f;

    // The first instant of a blow can be squeezed this far unheard, which lets the rest of it be louder.
    const float HighestPeak = 1.1f;
    const float Inaudible = 0.0012f;

    public static short[] Finish(Span<float> samples, Recipe recipe)
    {
        var length = Signal.Count(recipe.Seconds);
        recipe.Room.Reverberate(samples);
        samples.HighPass(28);
        samples.FadeOut(0.8f * Signal.Time(samples.Length - length));
        if (recipe.Kind.Loops)
            samples = WrapTail(samples, length);

        var wanted = recipe.Kind.Loudness / samples.Loudness(recipe.Kind.Window);
        var most = HighestPeak / Math.Max(samples.Peak(), 1e-6f);
        var gain = Math.Min(Math.Min(wanted, most) * recipe.Volume, most);
        if (!recipe.Kind.Loops)
            samples = CleanEdges(samples, length, Inaudible / gain);

        var stored = new short[samples.Length];
        for (var i = 0; i < stored.Length; i++)
            stored[i] = (short)MathF.Round(Signal.Limit(samples[i] * gain, Knee, Ceiling) * short.MaxValue);
        return stored;
    }

    // What rings on past the end of a loop belongs under its beginning.
    static Span<float> WrapTail(Span<float> samples, int length)
    {
        for (var lap = length; lap < samples.Length; lap += length)
            samples[..length].Add(samples[lap..]);
        return samples[..length];
    }

    static Span<float> CleanEdges(Span<float> samples, int length, float silence)
    {
        const int attack = Signal.Rate / 2000;
        var end = samples.Length;
        while (end > Math.Max(length, Signal.Rate / 10) && Math.Abs(samples[end - 1]) < silence)
            end--;
        samples = samples[..end];
        for (var i = 0; i < attack; i++)
            samples[i] *= (float)i / attack;
        samples.FadeOut(0.02f);
        return samples;
    }
}
