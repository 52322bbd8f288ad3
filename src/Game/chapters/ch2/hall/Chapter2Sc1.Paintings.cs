namespace Game;

// The four seasons, paged through in a close-up. Each one seen is remembered for the cabinet's lock.
public sealed partial class Chapter2Sc1
{
    /// <summary>The paintings on the wall: spring (chun), summer (xia), autumn (qiu) and winter (dong).</summary>
    public required Button m_ChunBtn,
        m_XiaBtn,
        m_QiuBtn,
        m_DongBtn;

    /// <summary>The close-up of a painting (hua): hidden at first, and it blocks. All the rest is inside it.</summary>
    public required Node m_HuaObj;

    /// <summary>The same four, large; one shows at a time.</summary>
    public required Node m_Chun,
        m_Xia,
        m_Qiu,
        m_Dong;

    /// <summary>The close-up's arrows, and the button that shuts it.</summary>
    public required Button m_LeftBtn,
        m_RightBtn,
        m_BackBtn;

    /// <summary>The panel with the painting's poem (six lines with its English): hidden at first, and it blocks.</summary>
    public required Node m_DescribeView;
    public required Label m_DescribeText;
    public required Button m_DescribeBtn,
        m_DescribeCloseBtn;

    /// <summary>The season in the close-up, from 0 for spring.</summary>
    int m_HuaCount;

    void HangPaintings()
    {
        OnTapAny([m_ChunBtn, m_XiaBtn, m_QiuBtn, m_DongBtn], View);
        m_LeftBtn.OnTap(() => View(m_HuaCount - 1));
        m_RightBtn.OnTap(() => View(m_HuaCount + 1));
        m_BackBtn.OnTap(m_HuaObj.Hide);
        m_DescribeBtn.OnTap(ReadPoem);
        m_DescribeCloseBtn.OnTap(m_DescribeView.Hide);
    }

    void View(int season)
    {
        Node[] paintings = [m_Chun, m_Xia, m_Qiu, m_Dong];
        m_HuaCount = season;
        m_HuaObj.Show();
        ShowOnly(paintings, season);
        m_LeftBtn.Shown = season > 0;
        m_RightBtn.Shown = season < paintings.Length - 1;
        if (Flags.GuHuaList.Contains(season))
            return;
        Flags.GuHuaList.Add(season);
        Save();
    }

    void ReadPoem()
    {
        m_DescribeView.Show();
        m_DescribeText.Text = SystemText(Ch2Text.SpringPoem + m_HuaCount);
    }
}
