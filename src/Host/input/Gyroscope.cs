namespace Host;

/// <summary>The device's tilt. The arrow keys and W, A, S, D stand in for it.</summary>
public sealed class Gyroscope
{
    /// <summary>Radians a second while a key is held.</summary>
    const float KeyRate = 1;

    public static bool IsSupported => Stage.Current.Machine.HasTilt;

    public bool Enabled { get; set; }

    /// <summary>About the device's axes: tilting right turns about +y, and tilting the top away about -x.</summary>
    public Vector3 RotationRate =>
        Enabled && IsSupported ? new Vector3(-Keys.Direction.Y, Keys.Direction.X, 0) * KeyRate : Vector3.Zero;
}
