namespace Game;

public static class DataManager
{
    /// <summary>The live record. It is replaced whole at times, so a scene takes it anew at each opening.</summary>
    public static PlayerData playerData = new();
}

/// <summary>The two values that are kept apart from the save record, and so outlive a finished game.</summary>
public static class PreferenceKeys
{
    public const string PassTime = "PassTime";
    public const string FirstOpenGame = "FirstOpenGame";
}
