using System.Runtime.InteropServices;
using Game;
using SkiaSharp;

namespace Tests;

/// <summary>The real process in a real window, clicked through X and watched through the frame buffer.</summary>
public sealed class WindowTests
{
    static readonly Vector2[] Grid =
    [
        .. Enumerable.Range(0, 576).Select(i => new Vector2(i % 18 * 60 + 30, i / 18 * 60 + 30)),
    ];

    [OnLinux]
    public void ClicksLeadFromTheIntroThroughTheTitleToTheSettingsAndSoundReachesTheDevice()
    {
        using var display = new VirtualDisplay();
        display.Launch();
        ClickThrough(display);
        Assert.DoesNotContain("No OpenGL", display.Log);
        Assert.Contains(
            MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(display.SoundPath)).ToArray(),
            sample => sample > 0.02f
        );
    }

    [OnLinux]
    public void ItPlaysWithoutOpenGlOrAnAudioDeviceInAWindowOfAnotherShape()
    {
        using var display = new VirtualDisplay();
        display.Launch(("SDL_OPENGL_LIBRARY", "none"), ("SDL_AUDIO_DRIVER", "none"));
        display.Resize(1000, 640);
        ClickThrough(display);
        Assert.Contains("No OpenGL", display.Log);
        Assert.Contains("No audio device", display.Log);
    }

    [OnLinux]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        using var game = VirtualDisplay.StartGame(
            Path.GetTempPath(),
            ("DISPLAY", ""),
            ("WAYLAND_DISPLAY", ""),
            ("XDG_RUNTIME_DIR", "/")
        );
        var complaint = game.StandardError.ReadToEnd().Trim();
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);
        Assert.StartsWith("The Last Lantern needs a display", Assert.Single(complaint.Split('\n')));
    }

    /// <summary>A headless rehearsal says where each button is, and what should show once it is clicked.</summary>
    static void ClickThrough(VirtualDisplay display)
    {
        var rehearsal = GameRun.Launch();
        rehearsal.Stage.Textures.PixelsPerUnit = 0.25f;
        foreach (var button in new[] { "m_SkipBtn", "m_OkBtn", "m_SetViewBtn" })
        {
            rehearsal.WaitUntil(() => rehearsal.CanReach(button));
            var point = rehearsal.Reach(rehearsal.Find(button));
            var before = Photograph(rehearsal.Stage);
            rehearsal.Tap(button);
            var after = Photograph(rehearsal.Stage);
            Assert.False(Alike(before, after));

            // The skip button comes only after the logo and the notice, so it is tried until it is there.
            display.Click(point);
            display.Until(
                $"the picture after {button}",
                () =>
                {
                    if (button == "m_SkipBtn" && !Alike(display.Look(Grid), after))
                        display.Click(point);
                    return Alike(display.Look(Grid), after);
                }
            );
        }
        display.Click(rehearsal.Reach(rehearsal.Find("m_SoundBtn")));
        display.Until(
            "the mute to be saved",
            () => SaveText.Read(File.ReadAllText(display.SavePath)).m_SoundBool
        );
    }

    static Vector3[] Photograph(Stage stage)
    {
        using var bitmap = new SKBitmap(Screen.Width / 4, Screen.Height / 4);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer(stage);
        renderer.Draw(canvas, bitmap.Info.Rect);
        return
        [
            .. Grid.Select(p => bitmap.GetPixel((int)p.X / 4, (Screen.Height - (int)p.Y) / 4))
                .Select(c => new Vector3(c.Red, c.Green, c.Blue)),
        ];
    }

    /// <summary>Flames, fog and fine lines always make a few points differ.</summary>
    static bool Alike(Vector3[] one, Vector3[] other) =>
        one.Zip(other, Vector3.Distance).Count(distance => distance > 70) < Grid.Length / 8;
}
