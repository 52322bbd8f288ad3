/*
 * Joins noise for the steady rub with grains or pings for the separate contacts, and uses a
 * pitched wave where something runs, as in Engine and Buzz. Wander curves make the motion uneven,
 * and a closing Shape sets the envelope of all that came before it. Engine goes further and reads
 * back what is in the span, so its steps cannot be reordered and its span must start silent.
 */
namespace Host;

/// <summary>Things rubbed, dragged, shaken and run.</summary>
internal static class Frictions
{
    public static void Paper(Span<float> into, Tone tone)
    {
        var flap = tone.Wander(22);
        // Cubing turns a smooth curve into sudden flaps: 0.5 gives only 0.125, while 1 stays 1.
        into.Noise(tone, 1, 0.6f, t => 0.08f + 0.4f * MathF.Pow(flap(t), 3));
        into.Noise(tone, 0.22f, 0.8f, t => 0.2f * MathF.Pow(flap(t), 2));
        into.Grains(tone, 320, 1.2f, 0.003f, t => 1.3f * flap(t));
        into.Shape(t => MathF.Sqrt(tone.Arch(t, 0.3f)));
    }

    /// <summary>Fibres snapping one after another, faster towards the end.</summary>
    public static void Tear(Span<float> into, Tone tone)
    {
        var snag = tone.Wander(30);
        // Both layers climb from 0.75 to 1.35 of the note's pitch; the grains keep coming at 1300
        // a second.
        var quickening = tone.Bent(t => 0.75f + 0.6f * t / tone.Seconds);
        into.Grains(quickening, 1300, 1.2f, 0.003f, t => 0.3f + snag(t));
        into.Noise(quickening, 1, 1, t => 0.25f * snag(t));
        into.Shape(t => tone.Held(t, 0.03f) * (0.6f + 0.4f * tone.Arch(t, 0.8f)));
    }

    public static void Cloth(Span<float> into, Tone tone)
    {
        var fold = tone.Wander(13);
        into.Noise(tone, 1.3f, 0.5f, t => (0.25f + fold(t) * fold(t)) * tone.Arch(t, 0.4f));
        // Read two seconds ahead, the same curve lets the low thump and the bright rustle peak at
        // different moments.
        into.Noise(tone, 0.25f, 0.8f, t => 0.6f * fold(t + 2) * tone.Arch(t, 0.4f));
    }

    public static void Brush(Span<float> into, Tone tone)
    {
        var bristles = tone.Wander(70);
        into.Noise(
            tone.Bent(t => 0.7f + 0.5f * tone.Arch(t)),
            1,
            1.3f,
            t => (0.7f + 0.3f * bristles(t)) * tone.Arch(t, 0.3f)
        );
    }

    /// <summary>Earth, rice or ash, dug or poured.</summary>
    public static void Gravel(Span<float> into, Tone tone)
    {
        into.Grains(tone, 750, 1.4f, 0.006f, _ => 1);
        into.Noise(tone, 0.3f, 0.7f, _ => 0.25f);
        into.Shape(t => tone.Arch(t, 0.12f));
    }

    /// <summary>Stone over stone; pitched up, a drawer, a saw or a blade.</summary>
    public static void Scrape(Span<float> into, Tone tone)
    {
        var judder = tone.Wander(38);
        var shove = tone.Wander(3);
        into.Noise(tone, 0.35f, 2, _ => 0.6f);
        into.Noise(tone, 1, 5, _ => 0.5f);
        into.Noise(tone, 2.3f, 4, _ => 0.4f);
        into.Grains(tone, 600, 4.5f, 0.004f, _ => 1.1f);
        // The floors of 0.35 and 0.6 multiply to 0.21, so the scrape falters but does not drop out
        // in the middle of a note.
        into.Shape(t => tone.Held(t, 0.07f) * (0.35f + 0.65f * judder(t)) * (0.6f + 0.4f * shove(t)));
    }

