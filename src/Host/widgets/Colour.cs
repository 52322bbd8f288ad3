namespace Host;

/// <summary>Red, green and blue, each from 0 to 1. Alpha belongs to the node.</summary>
public readonly record struct Colour(float R, float G, float B)
{
    public static Colour White => new(1, 1, 1);
}
