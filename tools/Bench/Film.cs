using SkiaSharp;
using Tests;

namespace Bench;

/// <summary>Saves pictures of the game as it is played, whenever it has come to look different.</summary>
internal sealed class Film(GameRun player, Meter meter, string folder)
{
    const float Interval = 0.7f;

    /// <summary>The share of the picture that must have changed. Flames and fog alone stay below it.</summary>
    const float Change = 0.012f;

    SKColor[] _last = [];
    double _lookedAt;
    int _count;

    public void Consider(Stage stage)
    {
        if (
            stage.Now < _lookedAt + Interval
            || player.Scenes.Any(scene => scene.Node.Child("Mask") is { Shown: true, Alpha: > 0 })
        )
            return;
        _lookedAt = stage.Now;
        using var bitmap = new SKBitmap(Screen.Width / 2, Screen.Height / 2);
        using var canvas = new SKCanvas(bitmap);
        meter.Draw(canvas);
        var pixels = bitmap.Pixels;
        if (
            _last.Length > 0
            && pixels.Zip(_last).Count(pair => Differ(pair.First, pair.Second)) < pixels.Length * Change
        )
            return;
        _last = pixels;
        using var jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, 90);
        var name = $"{_count++:D3}-{player.Scene?.Node.Name}-{player.TopForm?.Node.Name}.jpg";
        File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(folder).FullName, name), jpeg.ToArray());
    }

    static bool Differ(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 90;
}
