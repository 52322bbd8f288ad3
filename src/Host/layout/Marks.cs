/*
 * Gives effect to the data- attributes of an element while its layout is read. Read offers each
 * one to the game's own rules, then to ReadLook, which mostly sets properties of the blueprint,
 * then to ReadUse, which mostly adds fittings. Fittings are closures that Builder runs later on
 * each node it makes, so one closure serves many nodes. The name and the clip path are settled
 * after the loop.
 */
using SkiaSharp;

namespace Host;

/// <summary>The meaning of each data- attribute. docs/formats.md is this table in prose.</summary>
internal static class Marks
{
    /// <summary>Marks that only change how a thing looks, and so leave it scenery.</summary>
    static readonly string[] OfScenery =
    [
        "bone",
        "motion",
        "play",
        "hidden",
        "blend",
        "crop",
        "detail",
        "rect",
        "size",
        "align",
    ];

    /// <summary>How far apart the points lie that stand for a curved edge in physics.</summary>
    const float EdgeStep = 12;

    public static void Read(Blueprint node, Scope scope, LayoutRules rules)
    {
        var at = node.Source;
        foreach (var (attribute, value) in at.Attributes.Where(pair => Element.IsMark(pair.Key)))
        {
            var mark = attribute["data-".Length..];
            // One mark outside the list is enough to end this: data-bone with data-crop leaves a
            // node scenery, and data-name beside them does not. LayoutReader later takes the inner
            // nodes into account too.
            node.IsScenery &= OfScenery.Contains(mark);
            // The game's attributes are asked first, so one that shares its name with a mark below
            // takes that mark's place.
            if (rules.Attributes.TryGetValue(attribute, out var fit))
                node.Fittings.Add(built => fit(built, value));
            else if (
                !ReadLook(node, mark, value)
                && !rules.PicturesOnly
                && !ReadUse(node, mark, value, scope, rules)
            )
                throw at.Fault($"expected an attribute of the layout format, but found '{attribute}'");
        }
        // Must follow the loop, which fills in Fields and Included. The first that is there wins:
        // data-name, the first field, data-bone, then the address of the included layout.
        node.Name =
            at["data-name"] ?? node.Fields.FirstOrDefault() ?? at["data-bone"] ?? node.Included ?? node.Name;

        if (at["clip-path"] is { } clip)
        {
            node.ClipPath = Extent.Shapes(
                scope.Need(SvgFile.Reference.Match(clip).Groups[1].Value, at).Element,
                scope
            );
            // The shapes are measured with y down, and nodes have y up.
            node.ClipPath.Transform(SKMatrix.CreateScale(1, -1));
        }
    }

    /// <summary>
    /// Returns false for a mark it does not know, so that Read can go on to ReadUse.
    /// </summary>
    static bool ReadLook(Blueprint node, string mark, string value)
    {
        var at = node.Source;
        switch (mark)
        {
            // Nothing to do but accept them: their values are read straight from the element, by
            // Extent, ClipReader, LayoutReader or the naming in Read.
            case "name" or "bone" or "rect" or "size" or "align" or "play":
                break;
            case "field":
                node.Fields = Values.Words(value);
                break;
            case "layout":
                node.Included = value;
                break;
            case "hidden":
                node.Hidden = true;
                break;
            case "crop":
                node.Crops = true;
                break;
            case "fit":
                node.Fits = true;
                break;
            case "blend":
                node.Blend = Values.Choice<Blend>(value, at);
                break;
            case "fill":
                node.FillFrom = Values.Choice<FillFrom>(value, at);
                break;
            case "detail":
                // ClipReader has run on this node by now, and leaves the detail alone where this
                // mark is present, so nothing is overwritten.
                node.Detail = Values.Number(value, at);
                break;
            case "motion":
                node.Motions = [.. Values.Statements(value).Select(motion => ReadMotion(motion, at))];
                break;
            case "torch":
                // The numbers are parsed now and not in the closure, so that a bad value is a
                // fault of reading, before a node is built.
                var beam = Values.Numbers(value, at, 2);
                node.Fittings.Add(built => built.Attach(new Torch(beam[0], beam[1])));
                break;
            default:
                return false;
        }
        return true;
    }

