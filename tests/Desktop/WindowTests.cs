/*
 * Each test starts the real game and judges it by its pictures, log, sound, exit code or save
 * file. Where buttons must be found, a Rehearsal first plays the taps headless and records points
 * and pictures, and Perform repeats them in the window of a VirtualDisplay. The settings tests
 * then drag the music's slider, because its value ends up in the save, where SavedVolume reads it
 * back.
 */
using System.Runtime.InteropServices;
using Game;

namespace Tests;

/// <summary>The real process in a real window, clicked through X and watched through the frame buffer.</summary>
public sealed class WindowTests
{
    [OnLinux]
    public void EachChapterIsEnteredFromASaveAndPlayedWithSound()
    {
        // ToList makes the rehearsals one after another, as they go through the static
        // DataManager.playerData. Performing needs only the recorded points and pictures, so the
        // real games can run three at a time.
        var rehearsals = Walkthrough.All.Select(RehearseAFewMoves).ToList();
        Parallel.ForEach(
            rehearsals,
            new() { MaxDegreeOfParallelism = 3 },
            rehearsal =>
            {
                using var display = new VirtualDisplay();
                // The game must start from the rehearsal's own save, or its pictures would not
                // match.
                File.WriteAllText(display.SavePath, rehearsal.Save);
                display.Launch();
                rehearsal.Perform(display);
                Assert.DoesNotMatch("No OpenGL|Exception", display.Log);
                // One sample above 0.02 proves that it was not silent. The game is still writing,
                // and the cast leaves out an incomplete sample at the end.
                Assert.Contains(
                    MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(display.SoundPath)).ToArray(),
                    sample => sample > 0.02f
                );
            }
        );
    }

    [OnLinux]
    public void ItPlaysWithoutOpenGlOrAnAudioDeviceThroughAResizeInMidDrag()
    {
        using var display = new VirtualDisplay();
        var (left, right) = OpenSettings(
            display,
            ("SDL_OPENGL_LIBRARY", "none"),
            ("SDL_AUDIO_DRIVER", "none")
        );
        // The button goes down here and is not released: the later calls only move the mouse, so
        // they continue this drag.
        display.Mouse(right, "mousedown", "1");
        display.Resize(1000, 640);
        display.Until(
            "the drag to go on",
            () =>
            {
                // The points lie at about 10% and 90% of the slider, so halfway is a volume near
                // 0.5, well away from where the press left it. The small random shift gives each
                // attempt a movement.
                display.Mouse(Vector2.Lerp(left, right, 0.5f + Random.Shared.NextSingle() * 0.02f));
                return SavedVolume(display) is > 0.4f and < 0.6f;
            }
        );
        Assert.Contains("No OpenGL", display.Log);
        Assert.Contains("No audio device", display.Log);
    }

    [OnLinux]
    public void StoppedOrKilledAtAnyMomentOfSavingItLeavesASaveThatLoads()
    {
        using var display = new VirtualDisplay();
        var (left, right) = OpenSettings(display);
        display.Mouse(left, "mousedown", "1");
        using var done = new CancellationTokenSource();
        // Random moves keep the volume changing, and so the save being rewritten, while the main
        // thread stops the game at arbitrary moments.
        var dragging = new Thread(() =>
        {
            while (!done.IsCancellationRequested)
                display.Mouse(Vector2.Lerp(left, right, Random.Shared.NextSingle()));
        });
        dragging.Start();
        try
        {
            // A stopped process has left on disk just what a killed one would have.
            HashSet<float> volumes = [];
            display.Until(
                "thirty different saves",
                () =>
                {
                    display.Signal("STOP");
                    // A save that cannot be read throws here and fails the test. The set counts
                    // distinct volumes, which shows that new saves keep arriving between the
                    // stops.
                    volumes.Add(SavedVolume(display));
                    display.Signal("CONT");
                    return volumes.Count >= 30;
                }
            );
        }
        finally
        {
            // The thread has to end even when the wait fails, and before the game is killed, since
            // each move asks for the window's geometry.
            done.Cancel();
            dragging.Join();
        }
        display.Signal("KILL");
        Assert.InRange(SavedVolume(display), 0, 1);
    }

    [OnLinux]
    public void AFolderThatCannotBeWrittenIsLoggedAndTheSaveStaysAsItWas()
    {
        using var display = new VirtualDisplay();
        File.WriteAllText(display.SavePath, GameRun.SaveAt(3));
        // Rights would not stop root; a folder in the draft's place stops anyone.
        Directory.CreateDirectory(display.SavePath + ".tmp");
        // OpenSettings launches the game, so the save and the obstructing folder must be in place
        // first. The click moves the slider, which makes the game save.
        display.Click(OpenSettings(display).Left);
        display.Until("the complaint", () => display.Log.Contains("mirv.json could not be written"));
        Assert.Equal(GameRun.SaveAt(3), File.ReadAllText(display.SavePath));
    }

    [OnLinux]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        // Neither X nor Wayland is named, and the runtime folder is one without a default Wayland
        // socket.
        using var game = VirtualDisplay.StartGame(
            Path.GetTempPath(),
            ("DISPLAY", ""),
            ("WAYLAND_DISPLAY", ""),
            ("XDG_RUNTIME_DIR", "/")
        );
        var complaint = game.StandardError.ReadToEnd().Trim();
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);
        // Single fails on a second line, so a stack trace would not pass.
        Assert.StartsWith("The Last Lantern needs a display", Assert.Single(complaint.Split('\n')));
    }

    /// <summary>From a save halfway through: start, open and close the hints, and walk to another scene.</summary>
    static Rehearsal RehearseAFewMoves(Walkthrough walkthrough)
    {
        var (player, moves) = (GameRun.Launch(GameRun.SaveAt(walkthrough.Chapter)).ToChapter(), 0);
        // The first eight calls of stop only count. From the ninth on, it stops as soon as the
        // list holds at least two props.
        walkthrough.Play(player, stop: () => ++moves > 8 && DataManager.playerData.LocGetPropList.Count > 1);
        var rehearsal = new Rehearsal(player.SaveText);
        rehearsal.Tap("m_StartBtn");
        rehearsal.Tap("m_StepTipsBtn");
        rehearsal.Tap("m_CloseBtn");
        var game = rehearsal.Game;
        rehearsal.Tap(
            Player.Showing(game.Scene!).Last(node => node.Name.StartsWith("m_ToSc") && game.CanReach(node))
        );
        return rehearsal;
    }

    /// <summary>Launches, opens the title's settings, and gives two points near the ends of the music's slider.</summary>
    static (Vector2 Left, Vector2 Right) OpenSettings(
        VirtualDisplay display,
        params (string, string)[] environment
    )
    {
        var rehearsal = new Rehearsal();
        rehearsal.Tap("m_SetViewBtn");
        display.Launch(environment);
        rehearsal.Perform(display);
        var slider = rehearsal.Game.Find("m_BgmSlider");
        // For a slider 500 wide this is 200, which puts the points 50 and 450 from its left edge.
        var reach = new Vector2(slider.Rect.Width * 0.4f, 0);
        return (
            slider.LocalToScreen(slider.Rect.Centre - reach),
            slider.LocalToScreen(slider.Rect.Centre + reach)
        );
    }

    static float SavedVolume(VirtualDisplay display) =>
        float.Parse(SaveText.Read(File.ReadAllText(display.SavePath)).m_Bgm!);
}
