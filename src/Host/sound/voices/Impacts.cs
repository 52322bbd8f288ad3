/*
 * Builds short struck sounds by layering pitched modes, noise bursts and grains into the caller's
 * buffer. Methods for ringing bodies pass a table of pitch ratios and levels to Percussion.Ring,
 * then add a burst for the blow itself. Thud and Crack double as building blocks: Step and Bang
 * start from the one, Shatter from the other. Nothing is kept between calls; the buffer and the
 * tone carry everything.
 */
namespace Host;

/// <summary>Everyday things being hit, dropped and broken.</summary>
internal static class Impacts
{
    /// <summary>Knuckles on a plank.</summary>
    public static void Knock(Span<float> into, Tone tone)
    {
        Percussion.Ring(
            into,
            tone,
            0.17f,
            [(1, 1), (1.47f, 0.7f), (2.3f, 0.8f), (3.4f, 0.6f), (5.1f, 0.45f), (7.3f, 0.3f)]
        );
        into.Burst(tone, 7, 1.2f, 0.035f);
    }

    public static void Thud(Span<float> into, Tone tone)
    {
        var root = tone.Hertz(0);
        // The pitch drops into the note: at 80 Hz it starts at 1.8 times that, 144 Hz, and is down
        // to about 104 Hz after 20 ms.
        into.Partial(t => root * (1 + 0.8f * MathF.Exp(-t / 0.02f)), 1, 1, 0.3f);
        into.Burst(tone, 2.5f, 0.9f, 0.2f);
        into.Burst(tone, 8, 0.3f, 0.06f);
    }

    public static void Stone(Span<float> into, Tone tone)
    {
        Percussion.Ring(
            into,
            tone,
            0.06f,
            [(0.3f, 0.6f), (1, 0.7f), (1.73f, 0.8f), (2.9f, 0.6f), (4.3f, 0.4f)]
        );
        into.Burst(tone, 2.5f, 1, 0.05f);
        into.Grains(tone, 200, 4, 0.004f, t => MathF.Exp(-t / 0.04f));
    }

    public static void Metal(Span<float> into, Tone tone)
    {
        Percussion.Ring(
            into,
            tone,
            1,
            [
                (1, 0.7f),
                (1.41f, 0.5f),
                (2.32f, 0.9f),
                (3.17f, 0.6f),
                (4.55f, 0.6f),
                (6.1f, 0.4f),
                (8.4f, 0.3f),
            ]
        );
        into.Burst(tone, 5, 1.3f, 0.025f);
    }

    public static void Glass(Span<float> into, Tone tone)
    {
        Percussion.Ring(into, tone, 0.8f, [(1, 1), (2.32f, 0.5f), (4.25f, 0.25f)]);
        into.Burst(tone, 3, 0.5f, 0.008f);
    }

    public static void Porcelain(Span<float> into, Tone tone)
    {
        Percussion.Ring(
            into,
            tone,
            0.28f,
            [(1, 1), (1.62f, 0.4f), (2.45f, 0.8f), (3.9f, 0.45f), (5.6f, 0.25f)]
        );
        into.Burst(tone, 2, 0.8f, 0.012f);
    }

    /// <summary>A latch: the catch gives, then seats.</summary>
    public static void Click(Span<float> into, Tone tone)
    {
        into.Burst(tone, 1.6f, 0.7f, 0.012f);
        Percussion.Ring(
            into.From(0.022f),
            tone,
            0.04f,
            [(0.23f, 0.4f), (1, 0.7f), (1.6f, 0.6f), (2.5f, 0.4f)]
        );
        into.From(0.022f).Burst(tone, 1, 1, 0.02f);
    }

    /// <summary>Heel, then sole, on gritty ground.</summary>
    public static void Step(Span<float> into, Tone tone)
    {
        Thud(into, tone);
        // Damps only what is already in the buffer, so it must stay between the thud and the
        // layers below. Run last, it would also cut the sole, which lands at 50 to 80 ms, to 37%
        // or less.
        into.Shape(t => MathF.Exp(-t / 0.05f));
        into.From(tone.Random.Between(0.05f, 0.08f)).Burst(tone, 8, 0.3f, 0.17f);
        into.Grains(tone, 500, 20, 0.004f, t => 0.4f * MathF.Exp(-t / 0.07f));
    }

    /// <summary>Wood or bone giving way.</summary>
    public static void Crack(Span<float> into, Tone tone)
    {
        into.Burst(tone, 1.8f, 1.4f, 0.04f);
        into.Ping(0.2f * tone.Hertz(0), 0.6f, 0.1f);
        into.Grains(tone, 350, 1.3f, 0.012f, t => 2.5f * MathF.Exp(-t / 0.07f));
    }

    public static void Shatter(Span<float> into, Tone tone)
    {
        // Bending by 0.6 puts the break below the shards: at 3000 Hz, Crack works from 1800 Hz and
        // its ping sounds at 360 Hz.
        Crack(into, tone.Bent(_ => 0.6f));
        into.Burst(tone, 1.5f, 1, 0.35f);
        into.Grains(tone, 260, 1.3f, 0.08f, t => 1.3f * MathF.Exp(-t / 0.12f));
        into.Grains(tone, 35, 1.4f, 0.15f, t => 0.9f * MathF.Exp(-t / 0.4f));
    }

    public static void Bang(Span<float> into, Tone tone)
    {
        Thud(into, tone.Bent(_ => 0.6f));
        // The bursts sit at rising multiples of the pitch and each is shorter than the last, so
        // the bright part goes first and the low roar stays.
        into.Burst(tone, 1, 1.2f, 1.1f);
        into.Burst(tone, 6, 1.2f, 0.4f);
        into.Burst(tone, 25, 1.2f, 0.1f);
    }
}
