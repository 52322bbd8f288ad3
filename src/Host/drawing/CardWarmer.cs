using SkiaSharp;

namespace Host;

/// <summary>
/// The first time that a texture is drawn much reduced, the card is given its reduced copies, and for one made large
/// for a lunge that took a frame 30 ms more. Those that will be shown so are drawn once as they arrive, one a frame,
/// into a pixel that nobody sees, so that their copies are there before they first show.
/// </summary>
internal sealed class CardWarmer : IDisposable
{
    static readonly SKRect Pixel = new(0, 0, 1, 1);
    SKSurface? _surface;

    /// <summary>Without a card, as in the tests, there is nothing to do but forget them.</summary>
    public void WarmOne(SKCanvas canvas, TextureCache textures)
    {
        if (!textures.TryTakeReducedAtRest(out var texture) || canvas.Context is not { } card)
            return;
        _surface ??= SKSurface.Create(card, budgeted: true, new SKImageInfo(1, 1));
        _surface?.Canvas.DrawImage(texture.Image, Pixel, Brush.Reduced);
    }

    public void Dispose() => _surface?.Dispose();
}
