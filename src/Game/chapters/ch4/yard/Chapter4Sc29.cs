namespace Game;

/// <summary>The old hall's door: four beasts slide about a diamond of five slots until each is in its place.</summary>
public sealed class Chapter4Sc29 : Chapter4Scene
{
    const int Centre = 4;

    /// <summary>Tortoise, dragon, tiger and bird.</summary>
    static readonly string[] Answer = ["龟", "龙", "虎", "鸟"];

    public required Chapter4Sc17 m_Sc17;
    public required Chapter4Sc23 m_Sc23;
    public required Button m_ToSc17;

    /// <summary>The lock on the door, and the way out of its close-up.</summary>
    public required Button m_OpenView,
        m_CloseView;

    /// <summary>The close-up of the lock (suo), hidden at first. It blocks.</summary>
    public required Node m_SuoView;

    /// <summary>
    /// The layout gives the slots "1" to "5": top, right, left, bottom, centre. A slot's only child is the
    /// token at its origin: a button named for its beast, whose first child is its glow, hidden at first.
    /// The tokens join the list on creation.
    /// </summary>
    public required List<Button> m_LockList;

    /// <summary>The picked token. It stays picked until another is.</summary>
    Button? m_CurrentBtn;

    protected override void OnCreate()
    {
        Link(m_ToSc17, m_Sc17);
        LinkLock(m_OpenView, m_SuoView, m_CloseView);
        m_LockList = [.. m_LockList, .. m_LockList.SelectMany(slot => Each<Button>(slot))];
        OnTapAny(m_LockList, OnClickBtn);
    }

    void OnClickBtn(int index)
    {
        Sound(Ch4Sound.TokenSlides);
        if (index > Centre)
            Pick(m_LockList[index]);
        else if (m_CurrentBtn != null)
            Slide(m_CurrentBtn, index);
        if (IsSolved && Clues.Suffice(Flags.UseLaZhu))
            Unlock();
    }

    void Pick(Button token)
    {
        m_CurrentBtn?.Node[0].Hide();
        m_CurrentBtn = token;
        token.Node[0].Show();
    }

    void Slide(Node token, int to)
    {
        var from = m_LockList.FindIndex(slot => slot.Node == token.Parent);
        // Opposite corners: top and bottom are entries 0 and 3, right and left 1 and 2.
        var crossesCentre = from + to == 3;
        if (TokenIn(to) != null || (crossesCentre && TokenIn(Centre) != null))
            return;
        token.SetParent(m_LockList[to]);
        token.Position = Vector2.Zero;
    }

    string? TokenIn(int slot) => m_LockList[slot].Node.Children is [var token, ..] ? token.Name : null;

    bool IsSolved => Enumerable.Range(0, Answer.Length).Select(TokenIn).SequenceEqual(Answer);

    void Unlock()
    {
        Mark(ref Flags.DongWuSuo, Ch4Step.OpenFourSymbols);
        m_SuoView.Hide();
        GoTo(m_Sc23);
    }
}
