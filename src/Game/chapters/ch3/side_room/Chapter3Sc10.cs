namespace Game;

/// <summary>The side-room door: with its padlock off, the window beside it can be reached.</summary>
public sealed class Chapter3Sc10 : Chapter3Scene
{
    public required Chapter3Sc3 m_Sc3;
    public required Chapter3Sc11 m_Sc11;
    public required Button m_BackBtn;

    /// <summary>Fixture: the padlock.</summary>
    public required PropController m_MenProp;

    /// <summary>The way back to the window once the key is spent: <c>data-go="Chapter3Sc11"</c>.</summary>
    public required Button m_ToSc11;

    protected override void OnCreate()
    {
        Link(m_BackBtn, m_Sc3);
        OnUse(m_MenProp, OnClickMenProp);
    }

    protected override void Refresh()
    {
        m_MenProp.Shown = !Flags.m_XiangFang;
        m_ToSc11.Shown = Flags.m_XiangFang;
    }

    void OnClickMenProp()
    {
        Mark(ref Flags.m_XiangFang);
        GoTo(m_Sc11);
    }
}
