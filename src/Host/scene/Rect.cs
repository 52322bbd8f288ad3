namespace Host;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Width <= 0 && Height <= 0;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;

    public Rect Union(Rect other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Intersect(Rect other) =>
        new Rect(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max))
            is { Width: >= 0, Height: >= 0 } both
            ? both
            : default;

    /// <summary>The upright bounds of this rectangle once it has been transformed.</summary>
    public Rect Through(Matrix3x2 m)
    {
        var half = Size / 2;
        var reach =
            Vector2.Abs(new Vector2(m.M11, m.M12)) * half.X + Vector2.Abs(new Vector2(m.M21, m.M22)) * half.Y;
        return Around(Vector2.Transform(Centre, m), reach * 2);
    }

    /// <summary>The same rectangle with y turned over: between a file's sense of y and the game's.</summary>
    internal Rect Flipped() => new(new(Min.X, -Max.Y), new(Max.X, -Min.Y));

    public override string ToString() =>
        $"(x:{Min.X:F2}, y:{Min.Y:F2}, width:{Width:F2}, height:{Height:F2})";
}
