/*
 * Each frame, while the pointer has its node selected, it appends the typed characters to its text
 * and mirrors the result in the first label inside it.
 */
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
            foreach (var typed in Node.Stage.Input.Typed)
                Text = typed != '\b' ? Text + typed : Text[..Math.Max(0, Text.Length - 1)];
        // The label is set only on a change, since its setter arranges the text; focus counts, as
        // it adds or drops the underscore.
        if (Text != before || hasFocus != _hadFocus)
            _label.Text = hasFocus ? Text + "_" : Text;
        _hadFocus = hasFocus;
    }
}
