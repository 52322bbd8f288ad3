namespace Game;

/// <summary>The old side yard, between the courtyard and the mortar.</summary>
public sealed class Chapter5Sc29 : Chapter5Scene
{
    public required Chapter5Sc6 m_Sc6;
    public required Chapter5Sc30 m_Sc30;

    /// <summary>The way back, and the mortar's corner.</summary>
    public required Button m_ToSc6,
        m_ToSc30;

    protected override void OnCreate()
    {
        Link(m_ToSc6, m_Sc6);
        Link(m_ToSc30, m_Sc30);
    }
}
