/*
 * Checks how a label breaks bilingual text into lines and shrinks it to fit its box.
 */
namespace Tests;

public sealed class LabelTests
{
    /// <summary>
    /// Five characters of 40 fit in 205, but a full stop may not begin a line, so 五 moves down with
    /// it. English is set at 28, which is 0.7 of 40, and follows all the Chinese lines of its own
    /// passage.
    /// </summary>
    [Theory]
    [InlineData("门锁着。｜The door is locked.", "40 门锁着。|28 The door is|28 locked.")]
    [InlineData("一二三四五。六七八", "40 一二三四|40 五。六七八")]
    [InlineData("一二三四五六。", "40 一二三四|40 五六。")]
    [InlineData("一\n二｜one\ntwo\n三｜three", "40 一|40 二|28 one|28 two|40 三|28 three")]
    public void LinesBreakProperlyWithTheEnglishBeneathAndSmaller(string text, string lines)
    {
        using var rig = Rig.Of("<text data-name='t' data-size='205 900' font-size='40'/>");
        var label = rig["t"].Need<Label>();
        label.Text = text;
        Assert.Equal(
            lines,
            string.Join('|', label.Block.Lines.Select(line => $"{line.Size:F0} {line.Text}"))
        );
    }

    [Fact]
    public void TooMuchTextShrinksToItsBox()
    {
        // At 40, ten characters fill a line, so fifty need five lines and at least 200 of height,
        // where 120 is given. The lower bounds below keep the text from shrinking more than it
        // must.
        using var rig = Rig.Of(
            $"<text data-name='t' data-size='400 120' font-size='40'>{new string('灯', 50)}</text>"
        );
        var size = rig["t"].Need<Label>().Measure();
        Assert.InRange(size.X, 300, 400);
        Assert.InRange(size.Y, 80, 121);
    }
}
