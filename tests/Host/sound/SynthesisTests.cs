/*
 * Checks the samples that recipes produce: level, pitch, timing, loop seams and repeatability.
 * Each test writes a tiny recipe, has Synthesise parse and render it, and measures the resulting
 * array by peaks, averages, differences between neighbours or strength at a frequency. The bounds
 * are ranges where the exact sound may vary, and exact values where it may not.
 */
namespace Tests;

public class SynthesisTests
{
    [Fact]
    public void EveryVoiceIsAudibleUnclippedCentredAndCleanAtBothEnds()
    {
        Assert.All(
            Voice.Named.Keys,
            voice =>
            {
                // The slide from C1 to B8 takes each voice across its whole range, at 4, the
                // highest volume that a recipe accepts.
                float[] samples = Synthesise($"effect a 1\n  {voice} x:0.01 C1>B8~:0.2 x:0.9 vol=4");

                Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.85f);
                // An average near zero means no constant offset, and zero at both ends means no
                // click when the clip starts or stops.
                Assert.InRange(samples.Average(), -0.003f, 0.003f);
                Assert.Equal((0, 0), (samples[0], samples[^1]));
            }
        );
    }

    [Theory]
    [InlineData("qin A3", 220)]
    [InlineData("flute F#5", 740)]
    [InlineData("erhu Bb4 pitch=-1", 440)]
    [InlineData("sheng C4>G4:0.3 G4", 392)]
    public void NotesAreInTune(string layer, float hertz)
    {
        // The first tenth of a second is left out, so the start of the note does not weigh in the
        // measurement.
        float[] samples = Synthesise($"effect a 1 room=dry\n  {layer}")[
            Signal.Count(0.1f)..Signal.Count(0.5f)
        ];

        // Correlates the samples with a turning unit vector, which is one bin of a Fourier
        // transform: the sum grows large only if the sound holds that frequency. For example, Bb4
        // with pitch=-1 is A4, so it must peak at 440 Hz.
        double Strength(int semitones)
        {
            double step = Math.Tau * hertz * Math.Pow(2, semitones / 12.0) / Signal.Rate;
            return samples
                .Select((sample, i) => Complex.FromPolarCoordinates(sample, step * i))
                .Aggregate(Complex.Add)
                .Magnitude;
        }

        // Tries -12 to 7 semitones around the wanted pitch. The octave above is left out, where a
        // note's second harmonic lies.
        Assert.Equal(0, Enumerable.Range(-12, 20).MaxBy(Strength));
    }

    [Fact]
    public void RepeatsFallOnTheirBeats()
    {
        float[] samples = Synthesise("figure f 1\n  click\neffect a 8 tempo=120 room=dry\n  f @1 every=3");

        // At tempo 120 a beat lasts half a second, so each chunk is one beat. Starting at 1 and
        // repeating every 3 gives 1, 4 and 7; the next, 10, is past the 8 beats.
        var beats = samples.Chunk(Signal.Count(0.5f)).Index().Where(beat => beat.Item.Max() > 0.1f);

        Assert.Equal([1, 4, 7], beats.Select(beat => beat.Index));
    }

    [Fact]
    public void ALoopCarriesItsLastNoteOverTheSeam()
    {
        float[] samples = Synthesise("music a 2\n  bell @1.5 D3");
        // The largest step between neighbours just before the end is the measure for the seam:
        // going from the last sample back to the first may not jump further.
        float usualStep = samples[^200..].Zip(samples[^199..], (a, b) => Math.Abs(a - b)).Max();

        Assert.Equal(2 * Signal.Rate, samples.Length);
        // The bell starts at 1.5 and rings past the end at 2. Its tail must sound at the start of
        // the loop, about as loud as it was at the end, without making the clip longer.
        Assert.InRange(samples[..3000].Max() / samples[^3000..].Max(), 0.6f, 1.4f);
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, usualStep);
    }

    [Fact]
    public void TheKindSetsTheLevelWhateverTheLayersAskFor()
    {
        float music = Synthesise("music a 3\n  suona vol=4\n  erhu vol=4").AsSpan().Loudness(0.5f);
        float effect = Synthesise("effect a 3\n  suona vol=0.05").AsSpan().Loudness(0.5f);

        // The effect asks for far less volume than the music and must still come out louder.
        Assert.InRange(effect / music, 1.4f, 2.5f);
    }

    [Fact]
    public void AClipIsTheSameEveryTimeAndItsVariantsDiffer()
    {
        const string recipe = "effect a{1-2} 0.3\n  paper";

        // Each call reads a new book, so equality comes from synthesis repeating itself and not
        // from a kept result.
        Assert.Equal(Synthesise(recipe, "a1"), Synthesise(recipe, "a1"));
        Assert.NotEqual(Synthesise(recipe, "a1"), Synthesise(recipe, "a2"));
    }

    static float[] Synthesise(string text, string name = "a")
    {
        var clip = SoundBookTests.Read(text).Find(name)!;
        clip.Synthesise();
        // Samples is null until Synthesise has run. It holds 16-bit values, scaled here to about
        // -1 to 1.
        return [.. clip.Samples!.Select(sample => (float)sample / short.MaxValue)];
    }
}
