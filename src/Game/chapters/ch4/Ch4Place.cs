namespace Game;

/// <summary>The resume keys of chapter 4, as saves hold them.</summary>
public static class Ch4Place
{
    public const string SideRoom = "xiangfang";
    public const string Yard = "houyuan";
    public const string Kitchen = "chufang";
    public const string OldYard = "yuanzijiu";
    public const string OldSideRoom = "xiangfangjiu";
    public const string End = "End";
}
