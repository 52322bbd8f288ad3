namespace Game;

/// <summary>The old side room, where a cradle rocks by itself beside the curio shelf.</summary>
public sealed class Chapter5Sc9 : Chapter5Scene
{
    public required Chapter5Sc6 m_Sc6;
    public required Chapter5Sc10 m_Sc10;

    /// <summary>The way back, and the shelf.</summary>
    public required Button m_ToSc6,
        m_ToSc10;

    protected override void OnCreate()
    {
        Link(m_ToSc10, m_Sc10);
        Link(m_ToSc6, m_Sc6);
    }

    protected override void OnArrive()
    {
        EnterHub(Ch5Place.OldSideRoom);
        Music(Ch5Sound.OldRoomMusic);
    }
}
