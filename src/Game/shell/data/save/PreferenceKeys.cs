namespace Game;

/// <summary>The two values that are kept apart from the save record, and so outlive a finished game.</summary>
public static class PreferenceKeys
{
    public const string PassTime = "PassTime";
    public const string FirstOpenGame = "FirstOpenGame";
}
