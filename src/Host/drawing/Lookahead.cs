namespace Host;

/// <summary>Tells the cache what is near: all of each layout on screen, and then all of its neighbours.</summary>
internal sealed class Lookahead(TextureCache textures)
{
    readonly List<Node> _showing = [];

    /// <summary>The layouts that showed when the cache was last told. One that leaves changes nothing.</summary>
    readonly HashSet<Blueprint> _known = [];
    bool _hasNews;
    float _pixelsPerUnit;

    public void Notice(Node layoutRoot)
    {
        _showing.Add(layoutRoot);
        _hasNews |= layoutRoot.Rect == Screen.Canvas && !_known.Contains(layoutRoot.Blueprint!);
    }

    /// <summary>If a scene (a layout with neighbours) has just come on screen, all that it may show.</summary>
    public IEnumerable<Drawing> Arrivals =>
        _showing
            .Where(node => node.Neighbours.Count > 0 && !_known.Contains(node.Blueprint!))
            .SelectMany(node => node.Blueprint!.Drawings());

    public void EndFrame()
    {
        if (_hasNews || _pixelsPerUnit != textures.PixelsPerUnit)
            TellCache();
        _showing.Clear();
    }

    void TellCache()
    {
        (_hasNews, _pixelsPerUnit) = (false, textures.PixelsPerUnit);
        _known.Clear();
        _known.UnionWith(_showing.Select(node => node.Blueprint!));

        // A layout with no picture of its own only holds others, and refers to far more than is near.
        var neighbours = _showing
            .Where(node => node.Blueprint!.Drawings().Any())
            .SelectMany(node => node.Neighbours)
            .Select(node => node.Blueprint!)
            .ToList();
        textures.Expect([
            .. _known.Reverse().SelectMany(layout => layout.Drawings()),
            .. neighbours.SelectMany(layout => layout.Drawings(shownOnly: true)),
            .. neighbours.SelectMany(layout => layout.Drawings()),
        ]);
    }
}
