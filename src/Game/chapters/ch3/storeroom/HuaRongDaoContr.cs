namespace Game;

/// <summary>
/// A sliding block: it follows the finger along its length until it meets another. Its rectangle is centred
/// on its origin and fills its cells exactly, so that neighbours touch.
/// </summary>
public sealed class HuaRongDaoContr : Behaviour
{
    /// <summary>The tag of a block that never moves, such as a piece of the frame.</summary>
    public const string FixedTag = "HuaRongDao";

    const int X = 0,
        Y = 1;

    /// <summary>Where the finger was at the last step of this drag.</summary>
    Vector2? m_LocPos;

    /// <summary>The axis that it slides along. A square block slides up and down.</summary>
    int Along => Node.Rect.Width > Node.Rect.Height ? X : Y;

    /// <summary>One step of a drag, among all the blocks of the board.</summary>
    public void Move(Vector2 pos, List<HuaRongDaoContr> blocks)
    {
        if (Node.Tag == FixedTag)
            return;
        var travel = (pos - (m_LocPos ?? pos))[Along];
        m_LocPos = pos;

        var way = Math.Sign(travel);
        var room = Math.Abs(travel);
        foreach (var other in blocks)
            if (IsAhead(other, way) && SharesLane(other))
                room = Math.Min(room, way * (other.Edge(Along, -way) - Edge(Along, way)));
        Node.Position += (Along == X ? Vector2.UnitX : Vector2.UnitY) * way * room;
    }

    public void Release() => m_LocPos = null;

    /// <summary>Where its upper (+1) or lower (-1) edge lies on an axis.</summary>
    float Edge(int axis, int side) => Node.Position[axis] + side * Node.Rect.Size[axis] / 2;

    bool IsAhead(HuaRongDaoContr other, int way) => way * (other.Node.Position - Node.Position)[Along] > 0;

    /// <summary>Edges are compared in whole units, so that blocks which only touch slide past each other.</summary>
    bool SharesLane(HuaRongDaoContr other)
    {
        var across = Along == X ? Y : X;
        return (int)Edge(across, 1) > (int)other.Edge(across, -1)
            && (int)Edge(across, -1) < (int)other.Edge(across, 1);
    }
}
