/*
 * Parses the command line, builds the machine and the settings from it, and runs the game loop
 * until the player quits. The exit code is 0 after a normal run and 1 when no window can be
 * opened.
 */
using System.CommandLine;
using Desktop;
using Game;

// Stays ahead of everything that may start threads, because the cap on arenas cannot be changed
// later.
NativeHeap.Limit();

Option<string> data = new("--data") { Description = "The folder for the save and the preferences." };
Option<bool> debug = new("--debug")
{
    Description = "Show the title's chapter panel and the HUD's give-prop field.",
};
Option<bool> noGyroscope = new("--no-gyroscope")
{
    Description = "Report no tilt, so that the ball maze skips itself.",
};
Option<string> noticeHost = new("--notice-host")
{
    Description = "The server of the age notice and the services list.",
};
Option<string> siteHost = new("--site-host")
{
    Description = "The site of the privacy policy and the user agreement.",
};
Option<string> activityHost = new("--activity-host") { Description = "The server of the activity banner." };

RootCommand command = new("The Last Lantern (残灯)")
{
    data,
    debug,
    noGyroscope,
    noticeHost,
    siteHost,
    activityHost,
};
command.SetAction(given =>
{
    // Declared outside the try, so the machine and its write-behind disk are disposed of after the
    // loop that uses them. The option is negative and HasTilt positive, hence the inversion.
    using var machine = new DesktopMachine(given.GetValue(data)) { HasTilt = !given.GetValue(noGyroscope) };
    var settings = new GameSettings
    {
        Debug = given.GetValue(debug),
        NoticeHost = given.GetValue(noticeHost) ?? "",
        SiteHost = given.GetValue(siteHost) ?? "",
        ActivityHost = given.GetValue(activityHost) ?? "",
    };
    try
    {
        // The loop's constructor opens the window, so this is where NoDisplayException comes from.
        using var loop = new GameLoop(machine, new Content(TheGame.Rules, ContentFolders.All));
        TheGame.Start(settings);
        loop.Run();
        return 0;
    }
    catch (NoDisplayException error)
    {
        Console.Error.WriteLine($"The Last Lantern needs a display to open its window on: {error.Message}");
        return 1;
    }
});
return command.Parse(args).Invoke();
