namespace Game;

/// <summary>The rockery of the past: once its bamboo poles make a stair, the water brings down a child's ball.</summary>
public sealed partial class Chapter4Sc18 : Chapter4Scene
{
    public required Chapter4Sc17 m_Sc17;
    public required Button m_ToSc17Btn;

    /// <summary>The sluice (shui fa: valve).</summary>
    public required Button m_ShuiFaBtn;

    /// <summary>The pool (shui chi): fixture 562. A bare tap area, since it is hidden until the poles are solved.</summary>
    public required PropController m_ShuiChiProp;

    /// <summary>The ball (qiu) in the pool: pick-up 526, above the fixture.</summary>
    public required Button m_Qiu;

    /// <summary>The pool's water (shui), once the sluice is open.</summary>
    public required Node m_Shui;

    /// <summary>
    /// The stream, hidden at first. "begin" carries the ball down in 5.633 s; "idle1" loops with the ball
    /// afloat, and "idle2" without it.
    /// </summary>
    public required Puppet m_Stream;

    /// <summary>The ball stuck at the top, until the sluice is opened.</summary>
    public required Node m_StuckBall;

    protected override void OnCreate()
    {
        m_ToSc17Btn.OnTap(PauseMusic);
        LinkOutOfGame(m_ToSc17Btn, m_Sc17);
        OnUse(m_ShuiChiProp, OnClickShuiChi);
        m_ShuiFaBtn.OnTap(OpenSluice);
        m_Qiu.OnTap(WuQiuIdle);
        WirePoles();
    }

    protected override void OnArrive()
    {
        TapPenalty = false;
        // The yellow fish (huang yu) on the pool's rim is a digit of the kitchen's code.
        FirstTime(ref Flags.HuangYu);
    }

    protected override void Refresh()
    {
        var (solved, running) = (Flags.ZhuGanGame, Flags.JiaShanShuiFa);
        var afloat = solved && running && !EverHeld(Ch4Prop.Ball);
        RefreshPoles();
        if (running)
        {
            Music(Ch4Sound.PolesRunning);
            if (afloat)
                QiuIdle();
            else
                WuQiuIdle();
        }
        m_Shui.Shown = running;
        ShowWhile(!running, m_ShuiFaBtn, m_StuckBall);
        m_Qiu.Shown = afloat;
        m_ShuiChiProp.Shown = solved;
    }

    void OpenSluice()
    {
        if (Flags.JiaShanShuiFa || !Flags.ZhuGanGame)
            return;
        SoundIfIdle(Ch4Sound.PolesStart);
        Flags.JiaShanShuiFa = true;
        Save();
        m_StuckBall.Hide();
        Flow("begin", loop: false);
        BlockFor(5.633f, Refresh);
    }

    static void OnClickShuiChi() => Give(Ch4Prop.Water);

    void QiuIdle() => Flow("idle1", loop: true);

    void WuQiuIdle() => Flow("idle2", loop: true);

    void Flow(string clip, bool loop)
    {
        m_Stream.Show();
        m_Stream.Play(clip, loop);
    }
}
