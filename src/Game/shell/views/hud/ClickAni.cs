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

    /// <summary>Grows from nothing on a guide, or without a parent at the pointer, and then is idle again.</summary>
    public void Show(float scale, Node? parent)
    {
        if (Node.IsDestroyed)
            return;
        GameController.m_ClickAniList.Remove(this);
        (Node.Scale, m_Image.Alpha) = (Vector2.Zero, 1);
        var root = AppGame.Instance.UIRoot;
        Node.SetParent(parent ?? root);
        Node.Position = parent == null ? root.ScreenToLocal(Pointer.Position) : Vector2.Zero;

        if (parent != null)
            Node.Sequence()
                .Pause(GuideSeconds - GuideFadeSeconds)
                .Append(m_Image.FadeTo(0.1f, GuideFadeSeconds));
        Node.ScaleTo(scale * Overgrowth, parent == null ? PressSeconds : GuideSeconds)
            .Eased(Ease.Linear)
            .Then(Rest);
    }

    void Rest()
    {
        (Node.Scale, m_Image.Alpha) = (Vector2.Zero, 0);
        GameController.m_ClickAniList.Add(this);
    }
}
