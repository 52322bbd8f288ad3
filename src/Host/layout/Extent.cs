/*
 * Works out how large an element is and what outline it has, from its attributes alone. Of and
 * InParent give rectangles, and call each other through OfChildren to add up a group; Shapes
 * gathers outlines into one path in the same recursive way. Both rest on Outline, which knows the
 * basic shapes and answers null for the rest. References are looked up through the Scope.
 */
using SkiaSharp;

namespace Host;

/// <summary>Measures drawing without painting it. All of it is with y down, as in the file.</summary>
internal static class Extent
{
    /// <summary>The bounds, in the element's own space, of what is there to be tapped.</summary>
    public static Rect Of(Element element, Scope scope)
    {
        // An explicit data-rect or data-size settles the matter, in that order, and then neither
        // the contents nor a clip-path are measured.
        if (element["data-rect"] is { } rect)
            return Values.Box(rect, element);
        if (element["data-size"] is { } size)
            return Rect.Around(TextOrigin(element), new(Values.Numbers(size, element, 2)));
        if (element["clip-path"] is not { } clip)
            return Unclipped(element, scope);
        // Only the bounds of the clip count here, not its outline: a round clip cuts the rectangle
        // to the square around it.
        var window = scope.Need(SvgFile.Reference.Match(clip).Groups[1].Value, element).Bounds;
        return Unclipped(element, scope).Intersect(window);
    }

    static Rect Unclipped(Element element, Scope scope)
    {
        if (element.Tag == "use")
            return scope
                .Need(element["href"]!, element)
                .Bounds.Through(Matrix3x2.CreateTranslation(element.Number("x"), element.Number("y")));
        if (element.Tag == "text")
            return OfText(element);
        using var path = Outline(element);
        if (path == null)
            return OfChildren(element, scope);
        // A stroke lies half on each side of the outline, so a width of 4 widens a box from 0 to
        // 10 into one from -2 to 12.
        var (b, pen) = (path.TightBounds, new Vector2(element.Number("stroke-width") / 2));
        return new(new Vector2(b.Left, b.Top) - pen, new Vector2(b.Right, b.Bottom) + pen);
    }

    public static Rect InParent(Element element, Scope scope) =>
        element["pointer-events"] == "none" ? default : Of(element, scope).Through(element.Transform());

    /// <summary>Every shape in an element as one path, in the element's own space.</summary>
    public static SKPath Shapes(Element element, Scope scope)
    {
        // The path now belongs to the caller, who must dispose of it. Strokes add nothing to it,
        // and data-hidden is not looked at.
        if (Outline(element) is { } own)
            return own;
        using var all = new SKPathBuilder();
        foreach (
            var child in element.Tag == "use"
                ? [scope.Need(element["href"]!, element).Element]
                : element.Children
        )
        {
            if (child.IsDefinition || child["pointer-events"] == "none")
                continue;
            using var shapes = Shapes(child, scope);
            var shift = child.Tag == "use" ? new Vector2(child.Number("x"), child.Number("y")) : default;
            // The shift comes first and the child's transform second, as SVG has it: with x="10"
            // and scale(2), the point 0 lands at 20.
            all.AddPath(shapes, (Matrix3x2.CreateTranslation(shift) * child.Transform()).ToSkia());
        }
        return all.Detach();
    }

    static Vector2 TextOrigin(Element element) =>
        element.Tag == "text" ? new(element.Number("x"), element.Number("y")) : Vector2.Zero;

    /// <summary>Hidden things count only when there is nothing else.</summary>
    static Rect OfChildren(Element element, Scope scope)
    {
        // The hidden and the shown children are measured apart, so that a group with only hidden
        // things in it can still have a size.
        Rect Union(bool hidden) =>
            element
                .Children.Where(child => !child.IsDefinition && child.Has("data-hidden") == hidden)
                .Aggregate(default(Rect), (all, child) => all.Union(InParent(child, scope)));
        return Union(hidden: false) is { IsEmpty: false } shown ? shown : Union(hidden: true);
    }

    /// <summary>An estimate: a square for each Chinese character, half of one for any other.</summary>
    static Rect OfText(Element text)
    {
        var size = text.Number("font-size", 32);
        // At size 32, four Latin letters come to 64 wide and four Chinese characters to 128.
        var width = text.AllText.Trim().Sum(c => c > 0xff ? size : size / 2);
        // From the anchor to the middle of the text: a text that starts at x has its middle half a
        // width to the right.
        var shift = text["text-anchor"] switch
        {
            "middle" => 0,
            "end" => -width / 2,
            _ => width / 2,
        };
        var x = Values.Numbers(text["x"] ?? "0", text)[0];
        var y = Values.Numbers(text["y"] ?? "0", text)[0];
        // The y of a text is its baseline, so the middle lies above it: with size 32 and y 100 the
        // box is centred on 88.8 and reaches from 72.8 to 104.8.
        return Rect.Around(new(x + shift, y - size * 0.35f), new(width, size));
    }

    /// <summary>
    /// Null means that the element has no outline of its own, as with a group, a use or a text.
    /// Otherwise the caller owns the path.
    /// </summary>
    static SKPath? Outline(Element e)
    {
        if (e.Tag == "path")
            return SKPath.ParseSvgPathData(e["d"] ?? "") ?? throw e.Fault("expected path data in 'd'");
        if (e.Tag is not ("rect" or "circle" or "ellipse" or "line" or "polygon" or "polyline"))
            return null;
        using var path = new SKPathBuilder();
        switch (e.Tag)
        {
            case "rect":
                var box = SKRect.Create(e.Number("x"), e.Number("y"), e.Number("width"), e.Number("height"));
                // The second radius falls back to the first, so rx alone rounds the corners
                // evenly.
                path.AddRoundRect(box, e.Number("rx"), e.Number("ry", e.Number("rx")));
                break;
            case "circle" or "ellipse":
                // One case serves both tags: r stands in for whichever of rx and ry is absent.
                var (rx, ry) = (e.Number("rx", e.Number("r")), e.Number("ry", e.Number("r")));
                path.AddOval(SKRect.Create(e.Number("cx") - rx, e.Number("cy") - ry, 2 * rx, 2 * ry));
                break;
            case "line":
                path.AddPoly(
                    [new(e.Number("x1"), e.Number("y1")), new(e.Number("x2"), e.Number("y2"))],
                    close: false
                );
                break;
            default:
                var points = Values
                    .Numbers(e["points"] ?? "", e)
                    .Chunk(2)
                    .Select(p => new SKPoint(p[0], p[^1]));
                // A polygon gets its closing edge, a polyline stays open.
                path.AddPoly([.. points], close: e.Tag == "polygon");
                break;
        }
        return path.Detach();
    }
}
