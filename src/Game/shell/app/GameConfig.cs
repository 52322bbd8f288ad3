namespace Game;

/// <summary>The names of the forms, which are also the addresses of their layouts.</summary>
public static class GameConfig
{
    public const string GUI_HOMEVIEW = "HomeView";
    public const string GUI_MAINVIEW = "MainView";
    public const string GUI_PROPGETVIEW = "PropGetView";
    public const string GUI_DIALOGUEVIEW = "DiaLogueView";
    public const string GUI_STEPTIPSVIEW = "StepView";
    public const string GUI_GAMESTARTVIEW = "GameStartView";
    public const string GUI_SETVIEW = "SettingView";
    public const string GUI_DestroyView = "DestroyView";
    public const string GUI_LoadingView = "LoadingView";
    public const string GUI_GameFailView = "GameFailView";
    public const string GUI_LockStepView = "LockStepView";

    /// <summary>The toast, which has a layer of its own and is no form.</summary>
    public const string GUI_TIPSVIEW = "TipsView";
}
