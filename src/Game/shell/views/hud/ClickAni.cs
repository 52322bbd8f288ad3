namespace Game;

/// <summary>The ripple (Click.svg) that answers a press, and that marks the tutorial's guides.</summary>
public sealed class ClickAni : Behaviour
{
    public const string Address = "Click";

    const float Overgrowth = 1.2f;
    const float PressSeconds = 0.5f;
    const float GuideSeconds = 1.8f;
    const float GuideFadeSeconds = 0.4f;

    /// <summary>The ring, drawn round the origin. It takes no taps.</summary>
    public required Node m_Image;

    // Timed by hand: a guide sets off ripples for as long as it shows, and tweens would be garbage.
    float _age;
    float _fullScale;
    bool _isOnGuide;
    bool _isPlaying;

    /// <summary>Grows from nothing on a guide, or without a parent at the pointer, and then is idle again.</summary>
    public void Show(float scale, Node? parent)
    {
        if (Node.IsDestroyed)
            return;
        var root = AppGame.Instance.UIRoot;
        Node.SetParent(parent ?? root);
        Node.Position = parent == null ? root.ScreenToLocal(Pointer.Position) : Vector2.Zero;
        GameController.m_ClickAniList.Remove(this);
        (Node.Scale, m_Image.Alpha) = (Vector2.Zero, 1);
        (_age, _fullScale, _isOnGuide, _isPlaying) = (0, scale * Overgrowth, parent != null, true);
        if (!Node.IsActive)
            Rest();
    }

    protected override void OnFrame()
    {
        if (!_isPlaying)
            return;
        _age += Clock.Delta;
        var seconds = _isOnGuide ? GuideSeconds : PressSeconds;
        Node.Scale = new(_fullScale * _age / seconds);
        if (_isOnGuide)
            m_Image.Alpha = float.Lerp(0.1f, 1, Math.Min(1, (seconds - _age) / GuideFadeSeconds));
        if (_age >= seconds)
            Rest();
    }

    /// <summary>Under a hidden guide nobody would see it.</summary>
    protected override void OnHidden() => Rest();

    void Rest()
    {
        if (!_isPlaying)
            return;
        (Node.Scale, m_Image.Alpha, _isPlaying) = (Vector2.Zero, 0, false);
        GameController.m_ClickAniList.Add(this);
    }
}
