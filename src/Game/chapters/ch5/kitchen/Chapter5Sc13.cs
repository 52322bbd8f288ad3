namespace Game;

/// <summary>The new kitchen, its table laid for four, between the cabinet and the stove.</summary>
public sealed class Chapter5Sc13 : Chapter5Scene
{
    public required Chapter5Sc11 m_Sc11;
    public required Chapter5Sc14 m_Sc14;
    public required Chapter5Sc15 m_Sc15;

    /// <summary>The way back, the cabinet and the stove.</summary>
    public required Button m_ToSc11,
        m_ToSc14,
        m_ToSc15;

    protected override void OnCreate()
    {
        Link(m_ToSc11, m_Sc11);
        Link(m_ToSc14, m_Sc14);
        Link(m_ToSc15, m_Sc15);
    }
}
