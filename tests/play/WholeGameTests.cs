using Game;
using Xunit.Abstractions;

namespace Tests;

public sealed class WholeGameTests(ITestOutputHelper output)
{
    /// <summary>What the third chapter's side path gives for good; nothing else is carried into a later chapter.</summary>
    static readonly int[] Keepsakes = [Ch3Prop.TungOil, Ch3Prop.Photograph];

    /// <summary>Scenes that winning does not take the player to. Their chapters' own tests open them.</summary>
    static readonly string[] OffThePath =
    [
        nameof(Chapter3Sc2),
        nameof(Chapter4Sc24),
        nameof(Chapter4Sc28),
        nameof(Chapter5Sc20),
        nameof(Chapter5Sc24),
    ];

    [Fact]
    public void OneLaunchPlaysFromTheLogoThroughEverySceneToTheCreditsAndThenASecondGame()
    {
        var player = GameRun.Launch();
        HashSet<Type> seen = [];
        player.Driver = stage =>
        {
            stage.Step(Player.FrameSeconds);
            seen.UnionWith(player.Scenes.Select(scene => scene.GetType()));
        };
        player.ToChapter();
        foreach (var walkthrough in Walkthrough.All)
        {
            player.PassChapterLock();
            Assert.Equal(
                (walkthrough.Chapter, Math.Max(0, walkthrough.Chapter - 1)),
                (DataManager.playerData.Chapter, DataManager.playerData.AdCount)
            );
            Assert.Empty(DataManager.playerData.GetPropList.Except(Keepsakes));
            walkthrough.Play(player);
        }
        output.WriteLine($"Played in {player.Stage.Now:F0} s.");

        var scenes = typeof(TheGame)
            .Assembly.GetTypes()
            .Where(type =>
                type.IsSubclassOf(typeof(SceneController)) && type.Name.Contains("Sc") && !type.IsAbstract
            )
            .ToList();
        Assert.Equal(142, scenes.Count);
        Assert.Equal(OffThePath, scenes.Except(seen).Select(type => type.Name).Order());

        // The completion time, and the four chapter locks as the only rewards taken.
        player.Tap(player.Open<HomeView>()!.m_PassBtn);
        Assert.Matches(@"^\d{13}_4$", player.Find("m_TipsText").Need<Label>().Text);

        player.Tap("m_StartBtn");
        foreach (var walkthrough in Walkthrough.All)
        {
            player.PassChapterLock();
            Assert.Equal(walkthrough.Chapter, DataManager.playerData.Chapter);
            walkthrough.Play(player);
        }
    }
}
