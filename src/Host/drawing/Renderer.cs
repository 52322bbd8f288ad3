using System.Runtime.InteropServices;
using SkiaSharp;

namespace Host;

/// <summary>Draws a stage: lists what shows, sees that its textures are there, and composes them.</summary>
internal sealed class Renderer(Stage stage) : IDisposable
{
    /// <summary>Room for more than any scene shows: a list that grew as a larger scene first came up would cost its frame garbage.</summary>
    readonly List<DrawStep> _steps = new(4096);
    readonly List<Drawing> _missing = [];
    readonly Lookahead _lookahead = new(stage.Textures);
    readonly Brush _brush = new();
    readonly BrushRehearsal _rehearsal = new();
    readonly CardWarmer _warmer = new();

    /// <summary>Whatever lies under a picture that covers the whole screen need not be drawn.</summary>
    int _firstVisible;

    /// <summary>How many screenfuls of texture the last frame blended.</summary>
    public float Coverage { get; private set; }

    /// <summary>Whether the rasteriser has been shown every way of painting.</summary>
    internal bool HasRehearsed => _rehearsal.IsOver;

    /// <summary>The pictures that the last frame had to wait for, which the lookahead should have named.</summary>
    internal List<Drawing> Waited { get; } = [];

    /// <param name="view">The pixels of the canvas that the screen takes up.</param>
    public void Draw(SKCanvas canvas, SKRect view)
    {
        stage.Textures.Tidy();
        _steps.Clear();
        Waited.Clear();
        Gather(stage.Root, Matrix3x2.Identity, 1, Blend.Normal, 0.5f);
        FetchTextures();
        _lookahead.EndFrame();
        _warmer.Warm(canvas, stage.Textures, _lookahead);

        var toPixels =
            Matrix3x2.CreateScale(view.Width / Screen.Width, -view.Height / Screen.Height)
            * Matrix3x2.CreateTranslation(view.MidX, view.MidY);
        // The frames of a loading screen are not in play. What is rehearsed is sent to the card before the clear wipes it.
        if (!_rehearsal.IsOver && stage.LabelLoad is { IsDone: false })
        {
            _rehearsal.Paint(canvas, new(view.MidX, view.MidY));
            (canvas.Context as GRContext)?.Flush();
        }
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.ClipRect(view);
        Coverage = 0;
        foreach (ref readonly var step in CollectionsMarshal.AsSpan(_steps)[_firstVisible..])
        {
            _brush.Perform(canvas, step, toPixels);
            Coverage += step.Coverage;
        }
        canvas.Restore();
    }

    public void Dispose()
    {
        _brush.Dispose();
        _rehearsal.Dispose();
        _warmer.Dispose();
    }

    void Gather(Node node, Matrix3x2 outer, float alpha, Blend blend, float phase)
    {
        if (!node.IsActive)
            return;
        var (offset, blueprint) = (node.Pose, node.Blueprint);
        alpha *= node.Alpha;
        foreach (var motion in blueprint?.Motions ?? [])
            motion.Apply(stage.Now, phase, ref offset, ref alpha);
        _lookahead.Notice(node);
        if (alpha < 1 / 255f)
            return;

        var place = node.Placed(offset) * outer;
        blend = blueprint is null or { Blend: Blend.Normal } ? blend : blueprint.Blend;
        var clips =
            blueprint is { ClipPath: not null }
            || blueprint is { Crops: true } && !CoversScreen(place, node.Rect);
        if (clips)
            _steps.Add(new(StepKind.BeginClip, node, place));
        if (node.Get<Face>() is { } face and not Picture { Drawing: null })
            _steps.Add(
                new(StepKind.Paint, node, place)
                {
                    Face = face,
                    Alpha = alpha,
                    Blend = blend,
                }
            );
        // Steps of the golden ratio spread the phases evenly, however many there are.
        for (var i = 0; i < node.Inner.Count; i++)
            Gather(node.Inner[i], place, alpha, blend, (phase + (i + 1) * 0.618034f) % 1);
        if (clips)
            _steps.Add(new(StepKind.EndClip, node, place));
    }

    /// <summary>A crop as large as the screen crops nothing, and as a clip it would keep what it holds from hiding what lies beneath.</summary>
    static bool CoversScreen(Matrix3x2 place, Rect rect) =>
        place.M12 == 0
        && place.M21 == 0
        && place.ToSkia().MapRect(rect.ToSkia()).Contains(Screen.Canvas.ToSkia());

    /// <summary>
    /// If the lookahead missed a picture the frame waits for it: none may ever appear late. What lies beneath a
    /// picture that covers the screen is not drawn, and is not waited for.
    /// </summary>
    void FetchTextures()
    {
        _missing.Clear();
        _firstVisible = 0;
        var steps = CollectionsMarshal.AsSpan(_steps);
        var clips = 0;
        for (var i = steps.Length - 1; i >= 0; i--)
        {
            ref var step = ref steps[i];
            if (
                step.Face is Picture { Drawing: { Flat: null } drawing }
                && !stage.Textures.TryGet(drawing, out step.Texture)
            )
                _missing.Add(drawing);
            clips +=
                step.Kind == StepKind.EndClip ? 1
                : step.Kind == StepKind.BeginClip ? -1
                : 0;
            if (clips == 0 && step.HidesAllBeneath)
            {
                _firstVisible = i;
                break;
            }
        }
        if (_missing.Count == 0)
            return;
        Waited.AddRange(_missing);
        // One wait at the end of a load is better than several while the scene plays.
        _missing.AddRange(_lookahead.Unforeseen);
        stage.Textures.Make(_missing);
        FetchTextures();
    }
}
