/*
 * Checks chapter 5 where a plain playthrough would show little: the final fight, the key machine,
 * the credits and resumed saves. Runs begin with Start, PlayUntil or a save text given to
 * GameRun.Launch; ToFight and ToMachine wrap two common starting points, and PlayUpTo carries the
 * fight to a named event. Chapter5Fight and Chapter5Puzzles do the playing. Saved and
 * GameController are static, so values to be compared are read out before the run goes on or
 * another is launched.
 */
using Game;
using Xunit.Abstractions;

namespace Tests;

public sealed class Chapter5Tests(ITestOutputHelper output)
    : ChapterChecks<Chapter5Walkthrough>(output, nameof(Chapter5Sc7))
{
    static PlayerData Saved => DataManager.playerData;

    /// <summary>No tap leads to these two, so for once the test opens a scene itself.</summary>
    [Fact]
    public void TheScenesThatNothingLeadsToOpenAndTheFaceLeadsBack()
    {
        var player = Start();
        player.Settle();
        var chapter = StepContorller.m_CurrentChapter!;
        // Scenes are found as children of the chapter under their class names. GoTo is called on
        // the scene that is open, so each change has to settle before the next.
        player.Scene!.GoTo(chapter.Child(nameof(Chapter5Sc24))!.Need<SceneController>());
        player.Settle();
        player.In<Chapter5Sc24>().GoTo(chapter.Child(nameof(Chapter5Sc20))!.Need<SceneController>());
        player.Settle();
        player.Tap(player.In<Chapter5Sc20>().m_ToSc19);
        Assert.IsType<Chapter5Sc19>(player.Scene);
    }

    [Fact]
    public void LosingAtEachTimedEventStartsTheFightOverAsItFirstStoodAndCostsNothing()
    {
        var (player, fight) = ToFight();
        // The first attempt sets the standard; after each loss the same phases are read again at
        // the same event and must match it.
        var first = StandingAt("3");
        var save = player.SaveText;
        foreach (var lost in new[] { "5", "8.1", "8.2", "9.1", "9.2" })
        {
            PlayUpTo(player, fight, lost);
            // Doing nothing is what loses the event. The return of m_Ani0 within 3.1 seconds shows
            // that the fight has started over.
            player.WaitUntil(() => fight.m_Ani0.Shown, atMost: 3.1f);
            Assert.Equal(first, StandingAt("3"));
        }
        Assert.Equal(save, player.SaveText);
        Finish(player);

        // The phases still to come, which the attempt before has played in.
        List<(string, bool, Vector2)> StandingAt(string name)
        {
            PlayUpTo(player, fight, name);
            player.Wait(2);
            // Name, visibility and position are taken for each phase and all its descendants.
            // Tuples compare by value, so one node left moved or shown by the earlier attempt
            // fails the test.
            return
            [
                .. new[]
                {
                    fight.m_Ani4,
                    fight.m_Ani5,
                    fight.m_Ani6,
                    fight.m_Ani7,
                    fight.m_Ani8,
                    fight.m_Ani9,
                }
                    .SelectMany(phase => phase.Descendants().Prepend(phase))
                    .Select(node => ($"{node}", node.Shown, node.Position)),
            ];
        }
    }

    [Fact]
    public void BetweenMovesTheFightMakesNoGarbageButAsADialogueOpens()
    {
        // Counted in frames: allocations up to 20 frames after the pointer was last down or let go
        // are put down to the move.
        const int Aftermath = 20;
        var (player, fight) = ToFight();
        var (lastMove, hasEnded, garbage) = (0L, false, new List<string>());
        player.Driver = stage =>
        {
            var wasTalking = player.Open<DiaLogueView>() != null;
            // The counter covers this thread only and is read right around the step, so what the
            // driver itself allocates, such as the messages in garbage, stays out of the figure.
            var before = GC.GetAllocatedBytesForCurrentThread();
            stage.Step(Player.FrameSeconds);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (Pointer.IsHeld || Pointer.WentUp)
                lastMove = stage.Frame;
            // The ending keeps the record of the game's completion, and leaves for the title.
            hasEnded |= fight.m_Ani25.Shown;
            // The dialogue is looked for both before and after the step, which exempts the frame
            // in which it opens and the one in which it closes.
            var isQuiet =
                stage.Frame > lastMove + Aftermath && !wasTalking && player.Open<DiaLogueView>() == null;
            if (bytes > 0 && isQuiet && !hasEnded)
                garbage.Add($"{bytes} bytes at {stage.Now:F1} s");
        };
        Finish(player);
        Assert.Empty(garbage);
    }

    [Fact]
    public void ASwipeCountsOnlyAlongItsArrowAndAtItsFullLength()
    {
        var (player, fight) = ToFight();
        PlayUpTo(player, fight, "3");
        // Event 3 wants 200 units along +x: 199 is too short, -250 runs backwards, and (0, 400)
        // has no length along the arrow. The last row passes despite its sideways drift, and it
        // must stay last because it ends the event.
        foreach (
            var (x, y, passes) in new[]
            {
                (199, 0, false),
                (-250, 0, false),
                (0, 400, false),
                (200, 400, true),
            }
        )
        {
            Chapter5Fight.Swipe(player, new(x, y));
            Assert.Equal(passes, !Chapter5Fight.Marks(fight)["3"].Shown);
        }

        // The man may be struck before his mark shows.
        PlayUpTo(player, fight, "8.1");
        // Strokes of 100 are enough here, and the second follows without a wait for the mark of
        // 8.2. Watch giving 9.1 next shows that both were counted.
        Chapter5Fight.Swipe(player, new(0, -100));
        Chapter5Fight.Swipe(player, new(100, 0));
        Assert.Equal("9.1", Chapter5Fight.Watch(player, fight));
    }

    [Fact]
    public void FrenziedTappingInTheFightCostsNoHeart()
    {
        var (player, fight) = ToFight();
        var hearts = Saved.Hp;
        PlayUpTo(player, fight, "3");
        for (var taps = 0; taps < 100; taps++)
            player.TapAt(Screen.FromCanvas(Vector2.Zero));
        Assert.Equal(hearts, Saved.Hp);
    }

    [Fact]
    public void TheCreditsLeaveTheTimeAndANewGameWithItsHud()
    {
        // Read before Start begins the second run, because the HUD is reached through a static.
        var firstHud = Hud(GameRun.Launch().ToChapter());
        var player = Start();
        Finish(player);
        // After the ending, the time is in the preferences as digits with no rewards, and the save
        // no longer holds one.
        Assert.Matches(@"^\d+_0$", Preferences.Get(PreferenceKeys.PassTime));
        Assert.Null(Saved.PassTime);

        player.WaitUntil(() => player.CanReach("m_StartBtn"));
        player.Tap("m_StartBtn");
        player.WaitUntil(() => player.Scene != null);
        Assert.Equal(0, Saved.Chapter);
        Assert.Equal(firstHud, Hud(player));
        Assert.Empty(GameController.MyPropItemList);

        static List<bool> Hud(GameRun player)
        {
            player.Settle();
            // ConvertAll copies the flags into a new list, so firstHud does not change with the
            // later run.
            return GameController.m_MainView.m_UIObjList.ConvertAll(part => part.IsActive);
        }
    }

    /// <summary>
    /// A millisecond is 10,000 ticks. 19,999,000 ticks are 1999.9 ms, cut to 1999 and not rounded
    /// up; -50,000,000 ticks are -5000 ms, and the sign is kept.
    /// </summary>
    [Theory]
    [InlineData(19_999_000, 3, "1999_3")]
    [InlineData(-50_000_000, 0, "-5000_0")]
    public void TheCompletionTimeIsWholeMillisecondsAndRewards(long ticks, int rewards, string text) =>
        Assert.Equal(text, Chapter5Sc33.CompletionTime(DateTime.UnixEpoch.AddTicks(ticks), rewards));

    [Fact]
    public void QuittingDuringTheCreditsGivesTheCandleBack()
    {
        var (player, _) = ToFight();
        var saves = new List<string>();
        // Keeps the text of each save as it is written, because the run is played to its end and
        // the one wanted is an earlier one.
        player.Disk.Written += _ => saves.Add(player.SaveText);
        Finish(player);

        // The last save still in chapter 5 stands for quitting during the credits. The opening
        // quote in the search text keeps "m_LockChapter" from matching.
        GameRun.Launch(saves.Last(save => save.Contains("\"Chapter\":5"))).ToChapter();
        Assert.NotNull(Saved.PassTime);
        Assert.Equal([Ch5Prop.SoulCandle], Saved.GetPropList);
    }

    [Fact]
    public void SkippingJustBeforeTheLastCheckpointGivesOneKey()
    {
        var (player, workshop) = ToMachine();
        // The last checkpoint is picked by its place furthest right and not by child order, as
        // Steer also goes by X.
        var last = workshop.m_TraImage.Children.MaxBy(gate => gate.CanvasPosition.X)!;
        Chapter5Puzzles.Steer(
            player,
            workshop,
            () => workshop.m_Dao.CanvasPosition.X > last.CanvasPosition.X - 22
        );
        player.Tap(workshop.m_PassBtn);
        player.WaitUntil(() => last[0].Shown, atMost: 3);
        Assert.Single(Saved.GetPropList, Ch5Prop.Key);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheKeyIsSpoiltByAlwaysOrNeverHolding(bool holds)
    {
        var (player, workshop) = ToMachine();
        // The press is never released, so the blade is held for the whole run; in the other case
        // the pointer is not touched at all.
        if (holds)
            player.Press(workshop.m_Dao.LocalToScreen(Vector2.Zero));
        player.WaitUntil(() => !workshop.m_GameStart, atMost: 20);
        Assert.False(Script.EverHeld(Ch5Prop.Key));
    }

    [Fact]
    public void OpeningTheLockOnOneRubbingCompletesTheOthersSteps()
    {
        // Starts from a written save, with prop 701 in hand and five of the m_JiaGuWen flags
        // already set, so that the lock can be opened without the steps that usually come first.
        var player = GameRun
            .Launch(
                """
                {"m_LockChapter":5,"Chapter":5,"LoclOpenViewName":"shentang","GetPropList":[701],"LocGetPropList":[701],
                 "chapter5Data":{"m_JiaGuWenQ":true,"m_JiaGuWenW":true,"m_JiaGuWenE":true,"m_JiaGuWenT":true,"m_JiaGuWenY":true}}
                """
            )
            .ToChapter();
        // These are the links from Chapter5Sc4 through the yard, the room and the shelf to the
        // wheels; each name belongs to the scene that the tap before it opened.
        foreach (var way in new[] { "m_ToSc11", "m_ToSc16", "m_ToSc17", "m_ToSc18" })
        {
            player.Settle();
            player.Tap(way);
        }
        player.Settle();
        Chapter5Puzzles.TurnWheels(player, player.In<Chapter5Sc18>());
        Assert.Empty(Saved.GetPropList);
        Assert.Equal(Ch5Step.Rubbings, Saved.LockStepList);
    }

    [Fact]
    public void TheWhistleCannotBeWalkedAwayFrom()
    {
        // Holds is part of the condition, so the run stops at the cage with the whistle in hand
        // and not yet used.
        var player = PlayUntil(player => Script.Holds(Ch5Prop.Whistle) && player.Scene is Chapter5Sc22);
        var cage = player.In<Chapter5Sc22>();
        player.Use(Ch5Prop.Whistle, cage.m_ShaoZiProp);
        Assert.False(player.CanReach(cage.m_ToSc6));
    }

    static void PlayUpTo(GameRun player, Chapter5Sc33 fight, string name)
    {
        // On return the named event is showing and unanswered. Watch may also stop for a dialogue
        // or blocked input; then PlayNextEvent does nothing, Settle lets the game go on, and the
        // pass still counts towards the 20.
        for (var moves = 0; Chapter5Fight.Watch(player, fight) != name; moves++)
        {
            Assert.True(moves < 20, $"Event {name} does not come.");
            Chapter5Fight.PlayNextEvent(player, fight);
            player.Settle();
        }
    }

    (GameRun, Chapter5Sc33) ToFight()
    {
        var player = PlayUntil(player => player.Scene is Chapter5Sc33);
        return (player, player.In<Chapter5Sc33>());
    }

    (GameRun, Chapter5Sc7) ToMachine()
    {
        // StartBlade uses Impression when the machine's view is not up, so being in the workshop
        // is not enough; the prop must be in hand too.
        var player = PlayUntil(player => Script.Holds(Ch5Prop.Impression) && player.Scene is Chapter5Sc7);
        var workshop = player.In<Chapter5Sc7>();
        Chapter5Puzzles.StartBlade(player, workshop);
        return (player, workshop);
    }
}
