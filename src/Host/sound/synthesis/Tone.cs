namespace Host;

/// <summary>One note as a voice sees it. Its curves are functions of the seconds since it began.</summary>
internal sealed record Tone(float Seconds, Func<float, float> Hertz, bool IsShaken, Random Random)
{
    /// <summary>Rises over <paramref name="edge"/> and falls as long after the end, so that notes join evenly.</summary>
    public float Held(float t, float edge)
    {
        edge = Math.Min(edge, Seconds / 2);
        return MathF.Sin(MathF.PI / 2 * Math.Clamp(Math.Min(t, Seconds + edge - t) / edge, 0, 1));
    }

    /// <summary>Swells and dies within the note, fullest at a fraction <paramref name="crest"/> of the way.</summary>
    public float Arch(float t, float crest = 0.5f)
    {
        var progress = Math.Clamp(t / Seconds, 0, 1);
        return Signal.Ease(Math.Min(progress / crest, (1 - progress) / (1 - crest)));
    }

    /// <summary>A new curve that strays between 0 and 1, turning about <paramref name="rate"/> times a second.</summary>
    public Func<float, float> Wander(float rate)
    {
        float[] points = [.. Enumerable.Range(0, 127).Select(_ => Random.NextSingle())];
        return t =>
        {
            var index = (int)(t * rate);
            var between = Signal.Ease(t * rate - index);
            return float.Lerp(points[index % points.Length], points[(index + 1) % points.Length], between);
        };
    }

    /// <summary>The pitch with a vibrato that grows as the note is held; a shaken note's is wider.</summary>
    public Func<float, float> Vibrato(float depth, float rate = 5.3f)
    {
        var unsteady = Wander(4);
        depth = IsShaken ? 0.013f + depth : depth;
        rate *= Random.Between(0.92f, 1.08f);
        return t =>
        {
            var swing = Math.Clamp(2.2f * t - 0.3f, 0, 1) * MathF.Sin(MathF.Tau * rate * t + unsteady(t));
            return Hertz(t) * (1 + depth * (swing + 0.5f * (unsteady(t) - 0.5f)));
        };
    }

    /// <summary>The same note with its pitch multiplied by a curve.</summary>
    public Tone Bent(Func<float, float> ratio) => this with { Hertz = t => Hertz(t) * ratio(t) };
}
