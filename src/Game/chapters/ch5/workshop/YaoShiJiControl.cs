namespace Game;

/// <summary>
/// The key machine's blade: it sinks as it travels, and rises while the pointer is held. This is the script of
/// the blade's tip, a child of the blade with data-trigger="circle" and a data-body.
/// </summary>
public sealed class YaoShiJiControl : Behaviour
{
    /// <summary>The names of the parents of the groove's edges and of its checkpoints, which are all triggers.</summary>
    const string Edges = "剪子碰撞失败列表",
        Checkpoints = "正确点位列表";

    const float Ceiling = 500;
    const float BlankLeft = 330;
    const float BlankLength = 645;
    const float TravelEnd = 920;

    /// <summary>Units a second: always, and on top of that while held.</summary>
    static readonly Vector2 Drift = new(10, -20),
        Lift = new(10, 60);

    /// <summary>The workshop.</summary>
    public required Chapter5Sc7 m_Sc19;

    protected override void OnFrame()
    {
        if (!m_Sc19.m_GameStart)
            return;
        var blade = Node.Parent!;
        blade.Position += Drift * Clock.Delta;
        if (blade.X >= BlankLeft)
            m_Sc19.m_WanZhengYaoShi.Fill = 1 - (blade.X - BlankLeft) / BlankLength;
        if (Pointer.IsHeld && blade.Y <= Ceiling)
            blade.Position += Lift * Clock.Delta;
        if (blade.X >= TravelEnd && !m_Sc19.HasPassedAllCheckpoints)
            m_Sc19.OnClickRefreshBtn();
    }

    protected override void OnTrigger(Node other)
    {
        if (other.Parent?.Name == Edges)
            m_Sc19.OnClickRefreshBtn();
        else if (other.Parent?.Name == Checkpoints)
            m_Sc19.PassCheckpoint(other);
    }
}
