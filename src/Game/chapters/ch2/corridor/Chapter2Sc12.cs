namespace Game;

/// <summary>The mirror game: a pebble breaks each of three mirrors, if it is thrown while a bouncing red spot is in it.</summary>
public sealed class Chapter2Sc12 : Chapter2Scene
{
    static readonly Vector2 Push = new(150, 150);

    /// <summary>Where the spot's centre must be for each mirror, in its parent's space, y up. An edge is a miss.</summary>
    static readonly Rect[] Windows =
    [
        new(new(-430, -140), new(-250, 45)),
        new(new(-85, 270), new(85, 450)),
        new(new(250, -140), new(430, 45)),
    ];

    public required Chapter2Sc11 m_Sc11;
    public required Button m_ToSc11Btn,
        m_GameStartBtn,
        m_RefreshBtn,
        m_PassBtn;

    /// <summary>The red spot (hong dian): a solid circle with a body, resting at its parent's origin within solid walls.</summary>
    public required Body m_HongDian;

    /// <summary>The left, top and right mirror (jing zi), drawn over <see cref="Windows"/>.</summary>
    public required Button m_JingZi1,
        m_JingZi2,
        m_JingZi3;

    /// <summary>Each of them broken (sui), laid over the whole one.</summary>
    public required Node m_SuiJing,
        m_SuiJing2,
        m_SuiJing3;

    /// <summary>Mirrors broken in this run.</summary>
    int OnClickCount;

    Button[] Mirrors => field ??= [m_JingZi1, m_JingZi2, m_JingZi3];
    Node[] Shards => field ??= [m_SuiJing, m_SuiJing2, m_SuiJing3];

    public bool IsSpotIn(int mirror)
    {
        var (spot, (min, max)) = (m_HongDian.Node.Position, Windows[mirror]);
        return min.X < spot.X && spot.X < max.X && min.Y < spot.Y && spot.Y < max.Y;
    }

    protected override void OnArrive()
    {
        TapPenalty = false;
        Reset();
    }

    protected override void OnCreate()
    {
        LinkOutOfGame(m_ToSc11Btn, m_Sc11);
        m_GameStartBtn.OnTap(Begin);
        m_RefreshBtn.OnTap(Reset);
        OnReward(m_PassBtn, Win);
        OnTapAny(Mirrors, ThrowAt);
    }

    void Reset()
    {
        OnClickCount = 0;
        (m_HongDian.Velocity, m_HongDian.AngularVelocity) = (Vector2.Zero, 0);
        m_HongDian.Node.Position = Vector2.Zero;
        m_GameStartBtn.Show();
        for (var mirror = 0; mirror < Mirrors.Length; mirror++)
            SetBroken(mirror, false);
    }

    void Begin()
    {
        m_HongDian.AddForce(Push);
        m_GameStartBtn.Hide();
    }

    void ThrowAt(int mirror)
    {
        Sound(Ch2Sound.PebbleThrown);
        if (!IsSpotIn(mirror))
            return;
        Sound(Ch2Sound.BronzeBreaks);
        SetBroken(mirror, true);
        if (++OnClickCount == Mirrors.Length)
            Win();
    }

    void SetBroken(int mirror, bool broken)
    {
        Mirrors[mirror].Enabled = !broken;
        Shards[mirror].Shown = broken;
    }

    void Win()
    {
        CompleteStep(Ch2Step.MirrorsBroken);
        Flags.ZoulangJingZi = true;
        // Last, since it saves: whole mirrors and no pebbles would be a dead end.
        TakeAway(Ch2Prop.Pebbles);
        TapPenalty = true;
        Close(m_Sc11.JingZiGameWin);
    }
}
