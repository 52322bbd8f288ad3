namespace Game;

/// <summary>Keeps idle copies of a template by name, so that they need not be built again.</summary>
public sealed class ObjectPool : Behaviour
{
    /// <summary>The parent of new copies, and the template.</summary>
    public required Node m_PoolPosContent,
        m_Tailing;

    readonly Dictionary<string, Queue<Node>> pool = [];
    readonly Dictionary<string, Node> staples = [];

    public static ObjectPool instance { get; private set; } = null!;

    /// <param name="position">A world point.</param>
    public Node GetObject(string name, Vector3 position, Quaternion rotation, int layerNum)
    {
        var node = pool.GetValueOrDefault(name) is { Count: > 0 } idle
            ? idle.Dequeue()
            : staples[name].Clone(m_PoolPosContent);
        var place = Spatial.Of(node);
        (place.Position, place.LocalRotation) = (position, rotation);
        (node.Name, node.Layer) = (name, LayerName(layerNum));
        node.Show();
        return node;
    }

    public void SetObjectToPool(Node node)
    {
        node.Layer = LayerName(0);
        node.Hide();
        pool.TryAdd(node.Name, []);
        pool[node.Name].Enqueue(node);
    }

    protected override void OnCreate()
    {
        instance = this;
        staples.Add(m_Tailing.Name, m_Tailing);
    }

    /// <summary>Layers have names, and the default one has none.</summary>
    static string LayerName(int number) => number == 0 ? "" : $"{number}";
}
