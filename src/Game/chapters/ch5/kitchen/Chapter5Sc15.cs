namespace Game;

/// <summary>The kitchen's stove, with a sooty bone to rub above the fire hole.</summary>
public sealed class Chapter5Sc15 : Chapter5Scene
{
    public required Chapter5Sc13 m_Sc13;
    public required Chapter5Sc23 m_Sc23;
    public required Button m_ToSc13;

    /// <summary>The bone (706).</summary>
    public required PropController m_ShiTaiJiaGuWenProp;

    protected override void OnCreate()
    {
        Link(m_ToSc13, m_Sc13);
        OnRub(m_ShiTaiJiaGuWenProp, m_Sc23, m_Sc23.HuoLu);
    }

    protected override void OnArrive() => FirstTime(ref Flags.m_JiaGuWenY);
}
