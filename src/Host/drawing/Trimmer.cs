using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Host;

/// <summary>Cuts the clear margins off a fresh bitmap: every pixel kept is blended in every frame.</summary>
internal static class Trimmer
{
    const uint Solid = 0xff000000;

    /// <param name="origin">The bitmap's top left corner, in pixels from the drawing's origin.</param>
    public static Texture? Trim(SKBitmap bitmap, SKPointI origin, float scale)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (first, last) = (pixels.IndexOfAnyExcept(0u), pixels.LastIndexOfAnyExcept(0u));
        if (first < 0)
            return null;
        var used = new SKRectI(bitmap.Width, first / bitmap.Width, 0, last / bitmap.Width + 1);
        for (var y = used.Top; y < used.Bottom; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var left)
                (used.Left, used.Right) = (
                    Math.Min(used.Left, left),
                    Math.Max(used.Right, row.LastIndexOfAnyExcept(0u) + 1)
                );
        }
        used.Inflate(1, 1);
        used.Intersect(bitmap.Info.Rect);

        var shown = new SKRectI(
            used.Left,
            used.Top,
            used.Left + OffPowerOfTwo(used.Width),
            used.Top + OffPowerOfTwo(used.Height)
        );
        var isOpaque = shown == used && IsSolid(pixels);
        using var whole = bitmap.PeekPixels();
        using var part = whole.ExtractSubset(used)!;
        using var typed = part.WithAlphaType(isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        var image = SKImage.Create(typed.Info.WithSize(shown.Size));
        using (var target = image.PeekPixels())
        {
            if (shown != used)
                target.Erase(SKColors.Empty);
            typed.ReadPixels(target);
        }
        var toUnits = SKMatrix.CreateScaleTranslation(
            1 / scale,
            1 / scale,
            origin.X / scale,
            origin.Y / scale
        );
        return new(image, toUnits.MapRect(shown))
        {
            SolidArea = toUnits.MapRect(SolidCore(pixels, bitmap.Width, used)),
        };
    }

    /// <summary>
    /// A software rasteriser builds other code to sample a texture with a side that is a power of two, and the frame
    /// that first shows one stalls while it does; a clear column or row more costs nothing.
    /// </summary>
    static int OffPowerOfTwo(int side) => BitOperations.IsPow2(side) ? side + 1 : side;

    /// <summary>The opaque rectangle about the middle, if a backdrop has one; else nothing.</summary>
    static SKRectI SolidCore(ReadOnlySpan<uint> pixels, int width, SKRectI used)
    {
        var middle = pixels.Slice(used.MidY * width, width);
        var core = new SKRectI(
            middle.IndexOfAnyInRange(Solid, uint.MaxValue),
            used.MidY,
            middle.LastIndexOfAnyInRange(Solid, uint.MaxValue) + 1,
            used.MidY
        );
        if (core.Left < 0)
            return default;
        while (core.Top > used.Top && IsSolid(pixels.Slice((core.Top - 1) * width + core.Left, core.Width)))
            core.Top--;
        while (
            core.Bottom < used.Bottom && IsSolid(pixels.Slice(core.Bottom * width + core.Left, core.Width))
        )
            core.Bottom++;
        return core;
    }

    static bool IsSolid(ReadOnlySpan<uint> pixels) => !pixels.ContainsAnyInRange(0u, Solid - 1);
}
