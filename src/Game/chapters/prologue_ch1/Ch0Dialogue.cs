/*
 * Holds row numbers in the form Script.Say takes, which looks the number up in
 * TableManager.DiaLogue, so each value has to match its row there.
 */
namespace Game;

/// <summary>The first rows of the prologue's dialogues.</summary>
public static class Ch0Dialogue
{
    public const int BeforeDawn = 1;
    public const int CrowOnTheRoad = 3;
    public const int TightRopes = 6;
    public const int BacksTurned = 8;
    public const int CoffinSticks = 9;
    public const int StillStuck = 10;
    public const int TheRule = 11;
    public const int AtTheCoffin = 17;
    public const int LeftAlone = 20;
}
