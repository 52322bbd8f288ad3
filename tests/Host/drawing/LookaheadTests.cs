namespace Tests;

public sealed class LookaheadTests
{
    const string Whole = "x='-540' y='-960' width='1080' height='1920'";

    [Fact]
    public void ACardThatTheNextSceneBringsUpIsMadeWhileThisOneShows()
    {
        var scene = Rig.Svg($"<rect {Whole} fill='#fff'/>");
        var card = Rig.Svg("<g data-hidden=''><circle r='90' fill='#f00'/></g>");
        using var rig = Rig.Of(others: [("Here.svg", scene), ("Next.svg", scene), ("Card.svg", card)]);
        var (here, next, title) = (Build("Here"), Build("Next"), Build("Card"));
        (next.Shown, title.Shown) = (false, false);
        here.LeadsTo(next);
        next.CutsTo(title);

        var textures = new TextureCache();
        var lookahead = new Lookahead(textures);
        lookahead.Notice(here);
        lookahead.EndFrame();
        Assert.True(SpinWait.SpinUntil(() => !textures.IsBusy, TimeSpan.FromSeconds(20)));
        Assert.True(textures.IsMade(title.Blueprint!.Drawings()[0]));

        Node Build(string layout) => rig.Stage.Content.FindLayout(layout)!.Build(rig.Stage.Root);
    }
}
