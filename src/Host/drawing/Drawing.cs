using SkiaSharp;

namespace Host;

/// <summary>Something that a <see cref="Picture"/> can show, at whatever size the window has.</summary>
public abstract class Drawing
{
    private protected Drawing() { }

    /// <summary>The native size of a drawing that was loaded by address.</summary>
    public Vector2 Size => Bounds.Size;

    internal Rect Bounds { get; init; }

    /// <summary>How many times its own size it is shown at.</summary>
    internal float Density { get; set; } = 1;

    /// <summary>Made large for a lunge or a zoom, and so shown much reduced while at rest.</summary>
    internal bool IsReducedAtRest { get; set; }

    /// <summary>If it is no more than a rectangle of one colour it needs no texture.</summary>
    internal virtual (SKRect Area, SKColor Colour)? Flat => null;

    /// <summary>Runs on a worker. Null if nothing shows.</summary>
    /// <param name="inTurn">Only likely to be shown, and so read in turn with others like it.</param>
    internal abstract Texture? Rasterise(float pixelsPerUnit, bool inTurn = false);
}

/// <param name="Area">What the image covers in the drawing's space, with y down.</param>
internal sealed record Texture(SKImage Image, SKRect Area)
{
    public long Bytes => Image.Info.BytesSize64;

    /// <summary>A part of the area through which nothing shows.</summary>
    public SKRect SolidArea { get; init; }
}
