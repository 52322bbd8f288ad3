namespace Game;

/// <summary>The old courtyard under its red lanterns, from which every room of the old house is reached.</summary>
public sealed class Chapter5Sc6 : Chapter5Scene
{
    public required Chapter5Sc3 m_Sc3;
    public required Chapter5Sc7 m_Sc7;
    public required Chapter5Sc9 m_Sc9;
    public required Chapter5Sc22 m_Sc22;
    public required Chapter5Sc29 m_Sc29;

    /// <summary>The hall, the workshop, the side room, the cage and the moon gate.</summary>
    public required Button m_ToSc3,
        m_ToSc7,
        m_ToSc9,
        m_ToSc22,
        m_ToSc29;

    protected override void OnCreate()
    {
        Link(m_ToSc3, m_Sc3);
        Link(m_ToSc7, m_Sc7);
        Link(m_ToSc9, m_Sc9);
        Link(m_ToSc22, m_Sc22);
        Link(m_ToSc29, m_Sc29);
    }

    protected override void OnArrive()
    {
        EnterHub(Ch5Place.OldCourtyard);
        Music(Ch5Sound.OldYardMusic);
    }
}
