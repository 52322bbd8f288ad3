/*
 * Holds the keys and numbers that chapter 1's scenes pass to the save record and to helpers such
 * as EverHeld, CompleteStep and Say. A hub records its Ch1Place key through ArriveAt, and Chapter1
 * matches that string when it starts.
 */
namespace Game;

/// <summary>The resume keys of chapter 1's five hubs.</summary>
public static class Ch1Place
{
    /// <summary>
    /// Kept in the player's record, so after a change of string an older save would match no case
    /// and Chapter1 would open no hub.
    /// </summary>
    public const string Car = "车内场景";
    public const string Road = "公路场景";
    public const string Forest = "森林场景";
    public const string Village = "村内主路";
    public const string ShrineAlley = "神龛小巷";
}

public static class Ch1Prop
{
    public const int Ledger = 100;
    public const int Battery = 106;
    public const int Jack = 107;
    public const int Torch = 108;
    public const int Crowbar = 113;
    public const int Pole = 114;
    /// <summary>
    /// The clearing shows the lit candle only with the apple in the bowl and EverHeld false for
    /// 119, so it stays gone once taken.
    /// </summary>
    public const int Candle = 119;
    public const int Bell = 120;
    public const int Broom = 121;
    public const int FortuneStick = 122;
    public const int Buddha = 133;
    public const int LighterPlug = 134;
    public const int Apple = 135;
    public const int HotLighter = 136;
    public const int Key = 139;
}

/// <summary>The hint steps that scenes complete; the others come with a prop.</summary>
public static class Ch1Step
{
    public const int WipeWindscreen = 401;
    public const int OpenRoadsideBox = 402;
    public const int EnterForest = 403;
    public const int DislodgeBook = 407;
    public const int LightCoins = 408;
    /// <summary>
    /// Completed by the fifth catch or by the reward button, since both end in GameWin.
    /// </summary>
    public const int CatchChild = 409;
    public const int HangBell = 411;
    public const int SweepAsh = 412;
    public const int PassGhostWall = 413;
    public const int EnterShop = 415;
    public const int LightIncense = 419;
    public const int DressAltar = 421;
}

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
    /// <summary>
    /// Said 8.7 seconds after the hollow tree is used, once the paper child is hidden and the book
    /// has dropped.
    /// </summary>
    public const int ComeAndFindMe = 132;
    public const int NobodyInside = 134;
    public const int CabinetOpens = 136;
    public const int EmptyShrine = 138;
    public const int BuddhaAppears = 142;
}

public static class Ch1Text
{
    public const int BindItsHead = 1000;
    public const int BindItsFeet = 1001;
    public const int Notice = 1010;
}
