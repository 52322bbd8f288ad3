namespace Game;

/// <summary>The black grove: the paper child leans out from one tree after another, to be caught five times in the torch.</summary>
public sealed class Chapter1Sc9 : Chapter1Scene
{
    const int CatchesToWin = 5;
    const float AimSeconds = 0.25f;
    const float WinSeconds = 4.5f;

    public required Chapter1Sc5 m_Sc5;
    public required Chapter1Sc11 m_Sc11;
    public required Button m_ToSc5Btn,
        m_GameStartBtn,
        m_ReSetBtn,
        m_PassBtn;

    /// <summary>
    /// Stands at the scene's origin and holds the trees and the ghosts (gui hun): eight children named "小鬼",
    /// each with the script <see cref="GhostController"/>, whose order decides how each leans.
    /// </summary>
    public required Node m_GuiHunContent;

    /// <summary>The darkness with the torch's hole in it, at the scene's origin.</summary>
    public required Torch m_Light;

    /// <summary>Moves with the middle of the beam, and may carry its glow. It starts at the scene's origin.</summary>
    public required Node m_LightPos;

    /// <summary>The torch in his fist (wu qi: weapon).</summary>
    public required Node m_WuQi;

    /// <summary>The child burns and the village lamps show, for 4 s. Starts hidden, as does the mask.</summary>
    public required Node m_Victory;

    List<GhostController> _ghosts = [];

    /// <summary>The ghost shown last, until it is caught.</summary>
    GhostController? _quarry;

    public bool m_IsStart { get; private set; }
    public int GetGhostCount { get; private set; }

    protected override void OnCreate()
    {
        _ghosts =
        [
            .. m_GuiHunContent
                .Children.Where(child => child.Name == "小鬼")
                .Select(child => child.Need<GhostController>()),
        ];
        foreach (var (index, ghost) in _ghosts.Index())
            ghost.Ready(index);
        m_GameStartBtn.OnTap(GameStart);
        m_ReSetBtn.OnTap(Reset);
        m_ToSc5Btn.OnTap(Reset);
        LinkOutOfGame(m_ToSc5Btn, m_Sc5);
        OnReward(
            m_PassBtn,
            () =>
            {
                Log.Info("广告回调");
                GameWin();
            }
        );
    }

    /// <summary>Cuts in without a fade.</summary>
    public override void OnOpen()
    {
        Show();
        TapPenalty = false;
        Reset();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!m_IsStart)
            return;
        if (Pointer.WentDown)
            AimAt(Node.ScreenToLocal(Pointer.Position));
        m_Light.SetVector("_Center", m_LightPos.Position);
    }

    /// <summary>A ghost has leant back unseen, which ends the hunt.</summary>
    public void Miss()
    {
        Sound(Ch1Sound.ChildJeers);
        if (m_IsStart)
            Reset();
    }

    void Reset()
    {
        StopHunt();
        _ghosts.ForEach(ghost => ghost.Refresh());
        m_GameStartBtn.Show();
    }

    void StopHunt()
    {
        m_IsStart = false;
        StopRoutines();
        m_LightPos.StopTweens();
    }

    void GameStart()
    {
        m_GameStartBtn.Hide();
        m_LightPos.Position = Vector2.Zero;
        GetGhostCount = 0;
        m_IsStart = true;
        Run(IGhostShow());
    }

    IEnumerable<Wait> IGhostShow()
    {
        while (GetGhostCount < CatchesToWin)
        {
            var index = Chance.Range(0, _ghosts.Count);
            _quarry = _ghosts[index];
            _quarry.Show(index);
            yield return Wait.Seconds(GhostController.LeanSeconds);

            // The lean ends in this same frame, and must have its say before the next one starts.
            yield return Wait.EndOfFrame;
        }
        GameWin();
    }

    /// <summary>Only where the beam comes to rest counts, so a burst of presses is one try.</summary>
    void AimAt(Vector2 point)
    {
        m_LightPos.StopTweens();
        m_LightPos.MoveTo(point, AimSeconds).Eased(Ease.Back).Then(() => TryCatch(point));
    }

    void TryCatch(Vector2 point)
    {
        if (_quarry?.IsGet(point) != true)
            return;
        _quarry = null;
        Sound(Ch1Sound.ChildCaught);
        GetGhostCount++;
    }

    void GameWin()
    {
        StopHunt();
        foreach (var control in (Node[])[m_GameStartBtn, m_ReSetBtn, m_PassBtn, m_WuQi])
            control.Hide();
        Flags.XiaoGuiYouXi = true;
        CompleteStep(Ch1Step.CatchChild);
        Save();

        Blocked = true;
        Sound(Ch1Sound.ChildBurns);
        After(0.5f, m_Victory.Show);
        After(
            WinSeconds,
            () =>
            {
                TapPenalty = true;
                Close(() =>
                {
                    m_Sc11.OnOpen();
                    Blocked = false;
                });
            }
        );
    }
}
