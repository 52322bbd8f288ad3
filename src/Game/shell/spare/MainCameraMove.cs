namespace Game;

/// <summary>Trails the player, at the distance at which it started.</summary>
public sealed class MainCameraMove : Behaviour
{
    const float Eagerness = 5;

    public required Spatial player;

    Vector3 offset;

    /// <summary>Goes one frame's share of the way.</summary>
    internal static void Trail(Spatial follower, Vector3 goal) =>
        follower.Position = Vector3.Lerp(follower.Position, goal, Math.Min(Clock.Delta * Eagerness, 1));

    protected override void OnCreate() => offset = player.Position - Spatial.Of(Node).Position;

    protected override void OnFrame() => Trail(Spatial.Of(Node), player.Position - offset);
}
