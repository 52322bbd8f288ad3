namespace Host;

public sealed partial class Node
{
    Behaviour[] _behaviours = [];

    /// <summary>Taps stop here even though nothing on the node listens: a cover, a mask, a close-up.</summary>
    public bool SwallowsTaps { get; set; }

    internal Behaviour[] Behaviours => _behaviours;

    /// <summary>Adds a behaviour. On an active node its creation step runs inside this call.</summary>
    public T Add<T>()
        where T : Behaviour, new() => Attach(new T());

    public T? Get<T>()
        where T : class
    {
        foreach (var behaviour in _behaviours)
            if (behaviour is T found)
                return found;
        return null;
    }

    /// <summary>The behaviour that the layout must have put here.</summary>
    public T Need<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    /// <summary>The nearest such behaviour, on this node or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    internal T Attach<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.Node = this;
        _behaviours = [.. _behaviours, behaviour];
        behaviour.FollowNode();
        return behaviour;
    }
}
