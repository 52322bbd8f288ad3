/*
 * Names the prologue's clips as plain strings that Script.Sound and Script.Music hand to AudioMgr
 * unchanged, so a suffix such as ".mp3" is part of the name.
 */
namespace Game;

/// <summary>The clips of the prologue.</summary>
public static class Ch0Sound
{
    /// <summary>
    /// Chapter0 starts this on its first frame only if a resume key is saved.
    /// </summary>
    public const string Music = "序章-bgm";
    public const string Hillside = "p0_PaperAirplane";
    public const string Procession = "p0_coffin03";
    public const string Crow = "p0_bird";
    public const string Ropes = "p0_coffin02.mp3";
    public const string CoffinLands = "p0_coffin04.mp3";
    public const string CoffinSlides = "p0_coffin01";
    public const string Fire = "p0_fire";
    public const string Wine = "p0_wine";
    public const string Brush = "p0_brush";
    public const string EyeDotted = "p0_draw";
    public const string ChantRoadMoney = "D_S_0_1";
    public const string ChantToTheEarth = "D_S_0_2";
    public const string ChantTurnAway = "D_S_0_3";
    public const string ChantWishUnmet = "D_S_0_4";
    public const string ChantDotOneEye = "D_S_0_5";
}
