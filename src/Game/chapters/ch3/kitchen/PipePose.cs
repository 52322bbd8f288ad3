namespace Game;

/// <summary>How a piece of pipe stands. Some pieces also flip as they turn, each by a rule of its own.</summary>
/// <param name="Angle">Whole degrees counter-clockwise, a multiple of 90.</param>
public readonly record struct PipePose(int Angle, Vector2 Scale)
{
    static readonly Vector2 Plain = Vector2.One,
        FlipX = new(-1, 1),
        FlipY = new(1, -1);

    public static PipePose Of(Node piece) => new((int)piece.Angle, piece.Scale);

    /// <summary>The pose of the piece of this name after a quarter turn clockwise.</summary>
    public PipePose Turned(string piece) =>
        new(
            (Angle + 270) % 360,
            piece switch
            {
                "1" => Angle is 270 or 180 ? FlipY : Plain,
                "2" => Angle is 0 ? Plain : FlipX,
                "4" or "8" => Angle is 270 ? FlipX : Plain,
                "5" => Angle is 270 or 180 ? FlipX : Plain,
                "10" => Angle is 180 ? Plain : FlipX,
                "13" => Angle is 90 or 270 ? Plain : FlipY,
                _ => Scale,
            }
        );

    /// <summary>Whether the piece of this name, standing so, lets the water through.</summary>
    public bool Fits(string piece) =>
        piece switch
        {
            "1" or "15" => Is(180, FlipY),
            "2" => Is(270, Plain) || Is(90, FlipX),
            "3" or "12" => Is(90, Plain),
            "4" or "8" => Is(0, Plain) || Is(180, FlipX),
            "5" or "14" => Is(0, Plain),
            "6" or "7" or "11" => Is(270, Plain),
            "9" => Is(90, FlipY),
            "10" => Is(270, FlipX) || Is(90, Plain),
            "13" => Is(0, FlipY) || Is(180, Plain),
            "16" => Is(0, FlipY),
            _ => true,
        };

    bool Is(int angle, Vector2 scale) => Angle == angle && Scale == scale;
}