    /// <summary>A hinge sticks and slips at the note's pitch, and every slip rings the door.</summary>
    public static void Creak(Span<float> into, Tone tone)
    {
        var strain = tone.Wander(4);
        // The door's size follows the pitch only weakly: from 70 Hz to 140 its ringing rises by
        // about a third, not an octave.
        var size = MathF.Pow(tone.Hertz(0) / 70, 0.4f) * tone.Random.Spread(0.15f);
        // Each step is one over the slip rate. At 70 Hz with the arch full and the strain at 0.5
        // that is about 7 ms, and with both at zero about 48. The 0.3 keeps the divisor above
        // zero.
        for (
            float t = 0;
            t < tone.Seconds;
            t += tone.Random.Spread(0.04f) / (tone.Hertz(t) * (0.3f + 1.2f * tone.Arch(t, 0.7f) + strain(t)))
        )
        {
            var level = MathF.Sqrt(tone.Arch(t, 0.4f)) * tone.Random.Between(0.6f, 1);
            foreach (
                var (hertz, share) in (ReadOnlySpan<(float, float)>)
                    [(390, 0.7f), (760, 1), (1270, 0.7f), (2150, 0.4f)]
            )
                into.From(t).Ping(hertz * size, level * share, 0.022f);
        }
    }

    /// <summary>Keys, coins or a chain.</summary>
    public static void Jingle(Span<float> into, Tone tone)
    {
        // The long grains are the ringing metal, and the short ones below are the clicks of
        // contact; one arch swells both.
        into.Grains(tone, 90, 1.2f, 0.16f, t => tone.Arch(t, 0.15f));
        into.Grains(tone, 160, 1.2f, 0.006f, t => tone.Arch(t, 0.15f));
    }

    /// <summary>Beads, bones or a loose shutter.</summary>
    public static void Rattle(Span<float> into, Tone tone)
    {
        for (float t = 0; t < tone.Seconds; t += tone.Random.Between(0.02f, 0.08f))
        {
            var size = tone.Hertz(t) * tone.Random.Spread(0.35f);
            var level = tone.Random.Between(0.25f, 1);
            // Higher partials die sooner, in 0.019 seconds at 4.6 against 0.063 at 0.4, and random
            // signs vary the mixture from knock to knock.
            foreach (var ratio in (ReadOnlySpan<float>)[0.4f, 1, 1.7f, 2.9f, 4.6f])
                into.From(t).Ping(size * ratio, level * tone.Random.Signed(), 0.04f / MathF.Sqrt(ratio));
        }
    }

    /// <summary>It fires at the note's pitch.</summary>
    public static void Engine(Span<float> into, Tone tone)
    {
        var miss = tone.Wander(11);
        // This noise is not heard as it is: it is the roughness that the loop below multiplies
        // into the firing wave.
        into.Noise(tone, 16, 0.6f, _ => 0.5f);
        // The wave needs its own buffer, because the span still holds the noise when the two are
        // combined.
        var firing = new float[into.Length];
        firing.AsSpan().Wave(tone.Hertz, n => 1 / MathF.Pow(n, 0.9f));
        for (var i = 0; i < into.Length; i++)
            into[i] = firing[i] * (1 + 1.6f * into[i]);
        // The boost and the filter come after the multiplication, so that they also act on the new
        // frequencies it makes.
        into.Boost(130, 1.5f, 7);
        into.LowPass(1400);
        into.Shape(t => tone.Held(t, 0.15f) * (0.75f + 0.25f * miss(t)));
    }

    /// <summary>A failing lamp; pitched up, a fly or a telephone.</summary>
    public static void Buzz(Span<float> into, Tone tone)
    {
        var falter = tone.Wander(18);
        // Even harmonics are held to 0.4 of their share, which gives the hollow, reedy tone of a
        // mostly odd series.
        into.Wave(tone.Vibrato(0.002f), n => (n % 2 == 0 ? 0.4f : 1) / MathF.Pow(n, 0.8f));
        // Partial drops whatever lies above 14400 Hz, so high notes lose this crackle: at 1100 Hz
        // even the lowest grain would be near 15400.
        into.Grains(tone, 60, 30, 0.003f, _ => 1.5f);
        into.LowPass(4500);
        into.Shape(t => tone.Held(t, 0.02f) * (0.5f + 0.5f * falter(t)));
    }
}
