namespace Game;

/// <summary>Drives the scissors (jian zi) of the cutting game, and tells it what their trigger touches.</summary>
public sealed class JianZiControl : Behaviour
{
    /// <summary>World units a second.</summary>
    const float Speed = 0.2f;

    /// <summary>The names of the nodes that hold the walls beside the line, and the points on it.</summary>
    const string Walls = "剪子碰撞失败列表",
        Points = "正确点位列表";

    Chapter4Sc15 m_Sc15 => field ??= Node.GetAbove<Chapter4Sc15>()!;

    protected override void OnFrame()
    {
        if (!m_Sc15.m_StartGame)
            return;
        SoundIfIdle(Ch4Sound.Cutting);
        var scissors = m_Sc15.m_JianZi;
        scissors.WorldPosition -= scissors.Right * Speed * Clock.Delta;
    }

    protected override void OnTrigger(Node other)
    {
        if (other.Parent?.Name == Walls)
            m_Sc15.OnClickRefreshGame();
        else if (other.Parent?.Name == Points)
            m_Sc15.Pass(other);
    }
}
