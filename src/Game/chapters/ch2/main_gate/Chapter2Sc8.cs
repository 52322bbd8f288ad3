namespace Game;

/// <summary>The main gate: two stone lions trade fire and fire beads for the moons out of the vat.</summary>
public sealed class Chapter2Sc8 : Chapter2Scene
{
    const float JawSeconds = 1.9f;

    public required Chapter2Sc5 m_Sc5;
    public required Button m_ToSc5Btn;

    /// <summary>The backdrop under the red (hong) moon, and as it normally (zheng chang) is.</summary>
    public required Node m_HongBg,
        m_ZhengChangBg;

    /// <summary>The left (zuo) and right (you) lion in red light (hong guang).</summary>
    public required Node m_HongGuangShiZuo,
        m_HongGuangShiYou;

    /// <summary>The same light over each close-up.</summary>
    public required List<Node> m_CloseUpRedLight;

    /// <summary>The moon, white or red, and the rain that falls while it is out of the sky.</summary>
    public required Node m_Moon,
        m_RedMoon,
        m_Rain;

    /// <summary>In the wide view: the right lion's jaws, which stay open after its pearl has dropped out.</summary>
    public required Node m_RightJawsOpen;

    /// <summary>In the wide view: the red pearl in the left lion's chest, and the yellow (huang) in the right's.</summary>
    public required Node m_MainHong,
        m_MainHuang;

    /// <summary>The wide view's effects (te xiao), hidden under a close-up.</summary>
    public required Node m_Tx;

    /// <summary>Among those effects: the glow of each pearl at its chest (xiong), and the right lion's flame.</summary>
    public required Node m_HongXiong,
        m_HuangXiong,
        m_TxYou;

    /// <summary>The fallen (diao luo) pearl: pick-up 176, in the wide view.</summary>
    public required Button m_DiaoLuoHuangZhuZi;

    /// <summary>The lions in the wide view, and the buttons that shut their close-ups.</summary>
    public required Button m_LeftOpenBtn,
        m_RightOpenBtn,
        m_LeftBackBtn,
        m_RightBackBtn;

    /// <summary>The two close-ups: hidden at first, and they block. The candle, 154, lies in the left one.</summary>
    public required Node m_LeftView,
        m_RightView;

    /// <summary>The left lion (zuo shi zi), jaws shut: fixture 263.</summary>
    public required PropController m_ZuoShiZiJiaoHuDian;

    /// <summary>Once it is served: the red pearl (zhu zi) in its chest; the blue bead in its mouth (zui li), pick-up 160.</summary>
    public required Node m_ZuoBianHongZhuZi,
        m_ZuoBianZuiLiLanZhuZi;

    /// <summary>Its jaws opening, 1.9 s, over the served lion. Hidden at first.</summary>
    public required Node m_TxZuoStop;

    /// <summary>The right lion's flame (huo yan): fixture 262, a rectangle with no drawing of its own.</summary>
    public required PropController m_YouShiZiHuoYan;

    /// <summary>The right lion, jaws shut: fixture 261. It must cover all of the flame's, or fire comes too early.</summary>
    public required PropController m_YouShiZiJiaoHuDian;

    /// <summary>Once it is served: the yellow pearl in its chest, a picture of the red bead in its mouth, and the flame close up (jin jing).</summary>
    public required Node m_YuoBianHuangZhuZi,
        m_YuoBianZuiLiHongZhuZi,
        m_JinJingYou;

    /// <summary>That bead once the flame is out: pick-up 159, over its picture.</summary>
    public required Button m_YouBianZuiLiHongZhuZiProp;

    /// <summary>The flame dying and the pearl dropping out of the close-up, 1.9 s. Hidden at first.</summary>
    public required Node m_TxYouStop;

    /// <summary>All of the gate's (da men) lightning pictures, at opacity 0. The next four are in this list or inside one of it.</summary>
    public required List<Node> m_DaMenShanDian;

    /// <summary>In the lightning: each lion's pearl, the fallen pearl, and the white jade (yu pei) on the door.</summary>
    public required Node m_ShanDianZuoXiong,
        m_ShanDianYouXiong,
        m_ShanDianDiaoluoZhuZi,
        m_ShanDianYuPei;

    protected override void OnArrive()
    {
        EnterHub(Ch2Place.MainGate);
        if (FirstTime(ref Flags.IsFirstOpenDaMen))
            Say(Ch2Dialogue.MainGate);
    }

