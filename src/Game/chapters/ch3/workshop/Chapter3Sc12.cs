namespace Game;

/// <summary>The paper workshop: the bamboo is split here, and all the work in hand is seen from afar.</summary>
public sealed partial class Chapter3Sc12 : Chapter3Scene
{
    public required Chapter3Sc3 m_Sc3;
    public required Chapter3Sc13 m_Sc13;
    public required Chapter3Sc18 m_Sc18;
    public required Chapter3Sc20 m_Sc20;

    /// <summary>The ways to the yard, the bowl, the bench and the basin.</summary>
    public required Button m_BackBtn,
        m_ToSc13Btn,
        m_ToSc18Btn,
        m_ToSc20;

    /// <summary>Fixtures: the bamboo stand, and the bamboo in it (a bare tap area).</summary>
    public required PropController m_ZhuZiDiPan,
        m_ZhuZiProp;

    /// <summary>The bamboo in the stand.</summary>
    public required Node m_ZhuZiObj;

    /// <summary>The splitting, 2.5 s. Starts hidden, and stays shown afterwards until a reload.</summary>
    public required Node m_SplitAni;

    /// <summary>Pick-up: the ingots on the table.</summary>
    public required Node m_ZhuoShangYuanBao;

    /// <summary>The ink stick on the bench, and the beads on the chair.</summary>
    public required Node m_ZhuoShangMoKuai,
        m_ZhuShaChuan;

    /// <summary>In the basin: the ingots, the ashes that then cover them, and the key.</summary>
    public required Node m_PenYuanBao,
        m_PenHuiJin,
        m_PenYaoShi;

    /// <summary>The wooden box shut, and open.</summary>
    public required Node m_MuHe,
        m_MuHeKai;

    /// <summary>The figure's stand; then the figure with ribs, pasted, papered and painted.</summary>
    public required Node m_JiaZi,
        m_MuJiaRen,
        m_JiangHuRen,
        m_BaiZhiRen,
        m_CaiSeRen;

    /// <summary>The lamp's light, whose alpha flickers on each entry.</summary>
    public required Node m_Deng;

    protected override void OnCreate()
    {
        Link(m_BackBtn, m_Sc3);
        Link(m_ToSc13Btn, m_Sc13, unless: () => EverHeld(Ch3Prop.Paste));
        Link(m_ToSc18Btn, m_Sc18);
        Link(m_ToSc20, m_Sc20);
        OnUse(m_ZhuZiDiPan, () => Mark(ref Flags.m_UseZhuZi, Ch3Step.StandBamboo));
        OnUse(m_ZhuZiProp, OnClickZhuZiProp);
        WireLock();
    }

    protected override void OnArrive()
    {
        EnterHub(Ch3Place.Workshop);
        Music(Ch3Sound.IndoorMusic);
    }

    protected override void Refresh()
    {
        m_ZhuZiObj.Shown = m_ZhuZiProp.Shown = Flags.m_UseZhuZi && !Flags.m_UsePiZhuQi;
        m_ZhuoShangMoKuai.Shown = Flags.m_UseMoKuai;
        m_ZhuoShangYuanBao.Shown = !EverHeld(Ch3Prop.Ingots);
        m_ZhuShaChuan.Shown = !EverHeld(Ch3Prop.Beads);

        var burnt = Flags.m_DianYuanBao;
        m_PenYuanBao.Shown = Flags.m_UseYuanBao;
        m_PenHuiJin.Shown = m_MuHeKai.Shown = burnt;
        m_MuHe.Shown = !burnt;
        m_PenYaoShi.Shown = burnt && !EverHeld(Ch3Prop.IronKey);

        var figure = Flags.Figure();
        m_JiaZi.Shown = figure != FigureStage.Taken;
        m_MuJiaRen.Shown = figure == FigureStage.Ribbed;
        m_JiangHuRen.Shown = figure == FigureStage.Pasted;
        m_BaiZhiRen.Shown = figure == FigureStage.Papered;
        m_CaiSeRen.Shown = figure == FigureStage.Painted;

        m_Deng.StopTweens();
        m_Deng.Alpha = 0;
        m_Deng.FadeTo(1, 0.1f).Eased(Ease.Linear).Loops(11, yoyo: true);
    }

    /// <summary>The splitter is pushed down the bamboo.</summary>
    void OnClickZhuZiProp()
    {
        m_ZhuZiObj.Hide();
        m_SplitAni.Show();
        SoundIfIdle(Ch3Sound.BambooSplit);
        BlockFor(
            2.5f,
            () =>
            {
                Flags.m_UsePiZhuQi = true;
                Give(Ch3Prop.Strips);
                Refresh();
            }
        );
    }
}
