/*
 * Checks moments of Chapter 2 that depend on timing, blocked input or what can be reached. Each
 * test plays to a scene or a saved state with PlayUntil, then looks at nodes, messages or the
 * save. The window test differs in watching each frame while the chapter is played out.
 */
using Game;
using Xunit.Abstractions;

namespace Tests;

public sealed class Chapter2Tests(ITestOutputHelper output)
    : ChapterChecks<Chapter2Walkthrough>(
        output,
        nameof(Chapter2Sc4),
        nameof(Chapter2Sc6),
        nameof(Chapter2Sc12),
        nameof(Chapter2Sc20)
    )
{
    static Chapter2PlayerData Progress => DataManager.playerData.chapter2Data;

    [Fact]
    public void TheRedSpotKeepsCrossingAllThreeMirrors()
    {
        var player = PlayUntil(run => run.Scene is Chapter2Sc12);
        var board = player.In<Chapter2Sc12>();
        player.Tap(board.m_GameStartBtn);
        // Ten rounds of mirrors 0, 1, 2 in that order. A mirror not entered within 15 s of stage
        // time ends the test with OutOfReachException.
        for (var crossing = 0; crossing < 30; crossing++)
            player.WaitUntil(() => board.IsSpotIn(crossing % 3), atMost: 15);
    }

    [Fact]
    public void WithoutAGyroscopeTheMazeSkipsItselfAndSaysSo()
    {
        var player = PlayUntil(run => run.Scene is Chapter2Sc6);
        player.Machine.HasTilt = false;
        player.Tap("m_GameOpen");
        player.Tap("m_StartBtn");
        Assert.Equal("设备不支持陀螺仪功能,已自动跳过游戏", player.Find("m_TipsText").Need<Label>().Text);
        player.Settle();
        Assert.True(Progress.TuoLuoYiYouXi);
    }

    [Fact]
    public void TheWinningVaseKeepsInputBlockedUntilThePlumHasGrown()
    {
        var player = PlayUntil(run => run.Scene is Chapter2Sc4);
        var vases = player.In<Chapter2Sc4>();
        Chapter2Puzzles.TurnVases(player, vases);
        // Checked right after the last tap and then on each frame, so a single frame of free input
        // fails.
        for (var until = player.Stage.Now + 3; player.Stage.Now < until; player.Frame())
            Assert.True(Script.Blocked && !vases.m_Sc2.m_Hua.IsActive);
        player.Settle();
        Assert.True(vases.m_Sc2.m_Shuzhi.IsActive);
    }

    [Fact]
    public void TheRightLionKeepsItsFlameOutOfReachUntilItIsServed()
    {
        var player = PlayUntil(run => run.Scene is Chapter2Sc8);
        var gate = player.In<Chapter2Sc8>();
        player.Tap(gate.m_RightOpenBtn);
        Assert.True(player.CanReach(gate.m_YouShiZiJiaoHuDian.Node));
        Assert.False(player.CanReach(gate.m_YouShiZiHuoYan.Node));
    }

    [Fact]
    public void TheWindowCannotBeLeftOnceItsEndingHasBegun()
    {
        // The walkthrough places the purple fire last, so stopping at red and blue sets the watch
        // running before the ending begins.
        var player = PlayUntil(_ => Progress is { ChuangHong: true, ChuangLan: true } or { ChuangZi: true });
        var couldLeave = false;
        player.Driver = stage =>
        {
            // A driver replaces the bare step, so without this call the stage's time would stand
            // still.
            stage.Step(Player.FrameSeconds);
            couldLeave |=
                Progress is { ChuangHong: true, ChuangLan: true, ChuangZi: true }
                && player.Scene is Chapter2Sc18 window
                && player.CanReach(window.m_ToSc13Btn);
        };
        Finish(player);
        Assert.False(couldLeave);
    }
}
