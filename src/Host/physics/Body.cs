namespace Host;

/// <summary>Makes its node's shape move under forces, in world units. Setting the node's position moves it too.</summary>
public sealed class Body : Behaviour
{
    const float Gravitation = 9.81f;

    internal Body() { }

    internal float Mass { get; init; }
    internal float Bounce { get; init; }
    internal float Drag { get; init; }
    internal float Gravity { get; init; }
    internal float Friction { get; init; }

    public Vector2 Velocity
    {
        get => Solid.FromPhysics(Shape.Body?.LinearVelocity ?? default);
        set => Shape.Body?.LinearVelocity = Solid.ToPhysics(value);
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => float.RadiansToDegrees(Shape.Body?.AngularVelocity ?? 0);
        set => Shape.Body?.AngularVelocity = float.DegreesToRadians(value);
    }

    Solid Shape => Node.Need<Solid>();

    /// <summary>Pushes for the length of the next physics step.</summary>
    public void AddForce(Vector2 force) => Shape.Body?.ApplyForce(Solid.ToPhysics(force));

    protected override void OnPhysicsStep() => AddForce(new(0, -Gravitation * Gravity * Mass));
}
