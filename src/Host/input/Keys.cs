namespace Host;

public enum Key
{
    Up,
    Down,
    Left,
    Right,
    W,
    A,
    S,
    D,
}

/// <summary>The keyboard, as it is in this frame.</summary>
public static class Keys
{
    /// <summary>Where the arrows or W, A, S, D point, each axis from -1 to 1.</summary>
    public static Vector2 Direction =>
        new(
            Either(Key.Right, Key.D) - Either(Key.Left, Key.A),
            Either(Key.Up, Key.W) - Either(Key.Down, Key.S)
        );

    public static bool WentDown(Key key) => Stage.Current.Input.KeysDown.Contains(key);

    public static bool IsHeld(Key key) => Stage.Current.Input.KeysHeld.Contains(key);

    public static bool WentUp(Key key) => Stage.Current.Input.KeysUp.Contains(key);

    /// <summary>"Horizontal", "Vertical" or "Mouse ScrollWheel".</summary>
    public static float Axis(string name) =>
        name switch
        {
            "Horizontal" => Direction.X,
            "Vertical" => Direction.Y,
            "Mouse ScrollWheel" => Pointer.Wheel / 10,
            _ => throw new ArgumentException($"There is no axis '{name}'."),
        };

    static int Either(Key one, Key other) => IsHeld(one) || IsHeld(other) ? 1 : 0;
}
