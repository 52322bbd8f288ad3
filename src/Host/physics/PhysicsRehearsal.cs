using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using PhysicsVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Host;

/// <summary>
/// The physics library's first bodies and contacts cost it some 50 ms of compiling, which would otherwise fall in
/// the frame that first shows a shape. A world of its own, apart from the game's, takes that cost on a worker.
/// </summary>
internal static class PhysicsRehearsal
{
    /// <summary>Every kind of shape that a layout makes, falling onto ground of the others.</summary>
    public static void Run()
    {
        var world = new World(new PhysicsVector(0, 10));
        var ground = world.CreateBody();
        ground.CreateFixture(new ChainShape(new Vertices([new(-10, 2), new(-3, 3), new(3, 2), new(10, 3)])));
        ground.CreateFixture(new PolygonShape(PolygonTools.CreateRectangle(1, 1, new(0, 1), 0), 1));
        Shape[] falling =
        [
            new CircleShape(0.5f, 1),
            new PolygonShape(PolygonTools.CreateRectangle(0.5f, 0.5f), 1),
        ];
        foreach (var (index, shape) in falling.Index())
            world.CreateBody(new(4 * index - 2, 0), 0, BodyType.Dynamic).CreateFixture(shape);
        for (var step = 0; step < 60; step++)
            world.Step(Clock.PhysicsStep);
    }
}
