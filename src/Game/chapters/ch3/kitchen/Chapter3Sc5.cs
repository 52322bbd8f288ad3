namespace Game;

/// <summary>The vegetable rack: swapped two at a time into the wreath's order, it gives up the chili.</summary>
/// <remarks>
/// Each vegetable is a child of the scene, named as in <see cref="Vegetables"/>. Its first child is its hidden
/// highlight; its second bears the same name as itself and has <c>data-tap="OnClickObj"</c>.
/// </remarks>
public sealed class Chapter3Sc5 : Chapter3Scene
{
    /// <summary>The x of the four pegs.</summary>
    static readonly int[] PosXList = [-400, -150, 150, 400];

    public required Chapter3Sc4 m_Sc4;
    public required Button m_ToSc4;

    /// <summary>The vegetable tapped first, while it waits for a second.</summary>
    Node? m_LocObj;

    List<string> Order => Flags.m_ChuFangQiangList;

    public void OnClickObj()
    {
        if (Flags.m_ChuFangQiang)
            return;
        var tapped = Pointer.Selected!;
        if (m_LocObj == null)
        {
            m_LocObj = tapped;
            HighlightOf(tapped).Show();
            return;
        }
        Swap(Order.IndexOf(m_LocObj.Name), Order.IndexOf(tapped.Name));
        if (Order.SequenceEqual(Vegetables.Solution) && Clues.Suffice(Flags.m_KanLingTangHuaQuan))
            Solve();
    }

    protected override void OnCreate() => LinkOutOfGame(m_ToSc4, m_Sc4);

    protected override void OnArrive() => TapPenalty = false;

    protected override void Refresh()
    {
        if (m_LocObj != null)
            HighlightOf(m_LocObj).Hide();
        m_LocObj = null;
        Vegetables.Hang(this, Order, PosXList);
    }

    static Node HighlightOf(Node vegetable) => vegetable.Parent![0];

    void Swap(int a, int b)
    {
        (Order[a], Order[b]) = (Order[b], Order[a]);
        Refresh();
        SoundIfIdle(Ch3Sound.HangerMoves);
    }

    void Solve()
    {
        Flags.m_ChuFangQiang = true;
        CompleteStep(Ch3Step.OrderVegetables);
        Give(Ch3Prop.Chili);
    }
}
