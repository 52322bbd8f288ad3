/*
 * Scenes report progress with these numbers, through CompleteStep directly or by way of StepOnTap
 * and Mark, so each value must keep matching the hint it completes.
 */
namespace Game;

/// <summary>The hint steps that chapter 3's scenes complete. The missing numbers come with their props.</summary>
public static class Ch3Step
{
    public const int StandBamboo = 802;
    /// <summary>
    /// Completed once all five colour flags are set, in whatever order; noting a charm again
    /// afterwards completes it again.
    /// </summary>
    public const int SeeColours = 804;
    public const int OpenColourLock = 805;
    public const int LayIngots = 806;
    public const int TakeIronKey = 807;
    public const int BindRibs = 809;
    public const int TakeWheat = 810;
    public const int GrindWheat = 811;
    public const int TakeWrench = 812;
    public const int MountTap = 813;
    /// <summary>
    /// Solving the pipes and the reward button both lead to Win, which completes this.
    /// </summary>
    public const int JoinPipes = 814;
    public const int TakeLadle = 815;
    public const int DrawWater = 816;
    public const int FillPot = 817;
    public const int DrawHotWater = 818;
    public const int StirPaste = 819;
    public const int TakePaper = 820;
    public const int LayPaper = 821;
    public const int WetInkStone = 822;
    public const int SlideBlocks = 823;
    public const int GrindInk = 824;
    public const int TakeBeads = 825;
    public const int PoundBeads = 826;
    public const int BowlCinnabar = 827;
    public const int WetCinnabar = 828;
    public const int TakeDoorGod = 829;
    public const int HangDoorGod = 830;
    public const int TakeLaughingHead = 831;
    public const int SeeWreath = 832;
    public const int OrderVegetables = 833;
    /// <summary>
    /// Waits for the 3.333 s of eating, and comes just before the weeping head is given.
    /// </summary>
    public const int FeedServant = 834;
    public const int TakeShaft = 835;
    public const int TakeTape = 836;
    public const int PlugIn = 837;
    public const int TakeSeal = 838;
    public const int WhitenSeal = 839;
    public const int StampBrick = 840;
    public const int TakePoint = 842;
    public const int TakePestle = 843;
    /// <summary>
    /// Completed after the 6 s smash, before the chapter ends.
    /// </summary>
    public const int SmashFrame = 844;
}
