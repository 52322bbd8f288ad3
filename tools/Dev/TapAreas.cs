/*
 * Draws a box round each active node that takes taps, green if it is large enough and clear of the
 * HUD, otherwise red. Position and visibility come from the photographed tree, while the tree
 * built with scripts only tells which nodes take taps.
 */
using SkiaSharp;

namespace Dev;

/// <summary>Outlines what takes taps.</summary>
internal static class TapAreas
{
    const float LeastSide = 110;

    /// <summary>What the HUD leaves to a scene.</summary>
    static readonly Rect Open = new(new(-540, -700), new(540, 790));

    /// <param name="bound">The same layout built with its scripts, which is what says where the buttons are.</param>
    public static void Outline(Node root, Node bound, bool isScene, SKCanvas canvas, SKRect cell)
    {
        var scale = cell.Width / Screen.Width;
        // Y is negated because it points up in the layout and down on the canvas; the origin lands
        // in the middle of the cell.
        var toCell = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(cell.MidX, cell.MidY);
        using var font = new SKFont(Typeface.Face, 13);
        using var paint = new SKPaint { IsAntialias = true };
        // Pairs nodes purely by position, so both trees must have the same shape and order.
        var pairs = Studio.Everything(root).Zip(Studio.Everything(bound));
        foreach (var (node, _) in pairs.Where(pair => pair.First.IsActive && HitTest.TakesTaps(pair.Second)))
        {
            var area = node.Rect.Through(node.ToCanvas);
            // The half unit absorbs rounding: a side of 109.5 passes, 109.4 does not. In a scene,
            // only the area's centre has to lie within the open part.
            var isGood =
                Math.Min(area.Width, area.Height) >= LeastSide - 0.5f
                && (!isScene || Open.Contains(area.Centre));
            var box = area.Through(toCell).ToSkia();
            (paint.Color, paint.IsStroke) = (isGood ? SKColors.Lime : SKColors.Red, true);
            canvas.DrawRect(box, paint);
            paint.IsStroke = false;
            canvas.DrawText(node.Name, box.Left + 2, box.Top + 13, SKTextAlign.Left, font, paint);
        }
    }
}
