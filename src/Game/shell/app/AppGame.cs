using static Game.GameConfig;

namespace Game;

/// <summary>The application object: it registers the forms, and opens the title once its music is ready.</summary>
public sealed class AppGame : AppGameBase
{
    public static AppGame Instance { get; private set; } = null!;

    static string[] Forms =>
        [
            GUI_HOMEVIEW,
            GUI_MAINVIEW,
            GUI_PROPGETVIEW,
            GUI_DIALOGUEVIEW,
            GUI_STEPTIPSVIEW,
            GUI_GAMESTARTVIEW,
            GUI_SETVIEW,
            GUI_DestroyView,
            GUI_LoadingView,
            GUI_GameFailView,
            GUI_LockStepView,
        ];

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        InitGui();
    }

    protected override void OnFirstFrame()
    {
        // The screen is black until the title has both its pictures and its music, so they load side by side.
        ResourceMgr.Instance.Preload(GUI_HOMEVIEW);
        LoadingView.LoadSound(LoadingView.InitSoundNameList, OpenTitle);
    }

    static void InitGui()
    {
        foreach (var form in Forms)
            MainFormLayer.Instance.RegisterForm(form);
    }

    static void OpenTitle()
    {
        MainFormLayer.Instance.PushForm(GUI_HOMEVIEW);
        LoadingView.LoadSound(LoadingView.SoundNameList, null);
        // A form that had to load first would leave a gap in which the scene beneath still took taps.
        foreach (var address in Forms.Except([GUI_HOMEVIEW, GUI_GAMESTARTVIEW]).Append(MyPropItem.Address))
            ResourceMgr.Instance.Preload(address);
    }
}
