namespace Host;

/// <summary>A line of text that takes the keyboard once it has been pressed.</summary>
public sealed class InputField : Behaviour, IPointerListener
{
    Label _label = null!;
    bool _hadFocus;

    public string Text { get; private set; } = "";

    void IPointerListener.OnPointerDown(PointerEvent press) { }

    void IPointerListener.OnDrag(PointerEvent drag) { }

    void IPointerListener.OnPointerUp(PointerEvent release) { }

    protected override void OnCreate() =>
        _label = Node.Inner.Select(inner => inner.Get<Label>()).OfType<Label>().First();

    protected override void OnFrame()
    {
        var (before, hasFocus) = (Text, Pointer.Selected == Node);
        if (hasFocus)
            Text = Keys.WentDown(Key.Backspace) && Text != "" ? Text[..^1] : Text + Node.Stage.Input.Typed;
        if (Text != before || hasFocus != _hadFocus)
            _label.Text = hasFocus ? Text + "_" : Text;
        _hadFocus = hasFocus;
    }
}
