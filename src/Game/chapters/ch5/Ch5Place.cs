namespace Game;

/// <summary>The resume keys of chapter 5, as saves hold them.</summary>
public static class Ch5Place
{
    public const string OldHall = "shentang2";
    public const string NewHall = "shentang";
    public const string OldCourtyard = "yuanzijiu";
    public const string OldSideRoom = "xiangfang";
}
