using Core;

namespace Game;

/// <summary>The paper man's face: dotting his eye (dian yan) ends the prologue.</summary>
public sealed class Chapter0Sc7 : Chapter0Scene
{
    const float BrushTouchesAt = 2.5f;
    const float EndingSeconds = 12.5f;

    /// <summary>The eye on the screen's left.</summary>
    public required Button m_LeftBtn;

    /// <summary>The guide on it.</summary>
    public required Node m_LeftGuide;

    /// <summary>The dotting and what follows: 12.5 s, with the brush touching at 2.5 s. Starts hidden.</summary>
    public required Node m_Dotting;

    protected override void OnCreate()
    {
        m_LeftBtn.OnTap(OnClickLeftBtn);
        RippleOn(m_LeftGuide);
        Hook(Tutorial.RefreshEyeDotting, Refresh);
    }

    protected override void OnArrive()
    {
        Flags.CurrentSc = m_PlayerData.LoclOpenViewName = Ch0Place.Eye;
        Save();
    }

    protected override void Refresh() =>
        m_LeftGuide.Shown = !Flags.IsDianYanAni && IsSelected(Ch0Prop.WetBrush);

    /// <summary>Saves nothing, so a game that is quit now resumes with the brush still wet.</summary>
    void OnClickLeftBtn()
    {
        if (!IsSelected(Ch0Prop.WetBrush))
            return;
        CompleteStep(Ch0Step.DotEye);
        Flags.IsDianYanAni = true;
        Refresh();
        UseUpSelected();
        Blocked = true;
        m_Dotting.Show();
        After(BrushTouchesAt, () => Sound(Ch0Sound.EyeDotted));
        After(EndingSeconds, EndChapter);
    }

    static void EndChapter()
    {
        Utils.StopDelayCall();
        StepContorller.ChapterEnd();
    }
}
