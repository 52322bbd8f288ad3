namespace Game;

/// <summary>Chapter 1's rows of the system texts.</summary>
public static class Ch1Text
{
    public const int BindItsHead = 1000;
    public const int BindItsFeet = 1001;
    public const int Notice = 1010;
}
