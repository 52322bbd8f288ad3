namespace Host;

/// <summary>Tells the cache what is near: all of each layout on screen, and then all of its neighbours.</summary>
internal sealed class Lookahead(TextureCache textures)
{
    /// <summary>A scene of more drawings than this is a film: too much to hold, and shown in order.</summary>
    public const int FilmLength = 400;

    /// <summary>How many of a film's shots are made ahead of the one that shows.</summary>
    const int ShotsAhead = 4;

    // With room for more than any scene names, so that a larger one coming up for the first time costs no garbage.
    readonly List<Node> _showing = new(64);
    readonly List<Node> _scenes = new(64);
    readonly List<Drawing> _needed = new(4096);
    readonly List<Drawing> _likely = new(4096);

    /// <summary>The pictures of a film's next shot, which the card should hold before the cut to it.</summary>
    public List<Drawing> NextShot { get; } = new(1024);

    /// <summary>Counts the times that the cache was told what is near, and so the changes of the next shot.</summary>
    public int Told { get; private set; }

    /// <summary>The layouts, and a film's shots, that showed when the cache was last told. One that leaves changes nothing.</summary>
    readonly HashSet<Node> _known = new(64);
    Node? _film;
    bool _hasNews;
    bool _hadScene;
    float _pixelsPerUnit;

    /// <summary>When the first scene of a tree comes on screen, which nothing foretold: all that it may show.</summary>
    public IEnumerable<Drawing> Unforeseen => _hadScene ? [] : All(Scenes);

    /// <summary>A layout with no picture of its own only holds others, and refers to far more than is near.</summary>
    IEnumerable<Node> Scenes => _showing.Where(IsScene);

    /// <summary>Called for each node that is drawn.</summary>
    public void Notice(Node node)
    {
        var isShot = _film != null && node.Parent == _film && IsShot(node);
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

    /// <summary>Into lists that are kept, since a shot that starts on a timer should cost its frame nothing.</summary>
    void TellCache()
    {
        _scenes.Clear();
        _film = null;
        (_hasNews, _pixelsPerUnit, _hadScene) = (false, textures.PixelsPerUnit, false);
        foreach (var node in _showing)
        {
            // A cut-scene that code moves on from leads nowhere, but its hidden shots are as near as any.
            if (HasDrawings(node))
                _scenes.Add(node);
            _hadScene |= IsScene(node);
            if (_film == null && node.Blueprint!.IsLayoutRoot && IsFilm(node))
                _film = node;
        }
        _known.Clear();
        foreach (var node in _showing)
            _known.Add(node);

        // A film may cut back to the shot before.
        var shots = _film?.Children ?? [];
        var firstShown = 0;
        while (firstShown < shots.Count && !shots[firstShown].Shown)
            firstShown++;
        var shotsToCome = Math.Max(0, firstShown - 1);
        NextShot.Clear();
        Told++;
        for (var i = firstShown + 1; i < shots.Count; i++)
            if (IsShot(shots[i]))
            {
                AddDrawings(NextShot, shots[i]);
                break;
            }

        // Of a film too: its backdrop shows under every shot.
        _needed.Clear();
        for (var i = _showing.Count - 1; i >= 0; i--)
            AddDrawings(_needed, _showing[i], shownOnly: true);
        foreach (var scene in _scenes)
            if (scene != _film)
                AddDrawings(_needed, scene);
        for (var i = shotsToCome; i < Math.Min(shots.Count, shotsToCome + ShotsAhead); i++)
            AddDrawings(_needed, shots[i]);
        foreach (var scene in _scenes)
        foreach (var neighbour in scene.Neighbours)
        {
            AddDrawings(_needed, neighbour, shownOnly: !scene.Cuts.Contains(neighbour));
            // A film's shots are hidden until it plays, and its first would keep the cut to it waiting.
            if (IsFilm(neighbour))
                AddFirstShots(_needed, neighbour);
            // A card that the next scene brings up as it arrives shows above its mask, which cannot hold it back.
            foreach (var cut in neighbour.Cuts)
                AddDrawings(_needed, cut);
        }

        _likely.Clear();
        for (var i = shotsToCome; i < shots.Count; i++)
            AddDrawings(_likely, shots[i]);
        var beforeNeighbours = _likely.Count;
        foreach (var scene in _scenes)
        foreach (var neighbour in scene.Neighbours)
            AddDrawings(_likely, neighbour, most: beforeNeighbours + FilmLength);
        for (var i = _showing.Count - 1; i >= 0; i--)
            if (_showing[i] != _film)
                AddDrawings(_likely, _showing[i]);

        textures.Expect(_needed, _likely);
    }

    static void AddFirstShots(List<Drawing> list, Node film)
    {
        var shots = 0;
        for (var i = 0; i < film.Children.Count && shots < ShotsAhead; i++)
            if (IsShot(film.Children[i]))
            {
                AddDrawings(list, film.Children[i]);
                shots++;
            }
    }

    /// <summary>A film's shots are the layouts in it that start hidden.</summary>
    static bool IsShot(Node child) => child.Blueprint is { Hidden: true };

    static bool IsScene(Node node) => node.Neighbours.Count > 0 && HasDrawings(node);

    static bool HasDrawings(Node node) => node.Blueprint!.Drawings().Count > 0;

    static void AddDrawings(List<Drawing> list, Node node, bool shownOnly = false, int most = int.MaxValue)
    {
        if (node.Blueprint is not { } layout)
            return;
        var drawings = layout.Drawings(shownOnly);
        for (var i = 0; i < drawings.Count && list.Count < most; i++)
            list.Add(drawings[i]);
    }
}
