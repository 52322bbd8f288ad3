namespace Host;

/// <summary>An element of an SVG file, and where it stands there. Changing one makes a new one.</summary>
internal sealed record Element(
    string Tag,
    IReadOnlyDictionary<string, string> Attributes,
    IReadOnlyList<Element> Children,
    string File,
    int Line
)
{
    /// <summary>The tag of a run of characters, which are then in <see cref="Text"/>.</summary>
    public const string Characters = "#text";

    public string Text { get; init; } = "";

    public string AllText => Text + string.Concat(Children.Select(child => child.AllText));
    public bool IsMarked => Attributes.Keys.Any(IsMark);

    /// <summary>Paints, filters and notes: things that are referred to, and not drawn where they stand.</summary>
    public bool IsDefinition =>
        Tag
            is "defs"
                or "linearGradient"
                or "radialGradient"
                or "pattern"
                or "filter"
                or "clipPath"
                or "mask"
                or "symbol"
                or "metadata"
                or "title"
                or "desc";

    public string? this[string attribute] => Attributes.GetValueOrDefault(attribute);

    public static bool IsMark(string attribute) => attribute.StartsWith("data-", StringComparison.Ordinal);

    public bool Has(string attribute) => Attributes.ContainsKey(attribute);

    public Element With(string attribute, string value) =>
        this with
        {
            Attributes = new Dictionary<string, string>(Attributes) { [attribute] = value },
        };

    public Element Without(Func<string, bool> unwanted) =>
        this with
        {
            Attributes = Attributes.Where(pair => !unwanted(pair.Key)).ToDictionary(),
        };

    public Element Without(string attribute) => Without(name => name == attribute);

    /// <summary>A group at the same place in the file, with nothing of this element's but that.</summary>
    public Element Group(IReadOnlyList<Element> children) =>
        new("g", new Dictionary<string, string>(), children, File, Line);

    /// <summary>Applies a change to every element, the innermost first.</summary>
    public Element Map(Func<Element, Element> change) =>
        change(
            Children.Count == 0
                ? this
                : this with
                {
                    Children = [.. Children.Select(child => child.Map(change))],
                }
        );

    public IEnumerable<Element> SelfAndDescendants() =>
        Children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Whether a clip, a pose or a picture's address may call it by this name.</summary>
    public bool IsCalled(string name) =>
        this["data-bone"] == name
        || this["data-name"] == name
        || this["data-field"]?.Split(' ').Contains(name) == true;

    public ContentException Fault(string problem) => new(File, Line, problem);
}
