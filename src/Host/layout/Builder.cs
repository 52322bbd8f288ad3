/*
 * Turns a blueprint into a tree of nodes. Make walks the blueprint depth first, creates the nodes
 * with their drawings, puppets and scripts, and lists them in _nodes, parents before children.
 * Finish then runs the fittings over that list, binds it, and puts the root under its parent last,
 * so that the tree joins the stage complete. The list belongs to one build, which is why the entry
 * points create a new Builder.
 */
namespace Host;

/// <summary>Builds nodes from blueprints, off the stage, so that all is bound before anything starts.</summary>
/// <param name="standsAlone">The layouts that this one refers to are not there, and need not be.</param>
internal sealed class Builder(bool standsAlone = false)
{
    readonly Stage _stage = Stage.Current;
    readonly List<Node> _nodes = [];

    public static Node Build(Blueprint blueprint, Node parent) =>
        new Builder().Finish(blueprint, parent, null);

    public static Node BuildAlone(Blueprint blueprint, Node parent) =>
        new Builder(standsAlone: true).Finish(blueprint, parent, null);

    public static Node Clone(Node original, Node parent) =>
        original.Blueprint is { } blueprint
            ? new Builder().Finish(blueprint, parent, original)
            : CopyPlacement(original, new Node(original.Name, parent));

    static Node CopyPlacement(Node from, Node to)
    {
        (to.Name, to.Position, to.Angle, to.Scale, to.Shown) = (
            from.Name,
            from.Position,
            from.Angle,
            from.Scale,
            from.Shown
        );
        return to;
    }

    Node Finish(Blueprint blueprint, Node parent, Node? original)
    {
        var root = Make(blueprint, null);
        foreach (var node in _nodes)
            Fit(node);
        if (!_stage.Content.Rules.PicturesOnly)
            Binder.Bind(_nodes, original, standsAlone);
        // Comes after the fittings and the binding, so that the original's present name and
        // placement win over the blueprint's.
        if (original != null)
            CopyPlacement(original, root);
        root.SetParent(parent);
        return root;
    }

    Node Make(Blueprint blueprint, Node? parent)
    {
        // For an include, the name, placement, alpha and visibility come from the place of use;
        // the rectangle, drawing, clips, scripts and children come from the other layout's root.
        var body = blueprint.Included is { } address ? _stage.Content.FindLayout(address)!.Root : blueprint;
        var node = new Node(blueprint.Name, _stage)
        {
            Blueprint = body,
            Position = blueprint.Placement.Position,
            Angle = blueprint.Placement.Angle,
            Scale = blueprint.Placement.Scale,
            Alpha = blueprint.Alpha,
            Rect = body.Rect,
            Shown = !blueprint.Hidden,
        };
        if (parent != null)
            node.SetParent(parent);
        if (body != blueprint)
            LayoutRound(parent)?.LeadsTo(node);
        if (body.Drawing != null)
            node.Attach(new Picture { Drawing = body.Drawing });
        if (body.Clips.Count > 0)
            node.Attach(new Puppet(body));
        foreach (var script in body.Scripts)
            node.Attach((Behaviour)Activator.CreateInstance(script)!);
        _nodes.Add(node);
        foreach (var inner in body.Inner)
            Make(inner, node);
        return node;
    }

    /// <summary>
    /// Climbs to the nearest layout root, but stops early at a node without a blueprint; null when
    /// the parents run out.
    /// </summary>
    static Node? LayoutRound(Node? node) =>
        node is { Blueprint.IsLayoutRoot: false } ? LayoutRound(node.Parent) : node;

    static void Fit(Node node)
    {
        foreach (var fitting in node.Blueprint!.Fittings)
        {
            // A ContentException passes as it is; other errors gain the file and line of the
            // node's element.
            try
            {
                fitting(node);
            }
            catch (Exception error) when (error is not ContentException)
            {
                throw node.Blueprint.Source.Fault(error.Message);
            }
        }
    }
}
