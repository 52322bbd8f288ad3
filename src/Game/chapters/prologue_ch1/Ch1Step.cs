namespace Game;

/// <summary>The hint steps that scenes complete; the others come with a prop.</summary>
public static class Ch1Step
{
    public const int WipeWindscreen = 401;
    public const int OpenRoadsideBox = 402;
    public const int EnterForest = 403;
    public const int DislodgeBook = 407;
    public const int LightCoins = 408;
    public const int CatchChild = 409;
    public const int HangBell = 411;
    public const int SweepAsh = 412;
    public const int PassGhostWall = 413;
    public const int EnterShop = 415;
    public const int LightIncense = 419;
    public const int DressAltar = 421;
}
