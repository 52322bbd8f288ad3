namespace Game;

/// <summary>The altar: the pestle is put together on its stand and breaks the portrait, ending the chapter.</summary>
public sealed class Chapter3Sc30 : Chapter3Scene
{
    public required Chapter3Sc22 m_Sc22;
    public required Button m_BackBtn;

    /// <summary>Fixtures: the stand, and the framed portrait (picture and all).</summary>
    public required PropController m_XiangMoChuProp,
        m_XiangKuang;

    /// <summary>On the stand: the weeping, laughing and raging heads, the shaft and the point.</summary>
    public required Node m_Tou1,
        m_Tou2,
        m_Tou3,
        m_Gun,
        m_ZhuiZi;

    /// <summary>Holds the whole pestle, above the stand. It outlasts the taking, so it has no picture of its own.</summary>
    public required Node m_XiangMoChu;

    /// <summary>Pick-up: the whole pestle, inside <see cref="m_XiangMoChu"/>.</summary>
    public required Button m_XiangMoChup;

    /// <summary>The smashing of the frame, 6 s, ending on the passage behind it. Starts hidden.</summary>
    public required Node m_TongDao;

    protected override void OnCreate()
    {
        Link(m_BackBtn, m_Sc22);
        StepOnTap(m_XiangMoChup, Ch3Step.TakePestle);
        m_XiangMoChup.OnTap(LiftPestle);
        OnUse(m_XiangMoChuProp, OnClickXiangMoChu);
        OnUse(m_XiangKuang, OnClickXiangKuang);
    }

    protected override void Refresh() => m_XiangMoChu.Shown = ShowParts(onStand: !EverHeld(Ch3Prop.Pestle));

    /// <returns>Whether all five show.</returns>
    bool ShowParts(bool onStand)
    {
        (Node Part, bool Fitted)[] parts =
        [
            (m_Tou1, Flags.m_TouDiao1),
            (m_Tou2, Flags.m_TouDiao2),
            (m_Tou3, Flags.m_TouDiao3),
            (m_Gun, Flags.m_GunZi),
            (m_ZhuiZi, Flags.m_XiangMoChuTou),
        ];
        foreach (var (part, fitted) in parts)
            part.Shown = onStand && fitted;
        return parts.All(entry => entry.Part.Shown);
    }

    /// <summary>A part is fitted to the stand.</summary>
    void OnClickXiangMoChu()
    {
        Flags.m_TouDiao1 |= UsedProp == Ch3Prop.WeepingHead;
        Flags.m_TouDiao2 |= UsedProp == Ch3Prop.LaughingHead;
        Flags.m_TouDiao3 |= UsedProp == Ch3Prop.RagingHead;
        Flags.m_GunZi |= UsedProp == Ch3Prop.Shaft;
        Flags.m_XiangMoChuTou |= UsedProp == Ch3Prop.Point;
        Save();
        Refresh();
    }

    void LiftPestle()
    {
        Say(Ch3Dialogue.PestleWhole);
        ShowParts(onStand: false);
    }

    /// <summary>The pestle is raised against the portrait.</summary>
    void OnClickXiangKuang()
    {
        Say(Ch3Dialogue.Portrait, Smash);
        HandBack(Ch3Prop.Pestle);
    }

    void Smash()
    {
        m_XiangKuang.Hide();
        m_TongDao.Show();
        SoundIfIdle(Ch3Sound.PortraitSmashed);
        BlockFor(
            6,
            () =>
            {
                CompleteStep(Ch3Step.SmashFrame);
                TakeAway(Ch3Prop.Pestle);
                StepContorller.ChapterEnd();
            }
        );
    }
}
