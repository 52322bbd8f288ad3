namespace Game;

/// <summary>The hall door, which the dead hold shut until a door-god hangs on it.</summary>
public sealed class Chapter3Sc21 : Chapter3Scene
{
    public required Chapter3Sc3 m_Sc3;
    public required Chapter3Sc22 m_Sc22;
    public required Button m_ToSc3Btn;

    /// <summary>The rings and the right leaf: the way in.</summary>
    public required Button m_ToSc22Btn;

    /// <summary>Fixture: the pale shape on the left leaf, with the fingers in the crack.</summary>
    public required PropController m_MenShenProp;

    /// <summary>The door-god, hung. He takes the fixture's place and swallows taps.</summary>
    public required Node m_MenShen;

    protected override void OnCreate()
    {
        Link(m_ToSc3Btn, m_Sc3);
        m_ToSc22Btn.OnTap(Enter);
        OnUse(m_MenShenProp, () => Mark(ref Flags.m_UseMenShen, Ch3Step.HangDoorGod));
    }

    protected override void OnArrive()
    {
        if (FirstTime(ref Flags.m_IsFirstOpenLingTangJinJing))
            Say(Ch3Dialogue.HallDoor);
    }

    protected override void Refresh()
    {
        m_MenShen.Shown = Flags.m_UseMenShen;
        m_MenShenProp.Shown = !Flags.m_UseMenShen;
    }

    void Enter()
    {
        if (Flags.m_UseMenShen)
            GoTo(m_Sc22);
        else
            Toast("纸门神还没做好");
    }
}
