using SkiaSharp;

namespace Host;

internal enum StepKind
{
    Paint,
    BeginClip,
    EndClip,
}

/// <summary>One entry of a frame's display list.</summary>
internal record struct DrawStep(StepKind Kind, Node Node, Matrix3x2 ToCanvas)
{
    public Face? Face;
    public Texture? Texture;
    public float Alpha;
    public Blend Blend;

    /// <summary>From the face's own space, where y runs down as in the file, to the canvas.</summary>
    public readonly Matrix3x2 FaceToCanvas =>
        Matrix3x2.CreateScale(1, -1) * ((Face as Picture)?.Framing ?? Matrix3x2.Identity) * ToCanvas;

    /// <summary>The share of the screen that its picture's bounds take.</summary>
    public readonly float Coverage => ShareOfScreen(Area);

    /// <summary>A backdrop that ends at the screen's edge may fall a pixel short of it.</summary>
    public readonly bool HidesAllBeneath =>
        Face is Picture { Fill: 1, Drawing: { } drawing }
        && (Alpha, Blend, ToCanvas.M12, ToCanvas.M21) is (>= 1, Blend.Normal, 0, 0)
        && Node.Get<Torch>() == null
        && ShareOfScreen(Texture?.SolidArea ?? (drawing.Flat?.Colour.Alpha == 255 ? Area : default)) > 0.995f;

    public readonly SKRect Area => Texture?.Area ?? (Face as Picture)?.Drawing?.Flat?.Area ?? SKRect.Empty;

    readonly float ShareOfScreen(SKRect area)
    {
        var seen = SKRect.Intersect(FaceToCanvas.ToSkia().MapRect(area), Screen.Canvas.ToSkia());
        return seen.Width * seen.Height / (Screen.Width * Screen.Height);
    }
}
