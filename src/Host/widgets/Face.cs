namespace Host;

/// <summary>What a node shows: a picture or a label. Faces are drawn, and take no per-frame hooks.</summary>
public abstract class Face : Behaviour
{
    private protected Face() { }

    /// <summary>Multiplies the colours.</summary>
    public Colour Tint { get; set; } = Colour.White;
}

/// <summary>Red, green and blue, each from 0 to 1. Alpha belongs to the node.</summary>
public readonly record struct Colour(float R, float G, float B)
{
    public static Colour White => new(1, 1, 1);
}
