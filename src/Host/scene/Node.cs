namespace Host;

/// <summary>A thing in the tree: it has a place, children and behaviours. This file is the tree.</summary>
public sealed partial class Node
{
    readonly List<Node> _children = [];
    bool _shown = true;

    /// <summary>An empty node; without a parent it stands at the top of the stage.</summary>
    public Node(string name, Node? parent = null)
        : this(name, Stage.Current) => SetParent(parent ?? Stage.Root);

    /// <summary>A node that is not on the stage yet, so that nothing in it runs while it is built.</summary>
    internal Node(string name, Stage stage)
    {
        Name = name;
        Stage = stage;
    }

    internal static Node NewRoot(Stage stage) => new("", stage) { IsActive = true, Rect = Screen.Canvas };

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public string Layer { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public bool IsDestroyed { get; private set; }

    /// <summary>Shown, and so are all the nodes above it. Only active nodes run, draw and take taps.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The node's own switch.</summary>
    public bool Shown
    {
        get => _shown;
        set
        {
            if (_shown == value)
                return;
            _shown = value;
            TimesShown += value ? 1 : 0;
            RefreshActive();
        }
    }

    internal Stage Stage { get; }
    internal int TimesShown { get; private set; }

    /// <summary>What it was built from; null for a node made by code.</summary>
    internal Blueprint? Blueprint { get; init; }

    /// <summary>Children and scenery together, in drawing order.</summary>
    internal List<Node> Inner { get; } = [];

    /// <summary>Read by the lookahead of every node it sees, which should not make each one a list to say so.</summary>
    static readonly List<Node> None = [];

    List<Node>? _neighbours,
        _cuts;

    /// <summary>The layouts that this node's scripts refer to: where the player may go next. Added to by <see cref="LeadsTo"/>.</summary>
    internal List<Node> Neighbours => _neighbours ?? None;

    /// <summary>The neighbours that code cuts to without a fade, showing at once what they hide.</summary>
    internal List<Node> Cuts => _cuts ?? None;

    public Node this[int childIndex] => _children[childIndex];

    /// <summary>Whether every picture that shows in it has been made, so that a frame would not wait for one.</summary>
    public bool ArePicturesMade => !Stage.Machine.Presents || PicturesMade(this);

    static bool PicturesMade(Node node)
    {
        if (!node.IsActive)
            return true;
        if (node.Get<Face>() is Picture { Drawing: { } drawing } && !node.Stage.Textures.IsMade(drawing))
            return false;
        foreach (var inner in node.Inner)
            if (!PicturesMade(inner))
                return false;
        return true;
    }

    /// <summary>
    /// Says that this layout is about to be shown, so that any pictures it lacks are made first: those of what it cuts to
    /// before its own, since they may come up as it arrives, above the dark that holds until its own are made.
    /// </summary>
    public void Prepare()
    {
        if (Stage.Machine.Presents && Blueprint != null)
            Stage.Textures.Hurry([
                .. Cuts.SelectMany(cut => cut.Blueprint?.Drawings() ?? []),
                .. Blueprint.Drawings(shownOnly: true),
                .. Blueprint.Drawings().Take(Lookahead.FilmLength / 4),
            ]);
    }

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    /// <summary>Makes this the last, and so the topmost, child of <paramref name="parent"/>.</summary>
    /// <param name="stayInPlace">Keeps its position on the screen instead of its local one.</param>
    public void SetParent(Node parent, bool stayInPlace = false)
    {
        if (IsDestroyed)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot be put inside itself.");
        if (stayInPlace)
            Position = parent.CanvasToLocal(CanvasPosition);
        Detach();
        Parent = parent;
        parent.Inner.Add(this);
        if (Blueprint is not { IsScenery: true })
            parent._children.Add(this);
        if (parent.IsDestroyed)
            Destroy();
        else
            RefreshActive();
    }

    /// <summary>Says that the player may go there next, so that its pictures are made ahead of need.</summary>
    public void LeadsTo(Node layout) => (_neighbours ??= []).Add(layout);

    /// <summary>As <see cref="LeadsTo"/>, for a cut straight into a scene that starts what it hides at once: all its pictures are made ahead.</summary>
    public void CutsTo(Node layout)
    {
        LeadsTo(layout);
        (_cuts ??= []).Add(layout);
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The direct child with this name.</summary>
    public Node? Child(string name) => _children.Find(child => child.Name == name);

    /// <summary>The first node below this one, depth first, with this name or path ("Root/Pool").</summary>
    public Node? Find(string path, bool shownOnly = false)
    {
        var names = path.Split('/');
        return Descendants()
            .Where(node => node.Name == names[0])
            .Select(node => names[1..].Aggregate((Node?)node, (found, name) => found?.Child(name)))
            .FirstOrDefault(node => node != null && (node.IsActive || !shownOnly));
    }

    /// <summary>Every node below this one, each before its own children, hidden ones included.</summary>
    public IEnumerable<Node> Descendants() =>
        _children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>A fresh copy, as its layout has it, standing where this node now stands.</summary>
    public Node Clone(Node parent) => Builder.Clone(this, parent);

    /// <summary>Takes it off the stage at once, with its tweens and routines. Touching it later is harmless.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Detach();
        RefreshActive();
        MarkDestroyed();
    }

    public override string ToString() => Parent?.Parent == null ? Name : $"{Parent}/{Name}";

    /// <summary>The child or piece of scenery that was built from this blueprint.</summary>
    internal Node? BuiltFrom(Blueprint blueprint)
    {
        foreach (var node in Inner)
            if (node.Blueprint == blueprint)
                return node;
        return null;
    }

    void Detach()
    {
        Parent?.Inner.Remove(this);
        Parent?._children.Remove(this);
        Parent = null;
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var behaviour in _behaviours)
            behaviour.End();
        foreach (var node in Inner.ToArray())
            node.MarkDestroyed();
    }

    /// <summary>All flags are settled before any hook runs, since a hook may show or hide more.</summary>
    void RefreshActive()
    {
        if (IsActive == ShouldBeActive)
            return;
        var affected = Stage.Roster.Affected;
        var first = affected.Count;
        Settle(affected);
        for (int i = first, end = affected.Count; i < end; i++)
            affected[i].FollowNode();
        affected.RemoveRange(first, affected.Count - first);
    }

    bool ShouldBeActive => _shown && Parent is { IsActive: true };

    void Settle(List<Behaviour> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        affected.AddRange(_behaviours);
        foreach (var node in Inner)
            node.Settle(affected);
    }
}
