using SkiaSharp;

namespace Host;

/// <summary>
/// A texture goes to the card the first time that it is drawn, and the first time that it is drawn much reduced its
/// reduced copies are made as well. With software GL a cut to a film's next shot cost its frame 40 ms that way, and
/// the first sight of a figure made large for a lunge 30 ms. So such textures are drawn ahead, a few a frame, into a
/// pixel that nobody sees: those made for a lunge as they arrive, and those of the film's next shot in its order.
/// </summary>
internal sealed class CardWarmer : IDisposable
{
    /// <summary>About a screenful at the bench's size: some 5 ms of a frame with software GL.</summary>
    const long BytesAFrame = 2 << 20;

    static readonly SKRect Pixel = new(0, 0, 1, 1);
    SKSurface? _surface;
    int _told = -1;
    int _next;

    /// <summary>Without a card, as in the tests, there is nothing to do but forget them.</summary>
    public void Warm(SKCanvas canvas, TextureCache textures, Lookahead lookahead)
    {
        var card = canvas.Context;
        long bytes = 0;
        while (bytes < BytesAFrame && textures.TryTakeReducedAtRest(out var texture))
            if (card != null)
                bytes += Draw(card, texture, Brush.Reduced);

        if (lookahead.Told != _told)
            (_told, _next) = (lookahead.Told, 0);
        var shot = lookahead.NextShot;
        // In order, and only what is made: the rest will come in later frames.
        while (card != null && bytes < BytesAFrame && _next < shot.Count)
        {
            if (!textures.TryPeek(shot[_next], out var texture))
                return;
            // With its reduced copies too: a shot's figures are often drawn small, and a texture that has them
            // serves a smooth drawing as well.
            if (texture != null)
                bytes += Draw(card, texture, Brush.Reduced);
            _next++;
        }
    }

    long Draw(GRRecordingContext card, Texture texture, SKSamplingOptions sampling)
    {
        _surface ??= SKSurface.Create(card, budgeted: true, new SKImageInfo(1, 1));
        _surface?.Canvas.DrawImage(texture.Image, Pixel, sampling);
        return texture.Bytes;
    }

    public void Dispose() => _surface?.Dispose();
}
