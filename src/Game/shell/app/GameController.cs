namespace Game;

/// <summary>The hub that the shell and every chapter meet in. This file is the state that they share.</summary>
public static partial class GameController
{
    /// <summary>The phone's overlay.</summary>
    public static SceneController? m_ShouJi;

    /// <summary>The compass's overlay.</summary>
    public static SceneController? m_LuoPan;

    /// <summary>The blocker: while it is shown, neither the chapter nor the HUD takes taps.</summary>
    public static Node m_BtnMask = null!;

    /// <summary>False while the settings or the hints are open, which holds a running game still.</summary>
    public static bool m_GameStart;

    /// <summary>Whether taps count toward the penalty. Puzzles and dialogues switch it off.</summary>
    public static bool m_ClickReduceHp = true;

    /// <summary>Runs when a dialogue ends on a line that asks for it. It is never cleared.</summary>
    public static Action? m_DiaLogueAction;

    /// <summary>The selected prop.</summary>
    public static Struct_Prop? CurrentUseProp;

    /// <summary>The selected item. It stays set once used, so that a fixture's action can see what it was given.</summary>
    public static MyPropItem? CurrentUsePropItem;

    /// <summary>The parent of the bar's items, and the button that opens the selected prop's card.</summary>
    public static Node m_GetPropContent = null!,
        m_OpenPropViewBtn = null!;
    public static Button m_StepTipsBtn = null!;
    public static Action? m_GuideAction,
        m_TableGuideCallBack;

    /// <summary>Runs once, at the start card's button.</summary>
    public static Action? m_GameStartCallBack;

    /// <summary>Runs once, when a prop card closes.</summary>
    public static Action? m_CloseGetViewCallBack;
    public static Action<Load<Layout>>? m_LoadingCallBack;

    /// <summary>Finished loads by address: chapters, their sounds, pictures and the ripple.</summary>
    public static readonly Dictionary<string, Load> m_AddressableDic = [];

    /// <summary>Every clip that can be played, by name.</summary>
    public static Dictionary<string, Clip> m_AddressableAudioDic = [];

    /// <summary>The items in the bar, and those taken off it that wait to be used again.</summary>
    public static readonly List<MyPropItem> MyPropItemList = [],
        MyPropItemPool = [];
    public static MainView m_MainView = null!;
    public static readonly List<List<Button>> m_ChapterBtnList = [];

    /// <summary>The fixtures' actions and the tutorial's hooks. See <see cref="AddAction"/>.</summary>
    public static readonly Dictionary<string, Action> m_PropCallBackDic = [];

    /// <summary>The steps whose hints are unsealed. It is not saved.</summary>
    public static readonly List<int> m_StepList = [];

    /// <summary>Idle ripples.</summary>
    public static readonly List<ClickAni> m_ClickAniList = [];

    static PlayerData Record => DataManager.playerData;

    /// <summary>Registers an action, in place of any that had its key.</summary>
    public static void AddAction(string id, Action action) => m_PropCallBackDic[id] = action;

    /// <summary>What <see cref="LoadOnce"/> has loaded at this address, if it is at hand.</summary>
    public static T? Loaded<T>(string address)
        where T : class =>
        m_AddressableDic.GetValueOrDefault(address) is Load<T> { Succeeded: true } load ? load.Result : null;

    /// <summary>Loads by address once, and from then on hands the asset over at once. A failure hands over nothing.</summary>
    public static void LoadOnce<T>(string address, Action<T> use)
        where T : class
    {
        var load = m_AddressableDic.GetValueOrDefault(address) as Load<T> ?? Assets.Load<T>(address);
        load.Then(_ =>
        {
            if (!load.Succeeded)
                return;
            m_AddressableDic.TryAdd(address, load);
            use(load.Result);
        });
    }
}
