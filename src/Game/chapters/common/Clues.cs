namespace Game;

/// <summary>A puzzle does not yield to a guess: the right answer counts only once its clues have been seen.</summary>
public static class Clues
{
    /// <summary>Passes <paramref name="seen"/> on, and tells the player why if it is false.</summary>
    public static bool Suffice(bool seen)
    {
        if (!seen)
            Toast("线索不足");
        return seen;
    }
}
