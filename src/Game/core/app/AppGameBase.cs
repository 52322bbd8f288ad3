namespace Core;

/// <summary>The base of the application object: it knows the start scene's roots, and runs the delayed calls.</summary>
public partial class AppGameBase : Behaviour
{
    public float ScreenW,
        ScreenH;

    public Node? GameRoot { get; protected set; }
    public Node? CacheRoot { get; protected set; }

    /// <summary>Everything that is seen lies inside it.</summary>
    public Node UIRoot { get; protected set; } = null!;

    /// <summary>Where items of the interface wait to be used again.</summary>
    public Node Pool { get; private set; } = null!;

    protected override void OnCreate()
    {
        UIRoot = Stage.Find("GameUIRoot")!;
        Pool = Stage.Find("GameUIRoot/Pool")!;
        (ScreenW, ScreenH) = (Screen.Width, Screen.Height);
        Log.Info($"Screen width: {ScreenW} Screen height: {ScreenH}");
        GameRoot = Stage.Find("GameRoot");
        CacheRoot = Stage.Find("CacheRoot");
    }
}
