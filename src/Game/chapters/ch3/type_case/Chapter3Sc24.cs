namespace Game;

/// <summary>The type case: six blocks, set as the side room's window shows them, free the seal.</summary>
public sealed class Chapter3Sc24 : Chapter3Board<YinZhangContrl>
{
    static readonly (int Slot, string Character)[] Solution =
    [
        (0, "意"),
        (2, "十"),
        (3, "系"),
        (6, "春"),
        (7, "几"),
        (10, "蹄"),
    ];

    public required Chapter3Sc23 m_Sc23;
    public required Button m_BackBtn,
        m_RefreshBtn,
        m_PassBtn;

    /// <summary>
    /// The case, at the scene's origin and unscaled. Its children are the twelve named slots, by rows. A slot
    /// holds nothing, a <see cref="YinZhangContrl"/> at its origin, or the post as a named picture.
    /// </summary>
    public required Node m_MuKuaiContent;

    /// <summary>The seal in its clasp.</summary>
    public required Node m_Seal;

    /// <summary>The blocks, and the slot in which each began.</summary>
    readonly List<(YinZhangContrl Block, Node Start)> m_MuKuaiList = [];

    bool IsSolved => Solution.All(place => m_MuKuaiContent[place.Slot].Child(place.Character) != null);

    protected override void OnCreate()
    {
        Link(m_BackBtn, m_Sc23);
        m_RefreshBtn.OnTap(OnClickRefreshBtn);
        m_PassBtn.OnTap(Win);
        foreach (var slot in m_MuKuaiContent.Children)
            if (slot.Children is [var first, ..] && first.Get<YinZhangContrl>() is { } block)
                m_MuKuaiList.Add((block, slot));
    }

    protected override void Refresh() => m_Seal.Shown = !Flags.m_YinZhang;

    protected override YinZhangContrl? Pick(Vector2 point) =>
        m_MuKuaiList.Select(entry => entry.Block).FirstOrDefault(block => Covers(block, block.Centre, point));

    protected override void Drag(YinZhangContrl block, Vector2 pressedAt, Vector2 point) =>
        block.Move(pressedAt, point);

    protected override void Drop(YinZhangContrl block)
    {
        block.UpMouse();
        if (IsSolved && Clues.Suffice(Flags.m_ChuoChuangHu))
            Win();
    }

    void OnClickRefreshBtn()
    {
        foreach (var (block, start) in m_MuKuaiList)
            block.Node.SetParent(start);
    }

    void Win()
    {
        // The seal can also be lifted straight from its clasp, and there is only one.
        if (Flags.m_YinZhang)
        {
            Say(Ch3Dialogue.TypeCaseRead);
            return;
        }
        Flags.TakeSeal(onCardClosed: () => GoTo(m_Sc23));
        Refresh();
    }
}
