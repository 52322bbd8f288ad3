namespace Game;

/// <summary>The kitchen of the past: water, then fire, then egg and red cloth make the red egg.</summary>
public sealed class Chapter4Sc27 : Chapter4Scene
{
    public required Chapter4Sc17 m_Sc17;
    public required Chapter4Sc28 m_Sc28;

    /// <summary>The way out, and the kitchen god's niche.</summary>
    public required Button m_ToSc17,
        m_ToSc28Btn;

    /// <summary>The stove's fire hole and the wok (guo): fixtures 565 and 566.</summary>
    public required PropController m_HuoLuProp,
        m_GuoProp;

    /// <summary>The ladle (shui piao): pick-up 539.</summary>
    public required Node m_ShuiPiao;

    /// <summary>The fire (huo) burning, and the water (shui) in the wok.</summary>
    public required Node m_Huo,
        m_Shui;

    /// <summary>The egg and the red cloth, once each is in the water.</summary>
    public required Node m_EggInWok,
        m_ClothInWok;

    /// <summary>Covers: over the fire hole once it burns, and over the wok once the egg is cooked.</summary>
    public required Node m_ChaiHuoMask,
        m_GuoMask;

    /// <summary>The match struck and the fire taking, 5.2 s. Hidden at first.</summary>
    public required Node m_KindleAni;

    protected override void OnCreate()
    {
        Link(m_ToSc17, m_Sc17);
        Link(m_ToSc28Btn, m_Sc28);
        OnUse(m_HuoLuProp, OnClickHuoLuProp);
        OnUse(m_GuoProp, OnClickGuoProp);
    }

    protected override void Refresh()
    {
        m_Shui.Shown = Flags.UseYiPiaoShui;
        m_EggInWok.Shown = Flags.UseJiDan;
        m_ClothInWok.Shown = Flags.UseHongBu;
        m_GuoMask.Shown = EverHeld(Ch4Prop.RedEgg);
        ShowWhile(Flags.LuZiHuo, m_Huo, m_ChaiHuoMask);
        m_ShuiPiao.Shown = !EverHeld(Ch4Prop.Ladle);
        if (Flags.UseHuoChai)
            Music(Ch4Sound.WokBoiling);
    }

    void OnClickHuoLuProp()
    {
        if (!Flags.UseYiPiaoShui)
        {
            HandBack(Ch4Prop.Matches);
            Toast("还是不要干烧了吧");
            return;
        }
        // The yard's lamp needs the matches too.
        if (!Flags.UseHuoChai)
            HandBack(Ch4Prop.Matches);
        CompleteStep(Ch4Step.LightStove);
        Flags.LuZiHuo = true;
        Save();
        Sound(Ch4Sound.FireTakes);
        Perform(m_KindleAni, 5.2f, Refresh);
    }

    void OnClickGuoProp()
    {
        switch (UsedProp)
        {
            case Ch4Prop.Water:
                Sound(Ch4Sound.LadleEmpties);
                Cook(ref Flags.UseYiPiaoShui);
                break;
            case Ch4Prop.Egg when !Flags.LuZiHuo:
                HandBack(Ch4Prop.Egg);
                Toast("先烧火吧");
                break;
            case Ch4Prop.RedCloth when !Flags.LuZiHuo:
                HandBack(Ch4Prop.RedCloth);
                break;
            case Ch4Prop.Egg:
                SoundIfIdle(Ch4Sound.IntoTheWok);
                Cook(ref Flags.UseJiDan);
                break;
            case Ch4Prop.RedCloth:
                SoundIfIdle(Ch4Sound.IntoTheWok);
                Cook(ref Flags.UseHongBu);
                break;
        }
    }

    void Cook(ref bool ingredient)
    {
        ingredient = true;
        if (Flags is { UseYiPiaoShui: true, UseJiDan: true, UseHongBu: true })
        {
            CompleteStep(Ch4Step.CookEgg);
            Give(Ch4Prop.RedEgg);
        }
        Save();
        Refresh();
    }
}
