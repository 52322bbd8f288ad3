/*
 * Photographs one subject at a time onto a contact sheet, as a flat picture or as a layout set up
 * on a new stage. A layout is built twice: once under the strict rules, to find faults and learn
 * what takes taps, and once under the pictures-only rules, to be changed, stepped through time and
 * drawn. Content and argument errors are collected as faults rather than thrown, so one bad
 * subject does not stop the rest.
 */
using System.Text.RegularExpressions;
using Game;
using SkiaSharp;

namespace Dev;

/// <summary>Sets a layout up on a stage of its own, without running its code, and photographs it.</summary>
internal sealed partial class Studio(string[] folders)
{
    const float Step = 1 / 30f;

    /// <summary>The real rules, under which a layout is checked against its script.</summary>
    readonly Content _strict = new(TheGame.Rules, folders);

    /// <summary>
    /// A set, so that a message raised by several subjects is printed and counted once.
    /// </summary>
    readonly HashSet<string> _faults = [];

    public Content Content { get; } = new(new LayoutRules { PicturesOnly = true }, folders);
    public bool ShowsTaps { get; init; }
    public bool ShowsHud { get; init; }
    public int Faults => _faults.Count;

    /// <summary>
    /// 'Chapter1Sc3+m_Open-m_Lid~2.5' gives the layout Chapter1Sc3, the changes +m_Open and -m_Lid,
    /// and the time 2.5. The change group repeats, so all of its values have to be read from
    /// Captures.
    /// </summary>
    [GeneratedRegex(@"^(?<layout>\w+)(?<change>[+-][^+~-]+)*(~(?<time>[\d.]+))?$")]
    private static partial Regex Subject { get; }

    /// <summary>
    /// Whatever is not a known layout counts as a picture. 'prop-12' parses as layout 'prop' with
    /// the change '-12', but if no layout is called 'prop' the whole text is used as a picture's
    /// address.
    /// </summary>
    public bool IsPicture(string subject) =>
        !Content.LayoutFiles.ContainsKey(Subject.Match(subject).Groups["layout"].Value);

    public void Shoot(string subject, float[] moments, ContactSheet sheet)
    {
        try
        {
            if (IsPicture(subject))
                ShootPicture(subject, sheet);
            else
                ShootLayout(Subject.Match(subject), moments, sheet);
        }
        catch (Exception error) when (error.GetBaseException() is ContentException or ArgumentException)
        {
            Report(error.GetBaseException().Message);
        }
    }

    void ShootPicture(string address, ContactSheet sheet)
    {
        var drawing =
            Content.Find<Drawing>(address)
            ?? throw new ArgumentException($"Nothing has the address '{address}'.");
        sheet.Add(
            $"{address}  {drawing.Size.X:F0}x{drawing.Size.Y:F0}",
            (canvas, cell) =>
            {
                // The longer side fills 94% of the cell's width: a 1000x500 drawing in a 540 pixel
                // cell is scaled by 0.5076.
                var scale = cell.Width * 0.94f / Math.Max(drawing.Size.X, drawing.Size.Y);
                canvas.Clear(new(0x3a, 0x2c, 0x28));
                canvas.Translate(cell.MidX, cell.MidY);
                canvas.Scale(scale);
                // Moves the drawing's centre to the middle of the cell. The signs differ because
                // the drawing's Y axis points up and the canvas's points down.
                canvas.Translate(-drawing.Bounds.Centre.X, drawing.Bounds.Centre.Y);
                if (drawing.Rasterise(scale / drawing.Density) is { } texture)
                    canvas.DrawImage(texture.Image, texture.Area, new SKSamplingOptions(SKFilterMode.Linear));
            }
        );
    }

    void ShootLayout(Match subject, float[] moments, ContactSheet sheet)
    {
        var name = subject.Groups["layout"].Value;
        // Null after a content fault, in which case the layout is still photographed but without
        // tap outlines.
        var bound = BuildWithScripts(name);
        var machine = new HeadlessMachine();
        var stage = new Stage(machine, Content);
        stage.Textures.PixelsPerUnit = (float)sheet.CellWidth / Screen.Width;
        using var renderer = new Renderer(stage);
        var root = Content.FindLayout(name)!.Build(stage.Root);
        var isScene = name.StartsWith("Chapter", StringComparison.Ordinal);
        if (isScene && ShowsHud)
            Content.FindLayout("MainView")?.Build(stage.Root);
        // Applied in the order typed and before the first step, so a later change to the same node
        // wins and clips run from the start of the stage's time.
        foreach (Capture change in subject.Groups["change"].Captures)
            Apply(change.Value, root);

        // A time in the subject shifts the whole strip: '~2.5' with a moment of 0.25 is taken at
        // 2.75 seconds.
        var start = subject.Groups["time"].Success ? float.Parse(subject.Groups["time"].Value) : 0;
        foreach (var moment in moments.Select(moment => start + moment))
        {
            // Steps at least once, so even moment 0 is drawn after one step. The stage only moves
            // forward, which is why the moments must be in ascending order.
            do stage.Step(Step);
            while (stage.Now < moment);
            sheet.Add(
                moments.Length > 1 ? $"{name} {moment:F1} s" : subject.Value,
                (canvas, cell) =>
                {
                    renderer.Draw(canvas, cell);
                    if (ShowsTaps && bound != null)
                        TapAreas.Outline(root, bound, isScene, canvas, cell);
                }
            );
        }
        Console.WriteLine($"{subject.Value}: costs {renderer.Coverage:F1} screenfuls");
        machine.Errors.ForEach(Report);
    }

    static void Apply(string change, Node root)
    {
        // '+m_Bird=fly' splits into 'm_Bird' and 'fly', with the sign read separately. The name
        // '.' stands for the layout's root.
        var parts = change[1..].Split('=');
        var nodes = Everything(root)
            .Where(node => node.Blueprint!.Source.IsCalled(parts[0]) || (parts[0] == "." && node == root))
            .ToList();
        if (nodes.Count == 0)
            throw new ArgumentException($"'{root}' has no node called '{parts[0]}'.");
        foreach (var node in nodes)
            node.Shown = change[0] == '+';
        if (parts is not [_, var clip])
            return;
        // A name may be shared by nodes of other pictures; the clip plays on those that have it.
        var players = nodes
            .Where(node => node.Get<Puppet>() != null && node.Blueprint!.ClipNamed(clip) != null)
            .ToList();
        if (players.Count == 0)
            throw new ArgumentException($"No node called '{parts[0]}' has the clip '{clip}'.");
        players.ForEach(node => node.Need<Puppet>().Play(clip));
    }

    /// <summary>
    /// Lists a node before its descendants, at every level. The tap outlines pair two trees by this
    /// order.
    /// </summary>
    public static IEnumerable<Node> Everything(Node node) => node.Inner.SelectMany(Everything).Prepend(node);

    /// <summary>Built hidden, so that no code runs. A fault here is reported, but the picture is still taken.</summary>
    Node? BuildWithScripts(string name)
    {
        // Uses a separate stage and machine, so that nothing built here appears in the
        // photographed one.
        var stage = new Stage(new HeadlessMachine(), _strict);
        try
        {
            return Builder.BuildAlone(
                _strict.FindLayout(name)!.Root,
                new Node("", stage.Root) { Shown = false }
            );
        }
        catch (ContentException error)
        {
            Report(error.Message);
            return null;
        }
    }

    void Report(string fault)
    {
        if (_faults.Add(fault))
            Console.Error.WriteLine(fault);
    }
}
