namespace Game;

/// <summary>The hall's mirror: the plum branch hooks a lantern out of the reflection, and the glass breaks.</summary>
public sealed class Chapter2Sc3 : SceneController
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

    public override void OnOpen()
    {
        base.OnOpen();
        m_MirrorBreaking.Hide();
        Refresh();
        if (FirstTime(ref m_Chapter2Data.IsFirstOpenJingZiJinJing))
            Say(Ch2Dialogue.HallMirror);
    }

    protected override void OnCreate()
    {
        Link(m_ToSc1, m_Sc1);
        OnUse(m_JingZi, ReachIn);
    }

    void Refresh()
    {
        m_Denglong.Shown = !m_Chapter2Data.UseShuZhi;
        m_SuiJing.Shown = m_Chapter2Data.UseShuZhi;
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
        m_Chapter2Data.UseShuZhi = true;
        Give(Ch2Prop.MirrorLantern, () => Say(Ch2Dialogue.MirrorLantern));
        TakeAway(Ch2Prop.PlumBranch);
        Refresh();
    }
}
