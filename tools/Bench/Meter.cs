using System.Diagnostics;
using Desktop;
using Game;
using SkiaSharp;
using Tests;

namespace Bench;

/// <param name="Scene">The scene that showed, or else what did.</param>
/// <param name="Form">The form on top.</param>
/// <param name="Into">Seconds since the scene came.</param>
/// <param name="Waited">The pictures that the frame waited for, by size and place.</param>
/// <param name="Collection">What the collector did while it paused the frame: generation, and whether it compacted.</param>
/// <param name="IsPlain">Only the scene and the HUD showed.</param>
/// <param name="IsQuiet">Nothing was tapped or loaded, not even a scene.</param>
/// <param name="Allocators">If it was quiet and allocated: which jobs and behaviours did, and how much.</param>
/// <param name="Parts">How long the step, the drawing and the swap took, how long the collector paused the game, and how many bytes more the card held after.</param>
internal readonly record struct Sample(
    string Scene,
    double Milliseconds,
    (double Step, double Draw, double Present, double Paused, long Uploaded) Parts,
    long Bytes,
    float Coverage,
    string Form,
    double Into,
    string Waited,
    string Collection,
    bool IsPlain,
    bool IsQuiet,
    string Allocators
);

/// <summary>Draws each of a player's frames in a window, and times it.</summary>
internal sealed class Meter : IDisposable
{
    /// <summary>For this many frames after a press, what it set off is still starting.</summary>
    const int Aftermath = 20;

    const float GlanceSeconds = 1;

    readonly GameRun _player;
    readonly Window _window = new();
    readonly Renderer _renderer;
    readonly Stopwatch _loading = new();
    readonly Allocators _allocators = new();
    long _lastPress;
    SceneController? _scene;
    double _cameAt;

    public Meter(GameRun player)
    {
        _player = player;
        _window.Resize(Screen.Width / 2, Screen.Height / 2);
        SDL.SDL3.SDL_GL_SetSwapInterval(0);
        _renderer = new(player.Stage);
        player.Driver = RunFrame;
    }

    public List<Sample> Samples { get; } = [];
    public List<double> LoadSeconds { get; } = [];
    public double? LaunchSeconds { get; private set; }

    /// <summary>What the graphics library holds on the card.</summary>
    public long CardBytes { get; private set; }

    /// <summary>One full-screen picture and a swap: the median, in milliseconds.</summary>
    public double BareFrame()
    {
        using var noise = SKSurface.Create(new SKImageInfo(Screen.Width / 2, Screen.Height / 2));
        noise.Canvas.Clear(SKColors.SlateGray);
        using var picture = noise.Snapshot();
        return Report.Median(
            Enumerable
                .Range(0, 300)
                .Select(_ =>
                {
                    var start = Stopwatch.GetTimestamp();
                    var canvas = _window.BeginFrame();
                    canvas.Clear();
                    canvas.DrawImage(picture, _window.View, new SKSamplingOptions(SKFilterMode.Linear));
                    _window.Present();
                    return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                })
        );
    }

    public void Draw(SKCanvas canvas) => _renderer.Draw(canvas, _window.View);

    public void Dispose()
    {
        AllocationWatch.Listener = null;
        _renderer.Dispose();
        _window.Dispose();
    }

    /// <summary>A walkthrough never stops to look at a new scene, but even a hasty person does.</summary>
    void RunFrame(Stage stage)
    {
        TimeFrame(stage);
        if (_player.Scene == _scene)
            return;
        (_scene, _cameAt) = (_player.Scene, stage.Now);
        for (var until = stage.Now + GlanceSeconds; stage.Now < until && _player.Scene == _scene; )
            TimeFrame(stage);
    }

