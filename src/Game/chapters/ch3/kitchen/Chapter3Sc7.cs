namespace Game;

/// <summary>The sink: once the tap is on and the pipes are joined, it fills the ladle. The yellow charm hangs here.</summary>
public sealed class Chapter3Sc7 : Chapter3Scene
{
    public required Chapter3Sc4 m_Sc4;
    public required Chapter3Sc15 m_Sc15;
    public required Button m_ToSc4;

    /// <summary>Fixtures: the bare pipe mouth, and the pipe box.</summary>
    public required PropController m_ShuiLongTouProp,
        m_ToSc15;

    /// <summary>The tap once it is mounted, and the running water.</summary>
    public required Node m_ShuiLongTou,
        m_Shui;

    /// <summary>Fixture: the stream. It lies inside <see cref="m_Shui"/>, so that a dry tap fills nothing.</summary>
    public required PropController m_ShuiProp;

    /// <summary>The ladle under the stream: the clip <c>jieshui</c>, looped for 3 s. Starts hidden.</summary>
    public required Puppet m_FetchAni;

    protected override void OnCreate()
    {
        Link(m_ToSc4, m_Sc4);
        OnUse(m_ShuiLongTouProp, () => Mark(ref Flags.m_UseShuiLongTou, Ch3Step.MountTap));
        OnUse(m_ToSc15, OnClickToSc15);
        OnUse(m_ShuiProp, OnClickGetProp);
    }

    protected override void OnArrive() => Flags.VisitColour(ref Flags.m_Huang);

    protected override void Refresh()
    {
        m_ShuiLongTouProp.Shown = !Flags.m_UseShuiLongTou;
        m_ShuiLongTou.Shown = Flags.m_UseShuiLongTou;
        m_ToSc15.Shown = !Flags.m_ShuiGuanGame;
        m_Shui.Shown = Flags.m_ShuiGuanGame;
        if (Flags.m_ShuiGuanGame)
            Music(Ch3Sound.TapRunning);
    }

    /// <summary>The wrench is put to the pipe box.</summary>
    void OnClickToSc15()
    {
        if (Flags.m_UseShuiLongTou)
        {
            GoTo(m_Sc15);
            return;
        }
        Toast("没有水龙头");
        HandBack(Ch3Prop.Wrench);
    }

    /// <summary>The ladle is held under the tap.</summary>
    void OnClickGetProp()
    {
        HandBack(Ch3Prop.Ladle);
        m_Shui.Hide();
        m_FetchAni.Play("jieshui", loop: true);
        Sound(Ch3Sound.LadleFilled);
        Perform(
            m_FetchAni,
            3,
            () =>
            {
                Flags.m_JieShuiCiShu++;
                CompleteStepOnce(Ch3Step.DrawWater);
                Give(Ch3Prop.ColdWater);
                TakeAway(Ch3Prop.Ladle);
                m_Shui.Show();
            }
        );
    }
}
