namespace Game;

/// <summary>
/// One stone tile of the tomb's panel. It trails the finger along the channel, one link at a time, so that
/// no drag, however fast, carries it past another tile.
/// </summary>
public sealed class BoxMoveController : Behaviour
{
    const float SlideSeconds = 0.2f;

    /// <summary>How far a tile gives towards a cell that is taken, across and up.</summary>
    static readonly Vector2 Nudge = new(60, 85);

    public required Chapter1Sc10 m_Sc10;

    Vector2 _slideFrom;
    Vector2 _slideTo;
    float _slideDone = 1;

    Node Cell => Node.Parent!;

    protected override void OnCreate() => Node.SwallowsTaps = true;

    /// <summary>Not a tween: a drag gives the slide a new end in every frame, before a tween would have begun.</summary>
    protected override void OnFrame()
    {
        if (_slideDone >= 1)
            return;
        _slideDone = Math.Min(1, _slideDone + Clock.Delta / SlideSeconds);
        Node.Position = Vector2.Lerp(_slideFrom, _slideTo, _slideDone * (2 - _slideDone));
    }

    /// <summary>Follows a drag between two screen points.</summary>
    public void Move(Vector2 startPos, Vector2 movePos)
    {
        var finger = Cell.ScreenToLocal(movePos);
        var way = MainAxis(finger - Cell.ScreenToLocal(startPos));
        if (m_Sc10.Neighbours(Cell).FirstOrDefault(link => link.Way == way).Cell is not { } next)
            return;

        var nudge = way * Nudge;
        if (IsEmpty(next))
            Drag(
                way * Math.Clamp(Vector2.Dot(finger, way), 0, Vector2.Distance(Cell.Position, next.Position))
            );
        else if (Vector2.Dot(Node.Position, way) < nudge.Length())
            Drag(nudge);
    }

    /// <summary>Settles into the nearest cell when the finger lifts.</summary>
    public void MovePos()
    {
        Enter(NearestCell());
        SlideTo(Vector2.Zero);
    }

    void Drag(Vector2 position)
    {
        SoundIfIdle(Ch1Sound.TileSlides);
        SlideTo(position);
        ResetPos();
    }

    /// <summary>Past halfway the tile drops into the next cell, and the drag goes on from there.</summary>
    void ResetPos()
    {
        var nearest = NearestCell();
        if (nearest == Cell)
            return;
        Enter(nearest);
        Node.Position = Vector2.Zero;
        SlideTo(Vector2.Zero);
    }

    void Enter(Node cell)
    {
        Node.SetParent(cell, stayInPlace: true);
        m_Sc10.StartClickPos = cell.LocalToScreen(Vector2.Zero);
    }

    void SlideTo(Vector2 position) => (_slideFrom, _slideTo, _slideDone) = (Node.Position, position, 0);

    Node NearestCell() =>
        m_Sc10
            .Neighbours(Cell)
            .Select(link => link.Cell)
            .Where(IsEmpty)
            .Append(Cell)
            .MinBy(cell => Vector2.DistanceSquared(cell.CanvasPosition, Node.CanvasPosition))!;

    static bool IsEmpty(Node cell) => cell.Children.Count == 0;

    /// <summary>Left, right, up or down, whichever the travel is nearest to; zero for no travel.</summary>
    static Vector2 MainAxis(Vector2 travel) =>
        Math.Abs(travel.X) > Math.Abs(travel.Y) ? new(Math.Sign(travel.X), 0) : new(0, Math.Sign(travel.Y));
}