    void TimeFrame(Stage stage)
    {
        SDL.SDL3.SDL_PumpEvents();
        var (wasLoading, scene) = (stage.Loads.Pending > 0, _player.Scene);
        _allocators.Clear();
        var (start, before, paused) = (
            Stopwatch.GetTimestamp(),
            GC.GetAllocatedBytesForCurrentThread(),
            GC.GetTotalPauseDuration()
        );
        stage.Step(Player.FrameSeconds);
        _allocators.StepEnded();
        var stepped = Stopwatch.GetTimestamp();
        var canvas = _window.BeginFrame();
        _renderer.Draw(canvas, _window.View);
        var drawn = Stopwatch.GetTimestamp();
        _window.Present();
        var onCard = CardBytes;
        if (canvas.Context is GRContext card)
        {
            card.GetResourceCacheUsage(out _, out var cardBytes);
            CardBytes = cardBytes;
        }
        var (took, bytes) = (
            Stopwatch.GetElapsedTime(start),
            GC.GetAllocatedBytesForCurrentThread() - before
        );
        // A scene that came was built from its layout in this step: that is a load too. Asked only now, since
        // finding the scene allocates.
        wasLoading |= _player.Scene != scene;
        var parts = (
            Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds,
            Stopwatch.GetElapsedTime(stepped, drawn).TotalMilliseconds,
            Stopwatch.GetElapsedTime(drawn).TotalMilliseconds,
            (GC.GetTotalPauseDuration() - paused).TotalMilliseconds,
            CardBytes - onCard
        );
        Note(stage, took, parts, bytes, wasLoading);

        // Only while workers are busy does real time matter; then they get just what a player would give them.
        if ((stage.Loads.Pending > 0 || stage.Textures.IsBusy) && took.TotalSeconds < Player.FrameSeconds)
            Thread.Sleep(TimeSpan.FromSeconds(Player.FrameSeconds) - took);
    }

    string Waited(Stage stage) =>
        _renderer.Waited.Count == 0
            ? ""
            : string.Join(
                "; ",
                _renderer.Waited.Select(drawing =>
                    $"{PathTo(stage.Root, drawing)} ({SizeOf(stage, drawing)})"
                )
            );

    /// <summary>The last collection: a frame rarely holds two.</summary>
    static string Collection()
    {
        var last = GC.GetGCMemoryInfo(GCKind.Any);
        var kind = last.Generation == 2 && last.Concurrent ? "background gen 2" : $"gen {last.Generation}";
        return $"{kind}{(last.Compacted ? ", compacting" : "")}, {last.PromotedBytes >> 20} MB kept of a {last.HeapSizeBytes >> 20} MB heap";
    }

    static string SizeOf(Stage stage, Drawing drawing) =>
        stage.Textures.TryGet(drawing, out var texture) && texture != null
            ? $"{texture.Image.Width}x{texture.Image.Height} px at {texture.Area}"
            : "nothing";

    /// <summary>Where in the tree a picture shows: the layout and the nodes down to it.</summary>
    static string PathTo(Node node, Drawing drawing)
    {
        if (node.Get<Face>() is Picture picture && picture.Drawing == drawing)
            return node.Name.Length > 0 ? node.Name : "·";
        foreach (var inner in node.Inner)
            if (inner.IsActive && PathTo(inner, drawing) is { Length: > 0 } below)
                return node.Name.Length == 0 ? below : $"{node.Name}/{below}";
        return "";
    }

    void Note(
        Stage stage,
        TimeSpan took,
        (double Step, double Draw, double Present, double Paused, long Uploaded) parts,
        long bytes,
        bool wasLoading
    )
    {
        var top = _player.TopForm;
        if (top != null)
            LaunchSeconds ??= (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        if (Pointer.IsHeld || Pointer.WentUp)
            _lastPress = stage.Frame;
        var isQuiet = !wasLoading && stage.Frame > _lastPress + Aftermath;

        // A load lasts until the chapter's first scene has been drawn.
        if (top is LoadingView)
            _loading.Start();
        if (_loading.IsRunning && top is not LoadingView && _player.Scene != null)
        {
            LoadSeconds.Add(_loading.Elapsed.TotalSeconds);
            _loading.Reset();
        }
        else if (!_loading.IsRunning && _player.Scene is { } scene)
            Samples.Add(
                new(
                    scene.Node.Name,
                    took.TotalMilliseconds,
                    parts,
                    bytes,
                    _renderer.Coverage,
                    top?.GetType().Name ?? "",
                    stage.Now - _cameAt,
                    Waited(stage),
                    parts.Paused > 0 ? Collection() : "",
                    top is MainView,
                    isQuiet,
                    isQuiet && bytes > 0 ? _allocators.Name(bytes) : ""
                )
            );
    }
}
