namespace Game;

/// <summary>Chapter 5's rows of the system texts.</summary>
public static class Ch5Text
{
    public const int CandleRecipe = 5000;
    public const int Note = 5020;
}
