namespace Game;

/// <summary>The workshop's bench: a head and a robe on the bamboo frame make Xingyuan's paper double.</summary>
public sealed class Chapter4Sc12 : Chapter4Scene
{
    public required Chapter4Sc9 m_Sc9;
    public required Chapter4Sc15 m_Sc15;
    public required Button m_ToSc9Btn;

    /// <summary>The folded paper, which leads to the cutting while the scissors are selected.</summary>
    public required Button m_ToSc15;

    /// <summary>The paper before (qian) and after (hou) the cutting.</summary>
    public required Node m_JianQian,
        m_JianHou;

    /// <summary>The frame of bamboo strips (zhu tiao): fixture 558.</summary>
    public required PropController m_ZhuTiaoRenProp;

    /// <summary>The head (tou) and the robe (shen: body) on it. They take no taps.</summary>
    public required Node m_Tou,
        m_Shen;

    /// <summary>Takes the frame's place on the bare stand once the double is taken.</summary>
    public required Node m_ZhuTiaoMask;

    /// <summary>What the frame wears. Both parts leave with the finished double.</summary>
    public static (bool Head, bool Robe) Worn(Chapter4PlayerData flags) =>
        EverHeld(Ch4Prop.PaperDouble) ? (false, false) : (flags.ZhiRenTou, flags.ZhiYiFu);

    protected override void OnCreate()
    {
        Link(m_ToSc9Btn, m_Sc9);
        OnUse(m_ZhuTiaoRenProp, OnClickZhuTiaoRenProp);
        m_ToSc15.OnTap(() =>
        {
            if (IsSelected(Ch4Prop.Scissors))
                GoTo(m_Sc15);
        });
    }

    protected override void Refresh()
    {
        m_ZhuTiaoMask.Shown = EverHeld(Ch4Prop.PaperDouble);
        m_ZhuTiaoRenProp.Node.Shown = !m_ZhuTiaoMask.Shown;
        (m_Tou.Shown, m_Shen.Shown) = Worn(Flags);
        (m_JianQian.Shown, m_JianHou.Shown) = (!Flags.JianZhiGame, Flags.JianZhiGame);
    }

    void OnClickZhuTiaoRenProp()
    {
        SoundIfIdle(Ch4Sound.PaperFits);
        if (UsedProp == Ch4Prop.Head)
            Flags.ZhiRenTou = true;
        else
            Flags.ZhiYiFu = true;
        if (Flags.ZhiRenTou && Flags.ZhiYiFu)
        {
            CompleteStep(Ch4Step.MakeDouble);
            Give(Ch4Prop.PaperDouble, () => Say(Ch4Dialogue.DoubleMade));
        }
        Save();
        Refresh();
    }
}
