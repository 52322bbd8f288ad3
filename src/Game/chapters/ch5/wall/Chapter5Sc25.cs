namespace Game;

/// <summary>The new hall's stone wall: a disc of two rings draws the old cabinet's bolt, and the brass fish opens a hatch.</summary>
public sealed class Chapter5Sc25 : Chapter5Scene
{
    const float OuterNotch = 30;
    const float InnerNotch = 36;

    public required Chapter5Sc4 m_Sc4;
    public required Chapter5Sc26 m_Sc26;

    /// <summary>The way back, and the way through the hatch, which shows only while it leads somewhere.</summary>
    public required Button m_ToSc4Btn,
        m_ToSc26Btn;

    /// <summary>The slot (734) for the brass fish (tiepian: metal piece).</summary>
    public required PropController m_PropTiePian;

    /// <summary>The fish in place and the hatch open. Hidden; it swallows taps on the slot and holds the pick-up 713.</summary>
    public required Node m_TiePianMask;

    /// <summary>The whole stone disc (shipan): its rings and its three buttons, but not slot or hatch.</summary>
    public required Node m_ShiPan;

    /// <summary>The outer (wai) and inner (nei) ring, each about its origin. They start at rotate(-15) and rotate(-89).</summary>
    public required Node m_ShiPanWai,
        m_ShiPanNei;

    /// <summary>Turn the outer ring, turn the inner, and press the middle: each over the last, and outside the rings' nodes.</summary>
    public required Button m_WaiQuanBtn,
        m_NeiQuan,
        m_OnClickShi;

    /// <summary>The disc sinking into the wall, 2.4 s. Starts hidden.</summary>
    public required Node m_WallOpening;

    /// <summary>A readout of both angles, for setting the rings up. It stays hidden.</summary>
    public required Label m_Text;

    bool RingsAreSet => m_ShiPanWai.Angle is >= 160 and <= 170 && m_ShiPanNei.Angle is >= 300 and <= 310;

    protected override void OnCreate()
    {
        LinkOutOfGame(m_ToSc4Btn, m_Sc4);
        Link(m_ToSc26Btn, m_Sc26);
        OnUse(m_PropTiePian, SeatFish);
        m_WaiQuanBtn.OnTap(() => TurnRing(m_ShiPanWai, OuterNotch));
        m_NeiQuan.OnTap(() => TurnRing(m_ShiPanNei, InnerNotch));
        m_OnClickShi.OnTap(PressMiddle);
    }

    protected override void OnArrive()
    {
        TapPenalty = false;
        if (FirstTime(ref Flags.m_FristOpenQiang))
            Say(Flags.m_GongZhuoZhi ? Ch5Dialogue.WallAfterNote : Ch5Dialogue.WallBeforeNote);
    }

    protected override void Refresh()
    {
        m_TiePianMask.Shown = Flags.m_IsUseTiePian;
        m_ToSc26Btn.Shown = Flags.m_IsUseTiePian && !Flags.m_DengLong;
        m_ShiPan.Shown = !Flags.m_ShiPan;
    }

    void SeatFish()
    {
        Sound(Ch5Sound.FishSeats);
        Mark(ref Flags.m_IsUseTiePian);
    }

    void TouchDisc()
    {
        // A dialogue or the hints may have switched it on again since the scene opened.
        TapPenalty = false;
        m_Text.Text = FormattableString.Invariant($"{m_ShiPanWai.Angle} ------- {m_ShiPanNei.Angle}");
    }

    void TurnRing(Node ring, float notch)
    {
        TouchDisc();
        SoundIfIdle(Ch5Sound.RingTurns);
        ring.Angle -= notch;
    }

    void PressMiddle()
    {
        TouchDisc();
        if (!RingsAreSet)
            return;
        Perform(m_WallOpening, 2.4f);
        SoundIfIdle(Ch5Sound.WallOpens);
        Mark(ref Flags.m_ShiPan, Ch5Step.TurnDisc);
    }
}
