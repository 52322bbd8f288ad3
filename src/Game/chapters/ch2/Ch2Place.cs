namespace Game;

/// <summary>The resume keys of chapter 2's five hubs.</summary>
public static class Ch2Place
{
    public const string Hall = "大堂";
    public const string Courtyard = "院内";
    public const string MainGate = "damen";
    public const string Corridor = "zoulang";
    public const string Bedroom = "woshi";
}
