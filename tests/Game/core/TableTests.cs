/*
 * Checks reading and writing of tables whose fields are parted by "~", first on plain text and
 * then through a launched game. The parser and the writer need no game; the tests of logging
 * launch one and read its machine's lines and errors.
 */
using System.Text;
using Core;
using Game;

namespace Tests;

public class TableTests
{
    /// <summary>
    /// A byte order mark and the three kinds of line end are accepted. Reading stops at an empty
    /// line, so the b after it is lost, but a line of two spaces is a row. The trailing "/" stands
    /// for the closing row without fields.
    /// </summary>
    [Theory]
    [InlineData("h\na\nb\n", "h/a/b/")]
    [InlineData("\uFEFFh\r\na\rb", "h/a/b/")]
    [InlineData("h\na\n\nb", "h/a/")]
    [InlineData("1~~x\n1~x~\n  ", "1,,x/1,x,/  /")]
    public void RowsRunToTheFirstEmptyLineAndEndWithOneWithoutFields(string text, string expected)
    {
        var rows = CSVDataLoader.ParseCSV(new("table", text))!;
        Assert.Equal(expected, string.Join('/', rows.Select(row => string.Join(',', row))));
        Assert.Empty(rows[^1]);
    }

    [Fact]
    public void TheWriterEndsEveryFieldWithASeparator()
    {
        var stream = new MemoryStream();
        // The block has to end before the stream is read, so that buffered text is written out.
        using (var writer = new CSVFileWriter(stream))
        {
            writer.WriteRow(["a", "b"]);
            writer.WriteRow([]);
        }
        Assert.Equal("a~b~\n\n", Encoding.UTF8.GetString(stream.ToArray()).ReplaceLineEndings("\n"));
    }

    [Fact]
    public void BadRowsAreLoggedWithTheirLineAndSkippedAndBadNumbersAreZero()
    {
        var run = GameRun.Launch(content: Fixtures.Over("tables"));

        Assert.Equal([0, 7, 9], TableManager.StepTips.Keys);
        Assert.Equal(" seven ", TableManager.StepTips[7].processText);
        Assert.Equal(4u, Struct_StepTips.GetStruct("processText", "nine")!._id);
        // The first 14 characters hold the file name and line number, leaving out the rest of the
        // message.
        Assert.Equal(["StepTips.csv:3", "StepTips.csv:4"], run.Machine.Errors.Select(line => line[..14]));
        Assert.Equal(
            [(0u, 0f), (0u, 0f), (3u, 0.25f)],
            TableManager.AnimControlTable.Values.Select(row => (row.gamePlay, row.waitTime))
        );
    }

    [Fact]
    public void AMissingTableIsLoggedAndAWrongRegistrationIsRefused()
    {
        var run = GameRun.Launch();
        var loader = new CSVDataLoader();
        loader.Add<Struct_Step>();
        loader.Load2();

        Assert.Contains("Load CSV CSV/Step.csv failure", run.Machine.Lines);
        // The type is already registered, so adding it again throws; string lacks the static
        // methods a table type must have.
        Assert.Throws<ArgumentException>(loader.Add<Struct_Step>);
        Assert.Throws<MissingMethodException>(loader.Add<string>);
    }
}
