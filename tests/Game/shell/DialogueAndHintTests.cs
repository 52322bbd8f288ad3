/*
 * Plays a fixture chapter by taps and waits and checks its dialogue box, its sealed hint pages and
 * the tutorial's pointing marks. Each test enters the chapter afresh, then reads the open views
 * and the static game state that the taps leave behind. The taps within a test build on one
 * another, so their order matters.
 */
using Core;
using Game;
using static Game.Script;

namespace Tests;

public class DialogueAndHintTests
{
    [Fact]
    public void AChainIsTypedLineByLineAndThenItsActionRunsOnce()
    {
        var run = FixtureChapter.Enter(2);
        run.Tap("m_Talk");
        var box = run.Open<DiaLogueView>()!;
        Assert.InRange(box.m_DiaLogueText.Typed, 1, 3);
        Assert.Equal("卞行远｜Bian Xingyuan", box.m_DiaLogueNameText.Text);
        Assert.True(box.m_DiaLogueIcon.Shown && AudioMgr.Instance.m_SoundAudio.IsPlaying);
        Assert.False(GameController.m_ClickReduceHp);

        // Two taps during typing only finish the line: the count reaches 17, the full length, and
        // the second tap must not move on.
        run.TapAt(run.Reach(box.m_DiaLogueNextBtn));
        run.TapAt(run.Reach(box.m_DiaLogueNextBtn));
        Assert.Equal("Is anybody there?".Length, box.m_DiaLogueText.Typed);
        // With the pending delayed calls stopped, the next tap must still be taken after 0.1 s, so
        // the button cannot depend on such a call.
        Utils.StopDelayCall();
        run.Wait(0.1f);

        run.Tap(box.m_DiaLogueNextBtn);
        Assert.False(
            box.m_ViewBg.Shown || box.m_DiaLogueIcon.Shown || AudioMgr.Instance.m_SoundAudio.IsPlaying
        );
        run.Wait(2);
        Assert.True(box.m_DiaLogueIcon2.Shown && !box.m_DiaLogueNameBg.Shown);
        // The closing tap ends the chain: its action has run exactly once, and the flag that was
        // false during the talk is true again.
        run.Tap(box.m_DiaLogueNextBtn);
        Assert.Equal(
            (true, 1, true),
            (box.IsClose, run.In<FixtureRoom>().TalksEnded, GameController.m_ClickReduceHp)
        );
    }

    [Fact]
    public void HintsAreUnsealedInOrderAndPassOverWhatIsDone()
    {
        // Steps 400 and 402 count as done, so only 401 and 403 appear as pages.
        var run = FixtureChapter.Enter(new PlayerData { Chapter = 1, LockStepList = [400, 402] });
        // Taps a button and sums up the page as text. "401 pictured>" means step 401, no seal, a
        // picture, and a way right but not left.
        string PageAfter(string button)
        {
            run.Tap(button);
            run.Wait(1);
            string Mark(string field, string mark) => run.Sees(field) ? mark : "";
            return $"{Mark("m_LeftBtn", "<")}{run.Open<StepView>()?.m_Step.id}{Mark("m_SealCover", " sealed")}{Mark("m_StepIcon", " pictured")}{Mark("m_RightBtn", ">")}";
        }

        Assert.Equal("401 sealed", PageAfter("m_StepTipsBtn"));
        Assert.Equal("401 pictured>", PageAfter("m_AdTipsBtn"));
        Assert.Equal("Second\nline", run.Open<StepView>()!.m_TipsText.Text);
        // The way right appeared only once 401 was unsealed, and 403 comes under a seal of its
        // own.
        Assert.Equal("<403 sealed", PageAfter("m_RightBtn"));
        Assert.Equal("<403", PageAfter("m_AdTipsBtn"));
        Assert.Equal("401 pictured>", PageAfter("m_LeftBtn"));
        Assert.Equal("<403", PageAfter("m_RightBtn"));

        run.Tap("m_CloseBtn");
        CompleteStep(401);
        Assert.Equal("403", PageAfter("m_StepTipsBtn"));
        run.Tap("m_CloseBtn");
        CompleteStep(403);
        Assert.Equal("403 sealed", PageAfter("m_StepTipsBtn"));
    }

    [Fact]
    public void TheTutorialPointsAtTheHintsThenTheSealThenTheWayOut()
    {
        var run = FixtureChapter.Enter(new PlayerData { chapter0Data = { CurrentSc = "桌子近景" } });
        var refreshes = 0;
        GameController.AddAction("Chapter0Sc3", () => refreshes++);
        string[] guides = ["m_GuideStepImage", "m_GuideAdTips", "m_GuideCloseTips"];
        // The query is lazy, so each assertion looks at the stage anew. A guide counts once any
        // child has a positive X scale.
        IEnumerable<string> Rippling() =>
            guides.Where(guide =>
                run.FindAll(guide).Any(node => node.Children.Any(ripple => ripple.Scale.X > 0))
            );

        run.TapProp(FixtureChapter.BrassKey);
        Assert.Contains("m_GuideAdTips", Rippling());
        run.Tap("m_CloseBtn");
        Assert.Equal(["m_GuideStepImage"], Rippling());
        run.Tap("m_StepTipsBtn");
        run.Tap("m_AdTipsBtn");
        Assert.Equal(["m_GuideStepImage", "m_GuideCloseTips"], Rippling());
        run.Tap("m_CloseBtn");
        Assert.Empty(Rippling());
        Assert.Equal(2, refreshes);
    }
}
