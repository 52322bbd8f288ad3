namespace Game;

/// <summary>The hall's mirror: the plum branch hooks a lantern out of the reflection, and the glass breaks.</summary>
public sealed class Chapter2Sc3 : Chapter2Scene
{
    public required Chapter2Sc1 m_Sc1;
    public required Button m_ToSc1;

    /// <summary>The mirror (jing zi): fixture 250.</summary>
    public required PropController m_JingZi;

    /// <summary>The lantern (deng long) in the glass: a picture only.</summary>
    public required Node m_Denglong;

    /// <summary>The branch drawing the lantern out, 7 s; the glass cracks at 3.2 s. Hidden at first.</summary>
    public required Node m_MirrorBreaking;

    /// <summary>The broken mirror (sui jing). It blocks, and covers the fixture.</summary>
    public required Node m_SuiJing;

    protected override void OnArrive()
    {
        m_MirrorBreaking.Hide();
        if (FirstTime(ref Flags.IsFirstOpenJingZiJinJing))
            Say(Ch2Dialogue.HallMirror);
    }

    protected override void OnCreate()
    {
        Link(m_ToSc1, m_Sc1);
        OnUse(m_JingZi, ReachIn);
    }

    protected override void Refresh()
    {
        m_Denglong.Shown = !Flags.UseShuZhi;
        m_SuiJing.Shown = Flags.UseShuZhi;
    }

    void ReachIn()
    {
        m_MirrorBreaking.Show();
        m_Denglong.Hide();
        // Kept until the lantern is his, so that a game left meanwhile can do this again.
        HandBack(Ch2Prop.PlumBranch);
        After(3.2f, () => Sound(Ch2Sound.MirrorShatters));
        BlockFor(7, TakeLantern);
    }

    void TakeLantern()
    {
        Flags.UseShuZhi = true;
        Give(Ch2Prop.MirrorLantern, () => Say(Ch2Dialogue.MirrorLantern));
        TakeAway(Ch2Prop.PlumBranch);
        Refresh();
    }
}
