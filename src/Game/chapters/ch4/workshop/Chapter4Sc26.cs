namespace Game;

/// <summary>The scroll of purple flowers (zi hua) and the empty cricket cage: two digits of the kitchen's code.</summary>
public sealed class Chapter4Sc26 : Chapter4Scene
{
    public required Chapter4Sc25 m_Sc25;
    public required Button m_ToSc25;

    protected override void OnCreate() => Link(m_ToSc25, m_Sc25);

    protected override void OnArrive() => FirstTime(ref Flags.ZiHua);
}
