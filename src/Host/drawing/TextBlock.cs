/*
 * Lays out a label once, when it is built, so that it can be drawn again and again as it is typed
 * out. The constructor calls Arrange at ever smaller sizes until the text fits; Arrange splits it
 * into paragraphs, and AddParagraph adds their lines to _lines and grows Size. Draw only reads
 * these. A line's start and the typed count are both in UTF-16 units of the whole text, separators
 * included.
 */
using SkiaSharp;

namespace Host;

/// <summary>A label's text, broken into lines and placed in its box, with y down.</summary>
internal sealed class TextBlock : IDisposable
{
    /// <summary>Parts the Chinese from its English.</summary>
    public const char Bar = '｜';

    const float EnglishSize = 0.7f;
    const float Leading = 1.28f;
    const float SmallestShrink = 0.45f;

    readonly string _text;
    readonly TextStyle _style;
    readonly Rect _box;
    readonly List<Line> _lines = [];

    public TextBlock(string text, TextStyle style, Rect box)
    {
        (_text, _style, _box) = (text, style, box);
        var shrink = 1f;
        // Each try takes 6% off, so text that never fits stops after 13 of them, at about 0.447 of
        // its size, and may still overflow.
        for (
            Arrange(shrink);
            style.Wraps && Size.Y > box.Height + 1 && shrink > SmallestShrink;
            Arrange(shrink)
        )
            shrink *= 0.94f;
    }

    public Vector2 Size { get; private set; }
    public IEnumerable<(string Text, float Size)> Lines =>
        _lines.Select(line => (_text.Substring(line.Start, line.Advances.Length), line.Size));

    public bool IsFor(string text, Rect box) => text == _text && box == _box;

    /// <summary>Draws the first <paramref name="typed"/> characters.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint, float alpha, int typed)
    {
        // The box has y up, so its top lies at -Max.Y. Align shares out the spare height: with a
        // box of 100, text of 60 and a value of 1, the text starts 20 lower.
        var top = -_box.Max.Y + (_box.Height - Size.Y) * (int)_style.Align / 2;
        foreach (var line in _lines)
        {
            // Zero or less for a line that typing has not reached, and zero for an empty one,
            // whose blob is null.
            var count = Math.Min(typed - line.Start, line.Advances.Length);
            if (count <= 0)
                continue;
            var x = _box.Min.X + (_box.Width - line.Width(line.Advances.Length)) * (int)_style.Anchor / 2;
            var saved = canvas.Save();
            // The whole line is drawn and cut off at the right, so its characters keep their
            // places while it is typed.
            if (count < line.Advances.Length)
                canvas.ClipRect(
                    new(-SvgWriter.Reach, -SvgWriter.Reach, x + line.Width(count), SvgWriter.Reach)
                );
            (paint.IsStroke, paint.StrokeWidth) = (true, _style.OutlineWidth);
            // The outline goes first, as the fill then covers its inner half.
            Paint(_style.Outline);
            paint.IsStroke = false;
            Paint(_style.Fill);
            canvas.RestoreToCount(saved);

            void Paint(SKColor colour)
            {
                paint.Color = colour.WithAlpha((byte)(colour.Alpha * alpha));
                if (colour.Alpha > 0)
                    canvas.DrawText(line.Blob, x, top + line.Baseline, paint);
            }
        }
    }

    public void Dispose()
    {
        foreach (var line in _lines)
            line.Blob?.Dispose();
        _lines.Clear();
    }

    void Arrange(float shrink)
    {
        // Frees the blobs of the attempt before.
        Dispose();
        Size = Vector2.Zero;
        var (start, isEnglish) = (0, false);
        foreach (var paragraph in _text.Split('\n', Bar))
        {
            // English runs on over line breaks until Chinese comes again.
            isEnglish =
                start > 0
                && (_text[start - 1] == Bar || (isEnglish && !paragraph.Any(LineBreaker.IsChinese)));
            AddParagraph(paragraph, start, _style.Size * shrink * (isEnglish ? EnglishSize : 1));
            start += paragraph.Length + 1;
        }
    }

    void AddParagraph(string paragraph, int offset, float size)
    {
        using var font = new SKFont(Typeface.Face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
        // One advance for each char, so that indices match the text's: a surrogate pair has the
        // full size, then 0.
        float[] advances =
        [
            .. paragraph.Select(c =>
                char.IsLowSurrogate(c) ? 0
                : char.IsHighSurrogate(c) ? size
                : font.MeasureText([c])
            ),
        ];
        foreach (
            var (start, length) in LineBreaker.Break(
                paragraph,
                advances,
                _style.Wraps ? _box.Width : float.MaxValue
            )
        )
        {
            var blob = length == 0 ? null : SKTextBlob.Create(paragraph.AsSpan(start, length), font);
            // At size 100 a line is 128 high, with its baseline 99 below its top.
            var line = new Line(
                offset + start,
                advances[start..(start + length)],
                size,
                Size.Y + size * (Leading / 2 + 0.35f),
                blob
            );
            _lines.Add(line);
            Size = new(Math.Max(Size.X, line.Width(length)), Size.Y + size * Leading);
        }
    }

    readonly record struct Line(int Start, float[] Advances, float Size, float Baseline, SKTextBlob? Blob)
    {
        public float Width(int characters)
        {
            var width = 0f;
            foreach (var advance in Advances.AsSpan(0, characters))
                width += advance;
            return width;
        }
    }
}
