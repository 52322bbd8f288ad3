namespace Host;

public sealed partial class Node
{
    float _angle;

    /// <summary>In the parent's space, in interface units, y up.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees counter-clockwise. Reads back in [0, 360), whatever the mirroring.</summary>
    public float Angle
    {
        get => _angle;
        set
        {
            var turned = value % 360 + (value % 360 < 0 ? 360 : 0);
            _angle = turned is 360 or 0 ? 0 : turned;
        }
    }

    /// <summary>Multiplies the alpha of everything inside the node.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>In its own space: where it takes taps, and the frame of what it shows.</summary>
    public Rect Rect { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>Measured from the centre of the screen.</summary>
    public Vector2 CanvasPosition
    {
        get => Parent?.LocalToCanvas(Position) ?? Position;
        set => Position = Parent?.CanvasToLocal(value) ?? value;
    }

    public Vector2 WorldPosition
    {
        get => CanvasPosition / Screen.UnitsPerWorldUnit;
        set => CanvasPosition = value * Screen.UnitsPerWorldUnit;
    }

    /// <summary>The direction of its own x axis on the canvas.</summary>
    public Vector2 Right => Vector2.Normalize(Vector2.TransformNormal(Vector2.UnitX, ToCanvas));

    public Matrix3x2 ToCanvas => Parent == null ? ToParent : ToParent * Parent.ToCanvas;

    /// <summary>What a clip adds. It is kept apart so that clips and code never fight over a placement.</summary>
    internal Offset Pose = Offset.None;

    internal Matrix3x2 ToParent => Placed(Pose);

    internal Matrix3x2 Placed(in Offset offset)
    {
        var angle = _angle + offset.Turn;
        var (sin, cos) = angle == 0 ? (0, 1) : float.SinCosPi(angle / 180);
        var scale = Scale * offset.Stretch;
        var at = Position + offset.Move;
        return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, at.X, at.Y);
    }

    public Vector2 LocalToCanvas(Vector2 point) => Vector2.Transform(point, ToCanvas);

    /// <summary>Gives NaN while the node is scaled to nothing, and no rectangle contains that.</summary>
    public Vector2 CanvasToLocal(Vector2 point)
    {
        Matrix3x2.Invert(ToCanvas, out var inverse);
        return Vector2.Transform(point, inverse);
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) => CanvasToLocal(Screen.ToCanvas(screenPoint));

    public Vector2 LocalToScreen(Vector2 point) => Screen.FromCanvas(LocalToCanvas(point));

    /// <summary>Orbits another node counter-clockwise, turning as it goes.</summary>
    public void TurnAround(Node centre, float degrees)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), centre.CanvasPosition);
        CanvasPosition = Vector2.Transform(CanvasPosition, turn);
        Angle += degrees;
    }

    /// <summary>Sits at the parent's origin, upright and at full size.</summary>
    public void ResetPlacement() => (Position, Angle, Scale) = (Vector2.Zero, 0, Vector2.One);

    /// <summary>Covers the parent's rectangle exactly.</summary>
    public void FillParent() => (Position, Rect) = (Vector2.Zero, Parent!.Rect);
}
