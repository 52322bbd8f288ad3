/*
 * Gives chapter 2's scenes readable names for their sound clips, grouped by the place where they
 * are heard. Fixed clips are constants; those with variants are properties that call AnyOf with a
 * stem and two numbers. The strings are the clips' own names, in several styles, so a constant can
 * be renamed freely but its value cannot.
 */
namespace Game;

/// <summary>The clips of chapter 2. A property draws one of a clip's variants each time it is read.</summary>
public static class Ch2Sound
{
    public const string HallMusic = "chapter2_BGM_DaTang";
    public const string CourtyardMusic = "chapter2_BGM_YuanZiLi";
    public const string Rain = "com_rain";
    public const string Scare = "com_scare";
    public const string Apparition = "com_showAndHidden";

    // The hall
    public const string LockSlides = "p2_sound07";
    public const string CabinetOpens = "p2_sound08";
    public const string PlumGrows = "p2_sound16";
    public const string MirrorShatters = "p2_sound06";
    /// <summary>
    /// The choice is made in the getter, so two reads may give two different clips. Keep the result
    /// in a variable where the same one is needed twice.
    /// </summary>
    public static string VaseTurns => AnyOf("p2_sound0", 9, 11);

    // The main gate
    public const string PearlSeats = "p2_sound01";
    public const string CandleCatches = "p2_sound03";
    public const string StoneJaws = "p2_sound04";
    public const string LionFlame = "p2_sound05";

    // The courtyard
    public const string LanternLights = "chapter2_DengLongDianLiang";
    public const string RoundDoor = "p2_sound40";
    public const string BallDrops = "p2_sound34";
    public const string ShrineOpens = "p2_sound35";
    public const string RiceScatters = "chapter2_SaYuSiLiao";
    public const string PearlSinks = "p2_sound33";
    public const string InkPours = "p2_sound29";

    // The corridor
    public const string RopeFalls = "p2_sound25";
    public const string Snip = "p2_sound26";
    public const string GateOpens = "p2_sound27";
    public const string PebbleThrown = "法坛门-丢石头声音";
    public const string BronzeBreaks = "p2_sound28";

    // The altar room
    public const string HeadGrinds = "p2_sound21";
    public const string BoxOpens = "chapter2_MuHeDaKai";
    /// <summary>
    /// Read once for each turn of the god's head and started together with HeadGrinds, so the
    /// grinding stays the same while the groan may vary.
    /// </summary>
    public static string HeadGroans => AnyOf("p2_sound", 22, 24);
    public static string CoinSlides => AnyOf("chapter2_MuHeSuo", 1, 3);
    public static string BrushStroke => AnyOf("chapter2_ZhiHuoFu", 1, 3);

    // The bedroom
    public const string DrawerOpens = "chapter2_ChouTiDaKai";
    public const string FireInMirror = "p2_sound13";
    public const string FiresMerge = "p2_sound12";
    public const string LampTakesFire = "p2_sound20";
}
