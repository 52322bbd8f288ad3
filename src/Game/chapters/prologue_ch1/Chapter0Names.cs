/*
 * Gathers the prologue's fixed keys and numbers, which tie its scenes to the save record, the data
 * tables and the audio clips. Chapter0.SceneAt compares the saved resume key with the place
 * strings to choose the scene to open, and a key it does not know opens none, so changing a string
 * strands saves that hold the old one.
 */
namespace Game;

/// <summary>The prologue's resume keys. The grave, the table and the eye also tell the HUD where to point.</summary>
public static class Ch0Place
{
    public const string Grave = "下棺场景";
    public const string Lowering = "下棺动画";
    public const string Sliding = "滑棺动画";
    public const string Table = Chapter0PlayerData.TableCloseUp;
    public const string Path = "送葬小路";
    public const string Eye = Chapter0PlayerData.EyeDotting;
}

/// <summary>
/// Ids into TableManager.Prop, also kept in the saved prop lists.
/// </summary>
public static class Ch0Prop
{
    public const int Knife = 1;
    public const int Talisman = 2;
    public const int Brush = 3;
    public const int WetBrush = 4;
}

/// <summary>
/// CompleteStep adds these to the saved LockStepList. They are numbered apart from props: WetBrush
/// is step 3 but prop 4, and both are plain ints, so the compiler accepts a mix-up.
/// </summary>
public static class Ch0Step
{
    public const int BurnTalisman = 2;
    public const int WetBrush = 3;
    public const int DotEye = 4;
}

/// <summary>
/// Row numbers for Script.Say.
/// </summary>
public static class Ch0Dialogue
{
    public const int BeforeDawn = 1;
    public const int CrowOnTheRoad = 3;
    public const int TightRopes = 6;
    public const int BacksTurned = 8;
    public const int CoffinSticks = 9;
    public const int StillStuck = 10;
    public const int TheRule = 11;
    public const int AtTheCoffin = 17;
    public const int LeftAlone = 20;
}

public static class Ch0Sound
{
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
