namespace Host;

/// <summary>When a layout comes on screen, asks for all its pictures and then for those of its neighbours.</summary>
internal sealed class Lookahead(TextureCache textures)
{
    readonly List<Node> _arrivals = [];
    HashSet<Node> _showing = [];
    HashSet<Node> _before = [];
    float _pixelsPerUnit;

    public void Notice(Node layoutRoot)
    {
        _showing.Add(layoutRoot);
        if (!_before.Contains(layoutRoot) || _pixelsPerUnit != textures.PixelsPerUnit)
            _arrivals.Add(layoutRoot);
    }

    public void EndFrame()
    {
        if (_arrivals.Count > 0)
            ExpectArrivals();
        (_before, _showing, _pixelsPerUnit) = (_showing, _before, textures.PixelsPerUnit);
        _showing.Clear();
    }

    void ExpectArrivals()
    {
        // A layout with no picture of its own only holds others, and refers to far more than is near.
        var neighbours = _arrivals
            .Where(node => node.Blueprint!.Drawings().Any())
            .SelectMany(node => node.Neighbours)
            .ToList();
        var first = neighbours.SelectMany(node => node.Blueprint!.Drawings(shownOnly: true));
        var rest = neighbours.SelectMany(node => node.Blueprint!.Drawings());
        foreach (
            var drawing in _arrivals.SelectMany(node => node.Blueprint!.Drawings()).Concat(first).Concat(rest)
        )
            textures.Expect(drawing);
        _arrivals.Clear();
    }
}
