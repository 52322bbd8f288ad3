using SkiaSharp;

namespace Tests;

/// <summary>Taps played headless first, which tells where each button is and what should show after it.</summary>
public sealed class Rehearsal
{
    const int Reduction = 4;

    /// <summary>Pictures are compared by the mean colours of 60-unit cells, each sampled at so many points.</summary>
    const int PointsInCell = 16;

    static readonly Vector2[] Grid =
    [
        .. from cell in Enumerable.Range(0, 18 * 32)
        from point in Enumerable.Range(0, PointsInCell)
        select new Vector2(cell % 18 * 60 + point % 4 * 15 + 7, cell / 18 * 60 + point / 4 * 15 + 7),
    ];

    readonly List<(string Name, Vector2 Point, Vector3[] Picture)> _taps = [];

    /// <summary>Launches with this save, and goes as far as the title.</summary>
    public Rehearsal(string? save = null)
    {
        (Save, Game) = (save, GameRun.Launch(save));
        Game.Stage.Textures.PixelsPerUnit = 1f / Reduction;
        Game.WaitUntil(() => Game.CanReach("m_SkipBtn"));
        Tap("m_SkipBtn");
        Tap("m_OkBtn");
    }

    public string? Save { get; }
    public GameRun Game { get; }

    public void Tap(string name) => Tap(Game.FindAll(name).First(Game.CanReach));

    public void Tap(Node button)
    {
        var (point, before) = (Game.Reach(button), Photograph());
        Game.TapAt(point);
        Game.Wait(1.5f);
        _taps.Add((button.Name, point, Photograph()));
        Assert.False(Alike(before, _taps[^1].Picture), $"Tapping {button} changes too little to be seen.");
    }

    /// <summary>Makes the same taps in the real window, and sees the same pictures.</summary>
    public void Perform(VirtualDisplay display)
    {
        foreach (var (index, (name, point, picture)) in _taps.Index())
        {
            display.Click(point);
            display.Until(
                $"the picture after {name}",
                () =>
                {
                    var isThere = Alike(display.Look(Grid), picture);
                    // The intro's skip button comes only after the logo and the notice.
                    if (!isThere && index == 0)
                        display.Click(point);
                    return isThere;
                }
            );
            // The last of a fade looks like the picture already, but still swallows taps.
            Thread.Sleep(1500);
        }
    }

    /// <summary>Flames and fog always make a few cells differ.</summary>
    static bool Alike(Vector3[] one, Vector3[] other) =>
        one.Zip(other, Vector3.Subtract)
            .Chunk(PointsInCell)
            .Count(cell => cell.Aggregate(Vector3.Add).Length() / PointsInCell > 25)
        < Grid.Length / PointsInCell / 8;

    Vector3[] Photograph()
    {
        using var bitmap = new SKBitmap(Screen.Width / Reduction, Screen.Height / Reduction);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer(Game.Stage);
        renderer.Draw(canvas, bitmap.Info.Rect);
        return
        [
            .. Grid.Select(p => bitmap.GetPixel((int)p.X / Reduction, (Screen.Height - (int)p.Y) / Reduction))
                .Select(c => new Vector3(c.Red, c.Green, c.Blue)),
        ];
    }
}
