using SkiaSharp;
using Svg.Skia;

namespace Host;

/// <summary>A run of plain SVG.</summary>
/// <param name="styles">The paint and filters of the nodes round it, outermost first.</param>
internal sealed class SvgDrawing(Element element, Element[] styles, Scope scope) : Drawing
{
    const int LongestSide = 4096;

    /// <summary>A drawing that measures more units than this is probed, at so many pixels, for its true size.</summary>
    const float DoubtfulSide = 2400;
    const float ProbeSide = 384;

    /// <summary>How far a blur or a shadow may reach beyond its shape.</summary>
    const float FilterSpread = 96;

    /// <summary>
    /// Reading a drawing makes tens of times its size in garbage, and most drawings are made again, whenever their
    /// texture has been dropped. What was read is kept, up to this many bytes of recording, the oldest going first.
    /// The library's count leaves out the points of the paths, which come to four or five times as much again, so
    /// this holds some 35 MB. With 4 MB the last chapter's frames were four times as slow, as its drawings were read
    /// again and again; with 16 MB its peak was 30 MB higher, and no frame was faster.
    /// </summary>
    static readonly PictureShelf Pictures = new(8 << 20);

    /// <summary>A filter's layers come to several times the bitmap that it is painted into.</summary>
    static readonly MemoryGate Painting = new(24 << 20);

    /// <summary>
    /// Drawings that are only likely to be shown are read one at a time. A reading holds its whole document while it
    /// works, and the collector has to copy whatever is held each time it runs: with three read at once, its pauses
    /// of the game came to 50 ms. Painting makes no garbage, and what is needed is read at once.
    /// </summary>
    static readonly SemaphoreSlim ReadingAhead = new(1);

    /// <summary>Nothing outside this can ever be seen.</summary>
    public Rect? Crop { get; init; }

    internal override (SKRect Area, SKColor Colour)? Flat { get; } = FlatOf(element, styles, scope);

    /// <summary>The library's first document takes it half a second, whatever is in it.</summary>
    public static void WarmUp()
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [Typeface.Provider];
        svg.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg"><path d="M0 0h9v9z" fill="#123"/><text>灯</text></svg>"""
        );
    }

    /// <summary>Drops what was read, as the drawings of one chapter are of little use in the next.</summary>
    public static void ForgetRecordings() => Pictures.Clear();

    internal override Texture? Rasterise(float pixelsPerUnit, bool inTurn = false)
    {
        if (!Pictures.TryTake(this, out var picture, out var area))
            (picture, area) = inTurn ? ReadInTurn() : Read();
        try
        {
            if (area.Width <= 0 || area.Height <= 0)
                return null;
            var texture = Paint(
                picture,
                area,
                Math.Min(pixelsPerUnit * Density, LongestSide / Longest(area))
            );
            // Skia keeps each filter's result and each pattern's tile, up to 160 MB, for a next time that never comes.
            SKGraphics.PurgeAllCaches();
            return texture;
        }
        finally
        {
            Pictures.Put(this, picture, area);
        }
    }

    (SKPicture, SKRect) ReadInTurn()
    {
        ReadingAhead.Wait();
        try
        {
            return Read();
        }
        finally
        {
            ReadingAhead.Release();
        }
    }

    /// <summary>The drawing as the library reads it, recorded about its origin, and the part of it that shows.</summary>
    (SKPicture, SKRect) Read()
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [Typeface.Provider];
        var text = SvgWriter.Write(element, styles, scope);
        var isFiltered = text.Contains(" filter=", StringComparison.Ordinal);
        svg.FromSvg(text);
        if (isFiltered)
            FilterSources.Mend(svg);
        var (picture, area) = Record(svg.Picture!);
        // Skia misplaces the bounds of a filtered group whose children are transformed.
        if (isFiltered)
            area.Union(SKRect.Inflate(Extent.InParent(element, scope).ToSkia(), FilterSpread, FilterSpread));
        if (Crop is { } crop)
            area.Intersect(crop.Flipped().ToSkia());
        // Filters and masks can measure many times what they paint, which would cost the picture its sharpness.
        if (Longest(area) > DoubtfulSide)
            area = Probe(picture, area);
        return (picture, area);
    }

    static float Longest(SKRect area) => Math.Max(area.Width, area.Height);

    /// <summary>The part of the area that is really painted, found from a thumbnail.</summary>
    SKRect Probe(SKPicture picture, SKRect area)
    {
        var scale = ProbeSide / Longest(area);
        if (Paint(picture, area, scale) is not { } thumbnail)
            return area;
        thumbnail.Image.Dispose();
        return SKRect.Intersect(area, SKRect.Inflate(thumbnail.Area, 1 / scale, 1 / scale));
    }

    Texture? Paint(SKPicture picture, SKRect area, float scale)
    {
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(area), outwards: true);
        // A clear rim, or the edges of a turned picture would be jagged.
        if (Crop == null)
            pixels.Inflate(1, 1);
        using var room = Painting.Take(4L * pixels.Width * pixels.Height);
        using var bitmap = new SKBitmap(
            pixels.Width,
            pixels.Height,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-pixels.Left, -pixels.Top);
            canvas.Scale(scale);
            canvas.DrawPicture(picture);
        }
        return Trimmer.Trim(bitmap, pixels.Location, scale);
    }

    /// <summary>
    /// A copy about the drawing's origin, and the bounds of what it paints. The library's model can go. The bounds
    /// come from a recording indexed by area, but the copy kept is not indexed: Skia misplaces the bounds of a
    /// filtered group whose children are transformed, and an indexed copy would leave such a group out when played.
    /// </summary>
    static (SKPicture, SKRect) Record(SKPicture read)
    {
        SKRect area;
        using (var indexed = Copy(read, useRTree: true))
            area = indexed.CullRect;
        return (Copy(read, useRTree: false), area);
    }

    static SKPicture Copy(SKPicture read, bool useRTree)
    {
        const float Reach = SvgWriter.Reach;
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new(-Reach, -Reach, Reach, Reach), useRTree);
        canvas.Translate(-Reach, -Reach);
        read.Playback(canvas);
        return recorder.EndRecording();
    }

    static (SKRect, SKColor)? FlatOf(Element element, Element[] styles, Scope scope)
    {
        var isPlain = element.Attributes.Keys.All(name =>
            name is "x" or "y" or "width" or "height" or "fill" or "fill-opacity" or "opacity"
        );
        if (
            element.Tag != "rect"
            || styles.Length > 0
            || !isPlain
            || !SKColor.TryParse(element["fill"] ?? "#000", out var colour)
        )
            return null;
        var alpha = element.Number("opacity", 1) * element.Number("fill-opacity", 1);
        return (Extent.Of(element, scope).ToSkia(), colour.WithAlpha((byte)(alpha * 255)));
    }
}
