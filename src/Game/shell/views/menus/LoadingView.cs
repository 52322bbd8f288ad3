using static Game.GameController;

namespace Game;

/// <summary>Covers the screen (LoadingView.svg) while a chapter and its sounds load. It is pushed with the number.</summary>
public sealed class LoadingView : Form
{
    /// <summary>The bar, or anything else that fills (data-fill).</summary>
    public required Picture m_ProgressUp;

    int id;
    Load<Layout> loadOperation = null!;
    Load Soundhandle = null!;

    /// <summary>The title's music.</summary>
    public static List<string> InitSoundNameList => ["chapter_RuChang-loop", "chapter_RuChang"];

    /// <summary>The effects that all chapters share.</summary>
    public static List<string> SoundNameList =>
        [
            "chapter_KouXueDongHua",
            "com_rain",
            "com_scare",
            "com_page",
            "com_showAndHidden",
            "com_tearOpen",
            "com_get",
        ];

    string TreeAddress => $"Chapter{id}";

    /// <summary>Loads clips one after another, passing over any that fails, and then runs the action.</summary>
    public static void LoadSound(IReadOnlyList<string> soundList, Action? action)
    {
        if (soundList.SkipWhile(m_AddressableAudioDic.ContainsKey).ToList() is not [var name, .. var rest])
        {
            action?.Invoke();
            return;
        }
        Assets
            .Load<Clip>(name)
            .Then(load =>
            {
                if (load.Succeeded)
                    m_AddressableAudioDic.TryAdd(name, load.Result);
                LoadSound(rest, action);
            });
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        m_ProgressUp.Fill = 0;
        id = (int)Params[0];
        loadOperation =
            m_AddressableDic.GetValueOrDefault(TreeAddress) as Load<Layout>
            ?? Assets.Load<Layout>(TreeAddress);
        Soundhandle = m_AddressableDic.GetValueOrDefault($"Sound{id}") ?? LoadLabel($"Sound{id}");
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        m_ProgressUp.Fill = (loadOperation.Progress + Soundhandle.Progress) / 2;
        if (!loadOperation.IsDone || !Soundhandle.IsDone)
            return;
        Close();
        if (!loadOperation.Succeeded)
        {
            Log.Error($"{TreeAddress} could not be loaded: {loadOperation.Error}");
            return;
        }
        m_AddressableDic.TryAdd(TreeAddress, loadOperation);
        m_LoadingCallBack?.Invoke(loadOperation);
    }

    /// <summary>A label that fails is not remembered, so it is tried again the next time.</summary>
    static Load LoadLabel(string label) =>
        Assets
            .LoadLabel(label)
            .Then(load =>
            {
                if (!load.Succeeded)
                    return;
                m_AddressableDic.TryAdd(label, load);
                foreach (var clip in load.Result)
                    m_AddressableAudioDic.TryAdd(clip.Name, clip);
            });
}
