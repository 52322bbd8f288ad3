namespace Game;

/// <summary>The mourning hall: seating the paper double here starts the journey into the past.</summary>
public sealed class Chapter4Sc16 : Chapter4Scene
{
    public required Chapter4Sc1 m_Sc1;
    public required Chapter4Sc4 m_Sc4;
    public required Button m_ToSc4Btn;

    /// <summary>The empty chair: fixture 559.</summary>
    public required PropController m_ZhiRenProp;

    /// <summary>The paper figure (zhi ren), seated.</summary>
    public required Node m_ZhiRen;

    protected override void OnCreate()
    {
        Link(m_ToSc4Btn, m_Sc4);
        OnUse(m_ZhiRenProp, OnClickZhiRenProp);
    }

    protected override void OnArrive()
    {
        SoundIfIdle(Ch4Sound.HallDoor);
        Music(Ch4Sound.MourningHall);
    }

    // A journey that was broken off starts again whenever the seated double is seen.
    protected override void Refresh()
    {
        m_ZhiRen.Shown = Flags.ShenTangZhiRen;
        if (Flags.ShenTangZhiRen)
            Say(Ch4Dialogue.DoubleSeated, () => Close(m_Sc1.OpenAni));
    }

    void OnClickZhiRenProp() => Mark(ref Flags.ShenTangZhiRen, Ch4Step.SeatDouble);
}
