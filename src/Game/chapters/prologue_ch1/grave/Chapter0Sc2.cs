namespace Game;

/// <summary>The graveside: the burial passes through here, and afterwards it leads to the table and the path.</summary>
public sealed class Chapter0Sc2 : Chapter0Scene
{
    public required Chapter0Sc3 m_Sc3;
    public required Chapter0Sc4 m_Sc4;
    public required Chapter0Sc5 m_Sc5;
    public required Chapter0Sc6 m_Sc6;

    /// <summary>The offering table, and the way to the path.</summary>
    public required Button m_ToSc3Btn,
        m_ToSc6Btn;

    /// <summary>The guides (yin dao) on those two.</summary>
    public required Node m_GuideTable,
        m_ToSc6BtnYinDao;

    /// <summary>Pictures of the brush (bi) and the knife (dao) on the table.</summary>
    public required Node m_Bi,
        m_Dao;

    /// <summary>The words of the first and the second chant, 8 s each. Both start hidden.</summary>
    public required Node m_LogAni,
        m_LogAni2;

    protected override void OnCreate()
    {
        Link(m_ToSc6Btn, m_Sc6);
        Link(m_ToSc3Btn, m_Sc3);
        RippleOn(m_ToSc6BtnYinDao, m_GuideTable);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        ContinueBurial();
    }

    protected override void OnArrive()
    {
        Flags.CurrentSc = m_PlayerData.LoclOpenViewName = Ch0Place.Grave;
        Save();
    }

    protected override void Refresh()
    {
        m_Bi.Shown = !EverHeld(Ch0Prop.Brush);
        m_Dao.Shown = !EverHeld(Ch0Prop.Knife);

        var isAlone = Flags.IsPlayDiaLog19;
        var hasLeftTable = Flags.IsClickZhuoZiBackBtn;
        var hasTalisman = Flags.IsClickToSc2Btn;
        m_ToSc6Btn.Shown = isAlone && hasLeftTable;
        m_ToSc6BtnYinDao.Shown = isAlone && hasLeftTable && !hasTalisman;
        m_GuideTable.Shown =
            isAlone && ((Flags.IsHuaGuanHouText && !hasLeftTable) || (hasTalisman && !Flags.IsZhiRenDianYan));
    }

    void ContinueBurial()
    {
        if (!Flags.IsXiaGuan)
            HandOverToLowering();
        else if (!Flags.IsPlayDiaLog10)
            VoiceOver(Ch0Sound.ChantWishUnmet, m_LogAni, () => Say(Ch0Dialogue.TheRule, GoToTheCoffin));
        else if (!Flags.IsPlayDiaLog19)
            VoiceOver(Ch0Sound.ChantDotOneEye, m_LogAni2, () => Say(Ch0Dialogue.LeftAlone, PointAtTheTable));
    }

    void HandOverToLowering()
    {
        Hide();
        m_Sc4.OnOpen();
        After(VoiceOverSeconds, () => Flags.IsClickXiaGuanText = true);
    }

    void GoToTheCoffin()
    {
        Flags.IsPlayDiaLog10 = true;
        GoTo(m_Sc5);
    }

    void PointAtTheTable()
    {
        m_GuideTable.Show();
        Flags.IsPlayDiaLog19 = true;
        Save();
    }
}
