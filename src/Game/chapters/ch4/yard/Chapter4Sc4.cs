namespace Game;

/// <summary>The back yard tonight, from which every door is reached. The workshop is barred and the hall locked.</summary>
public sealed partial class Chapter4Sc4 : Chapter4Scene
{
    public required Chapter4Sc1 m_Sc1;
    public required Chapter4Sc5 m_Sc5;
    public required Chapter4Sc6 m_Sc6;
    public required Chapter4Sc7 m_Sc7;
    public required Chapter4Sc9 m_Sc9;
    public required Chapter4Sc11 m_Sc11;

    /// <summary>The doors of the side room, the kitchen and the workshop.</summary>
    public required Button m_ToSc1,
        m_ToSc6Btn,
        m_ToSc9Btn;

    /// <summary>The heap of stones, the rockery and the cage.</summary>
    public required Button m_ToSc5Btn,
        m_ToSc7Btn,
        m_ToSc11Btn;

    /// <summary>Water (shui) in the yard, once the sluice of the past is open.</summary>
    public required Node m_Shui;

    /// <summary>The valve's wheel (shui fa) on the rockery's pipe.</summary>
    public required Node m_ShuiFa;

    /// <summary>The pigeon (niao) in the cage far off: on her nest, or at the feeder once she has been fed.</summary>
    public required Node m_Niao,
        m_Niao2;

    /// <summary>The wheel (fa men) in her nest, until it is taken.</summary>
    public required Node m_FaMen;

    /// <summary>The hall's door standing open. It takes no taps.</summary>
    public required Node m_ShenTanKaiMen;

    protected override void OnCreate()
    {
        Link(m_ToSc1, m_Sc1);
        Link(m_ToSc5Btn, m_Sc5);
        Link(m_ToSc6Btn, m_Sc6);
        Link(m_ToSc7Btn, m_Sc7);
        Link(m_ToSc11Btn, m_Sc11);
        m_ToSc9Btn.OnTap(TryWorkshop);
        WireHallDoor();
    }

    protected override void OnArrive()
    {
        EnterHub(Ch4Place.Yard);
        Music(Ch4Sound.YardMusic);
    }

    protected override void Refresh()
    {
        m_Shui.Shown = Flags.JiaShanShuiFa;
        m_ShuiFa.Shown = Flags.UseShuiFa;
        m_ShenTanKaiMen.Shown = Flags.BaGuaSuo;
        m_Niao.Shown = !Flags.UseNiaoShi;
        m_Niao2.Shown = Flags.UseNiaoShi;
        m_FaMen.Shown = !EverHeld(Ch4Prop.Wheel);
    }

    void TryWorkshop()
    {
        if (Flags.UseYiWanYao)
            GoTo(m_Sc9);
        else if (Flags.IsFirstClickGongZuoJian)
            Toast("还是先去做药吧");
        else
            Say(Ch4Dialogue.WorkshopBarred, () => Mark(ref Flags.IsFirstClickGongZuoJian));
    }
}
