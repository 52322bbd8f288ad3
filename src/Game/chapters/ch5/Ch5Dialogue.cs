/*
 * Gives the scenes the row number from which Say, Talk or Speak starts a conversation, so a number
 * here must match its row in the dialogue data.
 */
namespace Game;

/// <summary>The first rows of chapter 5's dialogues.</summary>
public static class Ch5Dialogue
{
    public const int Intro = 1200;
    public const int JadeSpeaks = 1216;
    public const int OldHall = 1240;
    public const int NewHall = 1248;
    public const int Altar = 1254;
    public const int BookRead = 1256;
    public const int PigeonDead = 1260;
    public const int WallBeforeNote = 1270;
    public const int WallAfterNote = 1272;
    public const int PhotosPlaced = 1277;
    public const int LampLit = 1281;
    public const int BeforeTheFight = 1288;

    // The fight
    public const int PairCome = 1295;
    /// <summary>
    /// Ani18 runs twice: it speaks from here first, then from Bargain, after Ani19 has played
    /// ChangshengEnters.
    /// </summary>
    public const int PairMended = 1305;
    public const int ChangshengEnters = 1316;
    public const int Bargain = 1318;
    public const int Likeness = 1343;
    public const int DebtPaid = 1348;
    public const int XiaomanReturns = 1354;
    public const int LastWord = 1359;
}
