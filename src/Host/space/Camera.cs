namespace Host;

/// <summary>
/// A view of the world without perspective. It starts in front of the canvas, seeing what the screen shows.
/// The z of a screen point is its distance ahead of the camera.
/// </summary>
public sealed class Camera : Behaviour
{
    const float StandOff = 10;

    /// <summary>Whether far things fade. The canvas has no depth, so fog never veils it.</summary>
    public static bool Fog
    {
        get => Stage.Current.Fog;
        set => Stage.Current.Fog = value;
    }

    public Spatial Place => Spatial.Of(Node);

    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - Place.Position, Quaternion.Inverse(Place.Rotation));
        return new(Screen.FromCanvas(seen.AsVector2() * Screen.UnitsPerWorldUnit), seen.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point)
    {
        var seen = new Vector3(Screen.ToCanvas(point.AsVector2()) / Screen.UnitsPerWorldUnit, point.Z);
        return Place.Position + Vector3.Transform(seen, Place.Rotation);
    }

    public Vector2 LocalToScreen(Node node, Vector2 point) =>
        WorldToScreen(new(node.LocalToCanvas(point) / Screen.UnitsPerWorldUnit, 0)).AsVector2();

    public Vector2 ScreenToLocal(Node node, Vector2 point) =>
        node.CanvasToLocal(ScreenToWorld(new(point, 0)).AsVector2() * Screen.UnitsPerWorldUnit);

    /// <summary>The nearest shape of a layer that a ray through a screen point meets, however far off.</summary>
    public Node? Pick(Vector2 screenPoint, string layer)
    {
        var (origin, direction) = (ScreenToWorld(new(screenPoint, 0)), Place.Forward);
        var physics = Node.Stage.Physics;
        physics.FollowNodes();
        var hits =
            from solid in physics.Solids
            where solid.Node.Layer == layer
            let distance = ((solid.Node.GetAbove<Spatial>()?.Depth ?? 0) - origin.Z) / direction.Z
            where float.IsFinite(distance) && distance >= 0
            where solid.Contains((origin + direction * distance).AsVector2())
            orderby distance
            select solid.Node;
        return hits.FirstOrDefault();
    }

    protected override void OnCreate() => Place.Position -= Vector3.UnitZ * StandOff;
}
