namespace Game;

/// <summary>The wooden box: four coins on its lid copy the window's handprints, and inside is the book of the quenching talisman.</summary>
public sealed partial class Chapter2Sc19 : Chapter2Scene
{
    /// <summary>The column of each row's coin, from the top.</summary>
    static readonly int[] Code = [0, 3, 1, 2];

    public required Chapter2Sc16 m_Sc16;

    /// <summary>Back to the altar (shen tan).</summary>
    public required Button m_BackShenTan;

    /// <summary>The box with its lid (gai zi) shut, and open. The paste, 178, is inside the open one.</summary>
    public required Node m_GaiZi,
        m_GaiZiOpen;

    /// <summary>In the shut lid: the way to its close-up.</summary>
    public required Button m_OpenBtn;

    /// <summary>In the shut lid: its rows from the top, each with a named coin for every column. Columns 2, 1, 3, 0 show at first.</summary>
    public required Node m_Obj1,
        m_Obj2,
        m_Obj3,
        m_Obj4;

    /// <summary>The puzzle's (jie mi) close-up (hidden at first; it blocks), and the button that shuts it.</summary>
    public required Node m_JieMiView;
    public required Button m_BackBtn;

    /// <summary>Its rows from the top. Each has four buttons for children, from the left, with their origins at their centres.</summary>
    public required List<Node> m_ContTraList;

    /// <summary>Each row's coin (ying bi), at the origin of one of its buttons: columns 2, 1, 3, 0 at first.</summary>
    public required List<Node> m_YingBiList;

    IEnumerable<int> Columns =>
        m_ContTraList.Zip(
            m_YingBiList,
            (row, coin) => row.Children.TakeWhile(pane => pane != coin.Parent).Count()
        );

    public override void OnOpen()
    {
        OpenAtOnce();
        Refresh();
    }

    protected override void OnCreate()
    {
        Link(m_BackShenTan, m_Sc16);
        m_OpenBtn.OnTap(() => m_JieMiView.Shown = !Flags.FaTanMuHe);
        m_BackBtn.OnTap(LeaveLid);
        foreach (var (row, coin) in m_ContTraList.Zip(m_YingBiList))
        foreach (var pane in row.Children)
            pane.Need<Button>().OnTap(() => Slide(coin, pane));
        WireBook();
    }

    protected override void Refresh()
    {
        HideFixtures();
        m_GaiZi.Shown = !Flags.FaTanMuHe;
        ShowWhile(Flags.FaTanMuHe, m_GaiZiOpen, m_ShuOpenView);
    }

    void Slide(Node coin, Node pane)
    {
        Sound(Ch2Sound.CoinSlides);
        coin.SetParent(pane);
        coin.Position = Vector2.Zero;
        if (Columns.SequenceEqual(Code) && Clues.Suffice(Flags.IsLookZouLangChuang))
            OpenLid();
    }

    void OpenLid()
    {
        CompleteStep(Ch2Step.BoxOpened);
        Flags.FaTanMuHe = true;
        m_JieMiView.Hide();
        Save();
        Refresh();
        Sound(Ch2Sound.BoxOpens);
    }

    void LeaveLid()
    {
        m_JieMiView.Hide();
        foreach (var (row, column) in new[] { m_Obj1, m_Obj2, m_Obj3, m_Obj4 }.Zip(Columns))
            ShowOnly(row.Children, column);
    }
}
