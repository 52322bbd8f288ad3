/*
 * Names the ids by which chapter 2's scenes refer to props, as when the god's head gives RedFire
 * or BlueFire. MirrorLantern, Rice and PurpleFire also exist in Ch2Dialogue with other numbers,
 * and as both are plain ints the compiler will not notice a mix-up.
 */
namespace Game;

/// <summary>Chapter 2's rows of the props table.</summary>
public static class Ch2Prop
{
    public const int Ladle = 144;
    public const int PlumBranch = 145;
    public const int Lantern = 151;
    public const int MirrorLantern = 152;
    public const int Candle = 154;
    public const int LitCandle = 155;
    public const int WhiteJade = 158;
    public const int RedBead = 159;
    public const int BlueBead = 160;
    public const int YellowPearl = 169;
    public const int RedPearl = 170;
    public const int Ink = 171;
    public const int QuenchingTalisman = 172;
    public const int Rice = 174;
    public const int BlackJade = 175;
    public const int ScorchedPearl = 176;
    public const int Pebbles = 177;
    public const int Paste = 178;
    public const int Brush = 179;
    public const int Scissors = 180;
    public const int RedFire = 186;
    public const int BlueFire = 187;
    public const int PurpleFire = 191;
    public const int PatchedTalisman = 197;
}
