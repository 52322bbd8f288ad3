using Core;

namespace Game;

/// <summary>The sutra-knocker's face: a lamp lights at each beat, and every one must be tapped before it fades.</summary>
public sealed class Chapter3Sc25 : Chapter3Scene
{
    /// <summary>A light takes this long to swell, and as long again to die.</summary>
    const float FadeSeconds = 0.5f;

    /// <summary>The beats, in seconds from the start. The rhythm track knocks at the same times.</summary>
    // csharpier-ignore
    static readonly float[] m_TimeList =
    [
        4.5f, 7.5f, 10.5f, 13.5f, 15, 16.5f, 18, 19.5f, 21, 22.5f, 24, 25.1f,
        26.2f, 27.7f, 29.2f, 30.7f, 32.2f, 33.8f, 35.2f, 36.7f, 38.2f, 39.7f, 42,
    ];

    public required Chapter3Sc23 m_Sc23;
    public required Button m_BackBtn,
        m_StartBtn,
        m_PassBtn;

    /// <summary>Fixture: the empty cradle under the mallet.</summary>
    public required PropController m_DaJiBanProp;

    /// <summary>The wooden brick in the cradle.</summary>
    public required Node m_MuKuai;

    /// <summary>The monk's arm, whose clip "knock" strikes the brick once.</summary>
    public required Puppet m_Mallet;

    /// <summary>Its children are the lamps, each named.</summary>
    public required Node m_KuaiContent;

    /// <summary>The light, drawn about its origin. It starts hidden, outside the lamps, and moves among them.</summary>
    public required Button m_GuangBiao;

    /// <summary>The light swelling and dying, made once and played at every beat.</summary>
    Tween _flash = null!;

    /// <summary>The present light has been tapped.</summary>
    bool IsOk;
    int ClickCount;

    /// <summary>A run is under way.</summary>
    public bool IsPlaying { get; private set; }

    protected override void OnCreate()
    {
        m_BackBtn.OnTap(GiveUp);
        m_StartBtn.OnTap(GameStart);
        OnReward(m_PassBtn, Win);
        m_GuangBiao.OnTap(Strike);
        OnUse(m_DaJiBanProp, () => Mark(ref Flags.m_UseMuKuai));
        var light = m_GuangBiao.Node;
        _flash = light
            .Sequence()
            .Append(light.FadeTo(1, FadeSeconds))
            .Append(light.FadeTo(0, FadeSeconds))
            .Then(EndBeat)
            .Stopped();
        // A node's first child makes room in its lists: let the hidden light do that in each lamp now, not on a beat.
        foreach (var lamp in m_KuaiContent.Children)
            light.SetParent(lamp);
    }

    protected override void OnArrive() => TapPenalty = false;

    protected override void Refresh()
    {
        m_DaJiBanProp.Shown = !Flags.m_UseMuKuai;
        m_MuKuai.Shown = m_PassBtn.Shown = m_StartBtn.Shown = Flags.m_UseMuKuai;
    }

    void GameStart()
    {
        (IsPlaying, ClickCount) = (true, 0);
        m_StartBtn.Hide();
        Music(Ch3Sound.MachineRuns);
        foreach (var time in m_TimeList)
            After(time, Beat);
    }

    void Beat()
    {
        m_Mallet.Play("knock");
        var light = m_GuangBiao.Node;
        light.SetParent(m_KuaiContent[Chance.Range(0, m_KuaiContent.Children.Count)]);
        (light.Position, light.Alpha) = (Vector2.Zero, 0);
        light.Show();
        (IsOk, m_GuangBiao.Enabled) = (false, true);
        _flash.Restart();
    }

    void Strike()
    {
        (IsOk, m_GuangBiao.Enabled) = (true, false);
        Device.Vibrate();
        if (++ClickCount == m_TimeList.Length)
            Win();
    }

    void EndBeat()
    {
        m_GuangBiao.Enabled = false;
        if (!IsOk)
            Fail();
    }

    void Fail()
    {
        Music(Ch3Sound.IndoorMusic);
        EndRun();
        m_StartBtn.Show();
    }

    void GiveUp()
    {
        PauseMusic();
        Leave();
    }

    void Win()
    {
        Music(Ch3Sound.IndoorMusic);
        Flags.m_DaJiBan = true;
        TakeAway(Ch3Prop.Brick);
        Leave();
    }

    void Leave()
    {
        EndRun();
        LeaveGame(m_Sc23);
    }

    /// <summary>Drops the beats still to come, and puts the light out.</summary>
    void EndRun()
    {
        if (IsPlaying)
            Utils.StopDelayCall();
        IsPlaying = false;
        m_GuangBiao.Node.StopTweens();
        m_GuangBiao.Hide();
    }
}
