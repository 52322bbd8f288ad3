namespace Game;

/// <summary>A card with something under a talisman seal, which tears open for a reward.</summary>
public abstract class SealedCard : Form
{
    const float TearSeconds = 1.267f;

    /// <summary>The whole seal. It hides what is under it entirely.</summary>
    public required Node m_SealCover;

    /// <summary>The seal tearing, in its place: hidden, with a clip "animation" of 1.267 s that leaves nothing in view.</summary>
    public required Puppet m_SealTear;

    public required Button m_CloseBtn;

    /// <summary>The tutorial's guides on the seal's button and on the close button: hidden pointing hands.</summary>
    public required Node m_GuideAdTips,
        m_GuideCloseTips;

    bool _raisedBlocker;

    protected abstract Button SealButton { get; }

    /// <summary>The reward for the seal's button.</summary>
    protected abstract void Reveal();

    protected override void OnCreate()
    {
        SealButton.OnTap(() => CSJAdScript.Grant(Reveal));
        m_GuideAdTips.Add<GuideRipple>();
        m_GuideCloseTips.Add<GuideRipple>();
    }

    /// <summary>What follows a card may need the blocker, and a tear still under way must not take it away.</summary>
    protected override void OnClose() => LowerBlocker();

    protected void ShowSeal(bool isSealed)
    {
        m_SealTear.Rest();
        m_SealTear.Hide();
        m_SealCover.Shown = SealButton.Shown = isSealed;
    }

    protected void TearSeal(Action whenTorn)
    {
        ShowSeal(false);
        m_SealTear.Show();
        m_SealTear.Play("animation");
        AudioMgr.Instance.Play("com_tearOpen", 1);
        _raisedBlocker |= !GameController.m_BtnMask.Shown;
        GameController.m_BtnMask.Show();
        this.OwnDelayCall(
            () =>
            {
                LowerBlocker();
                whenTorn();
            },
            TearSeconds
        );
    }

    /// <summary>The tutorial points first at the seal, and then at the way out.</summary>
    protected void ShowGuides(bool hasTorn, bool hasClosed)
    {
        m_GuideAdTips.Shown = Tutorial.IsRunning && !hasTorn;
        m_GuideCloseTips.Shown = Tutorial.IsRunning && hasTorn && !hasClosed;
    }

    /// <summary>A blocker that a scene had up already stays up.</summary>
    void LowerBlocker()
    {
        if (_raisedBlocker)
            GameController.m_BtnMask.Hide();
        _raisedBlocker = false;
    }
}
