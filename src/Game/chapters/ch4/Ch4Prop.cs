/*
 * Names the props that scenes give, hand back, take away and test with EverHeld. Being constants,
 * they can also label the cases of the wok's switch on UsedProp.
 */
namespace Game;

/// <summary>Chapter 4's rows of the props table.</summary>
public static class Ch4Prop
{
    public const int Compass = 500;
    public const int Scissors = 501;
    public const int CupboardKey = 502;
    public const int Beetle = 503;
    public const int Millet = 504;
    public const int Wheel = 505;
    public const int Pot = 510;
    public const int Bowl = 511;
    public const int Ash = 512;
    public const int Medicine = 514;
    public const int Head = 516;
    public const int Robe = 517;
    public const int FilledPot = 520;
    public const int PaperDouble = 524;
    public const int Ball = 526;
    public const int Matches = 527;
    public const int Candle = 528;
    public const int Egg = 530;
    public const int RedEgg = 531;
    public const int RedCloth = 532;
    /// <summary>
    /// The hall of the past sets no flag for the trade: EverHeld on this key decides whether the
    /// child or the doll appears.
    /// </summary>
    public const int WorkshopKey = 534;
    public const int Grain = 535;
    public const int Ladle = 539;
    public const int Water = 541;
}
