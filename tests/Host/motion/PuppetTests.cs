/*
 * Checks that a Puppet plays the clips written in a node's metadata, holds their ends, restarts
 * and returns to the setup pose. xUnit creates the class anew for each test, so both start from a
 * fresh rig with the same show. The layout is built on first use, and clip time passes only
 * through the rig's Wait.
 */
namespace Tests;

public sealed class PuppetTests : IDisposable
{
    readonly Rig _rig = Rig.Of(
        """
        <g data-name='show'>
          <metadata>
            clip enter 2
              doll move 0: 0 0 | 2: 200 100 linear
              card show 1 2
              doll play 1: wave
            clip bow 1
              card fade 0: 0.5
          </metadata>
          <g data-name='card' data-hidden=''/>
          <g data-name='doll' data-play='none'><metadata>clip wave 1 loop
            . turn 0: 0 | 1: 90</metadata></g>
        </g>
        """
    );

    Puppet Show => _rig["show"].Need<Puppet>();
    Vector2 DollAt => _rig["doll"].LocalToCanvas(Vector2.Zero);

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// After 3 seconds the 2 second clip holds its end, with the markup's y of 100 seen as -100.
    /// Hiding a parent leaves that pose alone; hiding the puppet itself starts over and also clears
    /// the doll's "wave".
    /// </summary>
    [Fact]
    public void TheDefaultClipPlaysHoldsItsEndAndStartsOverOnlyWhenItselfIsShownAgain()
    {
        Assert.Equal("enter", Show.Current);
        _rig.Wait(0.5f);
        Assert.False(_rig["card"].Shown);
        _rig.Wait(2.5f);
        Assert.Equal(
            (new Vector2(200, -100), true, "wave"),
            (DollAt, _rig["card"].Shown, _rig["doll"].Need<Puppet>().Current)
        );

        _rig.Main.Hide();
        _rig.Main.Show();
        Assert.Equal(new Vector2(200, -100), DollAt);
        Show.Hide();
        Show.Show();
        Assert.Equal(
            (Vector2.Zero, false, null),
            (DollAt, _rig["card"].Shown, _rig["doll"].Need<Puppet>().Current)
        );
    }

    [Fact]
    public void CodeChoosesTheClipItsPaceAndTheSetupPose()
    {
        _ = Show;
        _rig.Wait(1);
        // "bow" has no track for the doll, so its return to zero shows that Play restores the
        // setup pose first.
        Show.Play("bow", loop: true);
        Assert.Equal((Vector2.Zero, 0.5f), (DollAt, _rig["card"].Alpha));
        Show.Speed = 2;
        _rig.Wait(0.7f);
        // 0.7 seconds at double speed is 1.4, which wraps to 0.4 in the 1 second loop.
        Assert.Equal(0.4f, Show.Time, 0.001f);
        Show.Rest();
        Assert.Equal((null, 1f), (Show.Current, _rig["card"].Alpha));
        Assert.Throws<ArgumentException>(() => Show.Play("dance"));
    }
}
