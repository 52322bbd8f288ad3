namespace Game;

/// <summary>The kitchen: water, wood and a match bring the pot to the boil. The green charm hangs here.</summary>
/// <remarks>The four vegetables are children of the scene, named as in <see cref="Vegetables"/>.</remarks>
public sealed class Chapter3Sc4 : Chapter3Scene
{
    /// <summary>From here the tap is seen running only until so many ladles have been drawn.</summary>
    const int LadlesWhileRunning = 3;

    /// <summary>The x of the four pegs.</summary>
    static readonly int[] PosXList = [-480, -410, -340, -270];

    public required Chapter3Sc3 m_Sc3;
    public required Chapter3Sc5 m_Sc5;
    public required Chapter3Sc6 m_Sc6;
    public required Chapter3Sc7 m_Sc7;

    /// <summary>The ways to the yard, the rack, the mortar and the tap.</summary>
    public required Button m_ToSc3,
        m_ToSc5,
        m_ToSc6,
        m_ToSc7;

    /// <summary>The tap once it is mounted, and the water running from it.</summary>
    public required Node m_ShuiLongTou,
        m_ShuiLongTouShui;

    /// <summary>The sack of wheat, which is picked up at the mortar.</summary>
    public required Node m_MiDai;

    /// <summary>Fixtures: the dry pot, and the boiling pot.</summary>
    public required PropController m_MeiShuiGuo,
        m_ReShuiGuo;

    /// <summary>Cold water in the pot.</summary>
    public required Node m_LiangShui;

    /// <summary>Fixtures: the fire hole without wood, and with it.</summary>
    public required PropController m_MeiYouChaiDong,
        m_YouChaiDong;

    /// <summary>The firewood unlit, and alight.</summary>
    public required Node m_ChaiHuoMie,
        m_ChaiHuo;

    /// <summary>Swallows taps on the whole fire hole once it is lit.</summary>
    public required Node m_HuoDongMask;

    /// <summary>The fire catching and the water coming to the boil, 5.2 s. Starts hidden.</summary>
    public required Node m_BoilAni;

    /// <summary>Flames and steam from then on.</summary>
    public required Node m_FireLoopAni;

    protected override void OnCreate()
    {
        Link(m_ToSc3, m_Sc3);
        Link(m_ToSc5, m_Sc5, unless: () => Flags.m_ChuFangQiang);
        Link(m_ToSc6, m_Sc6);
        Link(m_ToSc7, m_Sc7);
        OnUse(m_MeiYouChaiDong, () => Mark(ref Flags.m_UseChai));
        OnUse(m_YouChaiDong, OnClickYouChai);
        OnUse(m_MeiShuiGuo, OnClickMeiShuiGuo);
        OnUse(m_ReShuiGuo, OnClickReShuiGuo);
    }

    protected override void OnArrive()
    {
        if (m_PlayerData.LoclOpenViewName != Ch3Place.Kitchen)
            Flags.NoteColour(ref Flags.m_Lv);
        EnterHub(Ch3Place.Kitchen);
    }

    protected override void Refresh()
    {
        var (filled, laid, lit) = (Flags.m_DaoShui, Flags.m_UseChai, Flags.m_UseHuoChai);
        m_MeiShuiGuo.Shown = !filled;
        m_LiangShui.Shown = filled && !lit;
        m_ReShuiGuo.Shown = filled && lit;
        m_MeiYouChaiDong.Shown = !laid;
        m_YouChaiDong.Shown = laid;
        m_ChaiHuoMie.Shown = laid && !lit;
        m_ChaiHuo.Shown = m_HuoDongMask.Shown = m_FireLoopAni.Shown = lit;

        m_ShuiLongTou.Shown = Flags.m_UseShuiLongTou;
        m_ShuiLongTouShui.Shown = Flags.m_ShuiGuanGame && Flags.m_JieShuiCiShu < LadlesWhileRunning;
        m_MiDai.Shown = !EverHeld(Ch3Prop.Wheat);
        Vegetables.Hang(this, Flags.m_ChuFangQiangList, PosXList);
        Music(lit ? Ch3Sound.StoveBurning : Ch3Sound.IndoorMusic);
    }

    /// <summary>A match is put to the wood.</summary>
    void OnClickYouChai()
    {
        if (!Flags.m_DaoShui)
        {
            Toast("还是不要干烧了吧");
            HandBack(Ch3Prop.Matches);
            return;
        }

        // The matches go into the same save as the fire, or quitting now would leave the ingots unburnable.
        Flags.m_UseHuoChai = true;
        if (!Flags.m_DianYuanBao)
            HandBack(Ch3Prop.Matches);
        Save();
        m_LiangShui.Hide();
        Sound(Ch3Sound.StoveLights);
        Perform(m_BoilAni, 5.2f, Refresh);
    }

    /// <summary>Cold water is poured into the pot.</summary>
    void OnClickMeiShuiGuo()
    {
        Sound(Ch3Sound.PotFilled);
        Mark(ref Flags.m_DaoShui, Ch3Step.FillPot);
        Flags.ReturnLadle();
    }

    /// <summary>The ladle is dipped in the boiling pot.</summary>
    void OnClickReShuiGuo()
    {
        CompleteStep(Ch3Step.DrawHotWater);
        Give(Ch3Prop.HotWater);
        Refresh();
    }
}
