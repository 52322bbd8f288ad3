/*
 * Checks that pictures are prepared before they are needed, both for a card that a coming scene
 * brings up and for the next shot of a film. A test tells the Lookahead which nodes are showing
 * through Notice, then calls EndFrame, after which the choice can be read.
 */
namespace Tests;

public sealed class LookaheadTests
{
    /// <summary>
    /// Covers the whole canvas, matching the view box that Rig.Svg sets.
    /// </summary>
    const string Whole = "x='-540' y='-960' width='1080' height='1920'";

    [Fact]
    public void ACardThatTheNextSceneBringsUpIsMadeWhileThisOneShows()
    {
        var scene = Rig.Svg($"<rect {Whole} fill='#fff'/>");
        var card = Rig.Svg("<g data-hidden=''><circle r='90' fill='#f00'/></g>");
        using var rig = Rig.Of(others: [("Here.svg", scene), ("Next.svg", scene), ("Card.svg", card)]);
        var (here, next, title) = (Build("Here"), Build("Next"), Build("Card"));
        (next.Shown, title.Shown) = (false, false);
        // The card is two links away from the scene on show, and both later nodes are hidden, so
        // it can be found only by following the links.
        here.LeadsTo(next);
        next.CutsTo(title);

        var textures = new TextureCache();
        var lookahead = new Lookahead(textures);
        lookahead.Notice(here);
        lookahead.EndFrame();
        // Textures are made in the background, so the test waits until the cache is idle.
        Assert.True(SpinWait.SpinUntil(() => !textures.IsBusy, TimeSpan.FromSeconds(20)));
        Assert.True(textures.IsMade(title.Blueprint!.Drawings()[0]));

        Node Build(string layout) => rig.Stage.Content.FindLayout(layout)!.Build(rig.Stage.Root);
    }

    [Fact]
    public void AFilmsNextShotIsNamedSoThatTheCardCanHaveItBeforeTheCut()
    {
        // More named pictures than a scene has make a film.
        static string Shot(int shot) =>
            $"<g data-name='shot{shot}' data-hidden=''>"
            + string.Concat(
                Enumerable
                    .Range(0, 150)
                    .Select(k => $"<circle data-name='c{k}' cx='{k}' cy='{shot}' r='5' fill='#f00'/>")
            )
            + "</g>";
        using var rig = Rig.Of(others: ("Film.svg", Rig.Svg($"<rect {Whole}/>{Shot(0)}{Shot(1)}{Shot(2)}")));
        var film = rig.Stage.Content.FindLayout("Film")!.Build(rig.Stage.Root);
        var lookahead = new Lookahead(new TextureCache());

        // One Lookahead serves both rounds, so the second must replace the first answer. The last
        // shot is never shown, as none follows it.
        foreach (var (showing, next) in new[] { (0, 1), (1, 2) })
        {
            film.Child($"shot{showing}")!.Show();
            // In the first round this looks for "shot-1", which does not exist, hence the null
            // check.
            film.Child($"shot{showing - 1}")?.Hide();
            lookahead.Notice(film);
            lookahead.Notice(film.Child($"shot{showing}")!);
            lookahead.EndFrame();
            Assert.Equal(film.Child($"shot{next}")!.Blueprint!.Drawings(), lookahead.NextShot);
        }
    }
}
