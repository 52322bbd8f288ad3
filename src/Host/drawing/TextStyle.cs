using SkiaSharp;

namespace Host;

internal enum TextAnchor
{
    Start,
    Middle,
    End,
}

internal enum TextAlign
{
    Top,
    Middle,
    Bottom,
}

/// <param name="Wraps">False for a label without a box, which runs as far as it must.</param>
internal sealed record TextStyle(
    float Size,
    SKColor Fill,
    SKColor Outline,
    float OutlineWidth,
    TextAnchor Anchor,
    TextAlign Align,
    bool Wraps
)
{
    /// <param name="styles">The groups round the text, outermost first, and last the text itself.</param>
    public static TextStyle Of(Element[] styles, string? align, bool wraps)
    {
        var at = styles[^1];
        string Value(string name, string otherwise) =>
            styles.LastOrDefault(style => style.Has(name))?[name] ?? otherwise;
        SKColor Colour(string text) =>
            text == "none" ? SKColors.Empty
            : text == "currentColor" ? Colour(Value("color", "#000"))
            : SKColor.TryParse(text, out var colour) ? colour
            : throw at.Fault($"expected a label's colour as #rrggbb, but found '{text}'");

        return new(
            Values.Number(Value("font-size", "32"), at),
            Colour(Value("fill", "#000")),
            Colour(Value("stroke", "none")),
            Values.Number(Value("stroke-width", "4"), at),
            Values.Choice<TextAnchor>(Value("text-anchor", "start"), at),
            Values.Choice<TextAlign>(align ?? "middle", at),
            wraps
        );
    }
}
