/*
 * Plays a small fixture chapter to check what happens between scenes, between chapters and on
 * leaving for the title. Enter starts a run from a chapter number or a prepared save. The tests
 * then tap through the game and look at the scene, the save text and the static state in
 * GameController and Script. That state outlives a chapter, so several tests spoil it on purpose
 * and expect it reset.
 */
using Game;
using static Game.Script;
using static Tests.FixtureChapter;

namespace Tests;

public class ChapterFlowTests
{
    /// <summary>
    /// The settings must be open first, as both callers see to, because the way back is a button
    /// there.
    /// </summary>
    static void LeaveAndComeBack(GameRun run)
    {
        run.Tap("m_BackBtn");
        run.Tap("m_StartBtn");
    }

    [Fact]
    public void ScenesFadeIntoEachOtherAndTakeNoTapsMeanwhile()
    {
        var run = Enter(1);
        run.TapAt(run.Reach(run.Find("ToYard")));
        // The old room is still the scene just after the tap, but it takes no more taps. The yard
        // replaces it within 0.3 seconds under its mask, which is gone 0.3 seconds later.
        Assert.True(run.Scene is FixtureRoom && !run.CanReach("m_Talk"));
        run.Wait(0.3f);
        Assert.True(Assert.Single(run.Scenes) is FixtureYard { m_Mask.Shown: true });
        run.Wait(0.3f);
        Assert.False(run.Scene!.m_Mask.Shown);
    }

    [Theory]
    [InlineData(2, true, true)]
    [InlineData(2, false, false)]
    [InlineData(1, true, false)]
    public void LightningNeedsChapterTwoAndTheBead(int chapter, bool bead, bool flashes)
    {
        var run = Enter(
            new PlayerData
            {
                Chapter = chapter,
                m_LockChapter = 2,
                chapter2Data = { HaveZhuZi = bead },
            }
        );
        run.Tap("ToYard");
        // The limit of 20 seconds lets the cases without lightning end; the flashing case stops at
        // the first visible flash.
        var (lightning, until) = (run.In<FixtureYard>().Lightning, Clock.Time + 20);
        run.WaitUntil(() => lightning.Alpha > 0 || Clock.Time > until);
        Assert.Equal(flashes, lightning.Alpha > 0);
    }

    [Fact]
    public void AChapterEndsOnceAndTheBarGoesOnIntoTheNext()
    {
        var run = Enter(new PlayerData { GetPropList = [Candle], LoclOpenViewName = "点眼" });
        GameController.m_StepList.Add(1);
        run.Tap("m_End");
        run.Wait(1);

        var saved = SaveText.Read(run.SaveText);
        // Waiting a second after the tap shows that the chapter moved on by one and no further.
        Assert.Equal((1, null), (saved.Chapter, saved.LoclOpenViewName));
        Assert.Empty(GameController.m_StepList);
        // The candle came from the chapter before, so using it here shows that the bar was carried
        // over.
        run.Use(Candle, Altar);
    }

    [Fact]
    public void TheLockStandsUntilItsRewardIsTaken()
    {
        var run = Enter(1);
        // A callback left over from an earlier reward must be replaced before the next one is
        // granted, or this one fails the test.
        CSJAdScript.SdkCallBack = () => Assert.Fail("An earlier reward ran again.");
        // The lock is closed and the game started again before the reward is taken, to show that
        // going back to the title does not lift it.
        foreach (var button in new[] { "m_End", "m_CloseBtn", "m_StartBtn", "m_AdBtn" })
            run.Tap(button);

        var saved = SaveText.Read(run.SaveText);
        Assert.Equal((2, 2, 1), (saved.Chapter, saved.m_LockChapter, saved.AdCount));
        Assert.True(run.CanReach("m_Talk"));
    }

    [Fact]
    public void TheLastChapterLeavesANewRecord()
    {
        var run = Enter(5);
        run.Tap("m_End");
        // Ending the last chapter saves the same text as a fresh record, so nothing of the
        // finished game remains.
        Assert.Equal(SaveText.Write(new()), run.SaveText);
        Assert.False(StepContorller.HasChapter);
    }

    [Fact]
    public void LeavingInMidAnimationLeavesNothingSwitchedAndDropsWhatWasNotSaved()
    {
        var run = Enter(new PlayerData { Chapter = 1, GetPropList = [Candle] });
        run.Select(Candle);
        run.Tap("m_SettingBtn");
        // From here to CompleteStep, the test leaves a pending call, a card action, a hidden
        // interface, a switched-off penalty and an unsaved step. Leaving must undo them all.
        BlockFor(5, () => Assert.Fail("A call outlived its chapter."));
        GameController.m_CloseGetViewCallBack = () => Assert.Fail("A card's action outlived its chapter.");
        GameController.SetUIActive(false);
        TapPenalty = false;
        CompleteStep(400);
        LeaveAndComeBack(run);

        Assert.True(GameController.m_ClickReduceHp && GameController.CurrentUseProp == null);
        Assert.Empty(DataManager.playerData.LockStepList);
        run.Use(Candle, Altar);
        run.TapProp(BrassKey);
        run.Settle();
        // As long as the blocked call's delay, so a call that survived would run now and fail the
        // test.
        run.Wait(5);
    }

    [Fact]
    public void RipplesGoOnAfterTheirGuidesAreDestroyed()
    {
        var run = Enter(new PlayerData { GetPropList = [Candle], chapter0Data = { CurrentSc = "点眼" } });
        run.Wait(3);
        run.Tap("m_SettingBtn");
        LeaveAndComeBack(run);
        run.Wait(3);
        Assert.Contains(run.Find("m_GuideTra").Children, ripple => ripple.Scale.X > 0);

        // Without the guide, a tap's ripple has to find another parent: it becomes the last child
        // of the UI root, at the tapped point in canvas units.
        run.Find("m_Guide").Destroy();
        run.Wait(2);
        run.TapAt(new(100, 1000));
        var ripple = AppGame.Instance.UIRoot.Children[^1];
        Assert.Equal(Screen.ToCanvas(new(100, 1000)), ripple.Position);
        // A small scale shows a ripple that has just begun to grow.
        Assert.InRange(ripple.Scale.X, 0.01f, 0.5f);
    }
}
