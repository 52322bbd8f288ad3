/*
 * Turns display-list steps into Skia calls, one Perform for each step, in the list's order, as a
 * clip holds until its matching end. Perform handles clips itself and passes other steps to Paint,
 * which sets up the shared paint, then draws a label or hands a picture to PaintPicture. There a
 * part-filled picture is clipped first, then drawn as a torch's darkness, a texture or a plain
 * rectangle. The paint, tint filters, last beam and last sector are kept between calls until
 * Dispose.
 */
using SkiaSharp;

namespace Host;

/// <summary>Carries out the steps of a display list on a canvas, without allocating while nothing changes.</summary>
internal sealed class Brush : IDisposable
{
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    internal static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Below this magnification a texture is sampled from its reduced copies.</summary>
    internal const float ReducedBelow = 0.45f;

    /// <summary>All the ways in which a texture is sampled.</summary>
    internal static readonly SKSamplingOptions[] Samplings = [Exact, Smooth, Reduced];

    /// <summary>
    /// One paint serves all steps, so whatever a step sets on it must be set again or cleared
    /// before the next draws.
    /// </summary>
    readonly SKPaint _paint = new() { StrokeJoin = SKStrokeJoin.Round };
    readonly Dictionary<Colour, SKColorFilter> _tints = [];
    (Vector2 Centre, Torch? Torch, Texture? Texture, SKShader? Shader) _beam;
    (float Fill, Rect Rect, SKPath? Path) _sector;

    public void Perform(SKCanvas canvas, in DrawStep step, Matrix3x2 toPixels)
    {
        switch (step.Kind)
        {
            // The clip lies in the node's own space, so it takes ToCanvas and not FaceToCanvas,
            // which flips y. EndClip's Restore undoes this Save, and with it both clip and matrix.
            case StepKind.BeginClip:
                canvas.Save();
                canvas.SetMatrix((step.ToCanvas * toPixels).ToSkia());
                if (step.Node.Blueprint!.ClipPath is { } path)
                    canvas.ClipPath(path, antialias: true);
                else
                    canvas.ClipRect(step.Node.Rect.ToSkia());
                break;
            case StepKind.EndClip:
                canvas.Restore();
                break;
            default:
                Paint(canvas, step, step.FaceToCanvas * toPixels);
                break;
        }
    }

    public void Dispose()
    {
        _paint.Dispose();
        _beam.Shader?.Dispose();
        _sector.Path?.Dispose();
        foreach (var tint in _tints.Values)
            tint.Dispose();
    }

    void Paint(SKCanvas canvas, in DrawStep step, Matrix3x2 toPixels)
    {
        canvas.SetMatrix(toPixels.ToSkia());
        _paint.ColorFilter = step.Face!.Tint == Colour.White ? null : TintFilter(step.Face.Tint);
        _paint.IsAntialias = step.Texture == null;
        _paint.BlendMode = ModeOf(step.Blend);
        if (step.Face is Label label)
            label.Block.Draw(canvas, _paint, Math.Min(step.Alpha, 1), label.Typed);
        else if (step.Face is Picture { Fill: > 0 } picture)
            PaintPicture(canvas, step, picture, toPixels);
    }

    internal static SKBlendMode ModeOf(Blend blend) =>
        blend switch
        {
            Blend.Add => SKBlendMode.Plus,
            Blend.Screen => SKBlendMode.Screen,
            Blend.Multiply => SKBlendMode.Multiply,
            _ => SKBlendMode.SrcOver,
        };

