namespace Host;

/// <param name="Distance">In world units from the ray's origin; 0 for a shape that the ray starts in.</param>
public readonly record struct RayHit(Node Node, float Distance);

public static class Rays
{
    /// <summary>Nothing on the screen is further off, and longer rays only lose precision.</summary>
    const float Horizon = 100;

    /// <summary>Every shape that a ray from a world point meets, each once, the nearest first.</summary>
    public static List<RayHit> CastAll(Vector2 origin, Vector2 direction, float length)
    {
        var physics = Stage.Current.Physics;
        physics.FollowNodes();
        length = Math.Min(length, Horizon);
        var hits = physics
            .Solids.Where(solid => solid.Contains(origin))
            .Select(solid => new RayHit(solid, 0))
            .ToList();
        physics.World.RayCast(
            (fixture, _, _, fraction) =>
            {
                hits.Add(new((Solid)fixture.Body.Tag, fraction * length));
                return 1;
            },
            Solid.ToPhysics(origin),
            Solid.ToPhysics(origin + Vector2.Normalize(direction) * length)
        );
        return [.. hits.OrderBy(hit => hit.Distance).DistinctBy(hit => hit.Node)];
    }
}
