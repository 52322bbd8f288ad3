namespace Game;

/// <summary>The road: the car, its boot, the roadside box, and a gap in the pines too dark to enter.</summary>
public sealed class Chapter1Sc2 : Chapter1Scene
{
    const float FlashPeriod = 1.5f;
    const float GlowFadeSeconds = 0.5f;

    public required Chapter1Sc1 m_Sc1;
    public required Chapter1Sc3 m_Sc3;
    public required Chapter1Sc4 m_Sc4;
    public required Chapter1Sc5 m_Sc5;

    /// <summary>The car's door, its boot (hou: rear) and the roadside box.</summary>
    public required Button m_ToSc1,
        m_CarHouBtn,
        m_OpenBoxBtn;

    /// <summary>Pictures of the box open and shut, of the boot (hou bei xiang) open, and of the jack in it.</summary>
    public required Node m_BoxOpen,
        m_BoxClose,
        m_HouBeiXiangOpenImage,
        m_Jack;

    /// <summary>
    /// Four glows of the hazard lights (shuang shan), in this order: on the box shut, the box open, the boot
    /// shut and the boot open. The code fades each between alpha 0 and 1.
    /// </summary>
    public required List<Node> m_ShuangShan;

    /// <summary>The dark path: fixture 103.</summary>
    public required PropController m_ToSc5;

    /// <summary>The same path once it is known. It needs a parent node of its own, which is what is shown.</summary>
    public required Button m_ToSc5Btn;

    protected override void OnCreate()
    {
        Link(m_CarHouBtn, m_Sc3);
        Link(m_OpenBoxBtn, m_Sc4);
        Link(m_ToSc5Btn, m_Sc5);
        m_ToSc1.OnTap(() => Sound(Ch1Sound.CarDoorOpens));
        Link(m_ToSc1, m_Sc1);
        OnUse(m_ToSc5, () => GoTo(m_Sc5));
    }

    public override void OnOpen()
    {
        base.OnOpen();
        if (Flags.ShuangShan)
            Repeat(Flash, 0, FlashPeriod);
    }

    protected override void OnArrive() => ArriveAt(Ch1Place.Road, Ch1Sound.ForestMusic);

    protected override void OnHidden() => StopRepeating();

    protected override void RefreshSc()
    {
        m_BoxOpen.Shown = Flags.BianMinXiang;
        m_BoxClose.Shown = !Flags.BianMinXiang;
        m_OpenBoxBtn.Shown = !EverHeld(Ch1Prop.Torch);
        m_HouBeiXiangOpenImage.Shown = Flags.HouBeiXiang;
        m_CarHouBtn.Shown = m_Jack.Shown = !EverHeld(Ch1Prop.Jack);
        m_ToSc5.Shown = !Flags.Sc5;
        m_ToSc5Btn.Node.Parent!.Shown = Flags.Sc5;

        bool[] applies = [!Flags.BianMinXiang, Flags.BianMinXiang, !Flags.HouBeiXiang, Flags.HouBeiXiang];
        foreach (var (index, glow) in m_ShuangShan.Index())
            glow.Shown = Flags.ShuangShan && applies[index];
    }

    void Flash()
    {
        Sound(Ch1Sound.HazardRelay);
        foreach (var glow in m_ShuangShan)
        {
            glow.StopTweens();
            glow.Alpha = 0;
            glow.Sequence()
                .Append(glow.FadeTo(1, GlowFadeSeconds))
                .Pause(FlashPeriod - 2 * GlowFadeSeconds)
                .Append(glow.FadeTo(0, GlowFadeSeconds));
        }
    }
}
