/*
 * Runs the game as a separate process on an Xvfb server, steers it with xdotool, and reads its
 * picture from the frame buffer that the server keeps as a file. The constructor starts the server
 * and learns its display number, which Launch and every xdotool call then use. Launch must come
 * before clicks, looks and signals, which need its window or process. Output from the game gathers
 * in a locked log, which Until prints when a wait fails.
 */
using System.Buffers.Binary;
using System.Diagnostics;

namespace Tests;

/// <summary>An X server with no monitor, the real game's process on it, and a mouse to play with.</summary>
public sealed class VirtualDisplay : IDisposable
{
    const int Width = 1280;
    const int Height = 1080;

    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lantern");
    readonly Process _server;
    readonly string _display;
    readonly List<string> _log = [];
    Process? _game;

    public VirtualDisplay()
    {
        // With -displayfd the server picks a free display number and writes it to standard output
        // once it is ready. Reading that line therefore also waits for the server, and lets
        // several run side by side.
        _server = Start(
            "Xvfb",
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.FullName]
        );
        _display = ":" + _server.StandardOutput.ReadLine();
    }

    /// <summary>
    /// Asking creates the folder if need be, so a save can be put there before the game is
    /// launched.
    /// </summary>
    public string DataFolder => _folder.CreateSubdirectory("data").FullName;
    public string SavePath => Path.Combine(DataFolder, "mirv.json");

    /// <summary>What the game sent to its audio device: 32-bit samples.</summary>
    public string SoundPath => Path.Combine(_folder.FullName, "sound.raw");

    public string Log
    {
        get
        {
            lock (_log)
                return string.Join('\n', _log);
        }
    }

    public static Process StartGame(string dataFolder, params (string Name, string Value)[] environment) =>
        Start(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "LastLantern.dll"), "--data", dataFolder],
            environment
        );

    /// <summary>Waits in real time, generously: the machine may be busy.</summary>
    public void Until(string what, Func<bool> condition)
    {
        // The condition is tried first, then the limits, then a pause of 100 ms. A game that has
        // exited ends the wait at once; before Launch there is none, and only the 60 seconds
        // count.
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.True(
                clock.Elapsed.TotalSeconds < 60 && _game?.HasExited != true,
                $"Waited in vain for {what}.\n{Log}"
            );
    }

    public void Launch(params (string Name, string Value)[] environment)
    {
        // The caller's variables come last and so win: a test that passes SDL_AUDIO_DRIVER as
        // "none" replaces "disk".
        _game = StartGame(
            DataFolder,
            [
                ("DISPLAY", _display),
                ("SDL_VIDEO_DRIVER", "x11"),
                ("SDL_AUDIO_DRIVER", "disk"),
                ("SDL_AUDIO_DISK_OUTPUT_FILE", SoundPath),
                .. environment,
            ]
        );
        _game.OutputDataReceived += Note;
        _game.ErrorDataReceived += Note;
        // Both streams are read all the while, as a full pipe would block the game.
        _game.BeginOutputReadLine();
        _game.BeginErrorReadLine();
        // The game logs the screen's size once its window is there to stay.
        Until("the window", () => Log.Contains("Screen width") && WindowId != "");
    }

    /// <summary>
    /// With --sync, xdotool returns only after the window's size has changed.
    /// </summary>
    public void Resize(int width, int height) =>
        Xdotool("windowmove", WindowId, "0", "0", "windowsize", "--sync", WindowId, $"{width}", $"{height}");

    public void Click(Vector2 screenPoint) => Mouse(screenPoint, "click", "1");

    /// <summary>Moves to a screen point of the game, wherever in the window that now is, and does something there.</summary>
    public void Mouse(Vector2 screenPoint, params string[] action)
    {
        var (x, y) = ToDisplay([screenPoint])[0];
        Xdotool(["mousemove", $"{x}", $"{y}", .. action]);
    }

    public void Signal(string name)
    {
        // Waiting for the shell means that the signal has been sent when this returns. It needs a
        // launched game.
        using var kill = Start("bash", ["-c", $"kill -{name} {_game!.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>The colours now showing at screen points of the game.</summary>
    public Vector3[] Look(IEnumerable<Vector2> screenPoints)
    {
        // The file is an XWD dump: a header of big-endian 32-bit fields, a table of 12-byte
        // colours, then the rows. Field 0 is the header's size, 19 the number of colours and 12
        // the bytes in a row. With rows of 5120 bytes, the pixel at (10, 2) starts 2 * 5120 + 10 *
        // 4 = 10280 bytes after the table. Blue comes first in each pixel, so the bytes are read
        // in reverse.
        var dump = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));
        var (pixels, stride) = (Header(0) + Header(19) * 12, Header(12));
        return
        [
            .. ToDisplay(screenPoints)
                .Select(p => pixels + p.Y * stride + p.X * 4)
                .Select(i => new Vector3(dump[i + 2], dump[i + 1], dump[i])),
        ];
    }

    public void Dispose()
    {
        // Each process has to be gone before the folder that it writes to is deleted. The game is
        // null if it was never launched, and OfType drops it.
        foreach (var process in new[] { _game, _server }.OfType<Process>())
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        _folder.Delete(recursive: true);
    }

    string WindowId => Xdotool("search", "--onlyvisible", "--name", "Lantern").Trim();

    (int X, int Y)[] ToDisplay(IEnumerable<Vector2> screenPoints)
    {
        var window = Xdotool("getwindowgeometry", "--shell", WindowId)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        // The smaller ratio fits the whole game into the window, centred. A window of 1000 by 640
        // at the origin has its centre at (500, 320), and y is negated because the display counts
        // it downwards.
        var scale = Math.Min((float)window["WIDTH"] / Screen.Width, (float)window["HEIGHT"] / Screen.Height);
        var centre = new Vector2(window["X"] + window["WIDTH"] / 2, window["Y"] + window["HEIGHT"] / 2);
        return
        [
            .. screenPoints
                .Select(point => centre + Screen.ToCanvas(point) * new Vector2(scale, -scale))
                .Select(p => ((int)p.X, (int)p.Y)),
        ];
    }

    string Xdotool(params string[] arguments)
    {
        using var tool = Start("xdotool", arguments, ("DISPLAY", _display));
        // Reading to the end waits until the tool closes its output, which keeps successive
        // commands in order.
        return tool.StandardOutput.ReadToEnd();
    }

    void Note(object sender, DataReceivedEventArgs line)
    {
        // The two streams report on threads of their own, while a test may be reading the log. The
        // null that ends a stream is kept as an empty line.
        lock (_log)
            _log.Add(line.Data ?? "");
    }

    static Process Start(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // These are laid over the inherited environment, and a later entry replaces an earlier one
        // of the same name.
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}

/// <summary>A test of the real window, which needs an X server.</summary>
public sealed class OnLinuxAttribute : FactAttribute
{
    /// <summary>
    /// A null Skip lets the test run; a text makes it reported as skipped.
    /// </summary>
    public OnLinuxAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Xvfb.";
}
