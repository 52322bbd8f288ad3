using System.Collections.Concurrent;

namespace Host;

/// <summary>The elements that ids can refer to: a layout's own, and behind them the kit's.</summary>
internal sealed class Scope
{
    readonly Scope? _outer;
    readonly Dictionary<string, Element> _sources = [];
    readonly ConcurrentDictionary<string, Piece> _pieces = new();

    /// <summary>The ids that this thread is in the middle of expanding.</summary>
    [ThreadStatic]
    static HashSet<string>? t_open;

    Scope(IEnumerable<SvgFile> files, Scope? outer)
    {
        _outer = outer;
        foreach (var element in files.SelectMany(file => file.Identified))
            if (!_sources.TryAdd(element["id"]!, element))
                throw element.Fault(
                    $"expected a new id, but '{element["id"]}' is taken in {_sources[element["id"]!].File}"
                );
    }

    public IEnumerable<Element> Sources => _sources.Values;

    public static Scope OfKit(IEnumerable<SvgFile> files) => new(files, null);

    public Scope With(SvgFile file) => new([file], this);

    public Piece? Find(string id) =>
        _pieces.TryGetValue(id, out var piece) ? piece
        : _sources.TryGetValue(id, out var source) ? _pieces.GetOrAdd(id, Expand(id, source))
        : _outer?.Find(id);

    /// <summary>The piece that <paramref name="user"/> refers to, by "id" or "#id".</summary>
    public Piece Need(string reference, Element user) =>
        Find(reference.TrimStart('#'))
        ?? throw user.Fault($"expected a piece of this file or the kit, but none is called '{reference}'");

    Piece Expand(string id, Element source)
    {
        if (!(t_open ??= []).Add(id))
            throw source.Fault("expected a piece that does not use itself");
        try
        {
            return new(Templates.Expand(source, this), this);
        }
        finally
        {
            t_open.Remove(id);
        }
    }
}

/// <summary>An element with an id, expanded, and what its many users all want to know of it.</summary>
internal sealed class Piece(Element element, Scope scope)
{
    readonly Lazy<Rect> _bounds = new(() => Extent.InParent(element, scope));

    public Element Element => element;
    public bool IsLive { get; } = Templates.IsLive(element);

    /// <summary>With y down, as in the file.</summary>
    public Rect Bounds => _bounds.Value;
}
