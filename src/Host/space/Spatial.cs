namespace Host;

/// <summary>
/// A node's placement in three dimensions: world units, x right, y up, z into the screen. The canvas shows
/// its x and y, which are the node's own.
/// </summary>
public sealed class Spatial : Behaviour
{
    /// <summary>The z of its position.</summary>
    public float Depth { get; set; }

    public Vector3 Position
    {
        get => new(Node.WorldPosition, Depth);
        set => (Node.WorldPosition, Depth) = (value.AsVector2(), value.Z);
    }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Quaternion Rotation
    {
        get => OuterRotation * LocalRotation;
        set => LocalRotation = Quaternion.Normalize(Quaternion.Inverse(OuterRotation) * value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    Quaternion OuterRotation => Node.Parent?.GetAbove<Spatial>()?.Rotation ?? Quaternion.Identity;

    /// <summary>A node is flat until its placement in space is first asked for.</summary>
    public static Spatial Of(Node node) => node.Get<Spatial>() ?? node.Add<Spatial>();

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    /// <summary>Turns about one of its own axes.</summary>
    public void Turn(Vector3 axis, float degrees) => Rotation *= About(axis, degrees);

    /// <summary>Faces a world point, and stays upright.</summary>
    public void LookAt(Vector3 point)
    {
        var way = point - Position;
        if (way != Vector3.Zero)
            Rotation = Quaternion.CreateFromYawPitchRoll(
                yaw: MathF.Atan2(way.X, way.Z),
                pitch: MathF.Atan2(-way.Y, float.Hypot(way.X, way.Z)),
                roll: 0
            );
    }
}
