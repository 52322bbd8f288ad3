namespace Game;

/// <summary>What the player may choose when launching the game.</summary>
public sealed record GameSettings
{
    public bool Debug { get; init; }
    public string NoticeHost { get; init; } = "";
    public string SiteHost { get; init; } = "";
    public string ActivityHost { get; init; } = "";
}
