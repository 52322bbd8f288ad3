namespace Game;

/// <summary>Chapter 2's rows of the system texts.</summary>
public static class Ch2Text
{
    /// <summary>The other three seasons follow it.</summary>
    public const int SpringPoem = 2000;
    public const int NotebookFirstPage = 2050;
    public const int NotebookSecondPage = 2051;
    public const int QuenchingTalisman = 2070;
}
