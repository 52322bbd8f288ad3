namespace Host;

/// <param name="Position">A screen point.</param>
/// <param name="Target">The topmost node that takes taps where the press began.</param>
public readonly record struct PointerEvent(Vector2 Position, Node Target);

/// <summary>
/// A behaviour that follows presses on its node's rectangle, and on anything inside the node that takes
/// taps without being a button or a listener itself.
/// </summary>
public interface IPointerListener
{
    void OnPointerDown(PointerEvent press);

    void OnDrag(PointerEvent drag);

    void OnPointerUp(PointerEvent release);
}
