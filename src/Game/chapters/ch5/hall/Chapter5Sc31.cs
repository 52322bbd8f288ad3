namespace Game;

/// <summary>The new hall's west table: Changsheng's note, whose drawing tells how to set the stone disc.</summary>
public sealed class Chapter5Sc31 : Chapter5Scene
{
    public required Chapter5Sc4 m_Sc4;
    public required Button m_ToSc4;

    /// <summary>The folded note on the table.</summary>
    public required Button m_DianJiDian;

    /// <summary>The note (zhi: paper) opened. It starts hidden, swallows taps and holds the next two.</summary>
    public required Node m_ZhiBg;

    /// <summary>Put the note down, and read its words.</summary>
    public required Button m_BackBtn,
        m_OpenDescribeBtn;

    /// <summary>The panel with those words, as large as the screen. It starts hidden, and a tap closes it.</summary>
    public required Button m_DescribeView;

    public required Label m_DescribeText;

    protected override void OnCreate()
    {
        Link(m_ToSc4, m_Sc4);
        m_DianJiDian.OnTap(Unfold);
        m_BackBtn.OnTap(m_ZhiBg.Hide);
        m_OpenDescribeBtn.OnTap(ShowWords);
        m_DescribeView.OnTap(m_DescribeView.Hide);
    }

    void Unfold()
    {
        Sound(Ch5Sound.Page);
        Mark(ref Flags.m_GongZhuoZhi);
        m_ZhiBg.Show();
    }

    void ShowWords()
    {
        m_DescribeView.Show();
        m_DescribeText.Text = SystemText(Ch5Text.Note);
    }
}
