namespace Game;

/// <summary>The side room's paper window: holes poked in it show how the type case is to be set.</summary>
public sealed class Chapter3Sc11 : Chapter3Scene
{
    public required Chapter3Sc3 m_Sc3;
    public required Button m_BackBtn;

    /// <summary>Its children are the panes, each a button. Pane, hole and character go together by their order.</summary>
    public required Node m_KongContent;

    /// <summary>Its children are the torn holes, each named and hidden at first.</summary>
    public required Node m_ImageContent;

    /// <summary>Its children, each named, are the characters or sights seen through the holes.</summary>
    public required Node m_ZiContent;

    /// <summary>Papers the holes over again.</summary>
    public required Button m_RefreshBtn;

    /// <summary>The half photograph in the frame, and the button that closes its close-up.</summary>
    public required Button m_OpenZiView,
        m_BackSc11Btn;

    /// <summary>That close-up. Starts hidden.</summary>
    public required Node m_ZiView;

    /// <summary>That half itself, in the frame and in the close-up, until the two are joined.</summary>
    public required List<Node> m_OtherHalf;

    protected override void OnCreate()
    {
        Link(m_BackBtn, m_Sc3);
        m_OpenZiView.OnTap(TouchPhotograph);
        m_BackSc11Btn.OnTap(m_ZiView.Hide);
        m_RefreshBtn.OnTap(PaperOver);
        foreach (var (pane, hole) in m_KongContent.Children.Zip(m_ImageContent.Children))
            pane.Need<Button>().OnTap(() => OnClickKongBtn(hole));
    }

    protected override void OnArrive()
    {
        if (!EverHeld(Ch3Prop.TungOil))
            Give(Ch3Prop.TungOil);
    }

    protected override void Refresh()
    {
        ShowWhile(!EverHeld(Ch3Prop.Photograph), [.. m_OtherHalf]);
        foreach (var (sight, hole) in m_ZiContent.Children.Zip(m_ImageContent.Children))
            sight.Shown = hole.Shown;
    }

    void OnClickKongBtn(Node hole)
    {
        FirstTime(ref Flags.m_ChuoChuangHu);
        hole.Show();
        Refresh();
    }

    void PaperOver()
    {
        foreach (var hole in m_ImageContent.Children)
            hole.Hide();
        Refresh();
    }

    void TouchPhotograph()
    {
        if (!IsSelected(Ch3Prop.HalfPhotograph))
        {
            m_ZiView.Show();
            return;
        }
        Give(Ch3Prop.Photograph);
        TakeAway(Ch3Prop.HalfPhotograph);
        Refresh();
    }
}
