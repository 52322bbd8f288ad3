using NAudio.Dsp;

namespace Host;

/// <summary>Measuring, mixing and filtering mono samples.</summary>
internal static class Signal
{
    /// <summary>Bright enough for breaking glass, and small enough to keep every chapter in memory.</summary>
    public const int Rate = 32000;

    /// <summary>Pitches, filters and envelopes are worked out once in this many samples.</summary>
    public const int Block = 32;

    public const float Highest = 0.45f * Rate;

    /// <summary>Far below hearing; keeps a decaying filter out of the denormal numbers, which are slow.</summary>
    public const float Whisker = 1e-15f;

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float Time(int sample) => (float)sample / Rate;

    public static float Ease(float x) => x * x * (3 - 2 * x);

    public static float Audible(float hertz) => Math.Clamp(hertz, 15, Highest);

    /// <summary>What is left of the samples from a time on.</summary>
    public static Span<float> From(this Span<float> samples, float seconds) =>
        samples[Math.Clamp(Count(seconds), 0, samples.Length)..];

    public static void Add(this Span<float> into, ReadOnlySpan<float> samples, float gain = 1)
    {
        for (var i = Math.Min(into.Length, samples.Length) - 1; i >= 0; i--)
            into[i] += gain * samples[i];
    }

    /// <summary>Multiplies by a gain that is a function of seconds.</summary>
    public static void Shape(this Span<float> samples, Func<float, float> gain)
    {
        var level = gain(0);
        for (var start = 0; start < samples.Length; start += Block)
        {
            var step = (gain(Time(start + Block)) - level) / Block;
            foreach (ref var sample in samples.BlockAt(start))
                sample *= level += step;
        }
    }

    public static Span<float> BlockAt(this Span<float> samples, int start) =>
        samples.Slice(start, Math.Min(Block, samples.Length - start));

    public static void FadeOut(this Span<float> samples, float seconds)
    {
        var count = Math.Min(samples.Length, Count(seconds));
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= Ease((float)i / count);
    }

    public static void LowPass(this Span<float> samples, float hertz) =>
        samples.Filter(BiQuadFilter.LowPassFilter(Rate, Audible(hertz), 0.707f));

    public static void HighPass(this Span<float> samples, float hertz) =>
        samples.Filter(BiQuadFilter.HighPassFilter(Rate, Audible(hertz), 0.707f));

    public static void Boost(this Span<float> samples, float hertz, float q, float decibels) =>
        samples.Filter(BiQuadFilter.PeakingEQ(Rate, Audible(hertz), q, decibels));

    public static float Peak(this Span<float> samples)
    {
        float peak = 0;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    /// <summary>The RMS of the loudest stretch, discounting the bass as the ear does.</summary>
    public static float Loudness(this Span<float> samples, float window)
    {
        const float bassFollow = MathF.Tau * 90 / Rate;
        var follow = 1f / Count(window / 2);
        float bass = 0;
        float power = 0;
        float most = 0;
        foreach (var sample in samples)
        {
            bass += bassFollow * (sample + Whisker - bass);
            power += follow * ((sample - bass) * (sample - bass) + Whisker - power);
            most = power > most ? power : most;
        }
        return MathF.Sqrt(most);
    }

    /// <summary>Leaves a sample alone up to the knee, and bends what is beyond it to stay under the ceiling.</summary>
    public static float Limit(float sample, float knee, float ceiling)
    {
        var excess = Math.Abs(sample) - knee;
        var room = ceiling - knee;
        return excess <= 0 ? sample : MathF.CopySign(knee + room * MathF.Tanh(excess / room), sample);
    }

    static void Filter(this Span<float> samples, BiQuadFilter filter)
    {
        foreach (ref var sample in samples)
            sample = filter.Transform(sample + Whisker);
    }
}
