namespace Game;

/// <summary>Has a follower trail and watch a player, whom A and D turn.</summary>
public sealed class test1 : Behaviour
{
    const float TurnEagerness = 30;
    const float DegreesPerSecond = 30;

    /// <summary>The follower, and whom it follows.</summary>
    public required Spatial m_c,
        player1;

    Vector3 offset1;

    protected override void OnCreate() => offset1 = player1.Position - m_c.Position;

    protected override void OnFrame()
    {
        MainCameraMove.Trail(m_c, player1.Position - offset1);
        m_c.Rotation = Quaternion.Slerp(
            m_c.Rotation,
            player1.Rotation,
            Math.Min(Clock.Delta * TurnEagerness, 1)
        );
        m_c.LookAt(player1.Position);
        if (Keys.IsHeld(Key.A))
            player1.Turn(-Vector3.UnitY, DegreesPerSecond * Clock.Delta);
        if (Keys.IsHeld(Key.D))
            player1.Turn(Vector3.UnitY, DegreesPerSecond * Clock.Delta);
    }
}
