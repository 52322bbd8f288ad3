namespace Host;

/// <summary>Turns an SVG file into blueprints: nodes where it is marked, and drawings between them.</summary>
internal sealed class LayoutReader(Scope scope, LayoutRules rules)
{
    /// <summary>What an element does to itself as a node, and so does not hand down to its drawing.</summary>
    static readonly string[] NodeAttributes =
    [
        "id",
        "transform",
        "opacity",
        "clip-path",
        "viewBox",
        "pointer-events",
    ];

    const float MostDetail = 4;

    public static Blueprint Read(SvgFile file, Content content, Load? load = null)
    {
        var scope = content.Kit.With(file);
        var svg = Templates.Expand(file.Root, scope).Without(name => name is "width" or "height") with
        {
            Tag = "g",
        };
        var root = new LayoutReader(scope, content.Rules).ReadNode(svg, [], ViewBox(svg));
        (root.Name, root.IsScenery) = (file.Name, false);
        SetDensity(root, 1, 1);

        Workers.Share(
            [.. Includes(root)],
            include =>
                _ =
                    content.FindLayout(include.Included!)
                    ?? throw include.Source.Fault(
                        $"expected a layout, but none is called '{include.Included}'"
                    ),
            load
        );
        return root;
    }

    static Rect ViewBox(Element svg) =>
        Values.Box(svg["viewBox"] ?? throw svg.Fault("expected a viewBox"), svg);

    static IEnumerable<Blueprint> Includes(Blueprint node) =>
        node.Included != null ? [node] : node.Inner.SelectMany(Includes);

    /// <summary>A drawing is rasterised at the largest size at which the layout will show it.</summary>
    /// <param name="atRest">The scale of the nodes above, without the detail asked for a lunge or a zoom.</param>
    static void SetDensity(Blueprint node, float outer, float atRest)
    {
        var scale = Vector2.Abs(node.Placement.Scale);
        var most = Math.Max(scale.X, scale.Y) is > 0 and var largest ? largest : 1;
        (outer, atRest) = (outer * node.Detail * most, atRest * most);
        if (node.Drawing is { } drawing)
        {
            drawing.Density = Math.Min(outer, MostDetail * 2);
            drawing.IsReducedAtRest = drawing.Density * Brush.ReducedBelow > atRest;
        }
        foreach (var inner in node.Inner)
            SetDensity(inner, outer, atRest);
    }

    /// <param name="styles">The paint and filters handed down by the nodes above, outermost first.</param>
    Blueprint ReadNode(Element element, Element[] styles, Rect? viewBox = null)
    {
        var node = new Blueprint(element)
        {
            Placement = Placement.Of(element),
            Rect = (viewBox ?? Extent.Of(element, scope)).Flipped(),
            Alpha = element.Number("opacity", 1),
            IsLayoutRoot = viewBox != null,
        };
        var own = element.Without(name => Element.IsMark(name) || NodeAttributes.Contains(name));
        if (element.Tag == "text")
            ReadLabel(node, [.. styles, own]);
        else if (element.Tag == "g")
            ReadGroup(node, own.Attributes.Count == 0 ? styles : [.. styles, own with { Children = [] }]);
        else
            node.Drawing = new SvgDrawing(own, styles, scope) { Crop = CropOf(node) };

        ClipReader.Read(node, MostDetail);
        Marks.Read(node, scope, rules);
        node.IsScenery &= node.Inner.All(inner => inner.IsScenery);
        return node;
    }

    /// <summary>
    /// What of a node's own drawing can ever be seen: all of a scene that fills the screen, which never moves, and
    /// no more of a cropped node than its rectangle. Painting the rest would cost time and memory for nothing.
    /// </summary>
    static Rect? CropOf(Blueprint node) =>
        (node.IsLayoutRoot && node.Rect == Screen.Canvas) || node.Source.Has("data-crop") ? node.Rect : null;

    static void ReadLabel(Blueprint node, Element[] styles)
    {
        var style = TextStyle.Of(styles, node.Source["data-align"], node.Source.Has("data-size"));
        var text = node.Source.AllText.Trim().Replace("\\n", "\n");
        node.Fittings.Add(built => built.Attach(new Label(style, text)).Arrange());
    }

    void ReadGroup(Blueprint node, Element[] styles)
    {
        List<Element> run = [];
        foreach (var child in node.Source.Children.Where(child => !child.IsDefinition))
        {
            if (!Templates.IsLive(child))
            {
                run.Add(child);
                continue;
            }
            EndRun();
            node.Inner.Add(ReadNode(child, styles));
        }
        EndRun();

        void EndRun()
        {
            if (run.Count == 0)
                return;
            var drawing = new SvgDrawing(run is [var only] ? only : run[0].Group([.. run]), styles, scope)
            {
                Crop = CropOf(node),
            };
            if (node.Inner.Count == 0)
                node.Drawing = drawing;
            else
                node.Inner.Add(new(run[0].Group([])) { Drawing = drawing });
            run.Clear();
        }
    }
}
