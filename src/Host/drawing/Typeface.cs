using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Host;

/// <summary>The one typeface of the game, or failing that any on the machine that has Chinese.</summary>
internal sealed class Typeface : ITypefaceProvider
{
    const string Family = "LXGW WenKai";

    public static SKTypeface Face { get; } =
        SKFontManager.Default.MatchFamily(Family)
        ?? SKFontManager.Default.MatchCharacter('灯')
        ?? SKTypeface.Default;

    public static Typeface Provider { get; } = new();

    public SKTypeface FromFamilyName(
        string fontFamily,
        SKFontStyleWeight fontWeight,
        SKFontStyleWidth fontWidth,
        SKFontStyleSlant fontStyle
    ) => Face;
}