    static bool ReadUse(Blueprint node, string mark, string value, Scope scope, LayoutRules rules)
    {
        var at = node.Source;
        if (mark == "script")
        {
            // Scripts go in a list of their own and not among the fittings: Builder attaches them
            // as it makes a node, before the fittings run.
            foreach (var name in Values.Words(value))
                node.Scripts.Add(
                    rules.Script(name) ?? throw at.Fault($"expected a script, but none is called '{name}'")
                );
            return true;
        }

        // Null means that the mark is unknown. The guard on "row" always holds; it is there to
        // parse the number while reading.
        Action<Node>? fitting = mark switch
        {
            "tag" => built => built.Tag = value,
            "layer" => built => built.Layer = value,
            "block" => built => built.SwallowsTaps = true,
            "button" => built => Binder.Part(built, typeof(Button)),
            "tap" => built => Binder.Tap(built, value, at),
            "set" => built => Binder.Set(built, value, at),
            "slider" => built => built.Add<Slider>(),
            "scroll" => built => built.Add<ScrollView>(),
            "input" => built => built.Add<InputField>(),
            "row" when Values.Number(value, at) is var pitch => built => built.Attach(new Row(pitch)),
            "solid" or "trigger" => ReadShape(
                Values.Choice<ShapeKind>(value, at),
                mark == "trigger",
                at,
                scope
            ),
            "body" => ReadBody(value, at),
            _ => null,
        };
        if (fitting != null)
            node.Fittings.Add(fitting);
        return fitting != null;
    }

    /// <summary>
    /// Reads 'kind amount seconds', where what is left out comes from the defaults of the kind:
    /// with two words only the period is the default. The period must be above zero.
    /// </summary>
    static Ambient ReadMotion(string text, Element at)
    {
        var words = Values.Words(text);
        var kind = Values.Choice<AmbientKind>(words[0], at);
        var (amount, period) = Ambient.Defaults(kind);
        amount = words.Length > 1 ? Values.Number(words[1], at) : amount;
        period = words.Length > 2 ? Values.Number(words[2], at) : period;
        return period > 0 && words.Length <= 3
            ? new(kind, amount, period)
            : throw at.Fault($"expected 'kind amount seconds', but found '{text}'");
    }

    /// <summary>
    /// Outlines are traced only for ShapeKind.Outline; for other kinds the list stays empty. It is
    /// made once, and the solids of all nodes built from this blueprint are given the same list.
    /// </summary>
    static Action<Node> ReadShape(ShapeKind kind, bool isTrigger, Element at, Scope scope)
    {
        List<Vector2[]> outlines = [];
        if (kind == ShapeKind.Outline)
        {
            using var shapes = Extent.Shapes(at, scope);
            using var measure = new SKPathMeasure(shapes);
            do
            {
                // Rounding up keeps the points no more than EdgeStep apart along the edge: a
                // contour 100 long gets 9 steps of about 11.1, and so 10 points. Both ends are
                // included, so a closed contour ends on the point it began with.
                var steps = (int)MathF.Ceiling(measure.Length / EdgeStep);
                // A contour without length would make the division below one by zero.
                if (steps > 0)
                    outlines.Add([
                        .. Enumerable
                            .Range(0, steps + 1)
                            .Select(i => measure.GetPosition(measure.Length * i / steps))
                            .Select(p => new Vector2(p.X, -p.Y)),
                    ]);
            } while (measure.NextContour());
        }
        return built => built.Attach(new Solid(kind, isTrigger, outlines));
    }

    /// <summary>
    /// Needs a shape on the same element. Settings that are not given keep the values in the table,
    /// so naming only a bounce leaves the mass at 1 and the rest at 0.
    /// </summary>
    static Action<Node> ReadBody(string text, Element at)
    {
        if (!at.Has("data-solid") && !at.Has("data-trigger"))
            throw at.Fault("expected data-solid or data-trigger beside data-body");
        Dictionary<string, float> values = new()
        {
            ["mass"] = 1,
            ["bounce"] = 0,
            ["drag"] = 0,
            ["gravity"] = 0,
            ["friction"] = 0,
        };
        // The table of defaults is also the list of permitted names: a new setting needs an entry
        // there as well as a line in the Body below.
        foreach (var (name, value) in Values.Settings(text, at))
            values[name] = values.ContainsKey(name)
                ? Values.Number(value, at)
                : throw at.Fault($"expected one of {string.Join(", ", values.Keys)}, but found '{name}'");
        // Each node gets a Body of its own, filled from the numbers parsed here once.
        return built =>
            built.Attach(
                new Body
                {
                    Mass = values["mass"],
                    Bounce = values["bounce"],
                    Drag = values["drag"],
                    Gravity = values["gravity"],
                    Friction = values["friction"],
                }
            );
    }
}
