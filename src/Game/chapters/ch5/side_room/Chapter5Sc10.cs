namespace Game;

/// <summary>The old curio shelf (bogujia), with a turtle shell to rub.</summary>
public sealed class Chapter5Sc10 : Chapter5Scene
{
    public required Chapter5Sc9 m_Sc9;
    public required Chapter5Sc23 m_Sc23;
    public required Button m_ToSc9;

    /// <summary>The shell (703).</summary>
    public required PropController m_BoGuJiaGuWenQProp;

    protected override void OnCreate()
    {
        Link(m_ToSc9, m_Sc9);
        OnRub(m_BoGuJiaGuWenQProp, m_Sc23, m_Sc23.BoGuJia);
    }

    protected override void OnArrive() => FirstTime(ref Flags.m_JiaGuWenQ);
}
