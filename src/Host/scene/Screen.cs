namespace Host;

/// <summary>
/// The three spaces, all with y up. Screen points count pixels from the lower left corner, canvas points
/// count the same units from the centre, and one world unit is 192 of them.
/// </summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float UnitsPerWorldUnit = 192;

    /// <summary>As if the screen were that of a phone five and a half inches across.</summary>
    public const float DotsPerInch = 400;

    public static Rect Canvas { get; } = Rect.Around(Vector2.Zero, new(Width, Height));

    public static Vector2 ToCanvas(Vector2 screenPoint) => screenPoint + Canvas.Min;

    public static Vector2 FromCanvas(Vector2 canvasPoint) => canvasPoint - Canvas.Min;
}
