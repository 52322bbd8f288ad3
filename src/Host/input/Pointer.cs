namespace Host;

/// <summary>The mouse's first button or a finger, as it is in this frame, whatever it is over.</summary>
public static class Pointer
{
    /// <summary>A screen point; <see cref="Node.ScreenToLocal"/> brings it into a node's space.</summary>
    public static Vector2 Position => Input.Position;

    /// <summary>How far it moved in this frame.</summary>
    public static Vector2 Delta => Input.Delta;

    public static bool WentDown => Input.WentDown;
    public static bool IsHeld => Input.IsHeld;
    public static bool WentUp => Input.WentUp;

    /// <summary>Notches the wheel turned in this frame; away from the player is positive.</summary>
    public static float Wheel => Input.Wheel;

    /// <summary>The button or field that was pressed last.</summary>
    public static Node? Selected => Input.Selected;

    static InputRouter Input => Stage.Current.Input;
}
