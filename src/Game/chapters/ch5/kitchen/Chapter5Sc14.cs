namespace Game;

/// <summary>The kitchen's (chufang) cabinet, with a bone to rub among the bowls.</summary>
public sealed class Chapter5Sc14 : Chapter5Scene
{
    public required Chapter5Sc13 m_Sc13;
    public required Chapter5Sc23 m_Sc23;
    public required Button m_ToSc13;

    /// <summary>The bone (705). Unlike the other four it counts as found only when it has been rubbed.</summary>
    public required PropController m_ChuFangJiaGuWenProp;

    protected override void OnCreate()
    {
        Link(m_ToSc13, m_Sc13);
        OnRub(
            m_ChuFangJiaGuWenProp,
            m_Sc23,
            () =>
            {
                Mark(ref Flags.m_JiaGuWenT);
                m_Sc23.ChuFangGuiZi();
            }
        );
    }
}
