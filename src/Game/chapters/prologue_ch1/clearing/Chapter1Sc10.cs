namespace Game;

/// <summary>
/// The tomb's panel: four stone tiles slide in a channel, and must stand in the order of the wind chime.
/// <code>
///     5     6
///  0  1 2 3 4
///     8     7
/// </code>
/// </summary>
public sealed class Chapter1Sc10 : Chapter1Scene, IPointerListener
{
    /// <summary>Each pair of linked cells, from left to right or from bottom to top.</summary>
    static readonly (int From, int To, Vector2 Way)[] Links =
    [
        (0, 1, Vector2.UnitX),
        (1, 2, Vector2.UnitX),
        (2, 3, Vector2.UnitX),
        (3, 4, Vector2.UnitX),
        (8, 1, Vector2.UnitY),
        (1, 5, Vector2.UnitY),
        (7, 4, Vector2.UnitY),
        (4, 6, Vector2.UnitY),
    ];

    /// <summary>Bird, fish, flower and butterfly, in cells 1 to 4.</summary>
    static readonly string[] Answer = ["鸟", "鱼", "花", "蝶"];

    public required Chapter1Sc6 m_Sc6;
    public required Button m_ToSc6Btn;

    /// <summary>
    /// Its children are the cells "格子0" to "格子8", in that order: groups that draw nothing themselves, more
    /// than 120 apart across and 170 up. A tile is the only child of its cell, centred on it, with the script
    /// <see cref="BoxMoveController"/> and one of the names in <see cref="Answer"/>.
    /// </summary>
    public required Node m_GridContent;

    BoxMoveController? _clickedImage;

    /// <summary>The screen point from which the direction of the drag is measured.</summary>
    public Vector2 StartClickPos { get; set; }

    bool IsSolved => Answer.Index().All(tile => m_GridContent[tile.Index + 1].Child(tile.Item) != null);

    protected override void OnCreate() => LinkOutOfGame(m_ToSc6Btn, m_Sc6);

    protected override void OnArrive() => TapPenalty = false;

    /// <summary>The cells linked to this one, each with the way to it.</summary>
    public IEnumerable<(Node Cell, Vector2 Way)> Neighbours(Node cell)
    {
        foreach (var (from, to, way) in Links)
        {
            if (m_GridContent[from] == cell)
                yield return (m_GridContent[to], way);
            else if (m_GridContent[to] == cell)
                yield return (m_GridContent[from], -way);
        }
    }

    public void OnPointerDown(PointerEvent press)
    {
        StartClickPos = press.Position;
        _clickedImage = press.Target.Get<BoxMoveController>();
    }

    public void OnDrag(PointerEvent drag) => _clickedImage?.Move(StartClickPos, drag.Position);

    public void OnPointerUp(PointerEvent release)
    {
        _clickedImage?.MovePos();
        _clickedImage = null;

        // A tap on the closing fade arrives here too, and must not win a second time.
        if (release.Target != m_Mask && IsSolved && Clues.Suffice(Flags.KanFengLing))
            Win();
    }

    void Win()
    {
        Flags.MuBeiYouXi = true;
        Save();
        Close(() =>
        {
            TapPenalty = true;
            Sound(Ch1Sound.TombOpens);
            m_Sc6.MuBeiWin();
        });
    }
}
