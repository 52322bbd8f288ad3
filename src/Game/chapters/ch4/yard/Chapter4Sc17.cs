namespace Game;

/// <summary>
/// The yard of the past, with its stone lamp and three locked doors. He first sees it without a refresh,
/// so the layout's own state is the moment of arrival.
/// </summary>
public sealed partial class Chapter4Sc17 : Chapter4Scene
{
    public required Chapter4Sc18 m_Sc18;
    public required Chapter4Sc19 m_Sc19;
    public required Chapter4Sc20 m_Sc20;
    public required Chapter4Sc22 m_Sc22;

    /// <summary>The poles, the lamp with the wall behind it, the side room's door and the cage.</summary>
    public required Button m_ToSc18Btn,
        m_ToSc19Btn,
        m_ToSc20Btn,
        m_ToSc22Btn;

    /// <summary>The head of the stone lamp (shi deng), empty: fixture 560.</summary>
    public required PropController m_ShiDengProp;

    /// <summary>The candle (la zhu) standing in it, unlit: fixture 561. Hidden at first.</summary>
    public required PropController m_LaZhuProp;

    /// <summary>The lamp alight, the water (shui) on the poles, and the ball (qiu) in the pool. Hidden at first.</summary>
    public required Node m_ShiDeng,
        m_Shui,
        m_Qiu;

    /// <summary>The white hen (niao) in the cage far off: on her nest, or at her jar once fed.</summary>
    public required Node m_Niao1,
        m_Niao2;

    /// <summary>The egg (dan) that she leaves in the nest, until it is taken.</summary>
    public required Node m_NiaoDan;

    /// <summary>The poles before they are set.</summary>
    public required Node m_DryPoles;

    /// <summary>On the way into the past: he arrives, and is drawn on to the side room.</summary>
    public void OnOpenAni()
    {
        FadeIn();
        m_PlayerData.LoclOpenViewName = Ch4Place.OldYard;
        Say(Ch4Dialogue.Arrival, () => Close(m_Sc20.OnOpenAni));
    }

    protected override void OnCreate()
    {
        Link(m_ToSc18Btn, m_Sc18);
        Link(m_ToSc19Btn, m_Sc19);
        Link(m_ToSc20Btn, m_Sc20);
        Link(m_ToSc22Btn, m_Sc22);
        OnUse(m_ShiDengProp, OnClickShiDeng);
        OnUse(m_LaZhuProp, OnClickLaZhu);
        WireDoors();
    }

    protected override void OnArrive()
    {
        EnterHub(Ch4Place.OldYard);
        Music(Ch4Sound.OldYardMusic);
    }

    protected override void Refresh()
    {
        m_ShiDeng.Shown = Flags.UseHuoChai;
        m_ShiDengProp.Shown = !Flags.UseLaZhu;
        m_LaZhuProp.Shown = Flags.UseLaZhu && !Flags.UseHuoChai;
        m_DryPoles.Shown = !Flags.JiaShanShuiFa;
        m_Shui.Shown = Flags.JiaShanShuiFa;
        m_Qiu.Shown = Flags.JiaShanShuiFa && !EverHeld(Ch4Prop.Ball);
        m_Niao1.Shown = !Flags.UseNiaoShi2;
        m_Niao2.Shown = Flags.UseNiaoShi2;
        m_NiaoDan.Shown = Flags.UseNiaoShi2 && !EverHeld(Ch4Prop.Egg);
    }

    void OnClickShiDeng()
    {
        SoundIfIdle(Ch4Sound.CandleSeats);
        Mark(ref Flags.UseLaZhu, Ch4Step.PlaceCandle);
    }

    void OnClickLaZhu()
    {
        // The kitchen's stove needs the matches too.
        if (!Flags.LuZiHuo)
            HandBack(Ch4Prop.Matches);
        SoundIfIdle(Ch4Sound.MatchStrikes);
        Mark(ref Flags.UseHuoChai, Ch4Step.LightLamp);
    }
}
