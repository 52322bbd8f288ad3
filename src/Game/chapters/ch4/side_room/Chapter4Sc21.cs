namespace Game;

/// <summary>The shelf when it was new. The matches lie on it, as pick-up 527.</summary>
public sealed class Chapter4Sc21 : Chapter4Scene
{
    public required Chapter4Sc20 m_Sc20;
    public required Button m_ToSc20Btn;

    protected override void OnCreate() => Link(m_ToSc20Btn, m_Sc20);
}
