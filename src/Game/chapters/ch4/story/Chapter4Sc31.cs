namespace Game;

/// <summary>The closing texts: four paragraphs, a tap for each, and the chapter ends.</summary>
public sealed class Chapter4Sc31 : Chapter4Scene
{
    const string Indent = "\u3000\u3000";

    /// <summary>The paragraphs, from the top. Each is at opacity 0 in the layout.</summary>
    public required Label m_Describe1,
        m_Describe2,
        m_Describe3,
        m_Describe4;

    /// <summary>Covers the screen.</summary>
    public required Button m_Btn;

    Label[] Paragraphs => [m_Describe1, m_Describe2, m_Describe3, m_Describe4];

    protected override void OnArrive()
    {
        TapPenalty = false;
        EnterHub(Ch4Place.End);
        Music(Ch4Sound.ClosingMusic);
    }

    protected override void Refresh()
    {
        foreach (var (paragraph, text) in Paragraphs.Zip(Ch4Text.Closing))
            paragraph.Text = SystemText(text).Replace("%", Indent);
        Reveal(0);
    }

    void Reveal(int index)
    {
        Action next = index + 1 < Paragraphs.Length ? () => Reveal(index + 1) : FadeAway;
        m_Btn.Tapped.Clear();
        Paragraphs[index].Node.FadeTo(1, 1).Then(() => m_Btn.OnTap(next));
    }

    void FadeAway()
    {
        m_Btn.Tapped.Clear();
        var fade = Node.Sequence();
        foreach (var paragraph in Paragraphs)
            fade.Join(paragraph.Node.FadeTo(0, 2));
        fade.Then(EndChapter);
    }

    static void EndChapter()
    {
        TapPenalty = true;
        StepContorller.ChapterEnd();
        Blocked = false;
    }
}
