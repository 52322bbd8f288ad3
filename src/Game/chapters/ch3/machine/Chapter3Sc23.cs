namespace Game;

/// <summary>The west table: the sutra-knocker with its locked drawer, the tape, and the seal on its type case.</summary>
public sealed class Chapter3Sc23 : Chapter3Scene
{
    public required Chapter3Sc22 m_Sc22;
    public required Chapter3Sc25 m_Sc25;
    public required Button m_BackBtn;

    /// <summary>The seal in its clasp. The scene grants it, so it is a plain button and no pick-up.</summary>
    public required Button m_ToSc24Btn;

    /// <summary>The type case itself. The layout wires it, with <c>data-go="Chapter3Sc24"</c>.</summary>
    public required Button m_TypeCase;

    /// <summary>The machine.</summary>
    public required Button m_ToSc25Btn;

    /// <summary>Pick-up: the tape.</summary>
    public required Button m_JiaoBu;

    /// <summary>The wooden brick under the mallet, and the drawer standing open.</summary>
    public required Node m_MuKuai,
        m_ChouTi;

    /// <summary>Pick-up: the raging head in the drawer.</summary>
    public required Node m_TouDiao;

    protected override void OnCreate()
    {
        Link(m_BackBtn, m_Sc22);
        StepOnTap(m_JiaoBu, Ch3Step.TakeTape);
        m_JiaoBu.OnTap(() => Sound(Ch3Sound.TapeTorn));
        m_ToSc24Btn.OnTap(LiftSeal);
        m_ToSc25Btn.OnTap(TryMachine);
    }

    protected override void Refresh()
    {
        m_ToSc24Btn.Shown = !Flags.m_YinZhang;
        m_MuKuai.Shown = Flags.m_UseMuKuai;
        m_ChouTi.Shown = Flags.m_DaJiBan;
        m_TouDiao.Shown = Flags.m_DaJiBan && !EverHeld(Ch3Prop.RagingHead);
    }

    void LiftSeal()
    {
        if (!Flags.m_YinZhang)
            Flags.TakeSeal(onCardClosed: Refresh);
    }

    void TryMachine()
    {
        if (Flags.m_DaJiBan)
            return;
        if (!EverHeld(Ch3Prop.Brick))
            Toast("少了点启动的东西");
        else if (!Flags.m_ChaShangDian)
            Toast("没插电呢");
        else
            GoTo(m_Sc25);
    }
}
