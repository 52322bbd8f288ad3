namespace Host;

/// <summary>A machine with no window or devices, on which the same input always gives the same game.</summary>
public sealed class HeadlessMachine(int seed = 1, IDisk? disk = null) : IMachine
{
    static readonly DateTimeOffset Epoch = new(2024, 4, 4, 21, 0, 0, TimeSpan.FromHours(8));

    /// <summary>For measuring: pictures and sounds are really made, on workers, and so take what time they take.</summary>
    public bool Presents { get; init; }
    public bool HasTilt { get; set; } = true;
    public string DataFolder { get; init; } = "/data";
    public string AppFolder { get; init; } = "/app";
    public Platform Platform { get; set; }
    public IDisk Disk { get; } = disk ?? new MemoryDisk();
    public DateTimeOffset Now => Epoch.AddSeconds(Stage.Current.Now);
    public Random Random { get; } = new(seed);

    public List<string> Lines { get; } = [];
    public List<string> Errors { get; } = [];
    public List<string> OpenedUrls { get; } = [];
    public List<(string Method, string? Argument)> ActivityCalls { get; } = [];
    public int Vibrations { get; private set; }
    public bool HasQuit { get; private set; }

    public void Work(Action work)
    {
        if (Presents)
            Task.Run(work);
        else
            work();
    }

    public void Log(string line, bool isError) => (isError ? Errors : Lines).Add(line);

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Vibrate() => Vibrations++;

    public string? CallActivity(string method, string? argument)
    {
        ActivityCalls.Add((method, argument));
        return null;
    }

    public void Quit() => HasQuit = true;
}
