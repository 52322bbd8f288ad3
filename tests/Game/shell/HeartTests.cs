/*
 * Checks when frantic tapping costs a heart, and what a player with no hearts is offered. The
 * helpers count the heart icons in sight and drum on one spot, while the tests set up hearts and
 * chapter through the player record. Several results are read both on screen and in the save,
 * which must agree.
 */
using Game;

namespace Tests;

public class HeartTests
{
    static int Hearts(GameRun run) => new[] { "m_Hp1", "m_Hp2", "m_Hp3" }.Count(run.Sees);

    static void Frenzy(GameRun run, int taps)
    {
        for (var i = 0; i < taps; i++)
            run.TapAt(new(10, 1000));
    }

    /// <summary>
    /// The seed fixes the run's chance, which lets a test visit different outcomes of a revival.
    /// </summary>
    static GameRun WithHearts(int hp, int seed = 1) =>
        FixtureChapter.Enter(
            new PlayerData
            {
                Chapter = 2,
                m_LockChapter = 2,
                Hp = hp,
                IsReduceHp = true,
            },
            seed
        );

    [Fact]
    public void ThirtyTapsInOneCountCostAHeartAndTheFirstLossIsExplained()
    {
        var run = FixtureChapter.Enter(2);
        // The 29 taps before the 9 s wait must not add to the 29 after it, or 58 would pass the
        // limit. One more tap then makes 30 in the second count.
        Frenzy(run, 29);
        run.Wait(9);
        Frenzy(run, 29);
        Assert.False(run.Sees("m_Punishment"));

        Frenzy(run, 1);
        // Stopping delayed calls must not cancel the penalty: the heart still goes between 13.5
        // and 13.7 s, with the settings button out of reach until then.
        Core.Utils.StopDelayCall();
        run.Wait(13.5f);
        Assert.True(run.Sees("m_Punishment") && Hearts(run) == 3 && !run.CanReach("m_SettingBtn"));
        run.Wait(0.2f);
        Assert.Equal((2, 2), (Hearts(run), SaveText.Read(run.SaveText).Hp));
        Assert.Equal(TableManager.Text(19), run.Open<GameFailView>()!.m_Describe.Text);
        run.Tap("m_TrueCloseBtn");
        Assert.True(run.CanReach("m_Talk"));
    }

    /// <summary>
    /// Forty taps would exceed the limit of thirty, so each row needs its own exemption: chapter 1,
    /// the lock reached through m_End, or zero hearts.
    /// </summary>
    [Theory]
    [InlineData(1, 3, null)]
    [InlineData(2, 3, "m_End")]
    [InlineData(2, 0, null)]
    public void TapsAreFreeInEarlyChaptersAtTheLockAndWithNoHeartsLeft(int chapter, int hp, string? tapFirst)
    {
        var run = FixtureChapter.Enter(
            new PlayerData
            {
                Chapter = chapter,
                m_LockChapter = chapter,
                Hp = hp,
            }
        );
        if (tapFirst != null)
            run.Tap(tapFirst);
        Frenzy(run, 40);
        Assert.False(run.Sees("m_Punishment"));
    }

    [Fact]
    public void ARevivalGivesOneHeartAndSometimesAnOfferOfAllThree()
    {
        HashSet<int> outcomes = [];
        // The offer comes only with some seeds. The set drops repeats, so eight seeds must yield
        // both 1 heart and 3.
        for (var seed = 1; seed <= 8; seed++)
        {
            var run = WithHearts(0, seed);
            run.Tap("m_AdBtn");
            Assert.Equal(1, Hearts(run));
            if (run.Open<GameFailView>() is { } offer)
            {
                Assert.Equal(TableManager.Text(22), offer.m_AdDescribe.Text);
                run.Tap("m_AdBtn");
            }
            Assert.True(run.CanReach("m_Talk"));
            outcomes.Add(SaveText.Read(run.SaveText).Hp);
        }
        Assert.Equal([1, 3], outcomes.Order());
    }

    [Fact]
    public void DecliningWithNoHeartsLeadsToTheTitleAndBackToTheOffer()
    {
        var run = WithHearts(0);
        run.Tap("m_CloseBtn");
        Assert.False(StepContorller.HasChapter);
        // Starting again leads back to the offer, because declining gave no heart.
        run.Tap("m_StartBtn");
        Assert.Equal(TableManager.Text(21), run.Open<GameFailView>()!.m_AdDescribe.Text);
    }
}
