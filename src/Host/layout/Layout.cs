namespace Host;

/// <summary>A loaded scene, view or item, from which any number of trees can be built.</summary>
public sealed class Layout
{
    internal Layout(Blueprint root) => Root = root;

    internal Blueprint Root { get; }

    /// <summary>Builds a tree and binds its fields; only then does it go under the parent, and start.</summary>
    public Node Build(Node parent) => Builder.Build(Root, parent);
}
