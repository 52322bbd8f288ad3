/*
 * Checks that delayed calls wait for a later frame and that loops end with their chapter, using
 * the game's clock.
 */
using Core;
using Game;

namespace Tests;

public class DelayedCallTests
{
    readonly GameRun run = GameRun.Launch();

    [Fact]
    public void ACallComesInALaterFrameUnlessItIsStopped()
    {
        List<string> calls = [];
        Utils.DelayCall(() => calls.Add("stopped"), 0);
        AudioMgr.Instance.OwnDelayCall(() => calls.Add("owned"), 0);
        // Drops the call made through Utils but leaves the one AudioMgr owns, so "owned" still
        // arrives.
        Utils.StopDelayCall();
        Utils.DelayCall(() => calls.Add("later"), 0);
        Assert.Empty(calls);

        run.Wait(1);
        Assert.Equal(["owned", "later"], calls);
    }

    [Fact]
    public void ALoopRunsTwiceAPeriodForAsLongAsThereIsAChapter()
    {
        List<int> seconds = [];
        void Note() => seconds.Add((int)MathF.Round(Clock.Time));
        Utils.LoopDelayCall(Note, 1);
        Assert.Empty(seconds);

        var chapter = new Node("chapter", StepContorller.m_ChapterContent = new("content"));
        Utils.LoopDelayCall(Note, 1);
        run.Wait(2.5f);
        chapter.Destroy();
        run.Wait(3);
        // The rounded times fit calls half a second apart from 0 to 2.5. The loop requested before
        // there was a chapter adds none.
        Assert.Equal([0, 1, 1, 2, 2, 3], seconds);
    }
}
