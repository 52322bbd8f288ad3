namespace Host;

/// <summary>A node's transform in the game's terms: y up, angles counter-clockwise.</summary>
internal readonly record struct Placement(Vector2 Position, float Angle, Vector2 Scale)
{
    public static Placement Origin => new(Vector2.Zero, 0, Vector2.One);

    public static Placement Of(Element element)
    {
        var m = element.Transform();
        var (across, down) = (new Vector2(m.M11, m.M12), new Vector2(m.M21, m.M22));
        if (Math.Abs(Vector2.Dot(across, down)) > 0.02f * across.Length() * down.Length())
            throw element.Fault("expected translate, rotate, scale, in that order: a node cannot be skewed");

        // A mirror is either a flipped x or a flipped y and half a turn more. Code reads back the one written.
        var signs = WrittenSigns(element);
        if (m.GetDeterminant() * signs.X * signs.Y < 0)
            signs.X = -signs.X;
        var angle = -float.RadiansToDegrees(MathF.Atan2(across.Y * signs.X, across.X * signs.X));
        return new(
            new(m.M31, -m.M32),
            across == Vector2.Zero ? 0 : MathF.Round(angle, 3),
            new Vector2(MathF.Round(across.Length(), 5), MathF.Round(down.Length(), 5)) * signs
        );
    }

    static Vector2 WrittenSigns(Element element) =>
        (element["transform"] ?? "")
            .Split("scale")
            .Skip(1)
            .Select(rest => Values.Numbers(rest[(rest.IndexOf('(') + 1)..rest.IndexOf(')')], element))
            .Aggregate(
                Vector2.One,
                (signs, scale) => signs * Vector2.CopySign(Vector2.One, new(scale[0], scale[^1]))
            );
}
