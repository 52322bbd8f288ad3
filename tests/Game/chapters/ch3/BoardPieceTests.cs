using Game;

namespace Tests;

/// <summary>The pieces that are dragged and turned, on small boards of their own.</summary>
public class BoardPieceTests
{
    [Theory]
    [InlineData(900, 0, 150)] // past a block that it only touches, up to one that overlaps its lane by 10
    [InlineData(-900, 0, -100)] // up to the nearer of two, however fast the drag
    [InlineData(40, 300, 40)] // only along its length
    public void ASlidingBlockStopsFlushAgainstTheNearestInItsLane(float dragX, float dragY, float endX)
    {
        using var rig = Rig.Of(
            Box("Long", 0, 0, "data-size='200 100'")
                + Box("Touching", 150, -100)
                + Box("Overlapping", 300, 90)
                + Box("Far", -400, 0)
                + Box("Near", -250, 0)
        );
        var blocks = rig.Main.Children.Select(node => node.Add<HuaRongDaoContr>()).ToList();

        blocks[0].Move(new(10, 10), blocks);
        blocks[0].Move(new(10 + dragX, 10 + dragY), blocks);

        Assert.Equal(new Vector2(endX, 0), rig["Long"].Position);
    }

    [Theory]
    [InlineData(900, 0, 2)] // stopped dead on the centre of a free slot, which must be the one it takes
    [InlineData(55, 0, 0)]
    [InlineData(70, 20, 1)]
    [InlineData(-900, 0, 0)] // the wall
    [InlineData(100, -120, 0)] // nothing that way for its rays to meet
    public void ATypeBlockSlidesUpToAnObstacleAndDropsIntoTheNearestSlot(float dragX, float dragY, int slot)
    {
        const string Solid = "data-size='124 124' data-solid='box'";
        string[] slots = [Box("Dragged", 0, 0, Solid), "", "", Box("Other", 0, 0, Solid), ""];
        using var rig = Rig.Of(
            $"<g data-name='Case'>{string.Concat(slots.Select((block, i) => Box($"Slot{i}", 124 * i, 0, inside: block)))}</g>"
                + Box("墙竖", -124, 0, Solid)
        );
        var block = rig["Dragged"].Add<YinZhangContrl>();

        block.Move(Vector2.Zero, Vector2.Zero);
        block.Move(Vector2.Zero, new(dragX, dragY));
        block.UpMouse();

        Assert.Equal(($"Slot{slot}", Vector2.Zero), (block.Node.Parent!.Name, block.Node.Position));
    }

    [Fact]
    public void FourQuarterTurnsBringTheLidExactlyHome()
    {
        using var rig = Rig.Of(Box("白虎中心", -194, -194) + Box("Near", -291, -291) + Box("Far", 97, -97));
        var lid = new Turntable(rig.Main.Children);
        void Turn()
        {
            lid.BeginTurn(rig["白虎中心"]);
            while (!lid.Advance(Clock.PhysicsStep)) { }
        }

        Turn();
        Assert.Equal((new Vector2(-97, 291), 270), (rig["Near"].Position, rig["Near"].Angle));
        Assert.Equal((new Vector2(97, 97), 0), (rig["Far"].Position, rig["Far"].Angle));
        Assert.False(lid.IsSolved);

        for (var i = 0; i < 3; i++)
            Turn();
        Assert.Equal(new Vector2(-291, 291), rig["Near"].Position);
        Assert.True(lid.IsSolved);
    }

    static string Box(string name, int x, int y, string marks = "data-size='100 100'", string inside = "") =>
        $"<g data-name='{name}' transform='translate({x} {y})' {marks}>{inside}</g>";
}
