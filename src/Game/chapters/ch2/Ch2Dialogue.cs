/*
 * Names the row at which each dialogue of chapter 2 starts, for scenes to pass to Say, as the
 * altar room does with AltarRoom. The numbers rise with gaps, as from 356 to 360, and must match
 * the dialogue table, so they cannot be renumbered here alone.
 */
namespace Game;

/// <summary>The first rows of chapter 2's dialogues.</summary>
public static class Ch2Dialogue
{
    public const int FigureInTheHall = 300;
    public const int FigureTurns = 304;
    public const int FigureGone = 314;
    public const int MirrorLantern = 318;
    public const int Vat = 319;
    public const int LanternsLit = 320;
    public const int Bedroom = 322;
    public const int BedroomWindow = 323;
    public const int Waking = 327;
    public const int Courtyard = 332;
    public const int GrannyAsks = 334;
    public const int GrannyHasOneJade = 343;
    public const int GrannyHasBothJades = 344;
    public const int Rice = 347;
    public const int MainGate = 351;
    public const int DressingTable = 353;
    public const int AltarRoom = 356;
    public const int Rain = 360;
    public const int RedMoon = 362;
    public const int HallMirror = 364;
    public const int PurpleFire = 367;
}