    void PaintPicture(SKCanvas canvas, in DrawStep step, Picture picture, Matrix3x2 toPixels)
    {
        var saved = canvas.Save();
        if (picture.Fill < 1)
            ClipToFill(canvas, picture);
        var colour = picture.Drawing!.Flat?.Colour ?? SKColors.White;
        // The cap keeps the product within a byte; a colour's alpha of 128 at a step's alpha of
        // 0.5 gives 64. A texture is painted with white, so only the alpha affects it.
        _paint.Color = colour.WithAlpha((byte)(colour.Alpha * Math.Min(step.Alpha, 1)));
        if (step.Node.Get<Torch>() is { } torch)
        {
            _paint.Shader = Beam(torch, step.Texture, colour);
            canvas.DrawRect(step.Area, _paint);
            _paint.Shader = null;
        }
        else if (step.Texture is { } texture)
            canvas.DrawImage(texture.Image, texture.Area, Sampling(texture, toPixels), _paint);
        else
            canvas.DrawRect(step.Area, _paint);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Pixel for pixel is both sharpest and cheapest, but would make slow motion jerk.</summary>
    static SKSamplingOptions Sampling(Texture texture, Matrix3x2 toPixels)
    {
        // Screen pixels for each image pixel: at 2 pixels a unit, an image 100 wide over an area
        // 50 wide gives 2 * 50 / 100 = 1.
        var magnification =
            new Vector2(toPixels.M11, toPixels.M12).Length() * texture.Area.Width / texture.Image.Width;
        var corner = Vector2.Transform(new(texture.Area.Left, texture.Area.Top), toPixels);
        // Mirroring keeps pixels on the grid, so only the sizes of the scales are compared; a turn
        // or a fractional corner does not.
        var isOnGrid =
            toPixels.M12 == 0
            && Math.Abs(toPixels.M11) == Math.Abs(toPixels.M22)
            && (corner - Vector2.Round(corner)).Length() < 0.01f;
        return isOnGrid && Math.Abs(magnification - 1) < 1e-4f ? Exact
            : magnification < ReducedBelow ? Reduced
            : Smooth;
    }

    void ClipToFill(SKCanvas canvas, Picture picture)
    {
        var (rect, from) = (picture.Node.Rect.Flipped(), picture.Node.Blueprint?.FillFrom);
        if (from == FillFrom.Radial)
        {
            canvas.ClipPath(Sector(rect, picture.Fill), antialias: true);
            return;
        }
        // Only the edge that moves with the fill cuts. The other three lie out at the reach, so
        // that art overhanging the rect there stays. Filled from the right, a rect from 0 to 200
        // at 0.25 shows from 150 on.
        var (part, reach) = (rect.Size * picture.Fill, SvgWriter.Reach);
        canvas.ClipRect(
            from switch
            {
                FillFrom.Right => new(rect.Max.X - part.X, -reach, reach, reach),
                FillFrom.Top => new(-reach, -reach, reach, rect.Min.Y + part.Y),
                FillFrom.Bottom => new(-reach, rect.Max.Y - part.Y, reach, reach),
                _ => new SKRect(-reach, -reach, rect.Min.X + part.X, reach),
            }
        );
    }

    /// <summary>Clockwise from twelve o'clock.</summary>
    SKPath Sector(Rect rect, float fill)
    {
        if (_sector.Path != null && (_sector.Fill, _sector.Rect) == (fill, rect))
            return _sector.Path;
        using var sector = new SKPathBuilder();
        sector.MoveTo(rect.Centre.X, rect.Centre.Y);
        // Skia measures angles clockwise from three o'clock, so -90 is twelve, and a fill of 0.25
        // sweeps 90 degrees. An oval of only the rect's own size would cut off its corners.
        sector.ArcTo(Rect.Around(rect.Centre, rect.Size * 2).ToSkia(), -90, 360 * fill, forceMoveTo: false);
        _sector.Path?.Dispose();
        _sector = (fill, rect, sector.Detach());
        return _sector.Path;
    }

    SKShader Beam(Torch torch, Texture? texture, SKColor colour)
    {
        if (
            _beam.Shader != null
            && (_beam.Centre, _beam.Torch, _beam.Texture) == (torch.Centre, torch, texture)
        )
            return _beam.Shader;
        var rim = torch.Radius + torch.Softness;
        // Clear within the radius and black from the rim on: a radius of 30 and a softness of 10
        // put the rim at 40 and the first stop at 0.75. The centre's y is negated because the
        // face's y runs down.
        using var hole = SKShader.CreateRadialGradient(
            new(torch.Centre.X, -torch.Centre.Y),
            rim,
            [SKColors.Empty, SKColors.Black],
            [torch.Radius / rim, 1],
            SKShaderTileMode.Clamp
        );
        // The colour is made opaque because the paint's alpha already carries its transparency,
        // which would otherwise count twice. A texture's shader works in image pixels, so the
        // matrix stretches it over the area.
        using var dark =
            texture == null
                ? SKShader.CreateColor(colour.WithAlpha(255))
                : texture.Image.ToShader(
                    SKShaderTileMode.Clamp,
                    SKShaderTileMode.Clamp,
                    Smooth,
                    SKMatrix.CreateScaleTranslation(
                        texture.Area.Width / texture.Image.Width,
                        texture.Area.Height / texture.Image.Height,
                        texture.Area.Left,
                        texture.Area.Top
                    )
                );
        _beam.Shader?.Dispose();
        // DstIn keeps the dark in proportion to the hole's alpha, so nothing is painted within the
        // radius.
        _beam = (torch.Centre, torch, texture, SKShader.CreateCompose(dark, hole, SKBlendMode.DstIn));
        return _beam.Shader;
    }

    SKColorFilter TintFilter(Colour tint)
    {
        // Modulate multiplies channel by channel: a red of 200 under a tint of 0.5 comes out near
        // 100. The filter's own alpha is full, so a tint never fades a face.
        if (!_tints.TryGetValue(tint, out var filter))
            _tints[tint] = filter = SKColorFilter.CreateBlendMode(
                (SKColor)new SKColorF(tint.R, tint.G, tint.B),
                SKBlendMode.Modulate
            );
        return filter;
    }
}
