/*
 * Numbers the props for calls such as HandBack, TakeAway and EverHeld; pick-ups in the layouts
 * carry the same numbers, for example 711 for the whistle.
 */
namespace Game;

/// <summary>The props of chapter 5.</summary>
public static class Ch5Prop
{
    public const int Hammer = 700;
    public const int Dauber = 701;
    public const int BrokenKey = 707;
    public const int CupboardPhoto = 708;
    public const int Impression = 709;
    public const int Key = 710;
    /// <summary>
    /// FlyBack hands it back first and takes it away only after the flight.
    /// </summary>
    public const int Whistle = 711;
    public const int BrassFish = 712;
    public const int Nails = 713;
    public const int Poison = 714;
    public const int Bones = 715;
    public const int BurntBones = 716;
    public const int Shovel = 717;
    public const int BonePowder = 718;
    public const int Mould = 719;
    public const int SoulCandle = 720;
    public const int RopePhoto = 721;
    public const int CabinetPhoto = 722;
}
