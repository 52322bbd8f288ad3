namespace Game;

/// <summary>The resume keys of chapter 3, as saves hold them.</summary>
public static class Ch3Place
{
    public const string Corridor = "走廊";
    public const string Yard = "后院";
    public const string Kitchen = "chufang";
    public const string Workshop = "工作间";
    public const string Storeroom = "仓库";
    public const string Hall = "lingtang";
}
