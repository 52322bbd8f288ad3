using ShimSkiaSharp;
using ShimSkiaSharp.Editing;
using Svg.Skia;

namespace Host;

/// <summary>
/// The library feeds a filter a second recording of its group, made without the clips and opacities inside it.
/// This points each filter at the group as it is really drawn.
/// </summary>
internal static class FilterSources
{
    /// <summary>A filter with no input reads the layer that it is applied to.</summary>
    static readonly SKImageFilter Layer = SKImageFilter.CreateOffset(0, 0);

    public static void Mend(SKSvg svg)
    {
        foreach (var layer in svg.Model!.FindCommands<SaveLayerCanvasCommand>())
            if (layer.Paint?.ImageFilter is { } filter)
                layer.Paint.ImageFilter = Redirect(filter);
        svg.RebuildFromModel();
    }

    static SKImageFilter Redirect(SKImageFilter? filter) =>
        filter switch
        {
            null or PictureImageFilter => Layer,
            ColorFilterImageFilter colour => colour with { Input = Redirect(colour.Input) },
            BlurImageFilter blur => blur with { Input = Redirect(blur.Input) },
            OffsetImageFilter offset => offset with { Input = Redirect(offset.Input) },
            MergeImageFilter merge => merge with { Filters = [.. merge.Filters!.Select(Redirect)] },
            _ => filter,
        };
}
