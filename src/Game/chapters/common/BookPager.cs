namespace Game;

/// <summary>
/// The close-up of a book: its pages turn, and some have a text to read. It is the script of the
/// close-up's own node, which starts hidden and swallows taps; a scene binds that node and calls
/// <see cref="Open"/>.
/// </summary>
public sealed class BookPager : Behaviour
{
    const float TurnSeconds = 1;
    const float PaperMargin = 50;

    /// <summary>
    /// The book. "open_01_star" shows page 0, the cover. For each later page N, "open_0N_Z" turns forward
    /// onto it and "open_0N_F" back off it; each lasts at most 1 s and holds its last pose.
    /// </summary>
    public required Puppet m_Book;

    /// <summary>Turn back, turn forward, and put the book down.</summary>
    public required Button m_LeftBtn,
        m_RightBtn,
        m_ShuViewClose;

    /// <summary>Opens the text of the page; shown only on pages that have one.</summary>
    public required Button m_OpenDescribeBtn;

    /// <summary>The text panel, hidden at first and covering the book. It holds the next three.</summary>
    public required Node m_DescribeView;

    public required Label m_DescribeText;

    /// <summary>The sheet behind the text, centred on its own origin; it is stretched to fit the text.</summary>
    public required Node m_DescribePaper;

    public required Button m_CloseDescribeBtn;

    int _lastPage;
    int[] _texts = [];

    /// <summary>After each turn, with the new page in <see cref="ShuCount"/>.</summary>
    public event Action? Turned;

    public event Action? Closed;

    /// <summary>The page that shows (shu: book); 0 is the cover.</summary>
    public int ShuCount { get; private set; }

    /// <summary>Shows the book at its cover.</summary>
    /// <param name="texts">The system texts of page 1, page 2 and so on; later pages have none.</param>
    public void Open(int lastPage, params int[] texts)
    {
        (_lastPage, _texts, ShuCount) = (lastPage, texts, 0);
        Show();
        m_Book.Play("open_01_star");
        m_OpenDescribeBtn.Hide();
        m_DescribeView.Hide();
    }

    protected override void OnCreate()
    {
        m_RightBtn.OnTap(TurnForward);
        m_LeftBtn.OnTap(TurnBack);
        m_OpenDescribeBtn.OnTap(ShowText);
        m_CloseDescribeBtn.OnTap(m_DescribeView.Hide);
        m_ShuViewClose.OnTap(() =>
        {
            Hide();
            Closed?.Invoke();
        });
    }

    void TurnForward()
    {
        if (ShuCount < _lastPage)
            TurnTo(ShuCount + 1, $"open_0{ShuCount + 1}_Z", m_RightBtn);
    }

    void TurnBack()
    {
        if (ShuCount > 0)
            TurnTo(ShuCount - 1, $"open_0{ShuCount}_F", m_LeftBtn);
    }

    void TurnTo(int page, string clip, Button arrow)
    {
        Sound("com_page");
        m_Book.Play(clip);
        arrow.Enabled = false;
        After(TurnSeconds, () => arrow.Enabled = true);
        ShuCount = page;
        m_OpenDescribeBtn.Shown = page >= 1 && page <= _texts.Length;
        Turned?.Invoke();
    }

    void ShowText()
    {
        m_DescribeView.Show();
        m_DescribeText.Text = SystemText(_texts[ShuCount - 1]);
        m_DescribePaper.Scale =
            (m_DescribeText.Measure() + new Vector2(PaperMargin)) / m_DescribePaper.Rect.Size;
    }
}
