namespace Game;

/// <summary>Inside the shop (xiao mai bu): the incense shelf, the glass cabinet and the curtain to the back room.</summary>
public sealed class Chapter1Sc16 : Chapter1Scene
{
    public required Chapter1Sc11 m_Sc11;
    public required Chapter1Sc17 m_Sc17;
    public required Chapter1Sc18 m_Sc18;
    public required Chapter1Sc19 m_Sc19;

    /// <summary>The ways to the street, the incense, the cabinet and the back room.</summary>
    public required Button m_ToSc11Btn,
        m_ToSc17Btn,
        m_ToSc18Btn,
        m_ToSc19Btn;

    /// <summary>The telephone (dian hua), which only rings.</summary>
    public required Button m_Dianhua;

    /// <summary>The cabinet's glass door (gui men), shut while it is locked and slid aside (kai) once it is not.</summary>
    public required Node m_GuiMen,
        m_GuiMenKai;

    /// <summary>The apple (ping guo) and the lighter plug (cha tou) behind the glass, until each is taken.</summary>
    public required Node m_PingGuo,
        m_ChaTou;

    /// <summary>Pictures of the incense (xiang) burning, and of the Buddha (fo xiang) in his niche.</summary>
    public required Node m_Xiang,
        m_FoXiang;

    protected override void OnCreate()
    {
        m_Dianhua.OnTap(() => SoundIfIdle(Ch1Sound.Telephone));
        Link(m_ToSc11Btn, m_Sc11);
        Link(m_ToSc17Btn, m_Sc17);
        Link(m_ToSc18Btn, m_Sc18);
        Link(m_ToSc19Btn, m_Sc19);
    }

    protected override void OnArrive()
    {
        if (!m_PlayerData.LockStepList.Contains(Ch1Step.EnterShop))
        {
            CompleteStep(Ch1Step.EnterShop);
            Save();
        }
        if (FirstTime(ref Flags.IsFirstOpenXiaoMaiBu))
            Say(Ch1Dialogue.NobodyInside);
    }

    protected override void RefreshSc()
    {
        m_ToSc17Btn.Shown = !EverHeld(Ch1Prop.Ledger);
        m_GuiMen.Shown = !Flags.ShiYongYaoShi;
        m_GuiMenKai.Shown = Flags.ShiYongYaoShi;
        m_PingGuo.Shown = !EverHeld(Ch1Prop.Apple);
        m_ChaTou.Shown = !EverHeld(Ch1Prop.LighterPlug);
        m_Xiang.Shown = Flags.ShiYongShaoHongDeDianYanQi;
        m_FoXiang.Shown = Flags.ShiYongShaoHongDeDianYanQi && !EverHeld(Ch1Prop.Buddha);
    }
}
