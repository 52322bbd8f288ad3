namespace Game;

// The key machine's close-up. YaoShiJiControl steers its blade.
public sealed partial class Chapter5Sc7
{
    static readonly Vector2 BladeStart = new(255, 500);

    /// <summary>The close-up, which holds all that follows. It starts hidden and swallows taps.</summary>
    public required Node m_YaoShiJiView;

    /// <summary>Leave, skip the game, start the blade, and start over.</summary>
    public required Button m_CloseBtn,
        m_PassBtn,
        m_StartBtn,
        m_RefreshBtn;

    /// <summary>The blade (dao), at translate(255 -500) in the groove's space. It holds the next two and a <see cref="YaoShiJiControl"/>.</summary>
    public required Node m_Dao;

    /// <summary>The blade at rest, and the blade running, which starts hidden.</summary>
    public required Node m_DaoImage,
        m_DaoRunning;

    /// <summary>The uncut brass, from x 330 to 975, over the finished key: data-fill="right".</summary>
    public required Picture m_WanZhengYaoShi;

    /// <summary>The parent of the eight checkpoints, named 正确点位列表. Each is a trigger whose child 0 is its marker.</summary>
    public required Node m_TraImage;

    /// <summary>The checkpoints passed in this run.</summary>
    readonly List<Node> m_WinList = [];

    /// <summary>Whether the blade is running.</summary>
    public bool m_GameStart { get; private set; }

    public bool HasPassedAllCheckpoints => m_WinList.Count == m_TraImage.Children.Count;

    IEnumerable<Node> m_WinImageList => m_TraImage.Children.Select(checkpoint => checkpoint[0]);

    /// <summary>Stops the blade and puts it back on a fresh blank.</summary>
    public void OnClickRefreshBtn()
    {
        SetRunning(false);
        PauseMusic();
        m_WanZhengYaoShi.Fill = 1;
        m_Dao.Position = BladeStart;
        m_WinList.Clear();
        HideMarkers();
    }

    public void PassCheckpoint(Node checkpoint)
    {
        if (m_WinList.Contains(checkpoint))
            return;
        checkpoint[0].Show();
        m_WinList.Add(checkpoint);
        if (HasPassedAllCheckpoints)
            GameWin();
    }

    void WireMachine()
    {
        OnUse(m_YaoShiJi, OnClickYaoShiJi);
        OnReward(m_PassBtn, GameWin);
        m_StartBtn.OnTap(OnClickStartBtn);
        m_RefreshBtn.OnTap(OnClickRefreshBtn);
        m_CloseBtn.OnTap(() =>
        {
            OnClickRefreshBtn();
            Music(Ch5Sound.OldRoomMusic);
            LeaveMachine();
        });
    }

    void OnClickYaoShiJi()
    {
        Music(Ch5Sound.MachineMusic);
        TapPenalty = false;
        m_YaoShiJiView.Show();
        HandBack(Ch5Prop.Impression);
    }

    void LeaveMachine()
    {
        m_YaoShiJiView.Hide();
        TapPenalty = true;
    }

    void OnClickStartBtn()
    {
        SetRunning(true);
        Music(Ch5Sound.MachineRuns);
    }

    void SetRunning(bool isRunning)
    {
        m_GameStart = m_DaoRunning.Shown = isRunning;
        ShowWhile(!isRunning, m_StartBtn, m_DaoImage);
    }

    void HideMarkers() => ShowWhile(false, [.. m_WinImageList]);

    void GameWin()
    {
        // After a skip the blade runs on behind the card, and may yet reach the last checkpoint.
        if (Flags.m_YaoShiJi)
            return;
        PauseMusic();
        Flags.m_YaoShiJi = true;
        m_YaoShiJiMask.Show();
        TakeAway(Ch5Prop.Impression);
        Give(Ch5Prop.Key, onCardClosed: LeaveMachine);
    }
}
