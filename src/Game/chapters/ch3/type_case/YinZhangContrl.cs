namespace Game;

/// <summary>
/// A block of the type case, named for its character: a solid box, 124 square about its origin. It slides
/// any of four ways until it meets something solid, and is always the child of the nearest slot to be had.
/// </summary>
/// <remarks>
/// The other solids stand outside the slots, in a container at the scene's origin, each with its origin 60
/// behind its face: the side walls "墙竖", the top and bottom walls "墙横", and the post "阻挡".
/// </remarks>
public sealed class YinZhangContrl : Behaviour
{
    /// <summary>Rays start this far inside the edges, so that they miss the neighbouring rows.</summary>
    const float Inset = 5;

    /// <summary>How far short of a wall's origin, or of another block's slot, the inset edge stops.</summary>
    const float WallReach = 60,
        BlockReach = 67;

    /// <summary>In world units: far past the case.</summary>
    const float RayLength = 1000;

    /// <summary>What the next step's travel is measured from: after the first, the block's own centre.</summary>
    Vector2? m_LocPos;

    /// <summary>In the case's space.</summary>
    public Vector2 Centre => Slot.Position + Node.Position;

    Node Slot => Node.Parent!;
    Node Case => Slot.Parent!;
    Vector2 InsetHalf => Node.Rect.Size / 2 - new Vector2(Inset);

    /// <summary>One step of a drag that began at <paramref name="locPos"/> and has come to <paramref name="pos"/>.</summary>
    public void Move(Vector2 locPos, Vector2 pos)
    {
        if (Node.Tag == HuaRongDaoContr.FixedTag)
            return;
        m_LocPos ??= pos;
        var way = WayOf(pos - locPos);
        if (way == Vector2.Zero || RayCast(way) is not { } obstacle)
            return;

        Node.Position += way * Math.Min(Vector2.Dot(pos - m_LocPos.Value, way), RoomBefore(obstacle, way));
        if (way.X == 0)
            Node.X = 0;
        TakeNearestSlot();
        m_LocPos = Centre;
    }

    /// <summary>Let go, it drops into its slot.</summary>
    public void UpMouse()
    {
        m_LocPos = null;
        TakeNearestSlot();
        Node.Position = Vector2.Zero;
    }

    /// <summary>The way that a drag is nearest to; zero for no drag. A true diagonal to the right goes right.</summary>
    static Vector2 WayOf(Vector2 drag) =>
        drag.X >= Math.Abs(drag.Y) || -drag.X > Math.Abs(drag.Y)
            ? new(Math.Sign(drag.X), 0)
            : new(0, Math.Sign(drag.Y));

    /// <summary>The nearest solid ahead of its middle or of either flank.</summary>
    Node? RayCast(Vector2 way)
    {
        var flank = new Vector2(way.Y, way.X) * InsetHalf;
        Vector2[] origins = [Centre + flank, Centre, Centre - flank];
        return origins
            .SelectMany(origin =>
                Rays.CastAll(Case.LocalToCanvas(origin) / Screen.UnitsPerWorldUnit, way, RayLength)
            )
            .Where(hit => hit.Node != Node)
            .OrderBy(hit => hit.Distance)
            .Select(hit => hit.Node)
            .FirstOrDefault();
    }

    float RoomBefore(Node obstacle, Vector2 way)
    {
        var (at, reach) = obstacle.Name is "阻挡" or "墙竖" or "墙横"
            ? (obstacle.Position, WallReach)
            : (obstacle.Parent!.Position, BlockReach);
        return Vector2.Dot(at - (Centre + way * InsetHalf), way) - reach;
    }

    void TakeNearestSlot()
    {
        var nearest = Case
            .Children.Where(slot => slot.Children.Count == 0)
            .Append(Slot)
            .MinBy(slot => Vector2.DistanceSquared(slot.Position, Centre))!;
        Node.SetParent(nearest, stayInPlace: true);
    }
}
