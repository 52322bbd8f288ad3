namespace Game;

/// <summary>
/// The ghost wall (gui da qiang): the same fork again and again. The paper man points the way under a red
/// lantern and lies under a green one; five right turns in a row lead out.
/// </summary>
public sealed class Chapter1Sc14 : Chapter1Scene
{
    const int TurnsToWin = 5;
    const float BlinkSeconds = 0.25f;
    const float LeadingSeconds = 5;

    public required Chapter1Sc11 m_Sc11;
    public required Chapter1Sc15 m_Sc15;
    public required Button m_ToSc11,
        m_ResetGame,
        m_PassGame;

    /// <summary>Hidden on every opening, since the game starts by itself; it needs no picture.</summary>
    public required Button m_GameStart;

    /// <summary>The alleys on the screen's left and right.</summary>
    public required Button m_Left,
        m_Right;

    /// <summary>
    /// The paper man: "idle" loops; "zuoshou" and "youshou" point to the screen's left and right and hold the
    /// pose; in "qianshou" (5 s) he comes and takes our hand.
    /// </summary>
    public required Puppet m_Ghost;

    /// <summary>His lantern, with the loops "idle_Hei" (dark), "idle_Hong" (red) and "idle_Lv" (green).</summary>
    public required Puppet m_Lantern;

    bool _lanternIsRed = true;
    bool _pointsLeft = true;

    /// <summary>Right answers in a row; the streak outlasts a visit to the street.</summary>
    int _passCount;

    /// <summary>Answers given on this visit.</summary>
    int _noPassCount;

    protected override void OnCreate()
    {
        Link(m_ToSc11, m_Sc11);
        m_Left.OnTap(() => Answer(goesLeft: true));
        m_Right.OnTap(() => Answer(goesLeft: false));
        m_ResetGame.OnTap(() => _passCount = 0);
        m_GameStart.OnTap(StartAfresh);
        OnReward(m_PassGame, GameWin);
        StandIdle();
    }

    protected override void OnArrive()
    {
        Music(Ch1Sound.GhostWallMusic);
        _noPassCount = 0;
        m_GameStart.Hide();
        m_PassGame.Shown = Flags.IsFirstOpenGuiDaQiang;
        if (Flags.IsFirstOpenGuiDaQiang)
            RefreshGame();
        else
            Say(
                Ch1Dialogue.SameForkAgain,
                () => Blink(() => Say(Ch1Dialogue.WatchHisLantern, EndIntroduction))
            );
    }

    void StandIdle()
    {
        m_Lantern.Play("idle_Hei", loop: true);
        m_Ghost.Play("idle", loop: true);
    }

    void EndIntroduction()
    {
        Flags.IsFirstOpenGuiDaQiang = true;
        Save();
        m_PassGame.Show();
        StartAfresh();
    }

    void StartAfresh()
    {
        _passCount = 0;
        Blink(RefreshGame);
    }

    /// <summary>Goes dark for a moment, and comes back at the same fork.</summary>
    void Blink(Action then)
    {
        m_Mask.Show();
        m_Mask.Alpha = 0;
        m_Mask.FadeTo(1, BlinkSeconds).Then(m_Mask.Hide).Then(then);
    }

    void RefreshGame()
    {
        _lanternIsRed = Chance.Range(0, 2) == 0;
        _pointsLeft = Chance.Range(0, 2) == 0;
        m_Ghost.Play(_pointsLeft ? "zuoshou" : "youshou");
        m_Lantern.Play(_lanternIsRed ? "idle_Hong" : "idle_Lv", loop: true);
    }

    void Answer(bool goesLeft)
    {
        var followsHim = goesLeft == _pointsLeft;
        var isRight = followsHim == _lanternIsRed;
        _noPassCount++;
        _passCount = isRight ? _passCount + 1 : 0;
        Sound(isRight ? Ch1Sound.Footsteps : Ch1Sound.WrongAlley);
        Log.Info($"{_passCount}");

        if (_passCount >= TurnsToWin)
            GameWin();
        else if (Flags.IsFirstFailGuiDaQiang)
            Blink(RefreshGame);
        else
            ContinueFirstAttempt();
    }

    /// <summary>The first attempt has five answers only.</summary>
    void ContinueFirstAttempt()
    {
        Sound(Ch1Sound.Footsteps);
        if (_noPassCount < TurnsToWin)
        {
            Blink(RefreshGame);
            return;
        }
        _passCount = 0;
        m_Ghost.Play("qianshou");
        BlockFor(LeadingSeconds, () => Say(Ch1Dialogue.LedBack, ReturnToStreet));
    }

    void ReturnToStreet()
    {
        Flags.IsFirstFailGuiDaQiang = true;
        Save();
        GoTo(m_Sc11);
    }

    void GameWin()
    {
        Sound(Ch1Sound.WallBreaks);
        Flags.GuiDaQiang = true;
        Save();
        GoTo(m_Sc15);
    }
}
