namespace Game;

/// <summary>The resume keys of chapter 1's five hubs.</summary>
public static class Ch1Place
{
    public const string Car = "车内场景";
    public const string Road = "公路场景";
    public const string Forest = "森林场景";
    public const string Village = "村内主路";
    public const string ShrineAlley = "神龛小巷";
}
