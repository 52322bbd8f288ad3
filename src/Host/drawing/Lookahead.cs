namespace Host;

/// <summary>Tells the cache what is near: all of each layout on screen, and then all of its neighbours.</summary>
internal sealed class Lookahead(TextureCache textures)
{
    readonly List<Node> _showing = [];

    /// <summary>The layouts that showed when the cache was last told. One that leaves changes nothing.</summary>
    readonly HashSet<Blueprint> _known = [];
    bool _hasNews;
    bool _hadScene;
    float _pixelsPerUnit;

    public void Notice(Node layoutRoot)
    {
        _showing.Add(layoutRoot);
        _hasNews |= layoutRoot.Rect == Screen.Canvas && !_known.Contains(layoutRoot.Blueprint!);
    }

    /// <summary>When the first scene of a tree comes on screen, which nothing foretold: all that it may show.</summary>
    public IEnumerable<Drawing> Unforeseen =>
        _hadScene ? [] : Scenes.SelectMany(scene => scene.Blueprint!.Drawings());

    /// <summary>A layout with no picture of its own only holds others, and refers to far more than is near.</summary>
    IEnumerable<Node> Scenes =>
        _showing.Where(node => node.Neighbours.Count > 0 && node.Blueprint!.Drawings().Any());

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

        _hadScene = Scenes.Any();

        var here = _known.Reverse().ToList();
        var scenes = Scenes.Select(scene => scene.Blueprint!);
        var neighbours = Scenes
            .SelectMany(scene => scene.Neighbours)
            .Select(node => node.Blueprint!)
            .ToList();
        textures.Expect(
            needed: [.. All(here, shownOnly: true), .. All(scenes), .. All(neighbours, shownOnly: true)],
            likely: [.. All(neighbours), .. All(here)]
        );
    }

    static IEnumerable<Drawing> All(IEnumerable<Blueprint> layouts, bool shownOnly = false) =>
        layouts.SelectMany(layout => layout.Drawings(shownOnly));
}
