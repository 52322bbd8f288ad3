using NAudio.Dsp;

namespace Host;

/// <summary>The raw materials of every voice. Each adds itself to the samples it is given.</summary>
internal static class Sources
{
    const int TableSize = 1024;

    static readonly float[] Sine =
    [
        .. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize)),
    ];

    /// <summary>A sine that dies away by 60 dB in <paramref name="decay"/> seconds.</summary>
    public static void Partial(
        this Span<float> into,
        Func<float, float> hertz,
        float ratio,
        float level,
        float decay
    )
    {
        var fall = MathF.Pow(0.001f, 1 / (decay * Signal.Rate));
        into = into[..Math.Min(into.Length, Signal.Count(decay * 1.2f))];
        float phase = 0;
        for (var start = 0; start < into.Length; start += 2 * Signal.Block)
        {
            var frequency = ratio * hertz(Signal.Time(start));
            if (frequency > Signal.Highest)
                return;
            // Within a block each sample follows from the two before it, with no sine to take.
            var step = MathF.Tau * frequency / Signal.Rate;
            var turn = 2 * fall * Math.Cos(step);
            double damping = fall * fall;
            double now = level * MathF.Sin(phase);
            double before = level / fall * MathF.Sin(phase - step);
            foreach (ref var sample in into.Slice(start, Math.Min(2 * Signal.Block, into.Length - start)))
            {
                sample += (float)now;
                (before, now) = (now, turn * now - damping * before);
                level *= fall;
            }
            phase = (phase + 2 * Signal.Block * step) % MathF.Tau;
        }
    }

    public static void Ping(this Span<float> into, float hertz, float level, float decay) =>
        into.Partial(_ => hertz, 1, level, decay);

    /// <summary>A steady wave whose n-th harmonic has the strength <paramref name="harmonic"/>(n).</summary>
    public static void Wave(
        this Span<float> into,
        Func<float, float> hertz,
        Func<int, float> harmonic,
        float level = 1
    )
    {
        var top = Math.Max(
            hertz(0),
            Math.Max(hertz(Signal.Time(into.Length / 2)), hertz(Signal.Time(into.Length)))
        );
        var table = new float[TableSize + 1];
        for (var n = 1; n <= Math.Min(60, Signal.Highest / top); n++)
        {
            var strength = level * harmonic(n);
            for (var i = 0; i <= TableSize; i++)
                table[i] += strength * Sine[i * n % TableSize];
        }
        float place = 0;
        for (var start = 0; start < into.Length; start += Signal.Block)
        {
            var step = Math.Min(hertz(Signal.Time(start)), Signal.Highest) * TableSize / Signal.Rate;
            foreach (ref var sample in into.BlockAt(start))
            {
                var index = (int)place;
                sample += table[index] + (table[index + 1] - table[index]) * (place - index);
                place += step;
                if (place >= TableSize)
                    place -= TableSize;
            }
        }
    }

    /// <summary>A band of noise around a multiple of the tone's pitch; its power is the same whatever the band.</summary>
    public static void Noise(this Span<float> into, Tone tone, float ratio, float q, Func<float, float> level)
    {
        var band = BiQuadFilter.BandPassFilterConstantPeakGain(Signal.Rate, 1000, q);
        // One band alone leaks a hiss above it.
        var top = 3 * ratio * Math.Max(tone.Hertz(0), tone.Hertz(tone.Seconds / 2));
        var lid = BiQuadFilter.LowPassFilter(Signal.Rate, Signal.Audible(top), 0.707f);
        Span<float> noise = stackalloc float[Signal.Block];
        float gain = 0;
        for (var start = 0; start < into.Length; start += Signal.Block)
        {
            var t = Signal.Time(start);
            var centre = Signal.Audible(ratio * tone.Hertz(t));
            band.UpdateBandPassFilter(Signal.Rate, centre, q);
            var step = (level(t) * MathF.Sqrt(q * Signal.Rate / 2 / centre) - gain) / Signal.Block;
            noise.Clear();
            noise.White(tone.Random, 1);
            var block = into.BlockAt(start);
            for (var i = 0; i < block.Length; i++)
                block[i] += (gain += step) * lid.Transform(band.Transform(noise[i]));
        }
    }

    /// <summary>The brief noise of a blow.</summary>
    public static void Burst(this Span<float> into, Tone tone, float ratio, float level, float decay) =>
        into[..Math.Min(into.Length, Signal.Count(decay))]
            .Noise(tone, ratio, 0.8f, t => level * MathF.Exp(-7 * t / decay));

    /// <summary>Tiny impacts at random, most of them faint: drops, crackles, grit.</summary>
    public static void Grains(
        this Span<float> into,
        Tone tone,
        float perSecond,
        float ratio,
        float decay,
        Func<float, float> level
    )
    {
        var random = tone.Random;
        for (float t = 0; t < Signal.Time(into.Length); t -= MathF.Log(1 - random.NextSingle()) / perSecond)
        {
            var strength = level(t) * MathF.Pow(random.Signed(), 3);
            if (strength != 0)
                into.From(t)
                    .Ping(ratio * tone.Hertz(t) * random.Spread(1.1f), strength, decay * random.Spread(0.7f));
        }
    }

    public static void White(this Span<float> into, Random random, float level)
    {
        // A linear congruence is random enough to hear, and far quicker than Random.
        var state = random.Next();
        foreach (ref var sample in into)
        {
            state = unchecked(state * 1664525 + 1013904223);
            sample += level / int.MaxValue * state;
        }
    }

    /// <summary>Keeps only a band whose centre may move.</summary>
    public static void BandPass(this Span<float> samples, Func<float, float> centre, float q)
    {
        var filter = BiQuadFilter.BandPassFilterConstantPeakGain(Signal.Rate, 1000, q);
        for (var start = 0; start < samples.Length; start += Signal.Block)
        {
            filter.UpdateBandPassFilter(Signal.Rate, Signal.Audible(centre(Signal.Time(start))), q);
            foreach (ref var sample in samples.BlockAt(start))
                sample = filter.Transform(sample + Signal.Whisker);
        }
    }
}
