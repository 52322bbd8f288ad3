namespace Host;

/// <summary>Slides its first child sideways, by drag or wheel, when that is wider than the view.</summary>
public sealed class ScrollView : Behaviour, IPointerListener
{
    const float WheelStep = 120;

    float _home;
    float _grip;
    float _width;

    /// <summary>How far the content has been slid to the left.</summary>
    float _scrolled;

    internal bool CanScroll => Overhang > 0;

    Node Content => Node[0];
    float Overhang => Math.Max(0, _home + Content.Rect.Max.X - Node.Rect.Max.X);

    public void OnPointerDown(PointerEvent press) => _grip = Node.ScreenToLocal(press.Position).X + _scrolled;

    public void OnDrag(PointerEvent drag) => ScrollTo(_grip - Node.ScreenToLocal(drag.Position).X);

    public void OnPointerUp(PointerEvent release) { }

    internal void Roll(float notches) => ScrollTo(_scrolled - notches * WheelStep);

    protected override void OnCreate() => _home = Content.X;

    /// <summary>Whatever was just added at the far end is brought into view.</summary>
    protected override void OnFrame()
    {
        ScrollTo(Content.Rect.Width > _width ? Overhang : _scrolled);
        _width = Content.Rect.Width;
    }

    void ScrollTo(float scrolled)
    {
        _scrolled = Math.Clamp(scrolled, 0, Overhang);
        Content.X = _home - _scrolled;
    }
}
