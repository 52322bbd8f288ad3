namespace Core;

/// <summary>
/// The base of the application object: it knows the start scene's roots, chooses how the canvas scales,
/// drives the touch input and runs the delayed calls.
/// </summary>
public class AppGameBase : Behaviour
{
    public float ScreenW,
        ScreenH;

    public Camera UICamera { get; protected set; } = null!;
    public Node? GameRoot { get; protected set; }
    public Node? CacheRoot { get; protected set; }

    /// <summary>Everything that is seen lies inside it.</summary>
    public Node UIRoot { get; protected set; } = null!;
    public Canvas UICanvas { get; protected set; } = null!;

    /// <summary>The canvas's scale as the start scene had it, before its rule was chosen.</summary>
    public float CanvasScale { get; protected set; }
    public float CanvasScaleInv { get; protected set; }
    public NexoPlugin? Plugin { get; set; }

    /// <summary>Where items of the interface wait to be used again.</summary>
    public Node Pool { get; private set; } = null!;

    internal static AppGameBase Current => Game.AppStart.Instance.m_AppGame;

    internal static bool IsTablet(float width, float height) => width * 1.6f >= height;

    protected override void OnCreate()
    {
        UICamera = Stage.Find("UICamera")?.Get<Camera>()!;
        UIRoot = Stage.Find("GameUIRoot")!;
        Pool = Stage.Find("GameUIRoot/Pool")!;
        UICanvas = UIRoot.Need<Canvas>();
        (CanvasScale, CanvasScaleInv) = (UICanvas.ScaleFactor, 1 / UICanvas.ScaleFactor);
        (ScreenW, ScreenH) = (Screen.Width, Screen.Height);
        Log.Info($"Screen width: {ScreenW} Screen height: {ScreenH}");
        GameRoot = Stage.Find("GameRoot");
        CacheRoot = Stage.Find("CacheRoot");

        var isTablet = IsTablet(ScreenW, ScreenH);
        UICanvas.Scaling = isTablet ? CanvasScaling.ConstantPixels : CanvasScaling.WithScreen;
        Log.Info(isTablet ? "tablet" : "!tablet");
    }

    protected override void OnFrame() => InputManager.Instance.Update();
}
