namespace Game;

/// <summary>
/// A scene whose blocks are dragged about. Only a press that reaches the scene picks one up, so the
/// board lies still under an open form. Blocks are placed in the scene's own space.
/// </summary>
public abstract class Chapter3Board<TBlock> : Chapter3Scene, IPointerListener
    where TBlock : class
{
    TBlock? m_CurrentContr;
    Vector2 m_DownPos;

    public void OnPointerDown(PointerEvent press)
    {
        m_DownPos = Node.ScreenToLocal(press.Position);
        m_CurrentContr = press.Target == m_Mask ? null : Pick(m_DownPos);
    }

    // The held block moves in every frame, also while the pointer rests: see OnFrame.
    void IPointerListener.OnDrag(PointerEvent drag) { }

    void IPointerListener.OnPointerUp(PointerEvent release) { }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (m_CurrentContr is not { } block)
            return;
        Drag(block, m_DownPos, Node.ScreenToLocal(Pointer.Position));
        if (Pointer.IsHeld)
            return;
        m_CurrentContr = null;
        Drop(block);
    }

    /// <summary>The block under a press, if there is one.</summary>
    protected abstract TBlock? Pick(Vector2 point);

    protected abstract void Drag(TBlock block, Vector2 pressedAt, Vector2 point);

    protected abstract void Drop(TBlock block);

    /// <summary>Whether a point lies within a block standing at <paramref name="centre"/>, edges excluded.</summary>
    protected static bool Covers(Node block, Vector2 centre, Vector2 point) =>
        Vector2.LessThanAll(Vector2.Abs(point - centre), block.Rect.Size / 2);
}
