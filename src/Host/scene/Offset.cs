namespace Host;

/// <summary>A change laid over a node's placement by a clip or an ambient motion.</summary>
internal struct Offset
{
    public Vector2 Move;
    public float Turn;
    public Vector2 Stretch;

    public static Offset None => new() { Stretch = Vector2.One };
}
