namespace Host;

/// <summary>How a change gathers and loses pace.</summary>
public enum Ease
{
    /// <summary>Starts fast and settles. Tweens do this unless told otherwise.</summary>
    Out,
    In,
    Smooth,
    Linear,

    /// <summary>Overshoots a little and comes back.</summary>
    Back,

    /// <summary>Does nothing until the end.</summary>
    Step,
}

internal static class Easing
{
    const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) =>
        t >= 1 ? 1
        : t <= 0 ? 0
        : ease switch
        {
            Ease.Out => t * (2 - t),
            Ease.In => t * t,
            Ease.Smooth => t * t * (3 - 2 * t),
            Ease.Back => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
            Ease.Step => 0,
            _ => t,
        };
}
