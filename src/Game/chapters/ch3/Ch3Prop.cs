/*
 * Scenes pass these numbers to EverHeld, Give, HandBack and TakeAway, and compare UsedProp with
 * them to see what was applied, so a value must keep matching its table row.
 */
namespace Game;

/// <summary>Chapter 3's rows of the props table.</summary>
public static class Ch3Prop
{
    public const int Flour = 300;
    public const int Tap = 301;
    public const int Bamboo = 302;
    public const int Billhook = 303;
    public const int Firewood = 304;
    public const int Brick = 305;
    /// <summary>
    /// Having ever held it is enough to turn the second six umbrellas.
    /// </summary>
    public const int TungOil = 306;
    public const int Photograph = 308;
    public const int Paste = 309;
    public const int Strips = 310;
    public const int Beads = 311;
    public const int IronKey = 312;
    public const int Seal = 313;
    public const int Paper = 314;
    public const int Ingots = 315;
    public const int DoorGod = 316;
    public const int ColdWater = 317;
    public const int HotWater = 318;
    public const int Chili = 319;
    public const int Matches = 320;
    public const int Wheat = 321;
    public const int Cinnabar = 322;
    /// <summary>
    /// Handed back on arrival at the pipes, and taken away only by the win.
    /// </summary>
    public const int Wrench = 323;
    public const int Splitter = 324;
    public const int InkStick = 325;
    /// <summary>
    /// Comes back after a pouring until all four water flags are set.
    /// </summary>
    public const int Ladle = 326;
    public const int BrassKey = 327;
    public const int Pestle = 328;
    public const int WeepingHead = 329;
    public const int LaughingHead = 330;
    public const int RagingHead = 331;
    public const int Shaft = 332;
    public const int Tape = 333;
    public const int WhiteSeal = 334;
    public const int Plug = 335;
    public const int HalfPhotograph = 336;
    public const int Point = 342;
    public const int Awl = 370;
    public const int Palette = 382;
}
