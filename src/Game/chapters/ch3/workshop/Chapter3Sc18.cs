namespace Game;

/// <summary>The bench, where the door-god is ribbed, pasted, papered and painted by Changsheng's book.</summary>
public sealed partial class Chapter3Sc18 : Chapter3Scene
{
    /// <summary>The system texts of the book's two pages.</summary>
    const int StagesText = 3000,
        EyesText = 3001;

    public required Chapter3Sc12 m_Sc12;
    public required Button m_BackBtn;

    /// <summary>Fixtures, each the figure as it then looks: bare, ribbed, pasted, and papered white.</summary>
    public required PropController m_MuJiaZhiRen,
        m_ZhuTiaoZhiRen,
        m_JiangHuZhiRen,
        m_BaiSeZhiRen;

    /// <summary>Binding (3.167 s), pasting (3.5 s), papering and painting (4 s), over the figure. All start hidden.</summary>
    public required Node m_BindAni,
        m_PasteAni,
        m_PaperAni,
        m_PaintAni;

    /// <summary>The finished door-god. The scene grants him, so he is a plain button and no pick-up.</summary>
    public required Button m_MenShen;

    /// <summary>Pick-up: the white paper.</summary>
    public required Button m_BaiZhi;

    /// <summary>Fixture: the dish of white pigment.</summary>
    public required PropController m_BaiSeYanLiao;

    /// <summary>The book on the bench.</summary>
    public required Button m_Shu;

    /// <summary>Its close-up, with two pages. Starts hidden.</summary>
    public required BookPager m_ShuView;

    protected override void OnCreate()
    {
        Link(m_BackBtn, m_Sc12);
        StepOnTap(m_BaiZhi, Ch3Step.TakePaper);
        OnUse(m_MuJiaZhiRen, BindRibs);
        OnUse(m_ZhuTiaoZhiRen, () => Work(ref Flags.m_UseJiangHu, m_PasteAni, Ch3Sound.FramePasted, 3.5f));
        OnUse(m_JiangHuZhiRen, LayPaper);
        OnUse(m_BaiSeZhiRen, () => Work(ref Flags.m_UseYanLiaoBan, m_PaintAni, Ch3Sound.FigurePainted, 4));
        OnUse(m_BaiSeYanLiao, WhitenSeal);
        m_MenShen.OnTap(TakeDoorGod);
        m_Shu.OnTap(() => m_ShuView.Open(lastPage: 2, StagesText, EyesText));
        WireColours();
    }

    protected override void Refresh()
    {
        var figure = Flags.Figure();
        m_MuJiaZhiRen.Shown = figure == FigureStage.Bare;
        m_ZhuTiaoZhiRen.Shown = figure == FigureStage.Ribbed;
        m_JiangHuZhiRen.Shown = figure == FigureStage.Pasted;
        m_BaiSeZhiRen.Shown = figure == FigureStage.Papered;
        m_MenShen.Shown = figure == FigureStage.Painted;
        RefreshColours();
    }

    void BindRibs()
    {
        CompleteStep(Ch3Step.BindRibs);
        Work(ref Flags.m_UseZhuTiao, m_BindAni, Ch3Sound.FrameBound, 3.167f);
    }

    void LayPaper()
    {
        CompleteStep(Ch3Step.LayPaper);
        Work(ref Flags.m_UseBaiZhi, m_PaperAni, Ch3Sound.FramePapered, 4);
    }

    /// <summary>One stage of the figure: saved at once, and shown when its action is over.</summary>
    void Work(ref bool stage, Node action, string sound, float seconds)
    {
        stage = true;
        Save();
        Sound(sound);
        Perform(action, seconds, Refresh);
    }

    void TakeDoorGod()
    {
        m_MenShen.Hide();
        if (!FirstTime(ref Flags.m_IsFirstClickMenShen))
            return;
        CompleteStep(Ch3Step.TakeDoorGod);
        Give(Ch3Prop.DoorGod, () => Say(Ch3Dialogue.DoorGodMade));
    }

    static void WhitenSeal()
    {
        CompleteStep(Ch3Step.WhitenSeal);
        Give(Ch3Prop.WhiteSeal);
    }
}
