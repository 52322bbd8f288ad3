namespace Game;

/// <summary>
/// A scene of a chapter: hidden until it is opened, and faded in and out behind its mask. It wires its
/// buttons and fixtures on creation, and shows what the record says on every opening.
/// </summary>
public abstract partial class SceneController : Behaviour
{
    const float FadeSeconds = 0.25f;

    /// <summary>Above this the mask still hides what is beneath it from a player.</summary>
    const float HeldAlpha = 0.8f;

    /// <summary>Covers the scene and swallows taps. Unless the layout names one it is the child "Mask".</summary>
    public Node m_Mask = null!;

    // Taken at each opening. Of the chapters' records only the current chapter's is set.
    protected PlayerData m_PlayerData = null!;
    protected Chapter0PlayerData m_Chapter0Data = null!;
    protected Chapter1PlayerData m_Chapter1Data = null!;
    protected Chapter2PlayerData m_Chapter2Data = null!;
    protected Chapter3PlayerData m_Chapter3Data = null!;
    protected Chapter4PlayerData m_Chapter4Data = null!;
    protected Chapter5PlayerData m_Chapter5Data = null!;

    Tween? _fadeIn;
    bool _isHeld;

    /// <summary>Shows the scene. An override calls this first.</summary>
    public virtual void OnOpen()
    {
        TakeRecords();
        RaiseMask(alpha: 1);
        FadeIn();
        Show();
    }

    /// <summary>One fade, made at the first opening and played again: a scene held in the dark fades in without garbage.</summary>
    void FadeIn()
    {
        if (_fadeIn == null)
            _fadeIn = m_Mask.FadeTo(0, FadeSeconds).Then(m_Mask.Hide);
        else
            _fadeIn.Restart();
    }

    /// <summary>Fades out, runs the action, which as a rule opens the next scene, and only then hides.</summary>
    public virtual void Close(Action? action)
    {
        (action?.Target as SceneController)?.Node.Prepare();
        RaiseMask(alpha: 0);
        m_Mask
            .FadeTo(1, FadeSeconds)
            .Then(() =>
            {
                action?.Invoke();
                m_Mask.Hide();
                Hide();
            });
    }

    protected override void OnFrame()
    {
        HoldTheDark();
        CountTowardLightning();
    }

    /// <summary>
    /// As the scene begins to fade in, the dark holds until all that it shows has been made, rather than a frame
    /// waiting for a picture. Holding makes nothing, so it costs the frames no garbage.
    /// </summary>
    void HoldTheDark()
    {
        if (_isHeld)
        {
            if (!Node.ArePicturesMade)
                return;
            _isHeld = false;
            FadeIn();
        }
        else if (_fadeIn is { IsDone: false } && m_Mask.Alpha >= HeldAlpha && !Node.ArePicturesMade)
        {
            _fadeIn.Stop();
            (_isHeld, m_Mask.Alpha) = (true, 1);
        }
    }

    void RaiseMask(float alpha)
    {
        // A fade-in that ran on would take the mask away, and let taps through.
        _fadeIn?.Stop();
        _isHeld = false;
        m_Mask ??=
            Node.Child("Mask") ?? throw new InvalidOperationException($"'{Node}' has no child 'Mask'.");
        m_Mask.Alpha = alpha;
        m_Mask.Show();
    }

    void TakeRecords()
    {
        m_PlayerData = DataManager.playerData;
        switch (m_PlayerData.Chapter)
        {
            case 0:
                m_Chapter0Data = m_PlayerData.chapter0Data;
                break;
            case 1:
                m_Chapter1Data = m_PlayerData.chapter1Data;
                break;
            case 2:
                m_Chapter2Data = m_PlayerData.chapter2Data;
                break;
            case 3:
                m_Chapter3Data = m_PlayerData.chapter3Data;
                break;
            case 4:
                m_Chapter4Data = m_PlayerData.chapter4Data;
                break;
            case 5:
                m_Chapter5Data = m_PlayerData.chapter5Data;
                break;
        }
    }
}
