namespace Game;

public static class DataManager
{
    /// <summary>The live record. It is replaced whole at times, so a scene takes it anew at each opening.</summary>
    public static PlayerData playerData = new();
}
