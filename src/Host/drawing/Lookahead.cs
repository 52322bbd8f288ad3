namespace Host;

/// <summary>Tells the cache what is near: all of each layout on screen, and then all of its neighbours.</summary>
internal sealed class Lookahead(TextureCache textures)
{
    /// <summary>A scene of more drawings than this is a film: too much to hold, and shown in order.</summary>
    public const int FilmLength = 400;

    readonly List<Node> _showing = [];

    /// <summary>The layouts, and a film's shots, that showed when the cache was last told. One that leaves changes nothing.</summary>
    readonly HashSet<Node> _known = [];
    Node? _film;
    bool _hasNews;
    bool _hadScene;
    float _pixelsPerUnit;

    /// <summary>When the first scene of a tree comes on screen, which nothing foretold: all that it may show.</summary>
    public IEnumerable<Drawing> Unforeseen => _hadScene ? [] : All(Scenes);

    /// <summary>A layout with no picture of its own only holds others, and refers to far more than is near.</summary>
    IEnumerable<Node> Scenes =>
        _showing.Where(node => node.Neighbours.Count > 0 && node.Blueprint!.Drawings().Count > 0);

    /// <summary>Called for each node that is drawn.</summary>
    public void Notice(Node node)
    {
        var isShot = _film != null && node.Parent == _film && node.Blueprint is { Hidden: true };
        if (!isShot && (node.Blueprint is not { IsLayoutRoot: true } || node.Rect != Screen.Canvas))
            return;
        _showing.Add(node);
        _hasNews |= !_known.Contains(node);
    }

    public void EndFrame()
    {
        if (_hasNews || _pixelsPerUnit != textures.PixelsPerUnit)
            TellCache();
        _showing.Clear();
    }

    static bool IsFilm(Node node) => node.Blueprint!.Drawings().Count > FilmLength;

    static IEnumerable<Drawing> All(IEnumerable<Node> nodes, bool shownOnly = false) =>
        nodes
            .Select(node => node.Blueprint)
            .OfType<Blueprint>()
            .SelectMany(layout => layout.Drawings(shownOnly));

    void TellCache()
    {
        (_hasNews, _pixelsPerUnit, _hadScene) = (false, textures.PixelsPerUnit, Scenes.Any());
        _known.Clear();
        _known.UnionWith(_showing);
        _film = _showing.Find(node => node.Blueprint!.IsLayoutRoot && IsFilm(node));

        var topmostFirst = Enumerable.Reverse(_showing).Where(node => node != _film).ToList();
        var neighbours = Scenes.SelectMany(scene => scene.Neighbours).ToList();
        // A film may cut back to the shot before.
        var shots = _film?.Children ?? [];
        var shotsToCome = shots.Skip(shots.TakeWhile(shot => !shot.Shown).Count() - 1);
        textures.Expect(
            needed:
            [
                .. All(topmostFirst, shownOnly: true),
                .. All(Scenes.Where(scene => scene != _film)),
                .. All(shotsToCome.Take(4)),
                .. All(neighbours, shownOnly: true),
            ],
            likely: [.. All(shotsToCome), .. All(neighbours).Take(FilmLength), .. All(topmostFirst)]
        );
    }
}
