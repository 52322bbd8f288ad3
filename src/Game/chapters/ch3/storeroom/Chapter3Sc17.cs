namespace Game;

/// <summary>The storeroom: among the paper servants lie the splitter, the ladle, the blocks and the iron box.</summary>
public sealed class Chapter3Sc17 : Chapter3Scene
{
    public required Chapter3Sc12 m_Sc12;
    public required Chapter3Sc16 m_Sc16;
    public required Chapter3Sc19 m_Sc19;

    /// <summary>The ways to the workshop, the tray of blocks and the iron box.</summary>
    public required Button m_BackBtn,
        m_ToSc16,
        m_ToSc19Btn;

    /// <summary>The iron box shut, the box open, and the wrench as a mere picture inside the open box.</summary>
    public required Node m_TieHeGuan,
        m_TieHeKai,
        m_BanShou;

    /// <summary>Pick-up: the bamboo splitter.</summary>
    public required Node m_QieZhuQi;

    /// <summary>Pick-up: the ladle.</summary>
    public required Button m_ShuiPiao;

    protected override void OnCreate()
    {
        Link(m_BackBtn, m_Sc12);
        Link(m_ToSc16, m_Sc16, unless: () => Flags.m_HuaRongDaoGame);
        Link(m_ToSc19Btn, m_Sc19);
        StepOnTap(m_ShuiPiao, Ch3Step.TakeLadle);
    }

    protected override void OnArrive() => EnterHub(Ch3Place.Storeroom);

    protected override void Refresh()
    {
        m_TieHeGuan.Shown = !Flags.m_CangKuTieHe;
        m_TieHeKai.Shown = Flags.m_CangKuTieHe;
        m_BanShou.Shown = !EverHeld(Ch3Prop.Wrench);
        m_QieZhuQi.Shown = !EverHeld(Ch3Prop.Splitter);
    }
}
