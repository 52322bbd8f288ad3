/*
 * Loads an SVG file as a tree of Element objects and sets its private ids apart from those of
 * other files. The constructor's order matters: Parse reads the XML, a first pass fills _renamed,
 * and only then does Convert build the tree, passing ids and references through that table. The
 * table must be complete first, because a reference may stand before the element it names.
 * Elements with an id also end up in Identified, from which Scope builds its lookup.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Host;

/// <summary>
/// A parsed SVG file. Its private ids are prefixed with its name, here and wherever it refers to them,
/// so that from now on an id means one thing whichever file an element ends up in.
/// </summary>
internal sealed partial class SvgFile
{
    readonly string _fileName;
    readonly Dictionary<string, string> _renamed = [];

    SvgFile(string path, bool isLibrary, Stream? source = null)
    {
        // Set before Parse, which names the file when it reports broken XML.
        _fileName = Path.GetFileName(path);
        Name = AssetFile.NameOf(path);
        var root = Parse(path, source);
        foreach (var element in root.Descendants())
            if (element.Attribute("id")?.Value is { } id)
            {
                // Only a direct child of a library's root keeps its id, so that other files can
                // refer to it. The rest get the prefix: with a hash of 3c, "glow" becomes
                // "f3c-glow".
                var isShared = isLibrary && element.Parent == root;
                if (!_renamed.TryAdd(id, isShared ? id : $"f{(uint)path.GetHashCode():x}-{id}"))
                    throw new ContentException(
                        _fileName,
                        LineOf(element),
                        $"expected a new id, but '{id}' is taken"
                    );
            }
        Root = Convert(root);
    }

    public string Name { get; }
    public Element Root { get; }
    public List<Element> Identified { get; } = [];

    /// <summary>Matches "url(#id)", with the id as its group.</summary>
    [GeneratedRegex(@"url\(\s*#([^)\s]+)\s*\)")]
    public static partial Regex Reference { get; }

    public static SvgFile ReadLayout(string path) => new(path, isLibrary: false);

    public static SvgFile ReadLayout(string path, Stream source) => new(path, isLibrary: false, source);

    public static SvgFile ReadLibrary(string path) => new(path, isLibrary: true);

    static int LineOf(IXmlLineInfo info) => info.LineNumber;

    XElement Parse(string path, Stream? source)
    {
        try
        {
            // A stream handed in by the caller is closed here too.
            using var stream = source ?? File.OpenRead(path);
            return XDocument.Load(stream, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException error)
        {
            throw new ContentException(
                _fileName,
                error.LineNumber,
                $"expected well-formed XML: {error.Message}"
            );
        }
    }

    Element Convert(XElement source)
    {
        var attributes = source
            .Attributes()
            .Where(attribute => !attribute.IsNamespaceDeclaration)
            .ToDictionary(attribute => attribute.Name.LocalName, Qualified);
        Element[] children = [.. source.Nodes().Select(ConvertNode).OfType<Element>()];
        var element = new Element(source.Name.LocalName, attributes, children, _fileName, LineOf(source));
        if (element.Has("id"))
            Identified.Add(element);
        return element;
    }

    Element? ConvertNode(XNode node) =>
        node switch
        {
            XElement element => Convert(element),
            XText text when !string.IsNullOrWhiteSpace(text.Value) => new(
                Element.Characters,
                new Dictionary<string, string>(),
                [],
                _fileName,
                LineOf(text)
            )
            {
                Text = text.Value,
            },
            _ => null,
        };

    /// <summary>
    /// An href comes out with one "#" even if written without. In the remaining attributes only
    /// url(#id) is rewritten, so a bone named in data-on or data-pose stays as written.
    /// </summary>
    string Qualified(XAttribute attribute) =>
        attribute.Name.LocalName switch
        {
            "id" or "data-template" => Rename(attribute.Value),
            "href" => "#" + Rename(attribute.Value.TrimStart('#')),
            _ => Reference.Replace(attribute.Value, match => $"url(#{Rename(match.Groups[1].Value)})"),
        };

    /// <summary>
    /// An id that this file does not define passes unchanged, which lets a layout refer to the
    /// kit's shared pieces.
    /// </summary>
    string Rename(string id) => _renamed.GetValueOrDefault(id, id);
}
