namespace Host;

/// <summary>What a node shows: a picture or a label. Faces are drawn, and take no per-frame hooks.</summary>
public abstract class Face : Behaviour
{
    private protected Face() { }

    /// <summary>Multiplies the colours.</summary>
    public Colour Tint { get; set; } = Colour.White;
}
