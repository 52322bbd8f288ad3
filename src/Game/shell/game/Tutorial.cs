namespace Game;

/// <summary>What the shell knows of the prologue, which teaches the bar, the cards and the hints.</summary>
public static class Tutorial
{
    public const int Knife = 1,
        Talisman = 2,
        Brush = 3,
        DippedBrush = 4;

    // The hooks that the prologue's scenes register, to move their guides when the player uses the shell.
    public const string RefreshTable = "Chapter0Sc3";
    public const string LeaveTable = "Chapter0Sc3_To7";
    public const string RefreshPath = "Chapter0Sc6";
    public const string RefreshEyeDotting = "Chapter0Sc7";

    public static bool IsRunning => DataManager.playerData.Chapter == 0;
    public static Chapter0PlayerData Progress => DataManager.playerData.chapter0Data;

    public static bool PointsAtHints =>
        Progress
            is { IsClosePropView: true, CurrentSc: Chapter0PlayerData.TableCloseUp, IsCloseTipsView: false };

    public static bool HasGained(int prop) => DataManager.playerData.LocGetPropList.Contains(prop);

    /// <summary>Runs a hook, if its scene has been opened.</summary>
    public static void Fire(string hook) =>
        GameController.m_PropCallBackDic.GetValueOrDefault(hook)?.Invoke();

    /// <summary>Whether the bar's item of this prop is the thing to tap next.</summary>
    public static bool PointsAtItem(uint prop)
    {
        var selected = GameController.CurrentUsePropItem?.m_Prop.id;
        return Progress.CurrentSc switch
        {
            Chapter0PlayerData.TableCloseUp => IsWantedAtTable(prop) && selected != prop,
            Chapter0PlayerData.EyeDotting => selected != DippedBrush,
            _ => false,
        };
    }

    static bool IsWantedAtTable(uint prop) =>
        prop switch
        {
            Talisman => HasGained(Talisman) && !Progress.IsUseFuZhi,
            Knife => Progress.IsUseFuZhi,
            Brush => Progress.IsUseDao,
            DippedBrush => HasGained(DippedBrush),
            _ => false,
        };
}
