namespace Desktop;

/// <summary>Where the game's files are: beside a published program, else in the checkout it was built in.</summary>
internal static class ContentFolders
{
    /// <summary>The nearest folder at or above the program that holds "content".</summary>
    public static string Home { get; } = FindHome(AppContext.BaseDirectory);

    public static string[] All =>
        [
            Path.Combine(Home, "content"),
            .. new[] { Path.Combine(Home, "layouts"), Path.Combine(Home, "src", "Game") }.Where(
                Directory.Exists
            ),
        ];

    static string FindHome(string? folder) =>
        folder == null ? throw new DirectoryNotFoundException("The game's content folder is missing.")
        : Directory.Exists(Path.Combine(folder, "content")) ? folder
        : FindHome(Path.GetDirectoryName(folder));
}