    protected override void OnCreate()
    {
        Link(m_ToSc5Btn, m_Sc5);
        WireCloseUp(m_LeftView, m_LeftOpenBtn, m_LeftBackBtn);
        WireCloseUp(m_RightView, m_RightOpenBtn, m_RightBackBtn);
        OnUse(m_ZuoShiZiJiaoHuDian, ServeLeftLion);
        OnUse(m_YouShiZiJiaoHuDian, ServeRightLion);
        OnUse(m_YouShiZiHuoYan, TouchFlame);
        m_DiaoLuoHuangZhuZi.OnTap(m_ShanDianDiaoluoZhuZi.Hide);
        m_YouBianZuiLiHongZhuZiProp.OnTap(m_YuoBianZuiLiHongZhuZi.Hide);
        m_ShanDianList.AddRange(m_DaMenShanDian);
    }

    void WireCloseUp(Node view, Button open, Button back)
    {
        open.OnTap(() =>
        {
            m_Tx.Hide();
            view.Show();
            Refresh();
        });
        back.OnTap(() =>
        {
            m_Tx.Show();
            view.Hide();
        });
    }

    protected override void Refresh()
    {
        var (redSeated, yellowSeated) = (Flags.ShiZiXiongQianHongZhuZi, Flags.ShiZiXiongQianHuangZhuZi);
        var quenched = Flags.UseZhiHuoFu;

        ShowWhile(Flags.UseHongShui, [m_HongBg, m_HongGuangShiZuo, m_HongGuangShiYou, .. m_CloseUpRedLight]);
        m_ZhengChangBg.Shown = !Flags.UseHongShui;
        m_Moon.Shown = !Flags.UseHongShui && !Flags.HaveZhuZi;
        m_RedMoon.Shown = Flags.UseHongShui && !Flags.HaveZhuZi;
        m_Rain.Shown = Flags.HaveZhuZi;
        m_ShanDianYuPei.Shown = !EverHeld(Ch2Prop.WhiteJade);

        m_ZuoShiZiJiaoHuDian.Shown = !redSeated;
        ShowWhile(redSeated, m_MainHong, m_ZuoBianHongZhuZi, m_HongXiong, m_ShanDianZuoXiong);
        m_ZuoBianZuiLiLanZhuZi.Shown = redSeated && !EverHeld(Ch2Prop.BlueBead);

        m_YouShiZiJiaoHuDian.Shown = !yellowSeated && !quenched;
        m_RightJawsOpen.Shown = Flags.IsShiZiHuangZhuZi;
        m_YouShiZiHuoYan.Shown = !quenched;
        ShowWhile(yellowSeated, m_MainHuang, m_YuoBianHuangZhuZi, m_HuangXiong, m_ShanDianYouXiong);
        ShowWhile(yellowSeated && !quenched, m_TxYou, m_JinJingYou);
        m_YuoBianZuiLiHongZhuZi.Shown = Flags.IsShiZiHuangZhuZi && !EverHeld(Ch2Prop.RedBead);
        m_YouBianZuiLiHongZhuZiProp.Shown = quenched && !EverHeld(Ch2Prop.RedBead);
        ShowWhile(quenched && !EverHeld(Ch2Prop.ScorchedPearl), m_DiaoLuoHuangZhuZi, m_ShanDianDiaoluoZhuZi);
    }

    void ServeLeftLion()
    {
        Sound(Ch2Sound.StoneJaws);
        Sound(Ch2Sound.PearlSeats);
        Perform(m_TxZuoStop, JawSeconds);
        Flags.ShiZiXiongQianHongZhuZi = true;
        Save();
        Refresh();
    }

    void ServeRightLion()
    {
        CompleteStep(Ch2Step.RightLionServed);
        Sound(Ch2Sound.LionFlame);
        Sound(Ch2Sound.PearlSeats);
        Flags.IsShiZiHuangZhuZi = Flags.ShiZiXiongQianHuangZhuZi = true;
        Save();
        Refresh();
    }

    void TouchFlame()
    {
        if (UsedProp == Ch2Prop.Candle)
        {
            Sound(Ch2Sound.CandleCatches);
            Give(Ch2Prop.LitCandle);
        }
        else
            Quench();
        Refresh();
    }

    void Quench()
    {
        Sound(Ch2Sound.LionFlame);
        Flags.ShiZiXiongQianHuangZhuZi = false;
        Flags.UseZhiHuoFu = true;
        Perform(m_TxYouStop, JawSeconds);
        Save();
    }
}
