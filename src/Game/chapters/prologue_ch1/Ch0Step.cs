namespace Game;

/// <summary>The hint steps that the prologue's scenes complete themselves.</summary>
public static class Ch0Step
{
    public const int BurnTalisman = 2;
    public const int WetBrush = 3;
    public const int DotEye = 4;
}
