namespace Host;

public enum Platform
{
    Linux,
    Windows,
    MacOS,
    Android,
    IPhone,
}

/// <summary>What the game may ask of the device and of the application round it.</summary>
public static class Device
{
    public static Platform Platform => Stage.Current.Machine.Platform;

    public static void OpenUrl(string url) => Stage.Current.Machine.OpenUrl(url);

    public static void Vibrate() => Stage.Current.Machine.Vibrate();

    public static void Quit() => Stage.Current.Machine.Quit();

    /// <summary>Calls a method of the surrounding activity and gives its answer; a desktop has neither.</summary>
    public static string? CallActivity(string method, string? argument = null) =>
        Stage.Current.Machine.CallActivity(method, argument);
}
