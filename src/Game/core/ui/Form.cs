namespace Core;

/// <summary>A screen on a <see cref="FormLayer"/>. It is never destroyed: closed, it is hidden and kept for reuse.</summary>
public class Form : DirtyNode
{
    public FormLayer? Layer { get; set; }
    public bool IsClose { get; private set; } = true;

    /// <summary>What it was last pushed with.</summary>
    public object[] Params { get; set; } = [];
    public string FormName { get; set; } = "";

    /// <summary>The address of its layout.</summary>
    public string PrefabName { get; set; } = "";

    public virtual void Open()
    {
        if (!IsClose)
            return;
        Show();
        IsClose = false;
        Camera.Fog = false;
        OnOpen();
    }

    /// <summary>Hides it, but leaves it in its layer's list.</summary>
    public virtual void Close()
    {
        if (IsClose)
            return;
        Hide();
        OnClose();
        IsClose = true;
    }

    /// <summary>Pops it, if it is the open form on top of its layer.</summary>
    public bool SafeClose()
    {
        if (Layer?.IsTopForm(FormName) != true)
            return false;
        Layer.PopForm();
        return true;
    }

    /// <summary>A pop has left it on top.</summary>
    public virtual void OnPopToTop() { }

    public virtual void OnBlockTouchEvent() { }

    protected virtual void OnOpen() => Reset(true);

    protected virtual void OnClose() { }
}
