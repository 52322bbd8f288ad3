using System.Text;
using Desktop;
using Game;

namespace Tests;

/// <summary>One launch of the whole game on a headless machine, and a player who knows its screens.</summary>
public sealed class GameRun : Player
{
    /// <summary>A pause between taps that keeps well clear of the frenzy penalty.</summary>
    const float Pace = 0.4f;

    GameRun(HeadlessMachine machine, Content content)
        : base(new Stage(machine, content), machine) { }

    public static Content Shipped { get; } = new(TheGame.Rules, ContentFolders.All);

    public bool SkipsGames { get; set; }
    public HashSet<string> GamesSkipped { get; } = [];

    public MemoryDisk Disk => (MemoryDisk)Machine.Disk;
    public string SavePath => Path.Combine(Machine.DataFolder, "mirv.json");
    public string SaveText => Encoding.UTF8.GetString(Machine.Disk.Read(SavePath));

    /// <summary>The topmost scene that shows.</summary>
    public SceneController? Scene => Scenes.LastOrDefault();

    /// <summary>The scenes that show: two while one fades into another, or under an overlay.</summary>
    public IEnumerable<SceneController> Scenes =>
        StepContorller.m_CurrentChapter is { IsActive: true } chapter
            ? chapter
                .Children.Where(node => node.Shown)
                .Select(node => node.Get<SceneController>())
                .OfType<SceneController>()
            : [];

    /// <summary>Starts a new process, as it were, with this save on its disk.</summary>
    public static GameRun Launch(
        string? save = null,
        int seed = 1,
        GameSettings? settings = null,
        Content? content = null,
        IDisk? disk = null
    ) => Launch(new HeadlessMachine(seed, disk), save, settings, content);

    public static GameRun Launch(
        HeadlessMachine machine,
        string? save,
        GameSettings? settings = null,
        Content? content = null
    )
    {
        StaticState.Reset();
        var run = new GameRun(machine, content ?? Shipped);
        if (save != null)
            machine.Disk.Write(run.SavePath, Encoding.UTF8.GetBytes(save));
        TheGame.Start(settings ?? new());
        return run;
    }

    /// <summary>The save of a player who has just reached a chapter and unlocked it.</summary>
    public static string SaveAt(int chapter) =>
        $$"""{"m_LockChapter":{{Math.Max(chapter, 1)}},"Chapter":{{chapter}}}""";

    /// <summary>Waits out or skips what comes before the title, and agrees to the consent.</summary>
    public GameRun ToTitle()
    {
        WaitUntil(() => Open<HomeView>() != null);
        var title = Open<HomeView>()!;
        WaitUntil(() => title.m_SkipBtn.Node.IsActive);
        Tap(title.m_SkipBtn);
        Tap(title.m_OkBtn);
        return this;
    }

    /// <summary>From launch to the first scene of the save's chapter.</summary>
    public GameRun ToChapter()
    {
        ToTitle();
        Tap("m_StartBtn");
        WaitUntil(() => Scene != null);
        return this;
    }

    /// <summary>Between two chapters: unlocks the next one if it is locked, and waits for its first scene.</summary>
    public void PassChapterLock()
    {
        WaitUntil(() => Scene != null || Open<LockStepView>() != null);
        if (Open<LockStepView>() is { } locked)
            Tap(locked.m_AdBtn);
        WaitUntil(() => Scene != null);
    }

    public Core.Form? TopForm =>
        Core.MainFormLayer.Instance.Node.Children.LastOrDefault(node => node.Shown)?.Get<Core.Form>();

    /// <summary>The form of this kind that is open, if one is.</summary>
    public T? Open<T>()
        where T : Core.Form =>
        Core
            .MainFormLayer.Instance.Node.Children.Where(node => node.Shown)
            .Select(node => node.Get<T>())
            .OfType<T>()
            .LastOrDefault();

