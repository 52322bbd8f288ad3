namespace Host;

public enum CanvasScaling
{
    /// <summary>One interface unit is one pixel.</summary>
    ConstantPixels,

    /// <summary>The reference size is brought to the screen's.</summary>
    WithScreen,
}

/// <summary>The root of an interface. It scales its node by its rule, and makes its rectangle the screen.</summary>
public sealed class Canvas : Behaviour
{
    public CanvasScaling Scaling
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    } = CanvasScaling.WithScreen;

    /// <summary>The size that the interface was drawn for.</summary>
    public Vector2 Reference { get; init; } = Screen.Canvas.Size;

    /// <summary>0 matches the screen's width, 1 its height, and between them it is a blend.</summary>
    public float Match { get; init; }

    /// <summary>Pixels to an interface unit.</summary>
    public float ScaleFactor =>
        Scaling == CanvasScaling.ConstantPixels
            ? 1
            : MathF.Pow(Screen.Width / Reference.X, 1 - Match)
                * MathF.Pow(Screen.Height / Reference.Y, Match);

    protected override void OnCreate() => Fit();

    void Fit() =>
        (Node.Scale, Node.Rect) = (
            new(ScaleFactor),
            Rect.Around(Vector2.Zero, Screen.Canvas.Size / ScaleFactor)
        );
}
