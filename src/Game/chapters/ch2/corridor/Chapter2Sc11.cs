namespace Game;

/// <summary>The altar gate: it opens once its rope is cut and the mirrors that keep its seal are broken, in either order.</summary>
public sealed class Chapter2Sc11 : Chapter2Scene
{
    public required Chapter2Sc9 m_Sc9;
    public required Chapter2Sc12 m_Sc12;
    public required Chapter2Sc16 m_Sc16;
    public required Button m_ToSc9Btn;

    /// <summary>The shut doors (men), with the doorway drawn behind them.</summary>
    public required Node m_Men;

    /// <summary>A rectangle over the doors, there once nothing holds them.</summary>
    public required Button m_ToSc16Btn;

    /// <summary>The doors opening, 1 s. Hidden at first.</summary>
    public required Node m_GateOpening;

    /// <summary>The rope (sheng zi) with its small talisman: fixture 265.</summary>
    public required PropController m_FuZhiShengZi;

    /// <summary>The rope being cut, 1.2 s; then the red rope (hong sheng) lying cut, for 2.6 s. Both hidden at first.</summary>
    public required Node m_RopeCutting,
        m_HongSheng;

    /// <summary>The great seal (fu zhi).</summary>
    public required Node m_FuZhi;

    /// <summary>The seal burning, 2 s. Hidden at first.</summary>
    public required Node m_SealBurning;

    /// <summary>The board with its three mirrors, which is also remark 266.</summary>
    public required Button m_ToSc12Btn;

    /// <summary>The board with the mirrors broken (sui jing), in its place.</summary>
    public required Node m_SuiJing;

    /// <summary>Opens on the gate as it was left, so that the seal can be seen to burn.</summary>
    public void JingZiGameWin()
    {
        FadeIn();
        BlockFor(
            0.5f,
            () =>
            {
                Sound(Ch2Sound.Apparition);
                m_FuZhi.Hide();
                Perform(m_SealBurning, 2, Refresh);
            }
        );
    }

    protected override void OnCreate()
    {
        Link(m_ToSc9Btn, m_Sc9);
        m_ToSc12Btn.OnTap(AimAtMirrors);
        m_ToSc16Btn.OnTap(OpenGate);
        OnUse(m_FuZhiShengZi, CutRope);
    }

    protected override void Refresh()
    {
        var (cut, broken) = (Flags.UseJianZi, Flags.ZoulangJingZi);
        m_FuZhiShengZi.Shown = !cut;
        ShowWhile(!broken, m_FuZhi, m_ToSc12Btn);
        m_SuiJing.Shown = broken;
        m_ToSc16Btn.Shown = cut && broken;
    }

    void AimAtMirrors()
    {
        if (IsSelected(Ch2Prop.Pebbles))
            GoTo(m_Sc12);
    }

    void CutRope()
    {
        CompleteStep(Ch2Step.RopeCut);
        Flags.UseJianZi = true;
        Save();
        Refresh();
        Sound(Ch2Sound.Snip);
        Sound(Ch2Sound.RopeFalls);
        Perform(m_RopeCutting, 1.2f, () => Perform(m_HongSheng, 2.6f));
    }

    void OpenGate()
    {
        Sound(Ch2Sound.GateOpens);
        Flags.FaTanMen = true;
        Save();
        m_Men.Hide();
        Perform(m_GateOpening, 1, () => GoTo(m_Sc16));
    }
}
