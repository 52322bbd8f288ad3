namespace Host;

/// <summary>A drawing that shows an image, or a part of one. Its origin is its lower left corner.</summary>
public sealed class PixelDrawing : Drawing
{
    public PixelDrawing(Pixels pixels, Rect? area = null)
    {
        (Pixels, Area) = (pixels, area ?? new(Vector2.Zero, new(pixels.Width, pixels.Height)));
        Bounds = new(Vector2.Zero, Area.Size);
    }

    public string Name => Pixels.Name;
    public Pixels Pixels { get; }

    /// <summary>The part of the image that it shows.</summary>
    public Rect Area { get; }

    internal override Texture? Rasterise(float pixelsPerUnit, bool inTurn = false) =>
        Area is { Width: >= 1, Height: >= 1 }
            ? new(Pixels.Cut(Area).ToImage(), Bounds.Flipped().ToSkia())
            : null;
}
