namespace Game;

/// <summary>What the player may choose when launching the game.</summary>
public sealed record GameSettings
{
    public bool Debug { get; init; }
    public string NoticeHost { get; init; } = "";
    public string SiteHost { get; init; } = "";
    public string ActivityHost { get; init; } = "";
}

/// <summary>The game's front door.</summary>
public static class TheGame
{
    public static LayoutRules Rules { get; } = new(typeof(TheGame).Assembly);

    public static void Start(GameSettings settings) { }
}
