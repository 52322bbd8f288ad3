namespace Host;

/// <summary>Which way round a turn goes.</summary>
public enum Turn
{
    /// <summary>Never more than half a circle.</summary>
    Shortest,

    /// <summary>To the very number given, however many circles away that is.</summary>
    Beyond,
}

/// <summary>The tweens of a node. Places are local; each ends exactly on its target.</summary>
public static class Tweens
{
    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        new ValueTween(node, seconds, () => node.Position, _ => position, value => node.Position = value);

    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        Scalar(node, seconds, () => node.X, _ => x, value => node.X = value);

    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        Scalar(node, seconds, () => node.Y, _ => y, value => node.Y = value);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        new ValueTween(node, seconds, () => node.Scale, _ => scale, value => node.Scale = value);

    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        node.ScaleTo(new Vector2(scale), seconds);

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        Scalar(node, seconds, () => node.Alpha, _ => alpha, value => node.Alpha = value);

    public static Tween TurnTo(this Node node, float degrees, float seconds, Turn way = Turn.Shortest) =>
        Scalar(
            node,
            seconds,
            () => node.Angle,
            from => way == Turn.Beyond ? degrees : degrees - 360 * MathF.Round((degrees - from) / 360),
            value => node.Angle = value
        );

    /// <summary>An empty sequence that lives and dies with this node.</summary>
    public static Sequence Sequence(this Node owner) => new(owner);

    /// <summary>Stops the node's tweens and sequences, but not steps in another node's sequence.</summary>
    public static void StopTweens(this Node node) => node.Stage.Timeline.Stop<Tween>(node);

    static ValueTween Scalar(
        Node node,
        float seconds,
        Func<float> read,
        Func<float, float> to,
        Action<float> write
    ) => new(node, seconds, () => new(read()), from => new(to(from.X)), value => write(value.X));
}
