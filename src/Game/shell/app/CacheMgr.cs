/*
 * Holds nodes for reuse: GetCache removes the node it returns, or gives null when none waits under
 * that key.
 */
namespace Game;

/// <summary>Spare nodes by key, first in and first out.</summary>
public sealed class CacheMgr : Behaviour
{
    readonly Dictionary<string, Queue<Node>> m_Caches = [];

    public static CacheMgr Instance { get; private set; } = null!;

    public Node? GetCache(string key) =>
        m_Caches.TryGetValue(key, out var spares) && spares.TryDequeue(out var node) ? node : null;

    public void PutCache(string key, Node node)
    {
        // TryAdd leaves a queue that is already there, with its nodes, in place.
        m_Caches.TryAdd(key, []);
        m_Caches[key].Enqueue(node);
    }

    protected override void OnCreate() => Instance = this;
}
