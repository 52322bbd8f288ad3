/*
 * Names chapter 1's clips for Script.Sound and Script.Music, which pass the string on to AudioMgr.
 * A constant is one fixed clip, while a property calls Script.AnyOf, which draws a number at
 * random, both ends of the range included, and appends it to the prefix. Two reads of the same
 * property can therefore differ, so code that needs the same clip twice has to keep the string it
 * read. AnyOf builds a prefix's names on first use and looks them up afterwards, so repeated reads
 * make no new strings.
 */
namespace Game;

/// <summary>The clips of chapter 1. A property draws one of a clip's variants each time it is read.</summary>
public static class Ch1Sound
{
    public const string ForestMusic = "chapter1_BGM_SenLin";
    public const string VillageMusic = "chapter1_BGM_CunLu";
    public const string GhostWallMusic = "p1_sound43";
    public const string ShrineMusic = "chapter1_BGM_ShenKan";
    public const string Closing = "chapter1_JieWeiDongHua";

    // The road
    public const string CarDoorOpens = "p1_car_open";
    public const string CarDoorShuts = "p1_car_close01";
    public const string Photograph = "p1_car_photo";
    public const string GloveBox = "p1_car_storageBox";
    public const string GearLever = "p1_trunk03";
    public const string HazardRelay = "p1_car_light";
    public const string FaceAtWindscreen = "chapter1_CheTouNvGui";
    public const string WiperOut = "p1_car_glass01";
    public const string WiperBack = "p1_car_glass02";
    public const string FingerOnGlass = "p1_car_glass03";
    public const string BootPrised = "p1_trunk02";
    public const string IronBoxRattles = "p1_ironBox01";
    public const string IronBoxOpens = "p1_ironBox02";

    // The forest
    public const string Banner = "p1_sound01";
    public const string CandleLights = "p1_sound02";
    public const string AppleInBowl = "p1_sound03";
    public const string HeadstoneJacked = "p1_sound06";
    public const string TombOpens = "p1_sound07";
    public const string BookDrops = "p1_sound08";
    public const string ChildBurns = "p1_sound09";
    public const string CordsBurn = "p1_sound10";
    public const string ChildJeers = "p1_sound11";
    public const string ChildCaught = "p1_sound12";
    public const string ChildGiggles = "p1_sound13";
    public const string ChildTitters = "p1_sound14";
    public const string ChildShrieks = "p1_sound42";
    /// <summary>
    /// Gives "p1_sound04" or "p1_sound05". The zero has to stand in the prefix, since AnyOf appends
    /// the bare number without padding.
    /// </summary>
    public static string Coin => AnyOf("p1_sound0", 4, 5);
    /// <summary>
    /// Gives the prefix followed by 1, 2 or 3; the range has to match the numbered clips that
    /// exist.
    /// </summary>
    public static string TileSlides => AnyOf("chapter1_ShiKuaiHuaDong", 1, 3);

    // The village
    public const string Scare = "com_scare";
    public const string CharmsClack = "chapter1_LingDangTeXie";
    public const string BellRings = "chapter1_lingdang";
    public const string Sweeping = "chapter1_SaoBa";
    public const string DoorRattles = "p1_sound27";
    public const string BoltSlides = "p1_sound28";
    public const string DoorOpens = "p1_sound29";
    public const string WrongAlley = "p1_sound17";
    public const string Footsteps = "p1_sound18";
    public const string WallBreaks = "p1_sound20";

    // The shop
    public const string CabinetUnlocked = "p1_sound24";
    public const string Telephone = "p1_sound25";
    public const string Matchbox = "p1_sound26";
    public const string NoodleCup = "p1_sound30";
    public const string IncenseCatches = "p1_sound31";
    public const string Apparition = "com_showAndHidden";

    // The shrine
    public const string LanternsFlare = "p1_sound37";
    public const string Pulley = "p1_sound41";
    public const string LacquerBoxOpens = "p1_sound39";
    public const string LacquerBoxRattles = "p1_sound40";
    public const string CandleSet = "p1_sound35";
    public const string AltarWakes = "p1_sound36";
    public static string LanternLights => AnyOf("chapter1_DengLongDianLiang", 1, 3);
    /// <summary>
    /// Gives "p1_sound32", "p1_sound33" or "p1_sound34": the 3 that ends the prefix is the tens
    /// digit, and only the last digit is drawn.
    /// </summary>
    public static string BrassWheel => AnyOf("p1_sound3", 2, 4);
}
