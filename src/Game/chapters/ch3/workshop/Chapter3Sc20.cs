namespace Game;

/// <summary>
/// The basin before the empty chair: burnt ingots pay whoever sits there for a key and the box's plug. The
/// purple charm hangs here.
/// </summary>
public sealed class Chapter3Sc20 : Chapter3Scene
{
    public required Chapter3Sc12 m_Sc12;
    public required Button m_BackBtn;

    /// <summary>Fixtures: the basin empty, and with ingots in it.</summary>
    public required PropController m_KongPen,
        m_YuanbaoPen;

    /// <summary>In the basin: the ingots, and their ashes.</summary>
    public required Node m_PenYuanBao,
        m_PenHuiJin;

    /// <summary>Pick-ups: the key in the ashes, and the beads on the chair's arm (a bare tap area).</summary>
    public required Button m_YaoShi,
        m_ZhuShaChuan;

    /// <summary>The beads swinging, and the snapped thread that they leave.</summary>
    public required Node m_BeadsAni,
        m_BeadsGoneAni;

    /// <summary>A bare tap area on the shut box, which no hand can open.</summary>
    public required Button m_HeZi;

    /// <summary>The box shut; and open, with the plug as a pick-up inside it.</summary>
    public required Node m_GuanZheDeHeZi,
        m_HeZiKai;

    /// <summary>The chair, which carries the beads and the charm. Its clip "rock" lasts 6 s.</summary>
    public required Puppet m_YiZi;

    /// <summary>The ingots burning, 4.333 s. Starts hidden.</summary>
    public required Node m_BurnAni;

    /// <summary>
    /// The box opening while the chair rocks, 6 s. Starts hidden, and stays shown until a reload, so it must
    /// end hidden or under <see cref="m_HeZiKai"/>.
    /// </summary>
    public required Node m_ChairAni;

    protected override void OnCreate()
    {
        Link(m_BackBtn, m_Sc12);
        StepOnTap(m_YaoShi, Ch3Step.TakeIronKey);
        StepOnTap(m_ZhuShaChuan, Ch3Step.TakeBeads);
        m_ZhuShaChuan.OnTap(TakeBeads);
        m_HeZi.OnTap(OnClickHeZi);
        OnUse(m_KongPen, () => Mark(ref Flags.m_UseYuanBao, Ch3Step.LayIngots));
        OnUse(m_YuanbaoPen, OnClickYuanBaoPen);
    }

    protected override void OnArrive() => Flags.VisitColour(ref Flags.m_Zi);

    protected override void Refresh()
    {
        var (laid, burnt) = (Flags.m_UseYuanBao, Flags.m_DianYuanBao);
        m_KongPen.Shown = !laid;
        m_PenYuanBao.Shown = m_YuanbaoPen.Shown = laid && !burnt;
        m_GuanZheDeHeZi.Shown = m_HeZi.Shown = !burnt;
        m_HeZiKai.Shown = m_PenHuiJin.Shown = burnt;
        m_YaoShi.Shown = burnt && !EverHeld(Ch3Prop.IronKey);
        ShowBeads(hanging: !EverHeld(Ch3Prop.Beads));
    }

    void ShowBeads(bool hanging) => (m_BeadsAni.Shown, m_BeadsGoneAni.Shown) = (hanging, !hanging);

    /// <summary>The same tap picks them up, which opens the card.</summary>
    void TakeBeads()
    {
        GameController.m_CloseGetViewCallBack = () => Say(Ch3Dialogue.BeadsFound);
        ShowBeads(hanging: false);
    }

    void OnClickHeZi()
    {
        if (Flags.m_DianYuanBao)
            Mark(ref Flags.m_GongZuoJianHeZiKai);
    }

    /// <summary>A match is put to the ingots. It is spent only when the burning is recorded.</summary>
    void OnClickYuanBaoPen()
    {
        HandBack(Ch3Prop.Matches);
        m_PenYuanBao.Hide();
        Sound(Ch3Sound.IngotsBurn);
        Perform(m_BurnAni, 4.333f, RockChair);
    }

    void RockChair()
    {
        m_PenHuiJin.Shown = m_YaoShi.Shown = m_ChairAni.Shown = true;
        m_GuanZheDeHeZi.Hide();
        m_YiZi.Play("rock");
        Sound(Ch3Sound.WoodenBoxOpens);
        BlockFor(
            6,
            () =>
            {
                Mark(ref Flags.m_DianYuanBao);
                if (Flags.m_UseHuoChai)
                    TakeAway(Ch3Prop.Matches);
            }
        );
    }
}
