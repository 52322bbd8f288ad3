namespace Host;

internal enum TrackKind
{
    Move,
    Turn,
    Scale,
    Fade,
    Show,
    Play,
}

/// <param name="Ease">How the value is reached from the key before.</param>
/// <param name="Clip">For a play track, the inner puppet's clip that starts here.</param>
internal readonly record struct Keyframe(float Time, Vector2 Value, Ease Ease, PuppetClip? Clip = null);

/// <summary>One channel of one bone. <paramref name="Path"/> leads from the puppet down to the bone.</summary>
internal sealed record Track(Blueprint[] Path, TrackKind Kind, Keyframe[] Keys)
{
    /// <summary>The last key at or before this time, or -1.</summary>
    public int KeyAt(float time)
    {
        var index = Keys.Length - 1;
        while (index >= 0 && Keys[index].Time > time)
            index--;
        return index;
    }

    public Vector2 ValueAt(float time)
    {
        var index = KeyAt(time);
        if (index < 0 || index == Keys.Length - 1)
            return Keys[Math.Max(index, 0)].Value;
        var (from, to) = (Keys[index], Keys[index + 1]);
        return Vector2.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}

/// <summary>A named animation of a puppet.</summary>
internal sealed record PuppetClip(string Name, float Length, bool Loops, List<Track> Tracks);
