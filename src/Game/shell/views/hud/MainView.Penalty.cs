namespace Game;

// The tap penalty: from chapter 2 on, tapping in a frenzy costs a heart.
public sealed partial class MainView
{
    const int FirstChapterWithPenalty = 2;
    const int FrenzyTaps = 30;
    const float CountingSeconds = 10;
    const float PunishmentSeconds = 13.667f;

    /// <summary>The punishment: hidden, as large as the screen, on top of all, with a clip "attack" of 13.667 s.</summary>
    public required Puppet m_Punishment;

    int OneTimeCount;
    int clickAllCount;
    Routine? _heartLoss;

    /// <summary>The HUD also lies open under the chapter lock and under the failure form, where taps are free.</summary>
    bool TapsCount =>
        DataManager.playerData is { Chapter: >= FirstChapterWithPenalty, Hp: > 0 }
        && GameController.m_ClickReduceHp
        && StepContorller.HasChapter
        && !m_BtnMask.Shown
        && !m_Punishment.Shown;

    /// <summary>Starts the count afresh. It runs on a fixed beat, not from the first tap.</summary>
    public void RefreshAllHp() => clickAllCount = 0;

    public void ReduceCount() => (clickAllCount, OneTimeCount) = (clickAllCount - OneTimeCount, 0);

    /// <summary>Sets off the punishment if there have been too many taps.</summary>
    public void RefreshHp()
    {
        if (clickAllCount < FrenzyTaps)
            return;
        clickAllCount = 0;
        AudioMgr.Instance.Play("chapter_KouXueDongHua", 1);
        _heartLoss = this.OwnDelayCall(TakeHeart, PunishmentSeconds);
        m_BtnMask.Show();
        m_Punishment.Show();
        m_Punishment.Play("attack");
    }

    void CountTap()
    {
        if (!Pointer.WentDown || !TapsCount)
            return;
        OneTimeCount++;
        clickAllCount++;
        RefreshHp();
    }

    void TakeHeart()
    {
        m_Punishment.Hide();
        m_BtnMask.Hide();
        GameController.RefreshPlayerHp(-1);
    }

    void CallOffPunishment()
    {
        _heartLoss?.Stop();
        m_Punishment.Hide();
    }
}
