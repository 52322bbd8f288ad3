namespace Host;

/// <summary>Game time, and the date.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>Seconds since the game started.</summary>
    public static float Time => (float)Stage.Current.Now;

    /// <summary>How long this frame is, in seconds.</summary>
    public static float Delta => Stage.Current.Delta;

    /// <summary>The local date and time.</summary>
    public static DateTimeOffset Now => Stage.Current.Machine.Now;

    /// <summary>Frames a second to aim for.</summary>
    public static int FrameRate
    {
        get => Stage.Current.FrameRate;
        set => Stage.Current.FrameRate = value;
    }
}
