namespace Game;

/// <summary>
/// The pieces of the jar's lid: sixteen tiles at ±97 and ±291, which go round a centre four at a time, and a
/// boss on each of the five centres, which turns where it stands. All are upright when it is solved.
/// </summary>
/// <remarks>The bosses are named "中心" (the middle), "白虎中心", "玄武中心", "凤凰中心" and "青龙中心".</remarks>
public sealed class Turntable(IReadOnlyList<Node> pieces)
{
    /// <summary>The middle boss may end at any angle.</summary>
    const string Middle = "中心";

    const float Reach = 200;
    const float DegreesPerSecond = 120;

    /// <summary>A turn stops a little short of these lines, and is pulled onto them from within <see cref="Pull"/>.</summary>
    static readonly float[] GridLines = [-291, -97, 97, 291];
    const float Pull = 10;

    readonly (Vector2 Position, float Angle)[] _starts =
    [
        .. pieces.Select(piece => (piece.Position, piece.Angle)),
    ];

    /// <summary>The pieces of the turn in progress.</summary>
    List<Node> m_XZList = [];

    /// <summary>Its centre; null between turns.</summary>
    Node? m_Target;

    /// <summary>How far it has come, in degrees.</summary>
    float rotValue;

    /// <summary>Asked as each turn ends, so it is written to allocate nothing.</summary>
    public bool IsSolved
    {
        get
        {
            for (var i = 0; i < pieces.Count; i++)
                if (pieces[i].Angle != 0 && pieces[i].Name != Middle)
                    return false;
            return true;
        }
    }

    public void Reset()
    {
        foreach (var (piece, start) in pieces.Zip(_starts))
            (piece.Position, piece.Angle) = start;
    }

    /// <summary>Starts a quarter turn clockwise.</summary>
    public void BeginTurn(Node centre)
    {
        (m_Target, rotValue) = (centre, 0);
        m_XZList = [.. pieces.Where(piece => Vector2.Distance(piece.Position, centre.Position) < Reach)];
    }

    /// <returns>Whether a turn ended in this step.</returns>
    public bool Advance(float seconds)
    {
        if (m_Target == null)
            return false;
        var degrees = DegreesPerSecond * seconds;
        rotValue += degrees;
        if (rotValue >= 90)
        {
            foreach (var piece in m_XZList)
                Settle(piece);
            m_Target = null;
            return true;
        }
        foreach (var piece in m_XZList)
            if (piece.Name.EndsWith(Middle, StringComparison.Ordinal))
                piece.Angle -= degrees;
            else
                piece.TurnAround(m_Target, -degrees);
        return false;
    }

    static void Settle(Node piece)
    {
        piece.Angle = 10 * MathF.Round(piece.Angle / 10);
        piece.Position = new(Snap(piece.X), Snap(piece.Y));
    }

    static float Snap(float value)
    {
        foreach (var line in GridLines)
            if (Math.Abs(value - line) < Pull)
                return line;
        return value;
    }
}
