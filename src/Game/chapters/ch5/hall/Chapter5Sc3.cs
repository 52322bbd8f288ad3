namespace Game;

/// <summary>The old hall, by red candles: the altar, the wall cabinet, and the burner that leads to the new house.</summary>
public sealed class Chapter5Sc3 : Chapter5Scene
{
    public required Chapter5Sc4 m_Sc4;
    public required Chapter5Sc5 m_Sc5;
    public required Chapter5Sc6 m_Sc6;
    public required Chapter5Sc32 m_Sc32;

    /// <summary>The incense burner, the altar, the way back to the courtyard, and the wall cabinet.</summary>
    public required Button m_ToSc4,
        m_ToSc5,
        m_ToSc6,
        m_ToSc32;

    /// <summary>The photographs (zhaopian) in their frames, from the left.</summary>
    public required Node m_ZhaoPian1,
        m_ZhaoPian2,
        m_ZhaoPian3;

    /// <summary>The wall cabinet standing open, over its shut door.</summary>
    public required Node m_CabinetOpen;

    /// <summary>The first sight of the hall, on the way from the jade to the new house.</summary>
    public void OnOpenAni()
    {
        OnOpen();
        Music(Ch5Sound.OldHallOpening);
        Say(Ch5Dialogue.OldHall, () => Close(m_Sc4.OnOpenAni));
    }

    protected override void OnCreate()
    {
        Link(m_ToSc5, m_Sc5);
        Link(m_ToSc6, m_Sc6);
        Link(m_ToSc32, m_Sc32);
        m_ToSc4.OnTap(() =>
        {
            SoundIfIdle(Ch5Sound.CrossToNew);
            Music(Ch5Sound.NewHallMusic);
            GoTo(m_Sc4);
        });
    }

    protected override void OnArrive() => EnterHub(Ch5Place.OldHall);

    protected override void Refresh()
    {
        m_CabinetOpen.Shown = Flags.m_ShenTangGuiZi;
        m_ZhaoPian1.Shown = Flags.m_ZhaoPian1;
        m_ZhaoPian2.Shown = Flags.m_ZhaoPian2;
        m_ZhaoPian3.Shown = Flags.m_ZhaoPian3;
    }
}
