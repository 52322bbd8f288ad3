/*
 * Sets up the form layers under its node and pools their forms: FormLayer adds each form it builds
 * to m_CacheForms, and asks GetFreeInCache for a closed one before it loads a layout.
 */
namespace Core;

/// <summary>Makes the two form layers, and keeps every form that was ever loaded.</summary>
public sealed class FormManager : Behaviour
{
    public readonly List<Form> m_CacheForms = [];
    public readonly Dictionary<int, FormLayer> m_FormStacks = [];
    public Node? m_FormRoot;

    public static FormManager Instance { get; private set; } = null!;

    public Form? GetFreeInCache(string prefabName)
    {
        // An open form is passed over, so pushing its name again meanwhile builds another copy.
        foreach (var form in m_CacheForms)
            if (form.PrefabName == prefabName && form.IsClose)
                return form;
        return null;
    }

    /// <summary>A later layer lies above an earlier one.</summary>
    public void CreateUILayer<T>(string name, int layer)
        where T : FormLayer, new()
    {
        var node = new Node(name, Node) { Layer = Node.Layer };
        m_FormStacks.Add(layer, node.Add<T>());
        UITools.FillRectTransform(node);
    }

    protected override void OnCreate()
    {
        // While an earlier manager's node lives, a second one makes no layers and leaves Instance
        // alone; once that node is destroyed, a new manager takes over.
        if (Instance is { Node.IsDestroyed: false })
            return;
        Instance = this;
        m_FormRoot = Stage.Find("FormRoot");
        if (m_FormRoot == null)
        {
            Log.Error("there is no root here!");
            return;
        }
        CreateUILayer<MainFormLayer>("MainFormLayer", 1);
        CreateUILayer<TipsFormLayer>("TipsFormLayer", 2);
    }
}
