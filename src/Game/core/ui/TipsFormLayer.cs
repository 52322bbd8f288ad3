using Game;

namespace Core;

/// <summary>Carries the one toast, above all the views.</summary>
public sealed class TipsFormLayer : FormLayer
{
    const float ToastHeight = 250;

    public static TipsFormLayer Instance { get; private set; } = null!;

    /// <summary>The toast, once there has been one.</summary>
    public TipsView? m_Obj { get; private set; }

    /// <summary>Shows a toast. Every toast lasts as long as the next, whatever is asked for.</summary>
    public void Show(string str, bool isWait = false, float time = 0)
    {
        if (m_Obj != null)
        {
            m_Obj.Show(str, true, time);
            return;
        }
        Assets
            .Load<Layout>(GameConfig.GUI_TIPSVIEW)
            .Then(load =>
            {
                if (!load.Succeeded)
                    return;
                m_Obj ??= load.Result.Build(Node).Need<TipsView>();
                m_Obj.Node.Position = new(0, ToastHeight);
                Show(str, isWait, time);
            });
    }

    public void Destory() => Instance = null!;

    protected override void OnCreate() => Instance = this;
}
