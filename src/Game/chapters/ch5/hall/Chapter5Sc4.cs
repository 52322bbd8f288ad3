namespace Game;

/// <summary>The new hall, by moonlight: the note, the stone wall, and the burner that leads to the old house.</summary>
public sealed class Chapter5Sc4 : Chapter5Scene
{
    public required Chapter5Sc3 m_Sc3;
    public required Chapter5Sc11 m_Sc11;
    public required Chapter5Sc25 m_Sc25;
    public required Chapter5Sc31 m_Sc31;

    /// <summary>The incense burner, the way back to the yard, and the table with the note.</summary>
    public required Button m_ToSc3,
        m_ToSc11,
        m_ToSc31;

    /// <summary>The stone wall: a plain button, which stays when the disc goes.</summary>
    public required Button m_TiePianProp;

    /// <summary>The wall's face (qiangmian) with the disc on it, until that is solved.</summary>
    public required Node m_QiangMian;

    /// <summary>The brass fish in its slot, and the hatch that it opens.</summary>
    public required Node m_HatchOpen;

    /// <summary>The red rope (hongsheng) that the lanterns let down. Hidden; the pick-up 721 is inside it.</summary>
    public required Node m_HongSheng;

    /// <summary>The first sight of the hall, which ends the chapter's opening.</summary>
    public void OnOpenAni()
    {
        OnOpen();
        Music(Ch5Sound.NewHallOpening);
        Say(Ch5Dialogue.NewHall);
    }

    protected override void OnCreate()
    {
        Link(m_ToSc11, m_Sc11);
        Link(m_ToSc31, m_Sc31);
        Link(m_TiePianProp, m_Sc25);
        m_ToSc3.OnTap(() =>
        {
            SoundIfIdle(Ch5Sound.CrossToOld);
            Music(Ch5Sound.OldHallMusic);
            GoTo(m_Sc3);
        });
    }

    protected override void OnArrive() => EnterHub(Ch5Place.NewHall);

    protected override void Refresh()
    {
        m_QiangMian.Shown = !Flags.m_ShiPan;
        m_HatchOpen.Shown = Flags.m_IsUseTiePian;
        m_HongSheng.Shown = Flags.m_DengLong;
    }
}
