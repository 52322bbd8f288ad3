namespace Game;

// The close-up of the jar's lid.
public sealed partial class Chapter3Sc26
{
    /// <summary>A bare tap area on the jar, and the button that closes the close-up.</summary>
    public required Button m_OpenTanZiView,
        m_BackTanZi;

    /// <summary>The close-up, with all that follows inside it. Starts hidden.</summary>
    public required Node m_TanZiView;

    public required Button m_RefreshBtn,
        m_PassBtn;

    /// <summary>Its children are the pieces, as <see cref="Turntable"/> describes them.</summary>
    public required Node m_XuanZhuanContent;

    /// <summary>Over the pieces: the white tiger, black tortoise, vermilion bird and azure dragon.</summary>
    public required Button m_BaiHuBtn,
        m_XuanWuBtn,
        m_ZhuQueBtn,
        m_QingLongBtn;

    /// <summary>What each beast turns about, placed in the pieces' space. Its button may serve as this too.</summary>
    public required Node m_BaiHuTra,
        m_XuanWuTra,
        m_ZhuQueTra,
        m_QingLongTra;

    /// <summary>The middle, placed in the pieces' space. It turns about its own origin.</summary>
    public required Button m_CenterBtn;

    Turntable _lid = null!;

    protected override void OnPhysicsStep()
    {
        if (!_lid.Advance(Clock.PhysicsStep))
            return;
        if (_lid.IsSolved)
            Win();
        else
            BlockFor(0.2f);
    }

    void WireLid()
    {
        _lid = new(m_XuanZhuanContent.Children);
        m_OpenTanZiView.OnTap(() => ShowLid(true));
        m_BackTanZi.OnTap(() => ShowLid(false));
        m_RefreshBtn.OnTap(_lid.Reset);
        OnReward(m_PassBtn, Win);
        m_BaiHuBtn.OnTap(() => RotVoid(m_BaiHuTra));
        m_XuanWuBtn.OnTap(() => RotVoid(m_XuanWuTra));
        m_ZhuQueBtn.OnTap(() => RotVoid(m_ZhuQueTra));
        m_QingLongBtn.OnTap(() => RotVoid(m_QingLongTra));
        m_CenterBtn.OnTap(() => RotVoid(m_CenterBtn));
    }

    void ShowLid(bool shown)
    {
        m_TanZiView.Shown = shown;
        TapPenalty = !shown;
    }

    void RotVoid(Node centre)
    {
        Blocked = true;
        _lid.BeginTurn(centre);
        SoundIfIdle(Ch3Sound.LidTurns);
    }
}
