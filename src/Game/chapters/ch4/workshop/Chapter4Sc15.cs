namespace Game;

/// <summary>Cutting out the robe: the scissors run by themselves, and are steered along its outline.</summary>
public sealed class Chapter4Sc15 : Chapter4Scene
{
    const float DegreesPerTap = 7;
    const int Points = 16;

    public required Chapter4Sc12 m_Sc12;

    public required Button m_BackBtn,
        m_StartBtn,
        m_PassBtn,
        m_RefreshBtn;

    /// <summary>Steer counter-clockwise, and clockwise.</summary>
    public required Button m_Left,
        m_Right;

    /// <summary>The scissors (jian zi), blades toward their own -x, with <see cref="JianZiControl"/> on them. They start clear of every point.</summary>
    public required Node m_JianZi;

    /// <summary>The uncut paper (yi fu: clothes), and the finished robe, which is hidden at first.</summary>
    public required Node m_YiFuBg,
        m_WinBg;

    /// <summary>Named "正确点位列表". Its children are the sixteen points in the order of the cut: triggers, each with its mark as first child.</summary>
    public required Node m_WinImageTra;

    /// <summary>The points passed in this run.</summary>
    readonly HashSet<Node> m_WinList = [];

    Vector2 m_LocPos;
    float m_LocRot;
    bool _won;

    /// <summary>Whether the scissors are running.</summary>
    public bool m_StartGame { get; private set; }

    IEnumerable<Node> m_WinImageList => m_WinImageTra.Children.Select(point => point[0]);

    public void Pass(Node point)
    {
        point[0].Show();
        if (m_WinList.Add(point) && m_WinList.Count >= Points)
            GameWin();
    }

    public void OnClickRefreshGame()
    {
        if (_won)
            return;
        m_StartGame = false;
        m_WinList.Clear();
        (m_JianZi.Position, m_JianZi.Angle) = (m_LocPos, m_LocRot);
        m_StartBtn.Show();
        ShowWhile(false, [.. m_WinImageList]);
    }

    public void GameWin()
    {
        // The scissors run on for a moment after a skip, and may yet reach the last point.
        if (_won)
            return;
        _won = true;
        After(0.5f, Unfold);
        BlockFor(1.5f, TakeRobe);
    }

    protected override void OnCreate()
    {
        (m_LocPos, m_LocRot) = (m_JianZi.Position, m_JianZi.Angle);
        Link(m_BackBtn, m_Sc12);
        m_StartBtn.OnTap(OnClickStartGame);
        m_RefreshBtn.OnTap(OnClickRefreshGame);
        m_Left.OnTap(LeftBtn);
        m_Right.OnTap(RightBtn);
        OnReward(m_PassBtn, GameWin);
    }

    protected override void OnArrive() => TapPenalty = false;

    protected override void Refresh() => OnClickRefreshGame();

    void OnClickStartGame()
    {
        m_StartGame = true;
        m_StartBtn.Hide();
    }

    void LeftBtn() => Steer(DegreesPerTap);

    void RightBtn() => Steer(-DegreesPerTap);

    void Steer(float degrees)
    {
        SoundIfIdle(Ch4Sound.ScissorsTurn);
        m_JianZi.Angle += degrees;
    }

    void Unfold()
    {
        m_StartGame = false;
        ShowWhile(false, m_JianZi, m_YiFuBg, m_StartBtn);
        m_WinBg.Show();
    }

    void TakeRobe()
    {
        Flags.JianZhiGame = true;
        Give(Ch4Prop.Robe, () => LeaveGame(m_Sc12));
        TakeAway(Ch4Prop.Scissors);
    }
}
