/*
 * Checks chapter 1 where a player might leave the walkthrough's route. Each test lets PlayUntil
 * follow the walkthrough to a chosen moment, then acts by hand and asserts what the scene or the
 * save shows. Two of them end with Finish, to see that the chapter can still be completed from
 * there.
 */
using Game;
using Xunit.Abstractions;

namespace Tests;

public sealed class Chapter1Tests(ITestOutputHelper output)
    : ChapterChecks<Chapter1Walkthrough>(output, nameof(Chapter1Sc9), nameof(Chapter1Sc14))
{
    /// <summary>
    /// This is the game's static data, not that of a given run, so checks on one run belong before
    /// the next is started.
    /// </summary>
    static Chapter1PlayerData Progress => DataManager.playerData.chapter1Data;

    [Fact]
    public void TheRoadShowsTheJackInTheOpenBootUntilItIsTaken()
    {
        var bootOpen = PlayUntil(run => Progress.HouBeiXiang && run.Scene is Chapter1Sc3);
        var road = bootOpen.In<Chapter1Sc3>().m_Sc2;
        bootOpen.Tap(bootOpen.In<Chapter1Sc3>().m_ToSc2Btn);
        bootOpen.Settle();
        Assert.True(road.m_Jack.Shown);

        // The walkthrough takes the jack before it leaves the boot, so the first return to the
        // road comes after that.
        var jackTaken = PlayUntil(run => Progress.HouBeiXiang && run.Scene is Chapter1Sc2);
        Assert.False(jackTaken.In<Chapter1Sc2>().m_Jack.Shown);
    }

    [Fact]
    public void ATileNeverPassesAnotherHoweverFarItIsDragged()
    {
        var player = PlayUntil(run => run.Scene is Chapter1Sc10);
        var panel = player.In<Chapter1Sc10>();
        var cells = panel.m_GridContent;
        // The drags below are worked out for this very board.
        Assert.Equal("..蝶花.鸟.鱼.", Chapter1Games.Board(panel));

        // The tile in cell 3 is first blocked by the one in cell 2. That one then slides to cell
        // 0, and the tile in 3 can follow only as far as cell 1.
        foreach (
            var (from, board) in new[] { (3, "..蝶花.鸟.鱼."), (2, "蝶..花.鸟.鱼."), (3, "蝶花...鸟.鱼.") }
        )
        {
            player.Press(player.Reach(cells[from][0]));
            var farLeft = Pointer.Position with { X = 0 };
            // The pointer shifts by one unit to and fro, giving a tile that might creep past its
            // neighbour forty chances.
            for (var wobble = 0; wobble < 40; wobble++)
                player.MoveTo(farLeft + new Vector2(wobble % 2, 0), seconds: 0);
            player.Release();
            player.Wait(0.3f);
            Assert.Equal(board, Chapter1Games.Board(panel));
        }
    }

    [Fact]
    public void AGhostThatLeansBackUnseenEndsTheHuntAndNoOtherFollows()
    {
        var player = PlayUntil(run => run.Scene is Chapter1Sc9);
        var grove = player.In<Chapter1Sc9>();
        for (var hunt = 0; hunt < 20; hunt++)
        {
            player.Tap(grove.m_GameStartBtn);
            // Nothing is tapped for six seconds, so a ghost that leans goes uncaught. Repeating
            // this also shows that a lost hunt can be started again.
            player.Wait(6);
            Assert.True(grove.m_GameStartBtn.Shown);
            Assert.Null(Chapter1Games.LeaningGhost(grove));
        }
    }

    [Fact]
    public void AFirstAttemptAtTheGhostWallWithOneMistakeIsLedBackToTheStreet()
    {
        var player = PlayUntil(run => run.Scene is Chapter1Sc14);
        var fork = player.In<Chapter1Sc14>();
        // The opposite of the truth test in TakeATurning, so the tap below is the wrong answer:
        // with a red lantern and a hand pointing left, it goes right.
        var followsHim = fork.m_Lantern.Current != "idle_Hong";
        player.Tap(followsHim == (fork.m_Ghost.Current == "zuoshou") ? fork.m_Left : fork.m_Right);
        // Four right answers follow the mistake, five in all.
        for (var answer = 2; answer <= 5; answer++)
            Chapter1Games.TakeATurning(player, fork);
        player.Settle();

        Assert.IsType<Chapter1Sc11>(Assert.Single(player.Scenes));
        Assert.False(Progress.GuiDaQiang);
        Finish(player);
    }

    [Fact]
    public void AnAltarOpenedWithBothOfferingsPlacedPlaysTheEnding()
    {
        // At this moment the candle is placed and the Buddha is not, as the walkthrough places it
        // last.
        var save = PlayUntil(_ => Progress.ShiYongLaZhu).SaveText;
        var bothPlaced = save.Replace("\"ShiYongFoXiang\":false", "\"ShiYongFoXiang\":true");
        // Guards the text replacement: if the save were written differently, nothing would be
        // replaced and the test would prove nothing.
        Assert.NotEqual(save, bothPlaced);

        Finish(GameRun.Launch(bothPlaced).ToChapter());
    }
}
