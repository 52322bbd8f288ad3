namespace Game;

/// <summary>The paper man's face, close. No way leads here.</summary>
public sealed class Chapter5Sc20 : Chapter5Scene
{
    public required Chapter5Sc19 m_Sc19;
    public required Button m_ToSc19;

    protected override void OnCreate() => Link(m_ToSc19, m_Sc19);
}
