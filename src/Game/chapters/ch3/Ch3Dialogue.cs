/*
 * Gives the row at which Say starts each conversation, so a value must keep matching its row in
 * the dialogue data.
 */
namespace Game;

/// <summary>The first rows of chapter 3's dialogues.</summary>
public static class Ch3Dialogue
{
    public const int Waking = 500;
    public const int NotAlone = 510;
    public const int Flight = 512;
    public const int Yard = 513;
    public const int HallDoor = 530;
    public const int FlourGround = 537;
    public const int PasteMade = 541;
    public const int BeadsFound = 544;
    public const int DoorGodMade = 546;
    public const int ServantFed = 557;
    public const int PestleWhole = 558;
    /// <summary>
    /// Say receives Smash together with this row, which ties the breaking of the frame to this
    /// dialogue.
    /// </summary>
    public const int Portrait = 560;
    public const int Hall = 563;
    public const int TypeCaseRead = 2790;
}
