namespace Game;

/// <summary>The hall of the past, where a ghost child trades the workshop's key for her ball.</summary>
public sealed class Chapter4Sc23 : Chapter4Scene
{
    public required Chapter4Sc17 m_Sc17;
    public required Chapter4Sc24 m_Sc24;

    /// <summary>The way out to the yard, and the table with the ledger.</summary>
    public required Button m_ToSc17,
        m_ToSc24;

    /// <summary>Where the ghost (gui) settles: fixture 563, a bare tap area.</summary>
    public required PropController m_GuiProp;

    /// <summary>The red cloth (hong bu): pick-up 532.</summary>
    public required Node m_HongBu;

    /// <summary>A paper doll holding the ball. It covers the fixture once the key is his.</summary>
    public required Node m_ZhiRenMask;

    /// <summary>The child rushing out and settling; its clip starts anew at each visit. Hidden at first; takes no taps.</summary>
    public required Node m_XiaoGuiChu;

    /// <summary>The child holding out the key (yao shi), 2.667 s. Hidden at first.</summary>
    public required Node m_YaoShiGui;

    protected override void OnCreate()
    {
        Link(m_ToSc17, m_Sc17);
        Link(m_ToSc24, m_Sc24);
        OnUse(m_GuiProp, OnClickGuiProp);
    }

    protected override void Refresh()
    {
        var traded = EverHeld(Ch4Prop.WorkshopKey);
        if (!traded)
            Startle();
        Music(Ch4Sound.OldYardMusic);
        m_ZhiRenMask.Shown = traded;
        m_HongBu.Shown = !EverHeld(Ch4Prop.RedCloth);
    }

    void Startle()
    {
        Flags.FirstOpenShenTang = true;
        Save();
        // Shown afresh, so that she moves with her cry on later visits too.
        m_XiaoGuiChu.Hide();
        m_XiaoGuiChu.Show();
        Sound(Ch4Sound.ChildRushes);
    }

    void OnClickGuiProp()
    {
        m_XiaoGuiChu.Hide();
        HandBack(Ch4Prop.Ball);
        Sound(Ch4Sound.ChildTrades);
        Perform(
            m_YaoShiGui,
            2.667f,
            () =>
            {
                Give(Ch4Prop.WorkshopKey);
                TakeAway(Ch4Prop.Ball);
                Refresh();
            }
        );
    }
}
