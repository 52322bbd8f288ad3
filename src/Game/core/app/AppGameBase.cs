namespace Core;

/// <summary>
/// The base of the application object: it knows the start scene's roots, chooses how the canvas scales,
/// drives the touch input and runs the delayed calls.
/// </summary>
public class AppGameBase : Behaviour
{
    public float ScreenW,
        ScreenH;

    protected Camera m_UICamera = null!;
    protected Node? m_GameRoot,
        m_CacheRoot;
    protected Node m_UIRoot = null!,
        m_Pool = null!;
    protected Canvas m_Canvas = null!;
    protected float m_CanvasScale,
        m_CanvasScaleInv;
    protected NexoPlugin? m_NexoPlugin;

    public Camera UICamera => m_UICamera;
    public Node? GameRoot => m_GameRoot;
    public Node? CacheRoot => m_CacheRoot;

    /// <summary>Everything that is seen lies inside it.</summary>
    public Node UIRoot => m_UIRoot;
    public Canvas UICanvas => m_Canvas;

    /// <summary>The canvas's scale as the start scene had it, before its rule was chosen.</summary>
    public float CanvasScale => m_CanvasScale;
    public float CanvasScaleInv => m_CanvasScaleInv;

    public NexoPlugin? Plugin
    {
        get => m_NexoPlugin;
        set => m_NexoPlugin = value;
    }

    /// <summary>Where items of the interface wait to be used again.</summary>
    public Node Pool => m_Pool;

    internal static AppGameBase Current => Game.AppStart.Instance.m_AppGame;

    internal static bool IsTablet(float width, float height) => width * 1.6f >= height;

    protected override void OnCreate()
    {
        m_UICamera = Stage.Find("UICamera")?.Get<Camera>()!;
        m_UIRoot = Stage.Find("GameUIRoot")!;
        m_Pool = Stage.Find("GameUIRoot/Pool")!;
        m_Canvas = m_UIRoot.Need<Canvas>();
        (m_CanvasScale, m_CanvasScaleInv) = (m_Canvas.ScaleFactor, 1 / m_Canvas.ScaleFactor);
        (ScreenW, ScreenH) = (Screen.Width, Screen.Height);
        Log.Info($"Screen width: {ScreenW} Screen height: {ScreenH}");
        m_GameRoot = Stage.Find("GameRoot");
        m_CacheRoot = Stage.Find("CacheRoot");

        var isTablet = IsTablet(ScreenW, ScreenH);
        m_Canvas.Scaling = isTablet ? CanvasScaling.ConstantPixels : CanvasScaling.WithScreen;
        Log.Info(isTablet ? "tablet" : "!tablet");
    }

    protected override void OnFrame() => InputManager.Instance.Update();
}
