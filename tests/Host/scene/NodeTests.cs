/*
 * Checks how a node's hooks, angle, coordinate spaces and callbacks behave, on a small stage that
 * each test builds with Rig.Of and disposes at its end. Hooks and tweens move on only when the rig
 * runs frames, so Frame, Wait and Tap stand between the steps whose effects are compared.
 */
namespace Tests;

public sealed class NodeTests
{
    [Fact]
    public void HooksFollowTheNodesLife()
    {
        using var rig = Rig.Of();
        var parent = new Node("parent") { Shown = false };
        var witness = new Node("child", parent).Add<Witness>();
        rig.Frame();
        // The parent is hidden, so its child gets no hook at all, not even "create", though a
        // frame has passed.
        Assert.Empty(witness.Calls);

        parent.Show();
        Assert.Equal(["create", "shown"], witness.Calls);
        rig.Frame();
        parent.Hide();
        rig.Frame();
        parent.Show();
        rig.Frame();
        parent.Destroy();
        rig.Frame();
        Assert.Equal(
            "create shown first frame hidden shown frame hidden destroyed",
            string.Join(' ', witness.Calls)
        );
    }

    /// <summary>
    /// Adding 360 to -1e-6f rounds to exactly 360 in a float, so that row catches a wrap that lets
    /// 360 through instead of 0.
    /// </summary>
    [Theory]
    [InlineData(-90, 270)]
    [InlineData(360, 0)]
    [InlineData(-720, 0)]
    [InlineData(-1e-6f, 0)]
    [InlineData(450, 90)]
    public void AnglesReadBackWithinOneTurnWhateverTheMirroring(float set, float read)
    {
        using var rig = Rig.Of();
        Assert.Equal(read, new Node("") { Scale = new(-1, 1), Angle = set }.Angle);
    }

    [Fact]
    public void SpacesConvertAndAMovedNodeCanStayInPlace()
    {
        using var rig = Rig.Of();
        var turned = new Node("turned")
        {
            Position = new(192, 0),
            Angle = 90,
            Scale = new(2),
        };
        var child = new Node("child", turned) { Position = new(96, 0) };
        // The parent's quarter turn and doubling send (96, 0) to (0, 192), and its own position
        // makes that (192, 192): one world unit is 192 canvas units, and the screen's origin lies
        // at (540, 960).
        Assert.Equal(new Vector2(1, 1), child.WorldPosition);
        Assert.Equal(new Vector2(732, 1152), child.LocalToScreen(Vector2.Zero));

        child.SetParent(new Node("other") { Position = new(100, 100) }, stayInPlace: true);
        Assert.Equal(new Vector2(92, 92), child.Position);
        Assert.Empty(turned.Children);
        Assert.Same(child, Stage.Find("other/child"));
    }

    [Fact]
    public void AFailingCallIsLoggedAndEndsOnlyItself()
    {
        using var rig = Rig.Of("<rect data-name='b' data-button='' width='200' height='200'/>");
        // Errors are expected here and are counted below instead of failing the test.
        rig.FailsOnErrors = false;
        var ran = 0;
        rig["b"].Need<Button>().OnTap(() => throw new InvalidOperationException("listener"));
        rig["b"].Need<Button>().OnTap(() => ran++);
        rig["b"].FadeTo(1, 0.1f).Then(() => throw new InvalidOperationException("tween"));
        rig["b"].FadeTo(1, 0.1f).Then(() => ran++);
        rig.Tap("b");
        rig.Wait(0.2f);
        Assert.Equal((2, 2), (ran, rig.Machine.Errors.Count));
    }
}
