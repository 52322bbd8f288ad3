namespace Game;

// The book (shu) in the box. The patched talisman is laid on its last page, and then gone over with the brush.
public sealed partial class Chapter2Sc19
{
    const int LastPage = 2;

    public required Chapter2Sc20 m_Sc20;

    /// <summary>The book lying in the open box, clear of the paste.</summary>
    public required Button m_ShuOpenView;

    /// <summary>Its close-up: two pages, with up to ten lines of text to the first. It holds the next two.</summary>
    public required BookPager m_ShuView;

    /// <summary>The glowing frame on the last page: fixture 269.</summary>
    public required PropController m_ShuProp;

    /// <summary>The talisman (fu zhi) laid in that frame, and over it: fixture 270.</summary>
    public required PropController m_ShuFuZhiProp;

    void WireBook()
    {
        m_ShuOpenView.OnTap(() => m_ShuView.Open(LastPage, Ch2Text.QuenchingTalisman));
        m_ShuView.Turned += FollowPage;
        m_ShuView.Closed += HideFixtures;
        // After a drawing given up the book is still on its last page, and this brings the frame back.
        m_ShuView.m_RightBtn.OnTap(FollowPage);
        OnUse(m_ShuProp, LayTalisman);
        OnUse(m_ShuFuZhiProp, TakeUpBrush);
    }

    void FollowPage()
    {
        if (m_ShuView.ShuCount == LastPage)
            m_ShuProp.Show();
        else
            HideFixtures();
    }

    void HideFixtures() => ShowWhile(false, m_ShuProp, m_ShuFuZhiProp);

    // Both props are handed back: only a finished drawing uses them up.
    void LayTalisman()
    {
        m_ShuFuZhiProp.Show();
        HandBack(Ch2Prop.PatchedTalisman);
    }

    void TakeUpBrush()
    {
        HandBack(Ch2Prop.Brush);
        GoTo(m_Sc20);
        Refresh();
    }
}
