using System.Runtime.InteropServices;
using SkiaSharp;

namespace Host;

/// <summary>An image of a fixed size. Points on it count from its lower left corner.</summary>
public sealed class Pixels
{
    /// <summary>A small file can claim a size that would take all the memory there is.</summary>
    const int LongestSide = 8192;

    readonly uint[] _colours;

    /// <param name="colours">0xAARRGGBB, in rows from the top.</param>
    public Pixels(int width, int height, uint[] colours)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colours.Length, width * height);
        (Width, Height, _colours) = (width, height, colours);
    }

    public string Name { get; init; } = "";
    public int Width { get; }
    public int Height { get; }

    public uint this[int x, int y] => _colours[(Height - 1 - y) * Width + x];

    /// <summary>A copy of a part, whose corner and size are cut to whole pixels.</summary>
    public Pixels Cut(Rect area)
    {
        var (left, bottom, width, height) = (
            (int)area.Min.X,
            (int)area.Min.Y,
            (int)area.Width,
            (int)area.Height
        );
        if (left < 0 || bottom < 0 || left + width > Width || bottom + height > Height)
            throw new ArgumentOutOfRangeException(nameof(area));
        var colours = new uint[width * height];
        for (var row = 0; row < height; row++)
            Array.Copy(
                _colours,
                (Height - bottom - height + row) * Width + left,
                colours,
                row * width,
                width
            );
        return new(width, height, colours);
    }

    /// <summary>Reads a PNG, JPEG or WebP file.</summary>
    internal static Pixels Decode(string name, byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (
            codec is not { Info: { Width: <= LongestSide, Height: <= LongestSide } size }
            || codec.GetPixels(Format(size.Width, size.Height), out var bytes) != SKCodecResult.Success
        )
            throw new IOException($"'{name}' is not a picture that can be shown.");
        return new(size.Width, size.Height, [.. MemoryMarshal.Cast<byte, uint>(bytes)]) { Name = name };
    }

    internal SKImage ToImage() =>
        SKImage.FromPixelCopy(Format(Width, Height), MemoryMarshal.AsBytes(_colours.AsSpan()));

    static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
}
