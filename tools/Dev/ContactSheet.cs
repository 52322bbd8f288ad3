/*
 * Lays out equal cells on one surface, each with a caption beneath, and writes the result as a
 * PNG. The constructor fixes the grid and the cell size from the expected number of cells, after
 * which each call to Add fills the next place.
 */
using SkiaSharp;

namespace Dev;

/// <summary>A grid of captioned pictures, sized to be looked at whole.</summary>
internal sealed class ContactSheet
{
    const int SheetWidth = 2000;
    const int Gap = 6;
    const int Caption = 22;

    readonly int _columns;
    readonly SKSizeI _cell;
    readonly SKSurface _surface;
    int _count;

    public ContactSheet(int cells, bool areSquare, int? width)
    {
        // Ten square cells give the root of 6.25, which is 2.5, hence 3 rows, and then (10 + 2) /
        // 3 = 4 columns.
        var rows =
            areSquare ? (int)Math.Ceiling(Math.Sqrt(cells / 1.6))
            : cells <= 5 ? 1
            : cells <= 14 ? 2
            : 3;
        _columns = (cells + rows - 1) / Math.Max(rows, 1);
        // Rounded down to a multiple of 18 so that the 16:9 height comes out whole. Eight tall
        // cells make 4 columns: 2000 / 4 = 500 becomes 486, and the height 864.
        var across = (width ?? Math.Min(areSquare ? 540 : 720, SheetWidth / Math.Max(_columns, 1))) / 18 * 18;
        _cell = new(across, areSquare ? across : across * 16 / 9);
        _surface = SKSurface.Create(
            new SKImageInfo(
                Math.Max(1, _columns * (_cell.Width + Gap)),
                Math.Max(1, rows * (_cell.Height + Caption))
            )
        );
        _surface.Canvas.Clear(new(0x22, 0x26, 0x2a));
    }

    public int CellWidth => _cell.Width;

    /// <param name="draw">Given a canvas the size of one cell.</param>
    public void Add(string caption, Action<SKCanvas, SKRect> draw)
    {
        using var cell = SKSurface.Create(new SKImageInfo(_cell.Width, _cell.Height));
        draw(cell.Canvas, SKRect.Create(_cell));
        // Fills row by row: with 4 columns, the sixth cell has count 5 and lands in column 1 of
        // row 1.
        var (x, y) = (_count % _columns * (_cell.Width + Gap), _count / _columns * (_cell.Height + Caption));
        _count++;
        _surface.Canvas.DrawSurface(cell, x, y);
        using var font = new SKFont(Typeface.Face, 15);
        using var paint = new SKPaint { Color = SKColors.White };
        var fitting = caption[..font.BreakText(caption, _cell.Width)];
        _surface.Canvas.DrawText(fitting, x + 2, y + _cell.Height + 16, SKTextAlign.Left, font, paint);
    }

    public void Save(string path)
    {
        using var image = _surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
