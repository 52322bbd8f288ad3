/*
 * Moves, turns, stretches and fades a node as a function of time alone. Apply reduces the clock to
 * a ramp and a sine wave, from which each kind works out its change. It adds to or multiplies the
 * values it is handed, so they must start fresh for each drawing, or the motion would pile up.
 */
namespace Host;

internal enum AmbientKind
{
    Flicker,
    Sway,
    Drift,
    Bob,
    Pulse,
    Breathe,
    Fall,
    Scroll,
    Pour,
    Spin,
}

/// <summary>A stock motion. It is a function of the clock, applied while drawing, and so has no state.</summary>
internal readonly record struct Ambient(AmbientKind Kind, float Amount, float Period)
{
    /// <summary>
    /// The amount is in the terms of what the kind changes: a distance, a turn or a share. Scroll
    /// and Pour take the last case.
    /// </summary>
    public static (float Amount, float Period) Defaults(AmbientKind kind) =>
        kind switch
        {
            AmbientKind.Flicker => (1, 1),
            AmbientKind.Sway => (3, 4),
            AmbientKind.Drift => (40, 14),
            AmbientKind.Bob => (10, 3),
            AmbientKind.Pulse => (0.4f, 2.5f),
            AmbientKind.Breathe => (0.03f, 4),
            AmbientKind.Fall => (600, 8),
            AmbientKind.Spin => (360, 8),
            _ => (1080, 10),
        };

    /// <param name="phase">From 0 to 1; it keeps nodes with the same motion out of step.</param>
    public void Apply(double now, float phase, ref Offset offset, ref float alpha)
    {
        // Period must not be 0. At 5 seconds, with period 4 and phase 0.5, turns is 1.75, cycle
        // 0.75 and wave -1.
        var turns = now / Period + phase;
        var cycle = (float)(turns % 1);
        var wave = Wave(turns);
        switch (Kind)
        {
            case AmbientKind.Flicker:
                // Three waves that never fall into step.
                var gust =
                    (Wave(turns * 1.3) + Wave(turns * 3.7) * 0.6f + Wave(turns * 7.1) * 0.4f) / 2 * Amount;
                offset.Stretch *= new Vector2(1 - gust * 0.04f, 1 + gust * 0.08f);
                offset.Turn += Wave(turns * 0.9) * 2 * Amount;
                // The gust stays within Amount either way, so at 1 this factor runs from 0.8 to 1.
                alpha *= Math.Clamp(1 - 0.1f * (Amount - gust), 0, 1);
                break;
            case AmbientKind.Sway:
                offset.Turn += wave * Amount;
                break;
            case AmbientKind.Drift:
                offset.Move.X += wave * Amount;
                break;
            case AmbientKind.Bob:
                offset.Move.Y += wave * Amount;
                break;
            case AmbientKind.Pulse:
                // Swings between 1 and 1 - Amount, so 0.4 dims to 0.6 at most.
                alpha *= 1 - Amount * (wave + 1) / 2;
                break;
            case AmbientKind.Breathe:
                offset.Stretch *= 1 + wave * Amount;
                break;
            case AmbientKind.Fall:
                offset.Move += new Vector2(Wave(turns * 2 + phase) * 0.05f, -cycle) * Amount;
                offset.Turn += Wave(turns * 3) * Math.Clamp(Amount / 15, -8, 40);
                // Fades in over the first sixth of the cycle and out over the last, which hides
                // the jump back to the top.
                alpha *= Math.Min(1, Math.Min(cycle, 1 - cycle) * 6);
                break;
            case AmbientKind.Scroll:
                offset.Move.X -= cycle * Amount;
                break;
            case AmbientKind.Pour:
                offset.Move.Y -= cycle * Amount;
                break;
            case AmbientKind.Spin:
                offset.Turn -= cycle * Amount;
                break;
        }
    }

    /// <summary>
    /// Wraps while still a double, since a float would lose the fraction as the clock grows.
    /// </summary>
    static float Wave(double turns) => float.SinPi((float)(turns % 1) * 2);
}
