/*
 * Plays chapter 4 through a simulated run and checks places where order, timing or repeated taps
 * matter. Each test asks PlayUntil for a run that has reached a given state; the route there comes
 * from Chapter4Walkthrough, the type argument of the base class. The test then leaves the route
 * with its own taps and waits, and asserts on scene nodes, on Script or on the save in
 * DataManager.playerData. That save is reached through a static, so finish with one run's data
 * before starting another.
 */
using Game;
using Xunit.Abstractions;

namespace Tests;

public sealed class Chapter4Tests(ITestOutputHelper output)
    : ChapterChecks<Chapter4Walkthrough>(output, nameof(Chapter4Sc15), nameof(Chapter4Sc18))
{
    static Chapter4PlayerData Flags => DataManager.playerData.chapter4Data;

    [Theory]
    [InlineData(typeof(Chapter4Sc23), "m_ToSc24", typeof(Chapter4Sc24))]
    [InlineData(typeof(Chapter4Sc27), "m_ToSc28Btn", typeof(Chapter4Sc28))]
    public void TheLedgerAndTheRecipeCanBeLookedAtOnTheWay(Type room, string way, Type closeUp)
    {
        // The room arrives as a Type value, so the scene's runtime type is compared with it; an
        // "is" pattern would need a type fixed at compile time.
        var player = PlayUntil(run => run.Scene?.GetType() == room);
        player.Tap(way);
        Assert.IsType(closeUp, player.Scene);
        Finish(player);
    }

    [Fact]
    public void TheNeedleStopsAtEachTrigramOfItsElementAndThenFreesTheScreen()
    {
        var player = PlayUntil(run => run.Scene is Chapter4Sc5);
        player.Select(Ch4Prop.Compass);
        player.TapAt(player.Reach(player.In<Chapter4Sc5>().m_TuDi));
        var needle = player.In<Chapter4Sc3>().m_RotList;

        // The two waits sample one animation: after 2.75 seconds the parts stand at 180 with input
        // blocked, and at 3.4 seconds in all they stand at 270 with the block lifted. A change to
        // the turning speed or the pause shifts both samples, so retime them together.
        player.Wait(2.75f);
        Assert.All(needle, part => Assert.Equal(180, part.Angle));
        Assert.True(Script.Blocked);
        player.Wait(0.65f);
        Assert.All(needle, part => Assert.Equal(270, part.Angle));
        Assert.False(Script.Blocked);
    }

    [Fact]
    public void UnsteeredScissorsRunIntoAWallAndLoseTheirPoints()
    {
        var player = PlayUntil(run => run.Scene is Chapter4Sc15);
        var game = player.In<Chapter4Sc15>();
        // Position is a Vector2 value, so start keeps the place from before the run, while
        // firstMark is a live node whose Shown changes as the run goes on.
        var (start, firstMark) = (game.m_JianZi.Position, game.m_WinImageTra[0][0]);
        player.Tap(game.m_StartBtn);
        // Seeing the mark lit first proves that the scissors moved. Without this wait, the check
        // below that the mark is dark would also pass on a run that reached no point.
        player.WaitUntil(() => firstMark.Shown);
        player.WaitUntil(() => game.m_StartBtn.Shown, atMost: 20);

        Assert.False(firstMark.Shown);
        Assert.Equal(start, game.m_JianZi.Position);
    }

    [Fact]
    public void SkippingJustShortOfTheLastPointGivesOneRobe()
    {
        var player = PlayUntil(run => run.Scene is Chapter4Sc15);
        var game = player.In<Chapter4Sc15>();
        var last = game.m_WinImageTra.Children[^1];
        var pass = player.Reach(game.m_PassBtn);
        // The driver takes over the stepping of frames, so it has to call stage.Step itself. It
        // clears itself after the one press and release, which keeps the skip from being tapped
        // again on later frames.
        player.Driver = stage =>
        {
            // CutRobe taps the steering buttons through the same pointer, so the skip waits until
            // the pointer is up as well as until the scissors are within 76 canvas units of the
            // last point.
            if (!Pointer.IsHeld && Vector2.Distance(game.m_JianZi.CanvasPosition, last.CanvasPosition) < 76)
            {
                stage.Input.Press(pass);
                stage.Input.Release(pass);
                player.Driver = null;
            }
            stage.Step(Player.FrameSeconds);
        };
        // The steering ends at the last point, or at a button that the skip has covered.
        _ = Record.Exception(() => Tailor.CutRobe(player, game));
        player.Settle();

        Assert.True(last[0].Shown);
        Assert.Equal(1, DataManager.playerData.AdCount);
        // The skip and the natural win fall almost together here. Assert.Single fails on a second
        // robe as well as on a missing one.
        Assert.Single(DataManager.playerData.GetPropList, Ch4Prop.Robe);
    }

    [Fact]
    public void EachYardsCageShowsItsBirdWhereHerCloseUpLeftHer()
    {
        var before = PlayUntil(run => run.Scene is Chapter4Sc4).In<Chapter4Sc4>();
        Assert.True(before.m_Niao.Shown && before.m_FaMen.Shown && !before.m_Niao2.Shown);

        // The first run stopped on reaching the yard; this one goes on until Wheel has been taken
        // from the cage, which is what should change the bird seen from the yard.
        var player = PlayUntil(run => run.Scene is Chapter4Sc11 && Script.EverHeld(Ch4Prop.Wheel));
        player.Tap(player.In<Chapter4Sc11>().m_ToSc4Btn);
        player.Settle();
        var now = player.In<Chapter4Sc4>();
        Assert.True(now.m_Niao2.Shown && !now.m_Niao.Shown && !now.m_FaMen.Shown);

        player = PlayUntil(run => run.Scene is Chapter4Sc22 && Script.EverHeld(Ch4Prop.Egg));
        player.Tap(player.In<Chapter4Sc22>().m_ToSc17);
        player.Settle();
        var then = player.In<Chapter4Sc17>();
        Assert.True(then.m_Niao2.Shown && !then.m_Niao1.Shown && !then.m_NiaoDan.Shown);
    }

    [Fact]
    public void TheHallLetsOutOntoTheYardAndNotOntoItsLock()
    {
        var player = PlayUntil(run => run.Scene is Chapter4Sc16);
        player.Tap(player.In<Chapter4Sc16>().m_ToSc4Btn);
        player.Settle();

        Assert.True(player.CanReach(player.In<Chapter4Sc4>().m_ToSc1));
    }

    [Fact]
    public void TheWokRefusesFireBeforeWaterAndEggOrClothBeforeFire()
    {
        var player = PlayUntil(run => run.Scene is Chapter4Sc27);
        // The walkthrough first enters this kitchen to fetch Ladle, with all three props already
        // collected and no water poured. A refused prop must stay in hand, and the flags are read
        // after the loop so that a late change by any of the three is caught.
        foreach (
            var (prop, fixture) in new[]
            {
                (Ch4Prop.Matches, 565),
                (Ch4Prop.Egg, 566),
                (Ch4Prop.RedCloth, 566),
            }
        )
        {
            player.Use(prop, fixture);
            Assert.True(Script.Holds(prop));
        }
        Assert.False(Flags.LuZiHuo || Flags.UseJiDan || Flags.UseHongBu);
    }

    [Fact]
    public void TapsDuringTheLastFadeEndTheChapterOnce()
    {
        var player = PlayUntil(run => run.Scene is Chapter4Sc31);
        var point = player.Reach(player.In<Chapter4Sc31>().m_Btn);
        // The tap point was found once, before the fade, so the loop can go on hitting the same
        // spot whatever covers the button. It stops when the chapter number leaves 4, or after 100
        // taps.
        for (var taps = 0; taps < 100 && DataManager.playerData.Chapter == 4; taps++)
        {
            player.TapAt(point);
            player.Wait(0.2f);
        }
        // Leaves time for a second advance to show itself; it would take the chapter number past
        // 5.
        player.Wait(5);

        Assert.Equal(5, DataManager.playerData.Chapter);
    }

    [Fact]
    public void EachLineOfTheBargainCutsToItsOwnShotInOrder()
    {
        var player = PlayUntil(run => run.Scene is Chapter4Sc20 && Script.Holds(Ch4Prop.RedEgg));
        var shots = player.In<Chapter4Sc20>().m_BargainShots;
        player.Use(Ch4Prop.RedEgg, 567);
        var seen = new List<(uint Line, string Shot)>();
        while (player.Open<DiaLogueView>() is { } box && DataManager.playerData.Chapter == 4)
        {
            var showing = shots.Where(shot => shot.Shown).Select(shot => shot.Name).ToList();
            // A tap may leave the same line on screen, so a line is recorded only when its id
            // differs from the last one. Assert.Single also demands that exactly one shot is
            // visible at that moment.
            if (seen.Count == 0 || seen[^1].Line != box.m_DiaLogue.id)
                seen.Add((box.m_DiaLogue.id, Assert.Single(showing)));
            player.Tap(box.m_DiaLogueNextBtn);
            player.Wait(0.2f);
        }

        Assert.Equal([775u, 2835, 2836, 2837, 2838, 2839, 2840, 2841], seen.Select(line => line.Line));
        // Distinct keeps the order of first appearance, so neighbouring lines may share a shot,
        // but each shot must turn up and in the order of the list.
        Assert.Equal(shots.Select(shot => shot.Name), seen.Select(line => line.Shot).Distinct());
    }
}
