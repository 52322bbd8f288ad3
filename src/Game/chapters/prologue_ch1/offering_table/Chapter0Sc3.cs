namespace Game;

/// <summary>The offering table: ash, wine and blood go into the bowl, in that order, and the brush is dipped.</summary>
public sealed class Chapter0Sc3 : Chapter0Scene
{
    public required Chapter0Sc2 m_Sc2;
    public required Chapter0Sc7 m_Sc7;
    public required Button m_BackBtn;

    /// <summary>The pick-ups of the knife (xiao dao), prop 1, and of the brush (mao bi), prop 3.</summary>
    public required Node m_XiaoDao,
        m_MaoBi;

    /// <summary>Lies over the whole brush, and keeps it from being taken too early.</summary>
    public required Button m_MaoBiBtn;

    /// <summary>The candle (la zhu) and the bowl (wan).</summary>
    public required Button m_LaZhu,
        m_Wan;

    /// <summary>The guides (yin dao). The knife's and the brush's are children of those pick-ups, and go with them.</summary>
    public required Node m_XiaoDaoYinDao,
        m_MaoBiYinDao,
        m_LaZhuYinDao,
        m_WanYinDao,
        m_BackYinDao;

    /// <summary>For 6 s: the talisman, which catches at 1.5 s, and its falling ash (hui jin). Both start hidden.</summary>
    public required Node m_BurningTalisman,
        m_HuiJin;

    /// <summary>For 5.3 s: the bottle, unsealed at 1.5 s, and the pouring (dao shui). Both start hidden.</summary>
    public required Node m_Bottle,
        m_DaoShui;

    /// <summary>For 3.4 s: the brush, which dips at 1.25 s and lifts. Starts hidden.</summary>
    public required Node m_DippingBrush;

    /// <summary>What stays in the bowl: the ash, and then the dark red wine.</summary>
    public required Node m_HuiObj,
        m_DaoShuiObj;

    protected override void OnCreate()
    {
        m_MaoBiBtn.OnTap(() => Toast("还没到使用笔的时候"));
        m_LaZhu.OnTap(OnClickLaZhu);
        m_Wan.OnTap(OnClickWan);
        m_BackBtn.OnTap(LeaveTable);

        // The candle's ripple is doubled, to show against its flame.
        RippleOn(m_WanYinDao, m_LaZhuYinDao, m_MaoBiYinDao, m_XiaoDaoYinDao, m_BackYinDao, m_LaZhuYinDao);
        Hook(Tutorial.RefreshTable, Refresh);
        Hook(Tutorial.LeaveTable, () => GoTo(m_Sc7));
    }

    protected override void OnArrive() => Flags.CurrentSc = Ch0Place.Table;

    protected override void Refresh()
    {
        m_XiaoDao.Shown = !EverHeld(Ch0Prop.Knife);
        m_MaoBi.Shown = !EverHeld(Ch0Prop.Brush);
        m_MaoBiBtn.Shown = !Flags.IsUseDao;
        m_HuiObj.Shown = Flags.IsUseFuZhi;
        m_DaoShuiObj.Shown = Flags.IsUseDao;

        // The way back opens only once the player has tried the hints.
        GameController.m_StepTipsBtn.Shown = EverHeld(Ch0Prop.Knife);
        m_BackBtn.Shown = Flags.IsCloseTipsView;

        m_BackYinDao.Shown = !Flags.IsClickZhuoZiBackBtn;
        m_LaZhuYinDao.Shown = !Flags.IsUseFuZhi && IsSelected(Ch0Prop.Talisman);
        m_WanYinDao.Shown = (Flags.IsUseFuZhi && IsSelected(Ch0Prop.Knife)) || IsSelected(Ch0Prop.Brush);
        m_MaoBiYinDao.Shown = Flags.IsUseDao;
    }

    void LeaveTable()
    {
        Flags.CurrentSc = "";
        Flags.IsClickZhuoZiBackBtn = true;
        GoTo(m_Sc2);
    }

    void OnClickLaZhu()
    {
        if (IsSelected(Ch0Prop.Talisman) && !Flags.IsUseFuZhi)
            BurnTalisman();
    }

    void OnClickWan()
    {
        if (IsSelected(Ch0Prop.Knife) && Flags.IsUseFuZhi && !Flags.IsUseDao)
            PourWine();
        else if (IsSelected(Ch0Prop.Brush) && Flags.IsUseDao)
            DipBrush();
    }

    void BurnTalisman()
    {
        m_LaZhuYinDao.Hide();
        m_HuiJin.Show();
        After(1.5f, () => Sound(Ch0Sound.Fire));
        Perform(
            m_BurningTalisman,
            6,
            () =>
            {
                m_HuiJin.Hide();
                CompleteStep(Ch0Step.BurnTalisman);
                Flags.IsUseFuZhi = true;
                FinishUse();
            }
        );
    }

    void PourWine()
    {
        m_WanYinDao.Hide();
        m_DaoShui.Show();
        After(1.5f, () => Sound(Ch0Sound.Wine));
        Perform(
            m_Bottle,
            5.3f,
            () =>
            {
                m_DaoShui.Hide();
                Flags.IsUseDao = true;
                FinishUse();
            }
        );
    }

    /// <summary>Closing the wet brush's card leads on to the eye.</summary>
    void DipBrush()
    {
        m_WanYinDao.Hide();
        After(1.25f, () => Sound(Ch0Sound.Brush));
        Perform(
            m_DippingBrush,
            3.4f,
            () =>
            {
                Flags.IsUseMaoBi = true;
                CompleteStep(Ch0Step.WetBrush);
                UseUpSelected();

                // Before the grant, which saves: from the graveside there would be no way to the eye.
                m_PlayerData.LoclOpenViewName = Ch0Place.Eye;
                Give(Ch0Prop.WetBrush);
                Refresh();
            }
        );
    }

    void FinishUse()
    {
        UseUpSelected();
        Save();
        Refresh();
    }
}
