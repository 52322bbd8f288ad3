namespace Game;

/// <summary>The bedroom's window: three fires on the sill open the eye that is painted on it, and end the chapter.</summary>
public sealed class Chapter2Sc18 : Chapter2Scene
{
    public required Chapter2Sc13 m_Sc13;
    public required Button m_ToSc13Btn;

    /// <summary>The red (hong), blue (lan) and purple (zi) lamp while unlit: fixtures 272, 273 and 274. Draw the lamps behind them.</summary>
    public required PropController m_Hong,
        m_Lan,
        m_Zi;

    /// <summary>Each lamp taking its fire, 3 s. Hidden at first.</summary>
    public required Node m_HongAni,
        m_LanAni,
        m_ZiAni;

    /// <summary>Each fire (huo) burning afterwards.</summary>
    public required Node m_HuoHong,
        m_HuoLan,
        m_HuoZi;

    /// <summary>The draught over all three lamps until the purple fire is made: remark 275.</summary>
    public required Node m_MaskBtn;

    /// <summary>The open eye (zheng yan), at opacity 0 over the shut one. It fades in for 1 s.</summary>
    public required Node m_ZhengYan;

    bool _ending;

    protected override void OnArrive()
    {
        if (FirstTime(ref Flags.IsFirstOpenChuang))
            Say(Ch2Dialogue.BedroomWindow);
    }

    protected override void OnCreate()
    {
        Link(m_ToSc13Btn, m_Sc13);
        OnUse(m_Hong, () => LightOutOfDraught(Ch2Prop.RedFire, ref Flags.ChuangHong, m_HongAni));
        OnUse(m_Lan, () => LightOutOfDraught(Ch2Prop.BlueFire, ref Flags.ChuangLan, m_LanAni));
        OnUse(m_Zi, () => Light(out Flags.ChuangZi, m_ZiAni));
    }

    protected override void Refresh()
    {
        var (red, blue, purple) = (Flags.ChuangHong, Flags.ChuangLan, Flags.ChuangZi);
        (m_HuoHong.Shown, m_HuoLan.Shown, m_HuoZi.Shown) = (red, blue, purple);
        (m_Hong.Shown, m_Lan.Shown, m_Zi.Shown) = (!red, !blue, !purple);
        m_MaskBtn.Shown = !EverHeld(Ch2Prop.PurpleFire);
        if (red && blue && purple && !_ending)
            OpenEye();
    }

    /// <summary>Red and blue are needed at the dressing mirror first, so until then they are handed back.</summary>
    void LightOutOfDraught(int fire, ref bool lit, Node catching)
    {
        if (EverHeld(Ch2Prop.PurpleFire))
            Light(out lit, catching);
        else
            HandBack(fire);
    }

    void Light(out bool lit, Node catching)
    {
        Sound(Ch2Sound.LampTakesFire);
        lit = true;
        Save();
        Perform(catching, 3, Refresh);
    }

    void OpenEye()
    {
        _ending = true;
        m_ZhengYan.FadeTo(1, 1);
        BlockFor(1, () => Close(m_Sc13.End));
    }
}
