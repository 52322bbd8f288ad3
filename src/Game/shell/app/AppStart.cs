/*
 * Finds the application object on its own node, fills the shared tables and then the player's
 * record, and only then adds the managers to that node.
 */
namespace Game;

/// <summary>Reads the tables and the save, and then adds the managers that depend on them.</summary>
public sealed class AppStart : Behaviour
{
    public AppGameBase m_AppGame = null!;
    public string CurrentLanguage = nameof(LanguageType.ch);

    public enum LanguageType
    {
        ch,
        en,
    }

    public static AppStart Instance { get; private set; } = null!;

    public AppGameBase appGame => m_AppGame;

    protected override void OnCreate()
    {
        Clock.FrameRate = 60;
        // The application object must be on the node before this component is created; without
        // one, nothing is loaded and Instance stays unset.
        if (Node.Get<AppGameBase>() is not { } application)
        {
            Log.Error("The start-up object needs an application object derived from AppGameBase.");
            return;
        }
        m_AppGame = application;
        TableManager.LoadTable();
        DataManager.playerData = DataController.GetPlayerData();
        AddScripte();
        Instance = this;
    }

    void AddScripte()
    {
        Node.Add<ResourceMgr>();
        Node.Add<AudioMgr>();
        Node.Add<CacheMgr>();
    }
}
