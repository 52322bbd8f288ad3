namespace Core;

/// <summary>A behaviour whose refresh runs once however often it is asked for: now, or in the next frame.</summary>
public class DirtyNode : Behaviour
{
    bool m_IsDirty;

    public virtual void Reset(bool isRightNow)
    {
        m_IsDirty = true;
        if (isRightNow)
            RefreshIfDirty();
    }

    protected virtual void OnReset() { }

    protected override void OnFrame() => RefreshIfDirty();

    void RefreshIfDirty()
    {
        if (!m_IsDirty)
            return;
        OnReset();
        m_IsDirty = false;
    }
}
