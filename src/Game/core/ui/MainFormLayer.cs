using Game;

namespace Core;

/// <summary>Carries all the views, and answers every press with a ripple.</summary>
public sealed class MainFormLayer : FormLayer
{
    public static MainFormLayer Instance { get; private set; } = null!;

    public void Destory() => Instance = null!;

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (Pointer.WentDown)
            GameController.ShowL(1, null);
    }
}
