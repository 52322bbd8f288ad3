using SkiaSharp;

namespace Host;

/// <summary>
/// Every way in which the brush can paint a texture, painted once, a few in a frame, on frames that are then wiped. A
/// software rasteriser builds the code for each way only when it is first asked for, and a frame in play that asks
/// for a new one stalls for up to a tenth of a second while it does.
/// </summary>
internal sealed class BrushRehearsal : IDisposable
{
    const int WaysInAFrame = 24;

    static readonly SKBlendMode[] Blends = [.. Enum.GetValues<Blend>().Select(Brush.ModeOf)];

    /// <summary>Of sides that are not powers of two, as no texture has.</summary>
    readonly SKImage[] _images = [Swatch(SKAlphaType.Premul), Swatch(SKAlphaType.Opaque)];

    readonly SKPaint _paint = new();
    readonly SKColorFilter _tint = SKColorFilter.CreateBlendMode(
        new SKColor(160, 230, 200),
        SKBlendMode.Modulate
    );
    int _next;

    static int Ways => 2 * Brush.Samplings.Length * 2 * Blends.Length * 2 * 3;

    public bool IsOver => _next == Ways;

    /// <summary>Paints the next few ways about this point, on a canvas that is to be cleared.</summary>
    public void Paint(SKCanvas canvas, SKPoint centre)
    {
        for (var end = Math.Min(_next + WaysInAFrame, Ways); _next < end; _next++)
        {
            var way = _next;
            var image = _images[Take(ref way, 2)];
            var sampling = Brush.Samplings[Take(ref way, Brush.Samplings.Length)];
            _paint.Color = SKColors.White.WithAlpha(Take(ref way, 2) == 0 ? (byte)255 : (byte)128);
            _paint.BlendMode = Blends[Take(ref way, Blends.Length)];
            _paint.ColorFilter = Take(ref way, 2) == 0 ? null : _tint;
            canvas.Save();
            canvas.Translate(centre.X + 0.3f, centre.Y + 0.3f);
            // Upright, turned, mirrored; each a little smaller, so that a reduced sampling is really reduced.
            switch (Take(ref way, 3))
            {
                case 1:
                    canvas.RotateDegrees(30);
                    break;
                case 2:
                    canvas.Scale(-1, 1);
                    break;
            }
            canvas.DrawImage(image, new SKRect(0, 0, 9, 7), sampling, _paint);
            canvas.Restore();
        }
        _paint.ColorFilter = null;
    }

    public void Dispose()
    {
        foreach (var image in _images)
            image.Dispose();
        _paint.Dispose();
        _tint.Dispose();
    }

    static int Take(ref int way, int choices)
    {
        var choice = way % choices;
        way /= choices;
        return choice;
    }

    static SKImage Swatch(SKAlphaType alpha)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(37, 23, SKColorType.Rgba8888, alpha));
        bitmap.Erase(new SKColor(128, 64, 32, alpha == SKAlphaType.Opaque ? (byte)255 : (byte)128));
        return SKImage.FromBitmap(bitmap);
    }
}
