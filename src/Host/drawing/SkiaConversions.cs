/*
 * Hands matrices and rectangles to Skia without turning y; callers flip first where needed.
 */
using SkiaSharp;

namespace Host;

internal static class SkiaConversions
{
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Rect r) => new(r.Min.X, r.Min.Y, r.Max.X, r.Max.Y);
}
