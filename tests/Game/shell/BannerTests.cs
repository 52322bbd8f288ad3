/*
 * Checks when the title's banner shows, what it opens and how it takes bad answers. A loopback
 * server stands in for the activity host: Record puts the picture on it and builds the JSON, and
 * Ask serves that answer, launches a game to its title and runs the banner's request.
 */
using Game;

namespace Tests;

/// <summary>On the headless machine it is 21:00 on 4 April 2024.</summary>
public sealed class BannerTests : IDisposable
{
    const string Link = "https://example.org/fair";

    readonly LoopbackServer _server = new();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Both limits lie a day after the given time. A start 23 hours ago still hides the banner and
    /// one 25 hours ago shows it; an end 23 hours ago still shows it and one 25 hours ago hides it.
    /// </summary>
    [Theory]
    [InlineData("2024-04-03 22:00:00", "2024-05-01", false)]
    [InlineData("2024-04-03 20:00:00", "2024-05-01", true)]
    [InlineData("2024-03-01", "2024-04-03 22:00:00", true)]
    [InlineData("2024-03-01", "2024-04-03 20:00:00", false)]
    public void It_shows_from_a_day_after_the_start_to_a_day_after_the_end(
        string start,
        string end,
        bool shows
    )
    {
        var (run, title) = Ask(Record(start, end));

        Assert.Equal(shows, title.m_TaptapBg.Shown);
        if (!shows)
            return;
        Assert.Equal(new(280, 78), title.tempImage.Drawing!.Size);
        run.Tap(title.m_TaptapBg);
        Assert.Equal([Link], run.Machine.OpenedUrls);
    }

    [Fact]
    public void A_bad_answer_only_hides_it()
    {
        // This record would show the banner, so each Replace below spoils a single thing.
        var good = Record("2024-03-01", "2024-05-01");
        string[] answers =
        [
            "<html>",
            "[]",
            """{"rows":[]}""",
            """{"rows":[{}]}""",
            Record("soon", "2024-05-01"),
            good.Replace(Link, "file:///bin/sh"),
            good.Replace(_server.Host, "file://"),
            good.Replace("fair.png", "missing.png"),
        ];
        // The banner is shown beforehand, so finding it hidden proves that the bad answer hid it.
        Assert.All(answers, answer => Assert.False(Ask(answer, shownBefore: true).Title.m_TaptapBg.Shown));
    }

    [Fact]
    public void A_failed_request_is_logged() =>
        Assert.Contains("Error: HTTP 404 Not Found", Ask(answer: null).Run.Machine.Lines);

    string Record(string start, string end) =>
        $$"""{"rows":[{"picUrl":"{{_server.Serve("/fair.png", Samples.Png(280, 78))}}","outLink":"{{Link}}","startTime":"{{start}}","endTime":"{{end}}"}]}""";

    (GameRun Run, HomeView Title) Ask(string? answer, bool shownBefore = false)
    {
        // With null nothing is served at this path, and the request meets a 404.
        if (answer != null)
            _server.Serve("/tavelune/getWyvornActivityInfo", answer);
        var run = GameRun.Launch(settings: new() { ActivityHost = _server.Host }).ToTitle();
        var title = run.Open<HomeView>()!;
        title.m_TaptapBg.Shown = shownBefore;
        title.Run(title.Taptap());
        // Gives the request and the picture time to arrive before the caller looks.
        run.Wait(0.5f);
        return (run, title);
    }
}
