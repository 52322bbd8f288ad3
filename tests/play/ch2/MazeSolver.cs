using Game;

namespace Tests;

/// <summary>Looks at the shrine's maze for a way out, and steers the ball along it with the arrow keys.</summary>
public static class MazeSolver
{
    /// <summary>The pitch of the grid on which the way is sought; less than any ball's radius.</summary>
    const float Cell = 10;
    const float BelowTheLine = -540;
    const float CruisingSpeed = 200;
    const float SecondsPerDecision = 0.1f;
    const float Patience = 120;

    static readonly Vector2[] Steps = [new(Cell, 0), new(-Cell, 0), new(0, Cell), new(0, -Cell)];

    static readonly Vector2[] Compass =
    [
        .. Enumerable.Range(0, 8).Select(i => new Vector2(float.CosPi(i / 4f), float.SinPi(i / 4f))),
    ];

    public static void Play(GameRun player, Chapter2Sc6 shrine)
    {
        if (!shrine.m_GameView.Shown)
            player.Tap(shrine.m_GameOpen);
        player.Tap(shrine.m_RefreshBtn);
        player.Tap(shrine.m_StartBtn);
        if (Script.Blocked)
            return;

        var ball = shrine.rb;
        var way = WayOut(ball);
        for (var until = player.Stage.Now + Patience; !Script.Blocked; player.Wait(SecondsPerDecision))
        {
            Assert.True(player.Stage.Now < until, $"The ball is stuck at {ball.Node.Position}.");
            Tilt(player, Course(ball, way) * CruisingSpeed - ball.Velocity * Screen.UnitsPerWorldUnit);
        }
        Tilt(player, Vector2.Zero);
    }

    /// <summary>Toward a point a little further along the way than the ball has come.</summary>
    static Vector2 Course(Node ball, List<Vector2> way)
    {
        var nearest = way.Index().MinBy(point => Vector2.Distance(point.Item, ball.Position)).Index;
        return Vector2.Normalize(way[Math.Min(nearest + 3, way.Count - 1)] - ball.Position);
    }

    static void Tilt(GameRun player, Vector2 toward)
    {
        const float closeEnough = 30;
        player.SetKey(Key.Right, toward.X > closeEnough);
        player.SetKey(Key.Left, toward.X < -closeEnough);
        player.SetKey(Key.Up, toward.Y > closeEnough);
        player.SetKey(Key.Down, toward.Y < -closeEnough);
    }

    /// <summary>The shortest way from the start on which the ball has room, found breadth first.</summary>
    static List<Vector2> WayOut(Node ball)
    {
        Dictionary<Vector2, Vector2> cameFrom = new() { [Vector2.Zero] = Vector2.Zero };
        for (Queue<Vector2> frontier = new([Vector2.Zero]); frontier.TryDequeue(out var point); )
        {
            if (point.Y < BelowTheLine)
                return WayTo(point, cameFrom);
            foreach (var next in Steps.Select(step => point + step))
                if (Screen.Canvas.Contains(next) && cameFrom.TryAdd(next, point) && HasRoom(ball, next))
                    frontier.Enqueue(next);
        }
        throw new InvalidOperationException("The maze has no way out that is wide enough for the ball.");
    }

    static List<Vector2> WayTo(Vector2 end, Dictionary<Vector2, Vector2> cameFrom)
    {
        List<Vector2> way = [end];
        while (way[0] != Vector2.Zero)
            way.Insert(0, cameFrom[way[0]]);
        return way;
    }

    static bool HasRoom(Node ball, Vector2 point)
    {
        var centre = ball.Parent!.LocalToCanvas(point) / Screen.UnitsPerWorldUnit;
        var reach = (ball.Rect.Through(ball.Parent.ToCanvas).Width / 2 + 3) / Screen.UnitsPerWorldUnit;
        return Compass.All(direction =>
            Rays.CastAll(centre, direction, reach).TrueForAll(hit => hit.Node == ball)
        );
    }
}
