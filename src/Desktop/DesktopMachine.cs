using static SDL.SDL3;

namespace Desktop;

/// <summary>A personal computer: real files, the real clock, a browser, and the console for a log.</summary>
/// <param name="dataFolder">Null for the user's own folder for application data.</param>
internal sealed class DesktopMachine(string? dataFolder) : IMachine, IDisposable
{
    readonly WriteBehindDisk _disk = new(new RealDisk(), Console.Error.WriteLine);

    public bool Presents => true;
    public bool HasTilt { get; init; } = true;
    public bool HasQuit { get; private set; }

    public string DataFolder { get; } =
        Path.GetFullPath(
            dataFolder
                ?? Path.Combine(
                    Environment.GetFolderPath(
                        Environment.SpecialFolder.LocalApplicationData,
                        Environment.SpecialFolderOption.DoNotVerify
                    ),
                    "LastLantern"
                )
        );

    public string AppFolder => ContentFolders.Home;

    public Platform Platform =>
        OperatingSystem.IsWindows() ? Platform.Windows
        : OperatingSystem.IsMacOS() ? Platform.MacOS
        : Platform.Linux;

    public IDisk Disk => _disk;
    public DateTimeOffset Now => DateTimeOffset.Now;
    public Random Random { get; } = new();

    public void Work(Action work) => Task.Run(work);

    public void Log(string line, bool isError) => (isError ? Console.Error : Console.Out).WriteLine(line);

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            Log($"{url} could not be opened: {SDL_GetError()}", isError: true);
    }

    /// <summary>A desktop has nothing to shake.</summary>
    public void Vibrate() { }

    /// <summary>A desktop program runs in no activity.</summary>
    public string? CallActivity(string method, string? argument) => null;

    public void Quit() => HasQuit = true;

    public void Dispose() => _disk.Dispose();
}
