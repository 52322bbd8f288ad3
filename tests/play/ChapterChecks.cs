using Game;
using Xunit.Abstractions;

namespace Tests;

/// <summary>What every chapter has to pass. A chapter's own test class derives from this.</summary>
/// <param name="skippable">The scenes whose mini-game has a pass button.</param>
public abstract class ChapterChecks<T>(ITestOutputHelper output, params string[] skippable)
    where T : Walkthrough, new()
{
    const int RandomRuns = 12;

    readonly T _walkthrough = new();

    [Fact]
    public void PlaysStraightThroughCompletingEveryStepWithoutAReward()
    {
        var player = GameRun.Launch(GameRun.SaveAt(_walkthrough.Chapter));
        var clips = ClipWatch.Begin();
        player.ToChapter();
        var last = Saves(player)[^1];

        Assert.Empty(clips.Missing);
        Assert.Empty(StepsLeftOpen(last));
        Assert.Equal(0, SaveText.Read(last).AdCount);
        output.WriteLine($"Played in {player.Stage.Now:F0} s.");
    }

    [Fact]
    public void FinishesFromEverySaveWrittenOnTheWay()
    {
        var saves = Saves(Start()).Where(save => ChapterOf(save) == _walkthrough.Chapter).Distinct().ToList();
        foreach (var (index, save) in saves.Index())
            Blame(
                $"save {index}, {save}",
                () =>
                    Assert.Empty(
                        StepsLeftOpen(
                            Saves(GameRun.Launch(save, seed: index).ToChapter()).LastOrDefault(save)
                        )
                    )
            );
        output.WriteLine($"Resumed {saves.Count} saves.");
    }

    [Fact]
    public void FinishesAfterBurstsOfRandomPlay()
    {
        for (var seed = 1; seed <= RandomRuns; seed++)
        {
            var player = Start(seed);
            var (monkey, random) = (new Monkey(player, seed), new Random(seed));
            Blame(
                $"seed {seed}",
                () =>
                {
                    for (
                        var burst = 0;
                        burst < 12 && DataManager.playerData.Chapter == _walkthrough.Chapter;
                        burst++
                    )
                    {
                        monkey.Burst(random.Next(5, 40));
                        var moves = random.Next(3, 20);
                        _walkthrough.Play(player, stop: () => moves-- == 0);
                    }
                    _walkthrough.Play(player);
                }
            );
        }
    }

    [Fact]
    public void FinishesWithEveryMiniGameSkipped()
    {
        var player = Start();
        player.SkipsGames = true;
        _walkthrough.Play(player);
        Assert.Equal(skippable.Order(), player.GamesSkipped.Order());
    }

    protected GameRun Start(int seed = 1) =>
        GameRun.Launch(GameRun.SaveAt(_walkthrough.Chapter), seed).ToChapter();

    /// <summary>Plays up to the moment when something holds, for a test that goes on by itself from there.</summary>
    protected GameRun PlayUntil(Func<GameRun, bool> reached)
    {
        var player = Start();
        _walkthrough.Play(player, () => reached(player));
        return player;
    }

    protected void Finish(GameRun player) => _walkthrough.Play(player);

    static int ChapterOf(string save) => SaveText.Read(save).Chapter;

    static void Blame(string start, Action play)
    {
        if (Record.Exception(play) is { } error)
            throw new InvalidOperationException($"{error.Message}\nStarted from {start}", error);
    }

    /// <summary>Plays the chapter and gives the saves written, short of the new record that follows the last chapter.</summary>
    List<string> Saves(GameRun player)
    {
        List<string> saves = [];
        player.Disk.Written += _ => saves.Add(player.SaveText);
        _walkthrough.Play(player);
        return saves.FindAll(save => ChapterOf(save) >= _walkthrough.Chapter);
    }

    /// <summary>The chapter's steps that a save has not completed. The hints would stick on the first of them.</summary>
    IEnumerable<int> StepsLeftOpen(string save)
    {
        var first = _walkthrough.Chapter == 0 ? 1 : 200 + 200 * _walkthrough.Chapter;
        return TableManager
            .StepTips.Keys.Where(step => step >= first && step < first + 200)
            .Except(SaveText.Read(save).LockStepList);
    }
}
