using Desktop;
using SkiaSharp;

namespace Tests;

/// <summary>Real scenes, drawn as a player sees them: faults that only their size and depth bring out.</summary>
public sealed class SceneDrawingTests
{
    /// <summary>
    /// The shop's two paper fans reuse a filtered group under a turn and a scale. A recording indexed by area once
    /// left such groups out when it was played a second time, from the store of readings.
    /// </summary>
    [Fact]
    public void AReusedFilteredGroupShowsEachTimeItsDrawingIsMade()
    {
        var content = new Content(new LayoutRules { PicturesOnly = true }, ContentFolders.All);
        // The second stage has no textures, and makes each drawing again from what the first reading left.
        foreach (var time in new[] { "first", "again" })
        {
            var stage = new Stage(new HeadlessMachine(), content);
            content.FindLayout("Chapter1Sc19")!.Build(stage.Root);
            using var bitmap = new SKBitmap(540, 960);
            using (var canvas = new SKCanvas(bitmap))
            using (var renderer = new Renderer(stage))
                renderer.Draw(canvas, new(0, 0, 540, 960));
            // The upper fan's face, at (-380, -500) in the file: pale paper against the dark wall.
            var paper = bitmap.GetPixel(270 - 380 / 2, 480 - 500 / 2);
            Assert.True(paper.Red > 150 && paper.Green > 120, $"{time}: {paper}");
        }
    }
}
