namespace Host;

/// <summary>A value that passes through evenly spaced points as its argument goes from 0 to 1.</summary>
internal sealed class Ramp(params float[] points)
{
    public float At(float progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var index = (int)place;
        return float.Lerp(points[index], points[Math.Min(index + 1, points.Length - 1)], place - index);
    }

    /// <summary>Like <see cref="At"/>, but dwelling on each point as a finger does on a string.</summary>
    public float Slide(float progress)
    {
        var slides = Math.Max(1, points.Length - 1);
        var place = Math.Clamp(progress, 0, 1) * slides;
        var moved = Math.Clamp((place % 1 - 0.25f) / 0.4f, 0, 1);
        return At((MathF.Floor(place) + Signal.Ease(moved)) / slides);
    }
}
