namespace Game;

/// <summary>The east table: the machine's cable is mended and plugged in, and a sealed jar hides the shaft.</summary>
public sealed partial class Chapter3Sc26 : Chapter3Scene
{
    public required Chapter3Sc22 m_Sc22;

    /// <summary>Back from the table to the hall.</summary>
    public required Button m_BackZhuoZi;

    /// <summary>Fixtures: the cut cable, and the place of the plug once it is fitted.</summary>
    public required PropController m_DianXianProp,
        m_JiaoBuProp;

    /// <summary>The plug bare, taped, and in the socket. The last two cover its fixture and swallow taps.</summary>
    public required Node m_MeiJiaoBuChaTou,
        m_JiaoBuChaTou,
        m_ChaTouCha;

    /// <summary>A bare tap area on the socket, while the plug is ready for it.</summary>
    public required Button m_ChaZuoProp;

    /// <summary>The jar whole, and in shards.</summary>
    public required Node m_WanZheng,
        m_SuiPian;

    /// <summary>Pick-up: the shaft, inside the shards.</summary>
    public required Button m_GunZi;

    /// <summary>The jar bursting, 1 s. Starts hidden.</summary>
    public required Node m_BreakAni;

    protected override void OnCreate()
    {
        Link(m_BackZhuoZi, m_Sc22);
        StepOnTap(m_GunZi, Ch3Step.TakeShaft);
        OnUse(m_DianXianProp, () => Mark(ref Flags.m_UseChaTou));
        OnUse(m_JiaoBuProp, () => Mark(ref Flags.m_UseJiaoBu));
        m_ChaZuoProp.OnTap(() => Mark(ref Flags.m_ChaShangDian, Ch3Step.PlugIn));
        WireLid();
    }

    protected override void Refresh()
    {
        m_WanZheng.Shown = m_OpenTanZiView.Shown = !Flags.m_TanZiGaiZi;
        m_SuiPian.Shown = Flags.m_TanZiGaiZi;

        var (fitted, taped, live) = (Flags.m_UseChaTou, Flags.m_UseJiaoBu, Flags.m_ChaShangDian);
        m_DianXianProp.Shown = !fitted;
        m_JiaoBuProp.Shown = fitted;
        m_MeiJiaoBuChaTou.Shown = fitted && !taped;
        m_JiaoBuChaTou.Shown = m_ChaZuoProp.Shown = taped && !live;
        m_ChaTouCha.Shown = live;
    }

    void Win()
    {
        Blocked = true;
        After(
            0.5f,
            () =>
            {
                Flags.m_TanZiGaiZi = true;
                Save();
                ShowLid(false);
                m_WanZheng.Hide();
                Sound(Ch3Sound.JarBreaks);
                Perform(m_BreakAni, 1, Refresh);
            }
        );
    }
}
