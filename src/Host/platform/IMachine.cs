namespace Host;

/// <summary>All that the host needs of the machine under it. There is a desktop one and a headless one.</summary>
public interface IMachine
{
    /// <summary>Whether anybody sees and hears it. If not, loads neither rasterise nor synthesise.</summary>
    bool Presents { get; }
    bool HasTilt { get; }

    /// <summary>The folder that outlives the process.</summary>
    string DataFolder { get; }

    /// <summary>The folder that the game is installed in.</summary>
    string AppFolder { get; }
    Platform Platform { get; }
    IDisk Disk { get; }
    DateTimeOffset Now { get; }
    Random Random { get; }

    /// <summary>Runs slow work. It must not be counted on to be done when this returns.</summary>
    void Work(Action work);

    void Log(string line, bool isError);

    void OpenUrl(string url);

    void Vibrate();

    /// <summary>Calls a method of the surrounding activity, where there is one, and gives its answer.</summary>
    string? CallActivity(string method, string? argument);

    void Quit();
}
