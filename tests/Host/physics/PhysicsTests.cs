/*
 * Checks bodies, triggers and rays on shapes declared in markup. The rig's frames advance the
 * simulation, while ray casts are asked for directly. Two tests also require that running the
 * simulation allocates nothing on the calling thread, because contacts occur during play.
 */
namespace Tests;

public sealed class PhysicsTests
{
    [Fact]
    public void APushedBallBouncesInsideItsWallsWithoutLosingSpeed()
    {
        using var rig = Rig.Of(
            """
            <rect data-solid='outline' x='-400' y='-300' width='800' height='600'/>
            <circle data-name='ball' data-solid='circle' data-body='bounce=1' r='20'/>
            """
        );
        var ball = rig["ball"].Need<Body>();
        // The push of 150 along each axis gives a velocity of 3 along each, so the speed compared
        // below is about 4.24. With bounce=1 the walls may turn the ball but not slow it.
        ball.AddForce(new(150, 150));
        for (var frame = 0; frame < 600; frame++)
        {
            rig.Frame();
            Assert.True(new Rect(new(-400, -300), new(400, 300)).Contains(ball.Node.Position));
        }
        Assert.Equal(new Vector2(3, 3).Length(), ball.Velocity.Length(), 0.05f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        rig.Wait(5);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        (ball.Node.Position, ball.Velocity) = (Vector2.Zero, Vector2.Zero);
        rig.Wait(0.2f);
        Assert.Equal(Vector2.Zero, ball.Node.Position);
    }

    /// <summary>
    /// Two pairs are sent at each other along separate lines, so the measured time includes first
    /// contacts, when a contact record would be created.
    /// </summary>
    [Fact]
    public void BallsThatMeetForTheFirstTimeMakeNoGarbage()
    {
        using var rig = Rig.Of(
            """
            <rect data-solid='outline' x='-400' y='-300' width='800' height='600'/>
            <circle data-name='a' data-solid='circle' data-body='bounce=1' r='20' transform='translate(-200 0)'/>
            <circle data-name='b' data-solid='circle' data-body='bounce=1' r='20' transform='translate(200 0)'/>
            <circle data-name='c' data-solid='circle' data-body='bounce=1' r='20' transform='translate(-200 150)'/>
            <circle data-name='d' data-solid='circle' data-body='bounce=1' r='20' transform='translate(200 150)'/>
            """
        );
        // One frame sets the bodies up and another takes in the pushes; both come before the
        // measurement so that their one-time costs stay out of it.
        rig.Frame();
        foreach (var (name, push) in new[] { ("a", 150), ("b", -150), ("c", 150), ("d", -150) })
            rig[name].Need<Body>().AddForce(new(push, 0));
        rig.Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        rig.Wait(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // "a" was pushed to the right, so a negative velocity proves that a collision took place
        // and that the zero above was not measured on balls that never met.
        Assert.True(rig["a"].Need<Body>().Velocity.X < 0, "the balls should have met and bounced apart");
    }

    /// <summary>
    /// The tip is moved by its parent's tween and not by a force. With radius 10 it overlaps "near"
    /// from x = 90 to 150, over many frames, yet may report it once. The hidden box lies on its way
    /// and must stay unreported.
    /// </summary>
    [Fact]
    public void ACarriedTriggerReportsEachShownShapeOnce()
    {
        using var rig = Rig.Of(
            """
            <g data-name='hand'><circle data-name='tip' data-script='Witness' data-trigger='circle' data-body='' r='10'/></g>
            <rect data-name='near' data-trigger='box' x='100' y='-20' width='40' height='40'/>
            <rect data-trigger='box' data-hidden='' x='200' y='-20' width='40' height='40'/>
            <path data-name='line' data-trigger='outline' d='M300 -50v100'/>
            """
        );
        rig["hand"].MoveXTo(400, 3).Eased(Ease.Linear);
        rig.Wait(3);
        Assert.Equal(
            ["near", "line"],
            rig["tip"].Need<Witness>().Touched.Select(node => node.Name).Distinct()
        );
        Assert.Single(rig["tip"].Need<Witness>().Touched, rig["near"]);
    }

    /// <summary>
    /// "far" comes first in the markup, so document order would fail the test. The ray starts
    /// inside "self", which is reported at distance 0. The near faces of the others lie at 240 - 48
    /// = 192 and 432 - 48 = 384, reported as 1 and 2, so one unit of distance is 192 layout units.
    /// </summary>
    [Fact]
    public void ARayGivesEveryHitNearestFirstWithTheShapeItStartsIn()
    {
        using var rig = Rig.Of(
            """
            <g data-name='far' data-solid='box' data-size='96 96'/>
            <g data-name='near' data-solid='box' data-size='96 96' transform='translate(240 0)'/>
            <g data-name='self' data-solid='box' data-size='96 96'/>
            """
        );
        // Moved from code with no frame in between, so the cast has to use the node's present
        // position.
        rig["far"].X = 432;
        var hits = Rays.CastAll(Vector2.Zero, Vector2.UnitX, 100000);
        Assert.Equal(
            [("self", 0f), ("near", 1f), ("far", 2f)],
            hits.Select(hit => (hit.Node.Name, MathF.Round(hit.Distance, 2)))
        );
    }
}
