using System.Security;
using System.Text;

namespace Host;

/// <summary>Writes a run of drawing as an SVG document of its own, with just the definitions it needs.</summary>
internal sealed class SvgWriter(Scope scope)
{
    /// <summary>How far from its origin a drawing may extend.</summary>
    public const float Reach = 8192;

    readonly StringBuilder _text = new();
    readonly HashSet<string> _known = [];
    readonly Queue<Element> _wanted = [];
    int _filters;

    public static string Write(Element element, Element[] styles, Scope scope)
    {
        var writer = new SvgWriter(scope);
        writer.Append(
            styles.Reverse().Aggregate(element, (inner, style) => style with { Children = [inner] })
        );
        var body = writer._text.ToString();
        writer._text.Clear();
        while (writer._wanted.TryDequeue(out var definition))
            writer.Append(definition, keepId: true);
        var (from, side) = (-Reach, 2 * Reach);
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink"
              width="{side}" height="{side}" viewBox="{from} {from} {side} {side}">
              <defs>{writer._text}</defs>{body}
            </svg>
            """;
    }

    void Append(Element element, bool keepId = false)
    {
        if (element.Tag == Element.Characters)
        {
            _text.Append(SecurityElement.Escape(element.Text));
            return;
        }
        if (element.Has("data-hidden") || (element.IsDefinition && !keepId))
            return;
        element = OneFilterEach(element);
        _text.Append('<').Append(element.Tag);
        foreach (var (name, value) in element.Attributes)
            if (!Element.IsMark(name) && (keepId || name != "id"))
                AppendAttribute(name, value, element);
        _text.Append('>');
        foreach (var child in element.Children)
            Append(child);
        _text.Append("</").Append(element.Tag).Append('>');
    }

    /// <summary>
    /// Puts each filter on a group of its own. A piece that is filtered, used with a filter, has two, and SVG
    /// takes one; and the library draws nothing of a filtered use that another piece reuses twice.
    /// </summary>
    static Element OneFilterEach(Element element)
    {
        if (element["filter"]?.Split(' ') is not { } filters || (filters.Length == 1 && element.Tag != "use"))
            return element;
        // What SVG applies after the filter, and the element's place, go to the outermost group.
        static bool IsOuter(string name) => name is "id" or "transform" or "clip-path" or "mask" or "opacity";
        // A use keeps none of its filters, anything else its innermost.
        var wrapping = element.Tag == "use" ? filters : filters[..^1];
        var whole = element.Without(name => IsOuter(name) || name == "filter");
        if (wrapping.Length < filters.Length)
            whole = whole.With("filter", filters[^1]);
        foreach (var filter in wrapping.Reverse())
            whole = element.Group([whole]).With("filter", filter);
        return whole with
        {
            Attributes = whole
                .Attributes.Concat(element.Without(name => !IsOuter(name)).Attributes)
                .ToDictionary(),
        };
    }

    void AppendAttribute(string name, string value, Element user)
    {
        var id = name == "href" ? value[1..] : SvgFile.Reference.Match(value).Groups[1].Value;
        if (name == "filter" && id != "")
        {
            // The library draws the same content for two groups of equal bounds that share a filter.
            _wanted.Enqueue(scope.Need(id, user).Element.With("id", $"filter{++_filters}"));
            value = $"url(#filter{_filters})";
        }
        else if (id != "" && _known.Add(id))
            _wanted.Enqueue(scope.Need(id, user).Element);
        _text.Append($" {(name == "href" ? "xlink:href" : name)}=\"{SecurityElement.Escape(value)}\"");
    }
}
