namespace Game;

/// <summary>The woodshed beyond the new moon gate, where the hammer (700) lies and a paper man waits for his eyes.</summary>
public sealed class Chapter5Sc19 : Chapter5Scene
{
    public required Chapter5Sc11 m_Sc11;
    public required Button m_ToSc11;

    protected override void OnCreate() => Link(m_ToSc11, m_Sc11);
}
