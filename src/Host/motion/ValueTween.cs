namespace Host;

/// <summary>Takes a value from what it is when the tween first runs to a target.</summary>
internal sealed class ValueTween(
    Node target,
    float duration,
    Func<Vector2> read,
    Func<Vector2, Vector2> destination,
    Action<Vector2> write
) : Tween(target)
{
    Vector2? _from;

    private protected override float Seconds => duration;

    internal override void Forget() => _from = null;

    private protected override void Show(float seconds)
    {
        var from = _from ??= read();
        var to = destination(from);
        write(seconds >= duration ? to : from + (to - from) * Easing.At(seconds / duration));
    }
}
