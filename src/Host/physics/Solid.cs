/*
 * Ties a node to a body in the physics world. OnShown builds the body and its fixtures and lists
 * the solid; OnHidden undoes this, and Body is null outside that span. On each physics step
 * PhysicsWorld calls MoveBody, steps the world, then calls MoveNode. Both compare or record
 * _placed, the node transform last matched to the body, which tells moves made by code from those
 * made by physics.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using PhysicsBody = nkast.Aether.Physics2D.Dynamics.Body;
using PhysicsVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Host;

internal enum ShapeKind
{
    Box,
    Circle,
    Outline,
}

/// <summary>A node's collision shape. It is in the physics world only while the node is active.</summary>
internal sealed class Solid(ShapeKind kind, bool isTrigger, IReadOnlyList<Vector2[]> outlines) : Behaviour
{
    Matrix3x2 _placed;

    public bool IsTrigger => isTrigger;
    public PhysicsBody? Body { get; private set; }

    /// <summary>A trigger is carried by its node even when it has a body.</summary>
    bool IsFree => !isTrigger && Body!.BodyType == BodyType.Dynamic;

    public static PhysicsVector ToPhysics(Vector2 v) => new(v.X, v.Y);

    public static Vector2 FromPhysics(PhysicsVector v) => new(v.X, v.Y);

    public bool Contains(Vector2 worldPoint)
    {
        var point = ToPhysics(worldPoint);
        // Outlines enclose nothing for the library's point test, so only boxes and circles can
        // contain a point.
        return Body!.FixtureList.Any(fixture => fixture.TestPoint(ref point));
    }

    /// <summary>Takes the body to wherever code has put the node.</summary>
    public void MoveBody()
    {
        var placed = Node.ToCanvas;
        if (placed == _placed)
            return;
        _placed = placed;
        var at = placed.Translation / Screen.UnitsPerWorldUnit;
        // Only place and angle follow the node; fixtures keep the size they had when shown.
        Body!.SetTransform(ToPhysics(at), MathF.Atan2(placed.M12, placed.M11));
    }

    public void MoveNode()
    {
        if (!IsFree)
            return;
        Node.WorldPosition = FromPhysics(Body!.Position);
        // One step's turn is added: at 1 radian a second, 0.02 radians or about 1.15 degrees.
        Node.Angle += float.RadiansToDegrees(Body.AngularVelocity * Clock.PhysicsStep);
        // Recorded so that the next MoveBody does not take this move for one made by code.
        _placed = Node.ToCanvas;
    }

    protected override void OnShown()
    {
        var material = Node.Get<Body>();
        Body = Node.Stage.Physics.World.CreateBody(
            bodyType: material == null ? BodyType.Static : BodyType.Dynamic
        );
        (Body.Tag, Body.SleepingAllowed) = (this, false);
        foreach (var shape in Shapes())
        {
            var fixture = Body.CreateFixture(shape);
            (fixture.Restitution, fixture.Friction) = (material?.Bounce ?? 0, material?.Friction ?? 1);
        }
        // Mass comes after the fixtures, because adding one with a density makes the library work
        // the mass out again.
        if (material != null)
            (Body.Mass, Body.LinearDamping) = (material.Mass, material.Drag);
        Node.Stage.Physics.Solids.Add(this);
        // The new body stands at the origin. With the old value kept, a node shown again in the
        // same place would look unmoved and MoveBody would skip it.
        _placed = default;
        MoveBody();
    }

    protected override void OnHidden()
    {
        Node.Stage.Physics.Solids.Remove(this);
        Node.Stage.Physics.World.Remove(Body);
        Body = null;
    }

    IEnumerable<Shape> Shapes()
    {
        var m = Node.ToCanvas;
        var width = new Vector2(m.M11, m.M12).Length();
        // The determinant carries a mirror's sign into the height. Scaled by (-2, 3), width is 2
        // and height -6 / 2 = -3; with the half turn that MoveBody finds, that equals the mirrored
        // node.
        var scale = new Vector2(width, m.GetDeterminant() / width) / Screen.UnitsPerWorldUnit;
        var (centre, half) = (ToPhysics(Node.Rect.Centre * scale), Vector2.Abs(Node.Rect.Size * scale) / 2);
        return kind switch
        {
            ShapeKind.Box => [new PolygonShape(PolygonTools.CreateRectangle(half.X, half.Y, centre, 0), 1)],
            ShapeKind.Circle => [new CircleShape(Math.Min(half.X, half.Y), 1) { Position = centre }],
            _ => outlines.Select(line => new ChainShape(
                new Vertices(line.Select(p => ToPhysics(p * scale)))
            )),
        };
    }
}
