namespace Game;

/// <summary>
/// The card of a prop (PropGetView.svg), pushed with its row: a free tip that nudges, and a sealed one that
/// tells. More of its fields are in <see cref="SealedCard"/>.
/// </summary>
public sealed class PropGetView : SealedCard
{
    const float GrowSeconds = 0.2f;

    /// <summary>The card with all that is on it. It grows from its origin.</summary>
    public required Node m_Bg;

    /// <summary>Where the prop's picture goes (data-size and data-fit).</summary>
    public required Picture m_PropIcon;

    /// <summary>Its name, its description, and the tip under the seal, each in two languages.</summary>
    public required Label m_PropName,
        m_PropDescribe,
        m_PropTips;

    /// <summary>Tears the seal.</summary>
    public required Button m_GetTipsAdBtn;

    /// <summary>The free tip's hidden panel, and its words.</summary>
    public required Node m_PropTipsObj;
    public required Label m_PropTipsText;

    /// <summary>Show that panel, and hide it.</summary>
    public required Button m_PropTipsBtn,
        m_CloseTipsBtn;

    public Struct_Prop m_Prop = null!;

    bool _isShrinking;

    protected override Button SealButton => m_GetTipsAdBtn;

    static Chapter0PlayerData Progress => Tutorial.Progress;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_CloseBtn.OnTap(Shrink);
        m_PropTipsBtn.OnTap(m_PropTipsObj.Show);
        m_CloseTipsBtn.OnTap(m_PropTipsObj.Hide);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        ShowProp((Struct_Prop)Params[0]);
        _isShrinking = false;
        m_Bg.Scale = Vector2.Zero;
        m_Bg.ScaleTo(1, GrowSeconds);
        NoteCardSeen();
    }

    protected override void OnClose()
    {
        base.OnClose();
        m_Bg.StopTweens();
        if (Tutorial.IsRunning)
        {
            NoteCardSeen();
            if (Tutorial.HasGained(Tutorial.DippedBrush))
                Tutorial.Fire(Tutorial.LeaveTable);
            Tutorial.Fire(Tutorial.RefreshTable);
        }
        GameController.m_CloseGetViewCallBack?.Invoke();
        GameController.m_CloseGetViewCallBack = null;
    }

    protected override void Reveal()
    {
        DataManager.playerData.LockPropTips.Add((int)m_Prop.id);
        m_GuideAdTips.Hide();
        m_PropTips.Show();
        TearSeal(() =>
        {
            Progress.IsPropAdBtn = true;
            DataController.SetPlayerData();
            ShowGuides(Progress.IsPropAdBtn, Progress.IsClosePropView);
        });
    }

    void ShowProp(Struct_Prop prop)
    {
        m_Prop = prop;
        SpriteManager.GetSprite(prop.propPath, m_PropIcon, true);
        m_PropName.Text = prop.propNameCh;
        m_PropDescribe.Text = prop.propDescibeCh;
        m_PropTips.Text = prop.propAdTips;
        m_PropTipsText.Text = prop.propTipsCh;
        m_PropTipsObj.Hide();
        m_PropTips.Shown = DataManager.playerData.LockPropTips.Contains((int)prop.id);
        ShowSeal(!m_PropTips.Shown);
        ShowGuides(Progress.IsPropAdBtn, Progress.IsClosePropView);
    }

    /// <summary>The tutorial waits for the first card of all, and for the first once the talisman is held.</summary>
    void NoteCardSeen()
    {
        if (Tutorial.IsRunning && !Progress.IsClosePropView)
        {
            m_GuideCloseTips.Hide();
            Progress.IsClosePropView = true;
            DataController.SetPlayerData();
        }
        if (Tutorial.HasGained(Tutorial.Talisman) && !Progress.IsCloseFuZhiPropView)
        {
            Progress.IsCloseFuZhiPropView = true;
            DataController.SetPlayerData();
            Tutorial.Fire(Tutorial.RefreshPath);
        }
    }

    /// <summary>A second tap must not start a second close, which would shut whatever card came next.</summary>
    void Shrink()
    {
        if (_isShrinking)
            return;
        _isShrinking = true;
        m_Bg.StopTweens();
        m_Bg.ScaleTo(0, GrowSeconds).Then(Close);
    }
}
