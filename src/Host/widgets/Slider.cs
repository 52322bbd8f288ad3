namespace Host;

/// <summary>A value from 0 to 1, dragged along the node's rectangle. Its child "Knob" marks the value.</summary>
public sealed class Slider : Behaviour, IPointerListener
{
    readonly Listeners _moved = new();

    public bool Enabled { get; set; } = true;

    /// <summary>Setting it from code calls no listener.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Node.Child("Knob")?.X = Left + field * Travel;
        }
    }

    /// <summary>The knob stays inside the rectangle.</summary>
    float Inset => (Node.Child("Knob")?.Rect.Width ?? 0) / 2;
    float Left => Node.Rect.Min.X + Inset;
    float Travel => Node.Rect.Width - 2 * Inset;

    /// <summary>Adds a listener for the player's changes.</summary>
    public void OnMove(Action<float> listener) => _moved.Add(() => listener(Value));

    void IPointerListener.OnPointerDown(PointerEvent press) => Follow(press);

    void IPointerListener.OnDrag(PointerEvent drag) => Follow(drag);

    void IPointerListener.OnPointerUp(PointerEvent release) { }

    void Follow(PointerEvent pointer)
    {
        if (!Enabled)
            return;
        var before = Value;
        Value = MathF.Round((Node.ScreenToLocal(pointer.Position).X - Left) / Travel, 2);
        if (Value != before)
            _moved.Raise();
    }
}
