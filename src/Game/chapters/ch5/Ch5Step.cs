namespace Game;

/// <summary>The hint steps that chapter 5's scenes complete. The others are done by gaining a prop.</summary>
public static class Ch5Step
{
    public const int RubSun = 1201;
    public const int RubMoon = 1202;
    public const int RubTree = 1203;
    public const int RubFish = 1204;
    public const int RubFire = 1205;
    public const int PressKey = 1207;
    public const int OpenCage = 1210;
    public const int PoisonPigeon = 1215;
    public const int TurnDisc = 1223;
    public const int PlacePhotos = 1225;

    public static IEnumerable<int> Rubbings => [RubSun, RubMoon, RubTree, RubFish, RubFire];
}
