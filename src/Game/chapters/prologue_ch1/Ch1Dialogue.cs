/*
 * Holds row numbers for Script.Say, which opens the dialogue at that row of TableManager.DiaLogue.
 * The value alone picks the dialogue, so a constant can be renamed freely but renumbered only
 * together with the table.
 */
namespace Game;

/// <summary>The first rows of chapter 1's dialogues.</summary>
public static class Ch1Dialogue
{
    public const int CarDies = 101;
    public const int PaperFace = 108;
    public const int RopedPath = 109;
    public const int SilentVillage = 113;
    public const int AskTheWay = 117;
    public const int SheIsPaper = 128;
    public const int SameForkAgain = 129;
    public const int WatchHisLantern = 130;
    public const int LedBack = 131;
    public const int ComeAndFindMe = 132;
    public const int NobodyInside = 134;
    public const int CabinetOpens = 136;
    public const int EmptyShrine = 138;
    public const int BuddhaAppears = 142;
}
