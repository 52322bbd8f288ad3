/*
 * Checks the save record as text and as a file: its exact form, how loosely it may be read, when
 * it is written and what becomes of a damaged one. A save requested through DataController is held
 * until the frame ends, so the tests step frames by hand and count writes on an in-memory disk.
 * Passing that disk to another launch stands for starting the game again.
 */
using System.Buffers;
using System.Text;
using Game;

namespace Tests;

public class SaveTests
{
    [Fact]
    public void TheFirstLaunchWritesTheDefaultRecordToTheByte()
    {
        // TrimEnd drops the line end that the fixture file may have and the save does not.
        var expected = File.ReadAllText(Path.Combine(Fixtures.Folder, "new-save.json")).TrimEnd();
        Assert.Equal(expected, GameRun.Launch().SaveText);
    }

    [Fact]
    public void TextsAreEscapedInOneWayAndReadInAny()
    {
        // Mixes a non-ASCII letter, short escapes, control characters, signs that stay as they
        // are, and an emoji that needs a surrogate pair.
        const string text = "桌\"\\\n\r\t\f\b\u0001\u007F/+<'~😀";
        var written = SaveText.Write(new() { PassTime = text });
        // The expected text is a raw literal, so its backslashes are the very characters in the
        // save: upper-case hex, and two escapes for the emoji.
        Assert.StartsWith("""{"PassTime":"\u684C\"\\\n\r\t\f\b\u0001\u007F/+<'~\uD83D\uDE00",""", written);
        Assert.Equal(text, SaveText.Read(written).PassTime);
        // The buffer is not cleared between rounds, so the second read succeeds only if Write
        // starts it over.
        var buffer = new ArrayBufferWriter<byte>();
        foreach (var each in new[] { text, new string('桌', 400) })
        {
            SaveText.Write(new() { PassTime = each }, buffer);
            Assert.Equal(each, SaveText.Read(Encoding.UTF8.GetString(buffer.WrittenSpan)).PassTime);
        }

        // Reading skips unknown keys, takes lower-case hex beside plain letters, and gives a
        // missing Hp its default of 3.
        var loose = SaveText.Read("""{ "unknown": [1], "chapter0Data": { "CurrentSc": "\u684c子" } }""");
        Assert.Equal(("桌子", 3), (loose.chapter0Data.CurrentSc, loose.Hp));
    }

    [Fact]
    public void OnlyTheLastSaveOfAFrameReachesTheFileAsTheFrameEnds()
    {
        var run = GameRun.Launch();
        var writes = 0;
        run.Disk.Written += _ => writes++;
        foreach (var time in new[] { "1", "2" })
        {
            DataManager.playerData.PassTime = time;
            DataController.SetPlayerData();
        }
        Assert.Equal(0, writes);
        run.Frame();
        Assert.Equal((1, SaveText.Write(DataManager.playerData)), (writes, run.SaveText));
        // A frame without a new request must not write again.
        run.Frame();
        Assert.Equal(1, writes);
    }

    /// <summary>
    /// Text that parses can still be damaged: a chapter given as a string, a list that is null, or
    /// a null inside a list is refused just like a cut-off record.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"Chapter":2""")]
    [InlineData("""{"Chapter":"2"}""")]
    [InlineData("""{"Chapter":6}""")]
    [InlineData("""{"chapter3Data":null}""")]
    [InlineData("""{"GetPropList":null}""")]
    [InlineData("""{"chapter1Data":{"ShenKanBoxList":[0,0,0]}}""")]
    [InlineData("""{"chapter2Data":{"WoShiGuiZiSuo":[0,0,0,0,0,6]}}""")]
    [InlineData("""{"chapter3Data":{"m_ChuFangQiangList":["大葱","大葱","辣椒",null]}}""")]
    public void ADamagedSaveIsKeptBesideEarlierOnesAndANewGameBegins(string damaged)
    {
        // "earlier" is itself unreadable and takes the name damaged-1, so the next one must become
        // damaged-2 and not replace it.
        var disk = GameRun.Launch("earlier").Disk;
        var run = GameRun.Launch(damaged, disk: disk);
        Assert.Contains("mirv.json.damaged-2", Assert.Single(run.Machine.Errors));
        run.Machine.Errors.Clear();
        DataController.SetPlayerData();
        run.Frame();

        Assert.Equal(SaveText.Write(new()), run.SaveText);
        Assert.Equal(
            ["earlier", damaged],
            new[] { 1, 2 }.Select(n => Encoding.UTF8.GetString(disk.Read($"{run.SavePath}.damaged-{n}")))
        );
    }

    [Fact]
    public void ADamagedSaveThatCannotBeMovedIsNeverWrittenOver()
    {
        var disk = GameRun.Launch().Disk;
        disk.Write("/data/mirv.json", "damaged"u8.ToArray());
        disk.IsReadOnly = true;
        var run = GameRun.Launch(disk: disk);
        (disk.IsReadOnly, run.FailsOnErrors) = (false, false);
        // The disk can be written again by now, so the old text survives only because the game
        // itself holds back.
        DataController.SetPlayerData();
        run.Frame();

        Assert.Equal("damaged", run.SaveText);
    }

    [Fact]
    public void AFailedWriteIsLoggedAndLeavesTheOldText()
    {
        var run = GameRun.Launch("0");
        (run.Disk.IsReadOnly, run.FailsOnErrors) = (true, false);
        DataController.SetPlayerData();
        run.Frame();

        Assert.StartsWith("The game could not be saved", Assert.Single(run.Machine.Errors));
        Assert.Equal("0", run.SaveText);
    }

    [Fact]
    public void OnlyTheLastSaveOfAFrameIsWrittenAndAReadSeesItAtOnce()
    {
        var run = GameRun.Launch();
        List<int> written = [];
        run.Disk.Written += _ => written.Add(SaveText.Read(run.SaveText).Step);
        static void SaveStep(int step)
        {
            DataManager.playerData.Step = step;
            DataController.SetPlayerData();
        }

        SaveStep(1);
        SaveStep(2);
        // Changes the record without asking for a save. The file must get 2, so the content is
        // fixed at the request and not at the frame's end.
        DataManager.playerData.Step = 3;
        Core.Utils.StopDelayCall();
        run.Frame();
        Assert.Equal([2], written);

        SaveStep(4);
        // No frame has passed since the request, so this read must see the save that is still
        // waiting.
        Assert.Equal(4, DataController.GetPlayerData().Step);
    }
}
