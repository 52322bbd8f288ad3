namespace Game;

/// <summary>The garden shrine: tilting a ball out of the maze on its doors opens them on the black jade.</summary>
public sealed class Chapter2Sc6 : Chapter2Scene
{
    const float WinLine = -510;
    const string NoTilt = "设备不支持陀螺仪功能";

    public required Chapter2Sc5 m_Sc5;
    public required Button m_ToSc5Btn;

    /// <summary>The corner under the red moon, and the rain.</summary>
    public required Node m_RedLight,
        m_Rain;

    /// <summary>The two shut doors. They block, and cover the black jade, 175.</summary>
    public required Node m_LeftTra,
        m_RightTra;

    /// <summary>The round maze lock on the doors, which opens the game.</summary>
    public required Button m_GameOpen;

    /// <summary>The doors swinging open, 3 s. Hidden at first, and again afterwards.</summary>
    public required Node m_DoorsOpening;

    /// <summary>The game: hidden at first, and it blocks. All the rest is inside it.</summary>
    public required Node m_GameView;
    public required Button m_CloseGameView,
        m_StartBtn,
        m_RefreshBtn,
        m_PassBtn;

    /// <summary>The board with its solid walls, its origin at the centre of the screen.</summary>
    public required Node m_Tra;

    /// <summary>
    /// The ball, a solid circle with a body and no gravity. It starts at its parent's origin and is out 510
    /// below that; a held key pushes it with a force of 5, so give it drag enough to be steered.
    /// </summary>
    public required Body rb;

    public float moveSpeed = 5;
    public float smoothingFactor = 1;

    readonly Gyroscope gyro = new();
    bool _won;

    /// <summary>Closing the hints or the settings sets the shared flag, whether or not the game was started.</summary>
    bool IsRolling => GameController.m_GameStart && gyro.Enabled;

    protected override void OnArrive() => TapPenalty = false;

    protected override void Refresh()
    {
        m_RedLight.Shown = Flags.UseHongShui;
        m_Rain.Shown = Flags.HaveZhuZi;
        ShowDoors(!Flags.TuoLuoYiYouXi);
    }

    protected override void OnCreate()
    {
        LinkOutOfGame(m_ToSc5Btn, m_Sc5);
        m_GameOpen.OnTap(m_GameView.Show);
        m_CloseGameView.OnTap(() =>
        {
            TapPenalty = true;
            m_GameView.Hide();
        });
        m_StartBtn.OnTap(Begin);
        m_RefreshBtn.OnTap(Reset);
        OnReward(m_PassBtn, Win);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsRolling)
        {
            (rb.Velocity, rb.AngularVelocity) = (Vector2.Zero, 0);
            return;
        }
        var tilt = gyro.RotationRate * Math.Clamp(smoothingFactor, 0, 1);
        rb.AddForce(new Vector2(tilt.Y, -tilt.X) * moveSpeed);
        if (rb.Node.Y < WinLine && !_won)
            Win();
        m_Tra.WorldPosition = Vector2.Zero;
    }

    void ShowDoors(bool shut) => ShowWhile(shut, m_LeftTra, m_RightTra, m_GameOpen);

    void Begin()
    {
        if (Gyroscope.IsSupported)
        {
            gyro.Enabled = GameController.m_GameStart = true;
            m_StartBtn.Hide();
            return;
        }
        Log.Info(NoTilt);
        Win();
        Toast($"{NoTilt},已自动跳过游戏");
    }

    void Reset()
    {
        gyro.Enabled = GameController.m_GameStart = false;
        m_StartBtn.Show();
        rb.Node.Position = Vector2.Zero;
    }

    void Win()
    {
        _won = true;
        BlockFor(0.5f, OpenDoors);
    }

    void OpenDoors()
    {
        Sound(Ch2Sound.ShrineOpens);
        Sound(Ch2Sound.BallDrops);
        ShowDoors(false);
        m_GameView.Hide();
        GameController.m_GameStart = false;
        Perform(
            m_DoorsOpening,
            3,
            () =>
            {
                Flags.TuoLuoYiYouXi = true;
                TapPenalty = true;
                Save();
            }
        );
    }
}
