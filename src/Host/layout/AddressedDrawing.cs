/*
 * Find turns an address into a drawing: first as a piece of the kit, else as a square cut from a
 * layout, with named nodes shown or hidden by Apply. It returns null if neither fits.
 */
using System.Text.RegularExpressions;

namespace Host;

/// <summary>The drawings that have an address: pieces of the kit, and squares cut from layouts.</summary>
internal static partial class AddressedDrawing
{
    /// <summary>Such a picture is made before anyone knows how large it will be shown.</summary>
    const float PieceDensity = 1.5f;
    const float CutSide = 800;

    /// <summary>
    /// In "hall@100,50,400 +lamp -door" the layout is hall, 100,50 places the square, 400 is its
    /// side, and two changes follow. A change's name ends at a space, plus or minus, so it can't
    /// contain one.
    /// </summary>
    [GeneratedRegex(@"^(?<layout>[^@]+)@(?<square>-?[\d.]+,-?[\d.]+,[\d.]+)(\s*(?<change>[+-][^\s+-]+))*$")]
    private static partial Regex Cut { get; }

    public static Drawing? Find(string address, Content content)
    {
        if (content.Kit.Find(address) is { } piece)
            return new SvgDrawing(Templates.Flatten(piece.Element), [], content.Kit)
            {
                Bounds = piece.Bounds.Flipped(),
                Density = PieceDensity,
            };
        if (
            Cut.Match(address) is not { Success: true } cut
            || !content.LayoutFiles.TryGetValue(cut.Groups["layout"].Value, out var path)
        )
            return null;

        var file = SvgFile.ReadLayout(path);
        var scope = content.Kit.With(file);
        // Changes apply from left to right on the expanded tree, so the last one for a name wins.
        var svg = cut.Groups["change"]
            .Captures.Aggregate(
                Templates.Expand(file.Root, scope),
                (root, change) => Apply(change.Value, root)
            );
        // For 100,50,400 the frame is placed by (100, -50), and the density is 800 / 400 = 2.
        var square = Values.Numbers(cut.Groups["square"].Value, svg);
        var frame = Rect.Around(new(square[0], -square[1]), new(square[2]));
        return new SvgDrawing(svg.Group(Templates.Flatten(svg).Children), [], scope)
        {
            Bounds = frame,
            Crop = frame,
            Density = CutSide / square[2],
        };
    }

    static Element Apply(string change, Element root)
    {
        var name = change[1..];
        if (!root.SelfAndDescendants().Any(element => element.IsCalled(name)))
            throw root.Fault($"expected a node called '{name}', which a picture's address asks for");
        return root.Map(element =>
            !element.IsCalled(name) ? element
            : change[0] == '+' ? element.Without("data-hidden")
            : element.With("data-hidden", "")
        );
    }
}
