namespace Game;

/// <summary>The same trunk: the cords burn away and the paper child tips out. It cuts in and out without a fade.</summary>
public sealed class Chapter1Sc8 : Chapter1Scene
{
    const float BurnSeconds = 2.4f;
    const float ChildLean = -31;

    public required Chapter1Sc9 m_Sc9;

    /// <summary>The six coins on their red cords (hong xian ying bi), which fade away in 2.4 s.</summary>
    public required Node m_HongXianYingBi;

    /// <summary>The fire on them. Starts hidden, as does the mask.</summary>
    public required Node m_Burning;

    /// <summary>The child (xiao gui), hidden and upright behind the trunk; it leans 31° right about its origin.</summary>
    public required Node m_XiaoGui;

    public override void OnOpen()
    {
        Show();
        m_Burning.Show();
        Sound(Ch1Sound.CordsBurn);
        Node.Sequence()
            .Append(m_HongXianYingBi.FadeTo(0, BurnSeconds))
            .Call(m_XiaoGui.Show)
            .Append(m_XiaoGui.TurnTo(ChildLean, 1))
            .Then(() => Close(null));
    }

    /// <summary>There is one way out of here, whatever is asked for: the hunt.</summary>
    public override void Close(Action? action)
    {
        Hide();
        Sound(Ch1Sound.ChildShrieks);
        m_Sc9.OnOpen();
    }
}
