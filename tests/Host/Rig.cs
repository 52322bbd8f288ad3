using SkiaSharp;

namespace Tests;

/// <summary>A headless stage whose whole content is a few lines of SVG written in the test.</summary>
public sealed class Rig : Player, IDisposable
{
    readonly string _folder;

    Rig(string folder, HeadlessMachine machine)
        : base(new Stage(machine, new Content(new LayoutRules(typeof(Rig).Assembly), folder)), machine) =>
        _folder = folder;

    /// <summary>The layout "Main", once it has been built.</summary>
    public Node Main => field ??= Stage.Content.FindLayout("Main")!.Build(Stage.Root);

    /// <param name="main">The inside of the layout "Main". It starts on line 2 of the file.</param>
    public static Rig Of(string main = "", string script = "", params (string File, string Text)[] others) =>
        Make(new HeadlessMachine(), others.Append(("Main.svg", Svg(main, script))));

    /// <summary>On a machine that really makes its pictures and sounds, on workers, as a window does.</summary>
    public static Rig Presenting(params (string File, string Text)[] files) =>
        Make(new HeadlessMachine { Presents = true }, files);

    static Rig Make(HeadlessMachine machine, IEnumerable<(string File, string Text)> files)
    {
        var folder = Directory.CreateTempSubdirectory("lantern").FullName;
        foreach (var (file, text) in files)
            File.WriteAllText(Path.Combine(folder, file), text);
        return new(folder, machine);
    }

    public static string Svg(string inside, string script = "") =>
        $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='-540 -960 1080 1920' data-script='{script}'>\n{inside}</svg>";

    /// <summary>The screen point of a canvas point.</summary>
    public static Vector2 At(float x, float y) => Screen.FromCanvas(new(x, y));

    public Node this[string name] => Main.Find(name)!;

    /// <summary>Draws the stage at half size and gives the colour at a canvas point.</summary>
    public SKColor ColourAt(float x, float y)
    {
        _ = Main;
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer(Stage);
        renderer.Draw(canvas, new(0, 0, 540, 960));
        Assert.Empty(Machine.Errors);
        return bitmap.GetPixel((int)(270 + x / 2), (int)(480 - y / 2));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}

/// <summary>Notes its hooks, in order.</summary>
public sealed class Witness : Behaviour
{
    public List<string> Calls { get; } = [];
    public List<Node> Touched { get; } = [];

    protected override void OnCreate() => Calls.Add("create");

    protected override void OnShown() => Calls.Add("shown");

    protected override void OnHidden() => Calls.Add("hidden");

    protected override void OnFirstFrame() => Calls.Add("first");

    protected override void OnFrame() => Calls.Add("frame");

    protected override void OnDestroyed() => Calls.Add("destroyed");

    protected override void OnTrigger(Node other) => Touched.Add(other);
}
