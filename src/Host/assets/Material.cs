namespace Host;

/// <summary>A look that many faces can share. Its file is JSON: <c>{"Tint": {"R": 1, "G": 0, "B": 0}, "Alpha": 1}</c>.</summary>
public sealed record Material
{
    public Colour Tint { get; init; } = Colour.White;
    public float Alpha { get; init; } = 1;
}
