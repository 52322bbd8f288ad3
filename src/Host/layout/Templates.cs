namespace Host;

/// <summary>
/// Replaces each use of a piece that has nodes in it, or that becomes one, by the piece itself, posed.
/// Uses that are only drawing stay references.
/// </summary>
internal static class Templates
{
    /// <summary>Whether there is a node at or inside an element that has been expanded.</summary>
    public static bool IsLive(Element element) =>
        !element.IsDefinition
        && (
            element.IsMarked
            || IsLabel(element)
            || element.Children.Any(child => child.Tag == "metadata" || IsLive(child))
        );

    public static bool IsLabel(Element element) =>
        element.Tag == "text" && (element.IsMarked || element.AllText.Contains(TextBlock.Bar));

    public static Element Expand(Element element, Scope scope)
    {
        if (element.Tag == "defs")
            return element with { Children = [] };
        CheckReferences(element, scope);
        if (element.Children.Count > 0)
            element = element with { Children = [.. element.Children.Select(child => Expand(child, scope))] };

        var reference = element.Tag == "use" ? element["href"] ?? "" : element["data-template"];
        if (
            reference != null
            && scope.Need(reference, element) is var piece
            && (piece.IsLive || element.IsMarked)
        )
            element = Instantiate(element, piece.Element);
        if (element["data-pose"] is { } pose)
            element = Values.Statements(pose).Aggregate(element.Without("data-pose"), Pose);
        return element.Has("data-still") ? Freeze(element.Without("data-still")) : element;
    }

    /// <summary>The element as plain drawing: what is hidden is gone, and nothing in it is a node.</summary>
    public static Element Flatten(Element element) =>
        element.Without(Element.IsMark) with
        {
            Children = [.. element.Children.Where(IsDrawn).Select(Flatten)],
        };

    static bool IsDrawn(Element element) =>
        !element.Has("data-hidden") && element.Tag != "metadata" && !IsLabel(element);

    /// <summary>Flattens the inside. The element itself may still be a node, but no longer a puppet.</summary>
    static Element Freeze(Element element) =>
        element.Without("data-play") with
        {
            Children = Flatten(element).Children,
        };

    static void CheckReferences(Element element, Scope scope)
    {
        foreach (var value in element.Attributes.Values)
            if (value.Contains("url(") && SvgFile.Reference.Match(value) is { Success: true } match)
                scope.Need(match.Groups[1].Value, element);
    }

    static Element Instantiate(Element use, Element piece)
    {
        piece = piece.Without("id");
        if (piece.Tag != "g" && (use.Children.Count > 0 || piece.Tag == "use" || piece.Tag == "text"))
            piece = Wrap(piece);

        // As in any SVG, the piece's own paint wins; for marks it is the other way round.
        var attributes = use.Without(name => name is "href" or "x" or "y" or "data-template")
            .Attributes.ToDictionary();
        foreach (var (name, value) in piece.Attributes)
            attributes[name] =
                use[name] is not { } mine || name is "x" or "y" ? value
                : Element.IsMark(name) ? mine
                : name == "opacity" ? $"{Values.Number(mine, use) * Values.Number(value, piece)}"
                : name == "filter" ? $"{mine} {value}"
                : value;
        attributes["transform"] =
            $"{use["transform"]} translate({use["x"] ?? "0"} {use["y"] ?? "0"}) {piece["transform"]}";

        var whole = piece with { Attributes = attributes, File = use.File, Line = use.Line };
        return use.Children.Aggregate(whole, Adopt);
    }

    /// <summary>Puts a lone shape in a group that takes over its marks and its place.</summary>
    static Element Wrap(Element shape)
    {
        static bool MovesUp(string name) => Element.IsMark(name) || name == "transform";
        if (IsLabel(shape))
            return shape.Group([shape]);
        return shape.Group([shape.Without(MovesUp)]) with
        {
            Attributes = shape.Without(name => !MovesUp(name)).Attributes,
        };
    }

    static Element Adopt(Element whole, Element child)
    {
        Element Into(Element parent) =>
            parent with
            {
                Children = [.. parent.Children, child.Without("data-on")],
            };
        return child["data-on"] is { } bone ? Change(whole, bone, Into) : Into(whole);
    }

    static Element Pose(Element whole, string statement) =>
        Values.Words(statement) switch
        {
            [var bone, "show"] => Change(whole, bone, e => e.Without("data-hidden")),
            [var bone, "hide"] => Change(whole, bone, e => e.With("data-hidden", "")),
            [var bone, var degrees] => Change(
                whole,
                bone,
                e => e.With("transform", $"{e["transform"]} rotate({Values.Number(degrees, whole)})")
            ),
            _ => throw whole.Fault(
                $"expected a bone and then degrees, show or hide, but found '{statement}'"
            ),
        };

    static Element Change(Element whole, string bone, Func<Element, Element> change)
    {
        var found = false;
        var changed = whole.Map(element =>
        {
            found |= element.IsCalled(bone);
            return element.IsCalled(bone) ? change(element) : element;
        });
        return found
            ? changed
            : throw whole.Fault($"expected a bone of this piece, but none is called '{bone}'");
    }
}
