namespace Game;

/// <summary>The game's front door.</summary>
public static class TheGame
{
    public static LayoutRules Rules { get; } =
        new(typeof(TheGame).Assembly) { Attributes = { ["data-prop"] = FitProp, ["data-go"] = FitWayOut } };

    public static GameSettings Settings { get; private set; } = new();

    /// <summary>Builds the start scene. From its first frame on the game runs by itself.</summary>
    public static void Start(GameSettings settings)
    {
        Settings = settings;
        new Node("UICamera").Add<Camera>();
        _ = new Node("GameRoot");
        _ = new Node("CacheRoot");

        // Ripples are added to the interface's root later, and so lie above all the forms.
        var ui = new Node("GameUIRoot").Add<Canvas>();
        _ = new Node("Pool", ui);
        new Node("FormRoot", ui) { Rect = Screen.Canvas }.Add<FormManager>();

        var startUp = new Node("AppStart");
        startUp.Add<AppGame>();
        startUp.Add<AppStart>();
    }

    /// <summary>data-prop="107": a pick-up, prop lock or fixture of that row.</summary>
    static void FitProp(Node node, string id)
    {
        ButtonOf(node);
        node.Add<PropController>().m_Id = int.Parse(id);
        node.Add<PropCallBack>();
    }

    /// <summary>data-go="Chapter3Sc24": a button that leads from the scene round it to that one.</summary>
    static void FitWayOut(Node node, string scene)
    {
        var here =
            node.GetAbove<SceneController>() ?? throw new ArgumentException("expected a scene round data-go");
        var way = ButtonOf(node);
        // A scene that is built alone, to be looked at, has nowhere to go.
        if (here.Node.Parent is not { } chapter)
            return;
        var there =
            chapter
                .Children.Select(other => other.Get<SceneController>())
                .FirstOrDefault(other => other?.GetType().Name == scene)
            ?? throw new ArgumentException($"expected a scene of this chapter, but none is called '{scene}'");
        here.Node.LeadsTo(there);
        way.OnTap(() => here.GoTo(there));
    }

    static Button ButtonOf(Node node) => node.Get<Button>() ?? node.Add<Button>();
}
