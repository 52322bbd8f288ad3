namespace Game;

/// <summary>The hint steps that chapter 2's scenes complete themselves; gaining a prop completes the rest.</summary>
public static class Ch2Step
{
    public const int LanternsGiven = 603;
    public const int FishFed = 607;
    public const int RightLionServed = 610;
    public const int LanternsLit = 613;
    public const int MirrorsBroken = 615;
    public const int RopeCut = 617;
    public const int BoxOpened = 618;
    public const int TalismanPatched = 620;
    public const int MoonDyed = 625;
    public const int Awake = 631;
}
