/*
 * Checks chapter 3 by playing it through the walkthrough, on top of the checks inherited from
 * ChapterChecks, which is given the names of five mini-game scenes. The tests here start from a
 * handwritten save, from a fresh start, or from a point that PlayUntil reaches, and then look at
 * the scene or the save.
 */
using Game;
using Xunit.Abstractions;

namespace Tests;

/// <summary>Quitting while the stove, the ingots or the ink stone are in use is among the saves that are resumed.</summary>
public sealed class Chapter3Tests(ITestOutputHelper output)
    : ChapterChecks<Chapter3Walkthrough>(
        output,
        nameof(Chapter3Sc15),
        nameof(Chapter3Sc16),
        nameof(Chapter3Sc24),
        nameof(Chapter3Sc25),
        nameof(Chapter3Sc26)
    )
{
    [Fact]
    public void ASaveInTheCorridorGoesOnToTheYard()
    {
        // With two dollar signs, single braces are plain JSON and only the doubled ones insert a
        // value.
        var player = GameRun
            .Launch($$"""{"m_LockChapter":3,"Chapter":3,"LoclOpenViewName":"{{Ch3Place.Corridor}}"}""")
            .ToChapter();
        Assert.IsType<Chapter3Sc2>(player.Scene);
        Finish(player);
    }

    [Fact]
    public void TheSidePathIsOptional()
    {
        new Chapter3Walkthrough(takesSidePath: false).Play(Start());
        Assert.Equal(4, DataManager.playerData.Chapter);
    }

    [Fact]
    public void LeavingTheTapGameDropsItsBeats()
    {
        // Stops once the block is in the machine but before the beat is played, so the start
        // button can still be used.
        var player = PlayUntil(run =>
            run.Scene is Chapter3Sc25 && DataManager.playerData.chapter3Data.m_UseMuKuai
        );
        var machine = player.In<Chapter3Sc25>();
        player.Tap(machine.m_StartBtn);
        player.Tap(machine.m_BackBtn);
        for (var until = player.Stage.Now + 30; player.Stage.Now < until; player.Frame())
            Assert.False(machine.m_GuangBiao.Shown);
    }

    [Fact]
    public void TheTypeCasesResetPutsTheBlocksBack()
    {
        var player = PlayUntil(run => run.Scene is Chapter3Sc24);
        var type = player.In<Chapter3Sc24>();
        var slots = type.m_MuKuaiContent.Children;
        // An empty slot adds an empty name, so moving a block changes the string even though the
        // same names remain.
        string Board() => string.Join(' ', slots.Select(slot => slot.Children.FirstOrDefault()?.Name));
        var start = Board();
        // TakeWhile is lazy and compares the board before each drag, so the dragging ends with the
        // first block that moves.
        foreach (
            var from in slots
                .Select(slot => slot.LocalToScreen(Vector2.Zero))
                .TakeWhile(_ => Board() == start)
        )
            player.Drag(from, from + new Vector2(300, 0));
        // Without this, the test would pass even if no drag had moved anything.
        Assert.NotEqual(start, Board());
        player.Tap(type.m_RefreshBtn);
        Assert.Equal(start, Board());
    }
}