    /// <summary>The scene of this kind, which must be showing.</summary>
    public T In<T>()
        where T : SceneController =>
        Scenes.OfType<T>().FirstOrDefault()
        ?? throw new OutOfReachException($"{typeof(T).Name} does not show.");

    /// <summary>Taps at a person's pace. For quicker play there is <see cref="Player.TapAt"/>.</summary>
    public override void Tap(Node node)
    {
        TapCalmly(node);
        SkipGameIfOffered();
    }

    void TapCalmly(Node node)
    {
        base.Tap(node);
        Wait(Pace);
    }

    /// <summary>For a player who skips: taps the pass button if one shows, and gives up the move in hand.</summary>
    public void SkipGameIfOffered()
    {
        if (!SkipsGames || Scene == null)
            return;
        if (FindAll("m_PassBtn").Concat(FindAll("m_PassGame")).FirstOrDefault(CanReach) is not { } pass)
            return;
        GamesSkipped.Add(Scene.Node.Name);
        TapAt(Reach(pass));
        throw new OutOfReachException("The game was skipped.");
    }

    /// <summary>Taps the pick-up, prop lock or fixture of this row of the props table.</summary>
    public void TapProp(int id)
    {
        var things = Showing(Stage.Root).Where(node => node.Get<PropController>()?.m_Id == id).ToList();
        Tap(
            things.FirstOrDefault(CanReach)
                ?? things.FirstOrDefault()
                ?? throw new OutOfReachException($"Prop {id} does not show.")
        );
    }

    /// <summary>Selects a prop in the bar, scrolling to it if need be.</summary>
    public void Select(int prop)
    {
        if (GameController.CurrentUseProp?.id == prop)
            return;
        var item =
            GameController.MyPropItemList.Find(item => item.m_Prop.id == prop)
            ?? throw new OutOfReachException($"Prop {prop} is not in the bar.");
        var bar = item.Node.GetAbove<ScrollView>()!.Node;
        for (var tries = 0; tries < 8 && !CanReach(item.m_Btn); tries++)
        {
            var middle = bar.LocalToScreen(bar.Rect.Centre);
            Drag(middle, middle - new Vector2(Math.Sign(item.Node.CanvasPosition.X) * 300, 0));
        }
        Tap(item.m_Btn);
    }

    public void Deselect()
    {
        if (GameController.CurrentUseProp != null)
            Tap(GameController.CurrentUsePropItem!.m_Btn);
    }

    /// <summary>Selects a prop and taps the fixture of that row.</summary>
    public void Use(int prop, int fixture)
    {
        Select(prop);
        TapProp(fixture);
    }

    public void Use(int prop, Node on)
    {
        Select(prop);
        Tap(on);
    }

    /// <summary>Reads dialogues, closes cards and waits out fades and animations, until the scene is free to play.</summary>
    public void Settle()
    {
        var until = Stage.Now + 180;
        for (var calm = 0; calm < 3; calm++)
        {
            if (Stage.Now > until)
                Assert.Fail($"The game does not come to rest in {Scene?.Node}.");
            if (Dismiss() || IsBusy)
                calm = -1;
            Frame();
        }
    }

    bool IsBusy =>
        GameController.m_BtnMask is { IsActive: true }
        || Open<LoadingView>() != null
        || Scenes.Any(scene => scene.Node.Child("Mask") is { Shown: true });

    /// <summary>Answers the topmost form, if it is one that a player just gets rid of.</summary>
    bool Dismiss()
    {
        Button? button = TopForm switch
        {
            DiaLogueView dialogue => dialogue.m_DiaLogueNextBtn,
            PropGetView card => CanReach(card.m_CloseBtn) ? card.m_CloseBtn : card.m_CloseTipsBtn,
            StepView hints => hints.m_CloseBtn,
            SettingView settings => settings.m_CloseBtn,
            GameFailView fail => fail.m_AdBtn.Shown ? fail.m_AdBtn : fail.m_TrueCloseBtn,
            _ => null,
        };
        if (button != null && CanReach(button))
            TapCalmly(button);
        return button != null;
    }
}
