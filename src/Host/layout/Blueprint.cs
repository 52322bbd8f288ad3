using SkiaSharp;

namespace Host;

internal enum Blend
{
    Normal,
    Add,
    Screen,
    Multiply,
}

/// <summary>A node as its layout describes it. Once read it never changes, and many nodes are built from it.</summary>
internal sealed class Blueprint(Element source)
{
    List<Drawing>? _drawings;
    List<Drawing>? _shownDrawings;

    public Element Source => source;
    public string Name { get; set; } = "";
    public Placement Placement { get; init; } = Placement.Origin;
    public Rect Rect { get; init; }
    public float Alpha { get; init; } = 1;
    public bool Hidden { get; set; }
    public bool IsLayoutRoot { get; init; }

    /// <summary>Drawn, but not counted among the children: code has no way to ask for it.</summary>
    public bool IsScenery { get; set; } = true;

    public List<Blueprint> Inner { get; } = [];
    public Drawing? Drawing { get; set; }

    /// <summary>The address of the layout that is built in this one's place.</summary>
    public string? Included { get; set; }

    public List<Type> Scripts { get; } = [];
    public string[] Fields { get; set; } = [];

    /// <summary>What else is done to a new node: widgets, shapes, settings.</summary>
    public List<Action<Node>> Fittings { get; } = [];

    public List<PuppetClip> Clips { get; } = [];
    public PuppetClip? DefaultClip { get; set; }
    public Ambient[] Motions { get; set; } = [];

    public Blend Blend { get; set; }
    public FillFrom FillFrom { get; set; }
    public bool Fits { get; set; }
    public bool Crops { get; set; }
    public SKPath? ClipPath { get; set; }

    /// <summary>How much larger than its placement a clip or code will show it.</summary>
    public float Detail { get; set; } = 1;

    public PuppetClip? ClipNamed(string name)
    {
        foreach (var clip in Clips)
            if (clip.Name == name)
                return clip;
        return null;
    }

    /// <summary>
    /// Its own drawings and those inside it, but not those of included layouts. Both lists are made at the first
    /// asking, which for a film's shots is as the film comes: a shot that made its own as it showed would make garbage.
    /// </summary>
    public IReadOnlyList<Drawing> Drawings(bool shownOnly = false)
    {
        if (_drawings == null)
        {
            // The shown ones first, so that a thread that finds the whole list finds both.
            _shownDrawings = Collect([], shownOnly: true);
            Volatile.Write(ref _drawings, Collect([], shownOnly: false));
        }
        return shownOnly ? _shownDrawings! : _drawings;
    }

    List<Drawing> Collect(List<Drawing> found, bool shownOnly)
    {
        if (Drawing != null)
            found.Add(Drawing);
        foreach (var inner in Inner)
            if (!(shownOnly && inner.Hidden))
                inner.Collect(found, shownOnly);
        return found;
    }
}
