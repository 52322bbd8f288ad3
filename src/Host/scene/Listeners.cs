namespace Host;

/// <summary>Listeners that run in the order added. One that fails does not stop the others.</summary>
public sealed class Listeners
{
    Action[] _listeners = [];

    public void Add(Action listener) => _listeners = [.. _listeners, listener];

    /// <summary>Makes this the only listener. One that replaces another alone costs no garbage.</summary>
    public void Set(Action listener)
    {
        if (_listeners.Length == 1)
            _listeners[0] = listener;
        else
            _listeners = [listener];
    }

    public void Clear() => _listeners = [];

    internal void Raise()
    {
        foreach (var listener in _listeners)
            Guard.Run(listener);
    }
}
