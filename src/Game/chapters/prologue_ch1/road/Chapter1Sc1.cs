namespace Game;

/// <summary>Inside the dead car: the hazard lights bring a ghost, and the wipers uncover what she wrote.</summary>
public sealed class Chapter1Sc1 : Chapter1Scene
{
    const float TitleSeconds = 4;
    const float ScareSeconds = 9;
    const float WipeSeconds = 4;

    public required Chapter1Sc2 m_Sc2;

    /// <summary>The door handle.</summary>
    public required Button m_ToSc2;

    /// <summary>The chapter's title, shown for 4 s. Starts hidden.</summary>
    public required Node m_Title;

    /// <summary>The glove box, shut.</summary>
    public required Button m_OpenBoxBtn;

    /// <summary>The glove box open, and the battery (dian chi) in it: the pick-up of prop 106.</summary>
    public required Node m_OpenBox,
        m_DianChi;

    /// <summary>The photograph (xiang pian) on the dashboard, and the button that puts it down again.</summary>
    public required Button m_XiangPian,
        m_CloseZhaoPian;

    /// <summary>The photograph's close-up (zhao pian). Starts hidden.</summary>
    public required Node m_ZhaoPian;

    /// <summary>The gear lever (huan dang), which only makes a noise.</summary>
    public required Button m_HuanDang;

    /// <summary>The lighter socket (dian yan qi): fixture 101.</summary>
    public required PropController m_DianYanQi;

    /// <summary>The windscreen (bo li), which does nothing. It must cover no other button.</summary>
    public required Button m_BoliBtn;

    /// <summary>The switch of the hazard lights (shuang shan).</summary>
    public required Button m_ShuangShanBtn;

    /// <summary>Their amber blinking in the cabin.</summary>
    public required Node m_ShuangShan;

    /// <summary>The paper woman (nü gui): 9 s, her face hitting the glass at 6.75 s. Starts hidden.</summary>
    public required Node m_NvGui;

    /// <summary>Her handprints (gui shou), and the digits (shu zi) 2 7 5 4 that replace them.</summary>
    public required Node m_GuiShou,
        m_ShuZiGuiShou;

    /// <summary>The stalk of the wipers (yu gua qi), lit: shown only while there are handprints to wipe.</summary>
    public required Button m_YuGuaQiBtn;

    /// <summary>The wipers at rest.</summary>
    public required Node m_YuGuaQi;

    /// <summary>For 4 s: the wipers, a stroke a second, and the finger writing. Both start hidden.</summary>
    public required Node m_Wiping,
        m_Writing;

    protected override void OnCreate()
    {
        m_HuanDang.OnTap(() => Sound(Ch1Sound.GearLever));
        m_XiangPian.OnTap(PickUpPhotograph);
        m_CloseZhaoPian.OnTap(m_ZhaoPian.Hide);
        m_OpenBoxBtn.OnTap(OnClickOpenBoxBtn);
        m_ToSc2.OnTap(OnClickToSc2Btn);
        m_ShuangShanBtn.OnTap(OnClickShuangShanBtn);
        m_YuGuaQiBtn.OnTap(OnClickYuGuaQiBtn);
        OnUse(m_DianYanQi, OnClickDianyanqi);
    }

    protected override void OnArrive()
    {
        Sound(Ch1Sound.CarDoorShuts);
        Flags.IsFirstOpen = true;
        ArriveAt(Ch1Place.Car, Ch1Sound.ForestMusic);
        if (FirstTime(ref Flags.IsFirstCar))
            Say(Ch1Dialogue.CarDies, ShowTitle);
    }

    protected override void RefreshSc()
    {
        m_OpenBox.Shown = m_PlayerData.LookPropList.Contains(m_OpenBoxBtn.Node.Name);
        m_OpenBoxBtn.Shown = !m_OpenBox.Shown;
        m_DianChi.Shown = m_OpenBox.Shown && !EverHeld(Ch1Prop.Battery);

        m_ShuangShan.Shown = Flags.ShuangShan;
        m_BoliBtn.Shown = m_ShuangShanBtn.Enabled = !Flags.ShuangShan;
        m_GuiShou.Shown = m_YuGuaQiBtn.Shown = Flags.ShuangShan && !Flags.YuGuaQi;
        m_ShuZiGuiShou.Shown = Flags.YuGuaQi;
    }

    void ShowTitle()
    {
        m_Title.Show();
        After(TitleSeconds, m_Title.Hide);
    }

    void PickUpPhotograph()
    {
        Sound(Ch1Sound.Photograph);
        m_ZhaoPian.Show();
    }

    void OnClickToSc2Btn()
    {
        Sound(Ch1Sound.CarDoorShuts);
        GoTo(m_Sc2);
    }

    void OnClickOpenBoxBtn()
    {
        Sound(Ch1Sound.GloveBox);
        m_PlayerData.LookPropList.Add(m_OpenBoxBtn.Node.Name);
        Save();
        RefreshSc();
    }

    static void OnClickDianyanqi()
    {
        Flags.ShiYongDianYanQi = true;
        Give(Ch1Prop.HotLighter);
    }

    void OnClickShuangShanBtn()
    {
        m_BoliBtn.Hide();
        m_ShuangShanBtn.Enabled = false;
        m_ShuangShan.Show();
        Flags.ShuangShan = true;
        Save();
        BlockFor(1, BringThePaperWoman);
    }

    void BringThePaperWoman()
    {
        Sound(Ch1Sound.FaceAtWindscreen);
        Perform(
            m_NvGui,
            ScareSeconds,
            () =>
            {
                RefreshSc();
                Say(Ch1Dialogue.PaperFace);
            }
        );
    }

    void OnClickYuGuaQiBtn()
    {
        // The step is saved with the flag: a game quit during the wipe must not keep this hint for ever.
        CompleteStep(Ch1Step.WipeWindscreen);
        Flags.YuGuaQi = true;
        Save();

        m_YuGuaQiBtn.Hide();
        m_YuGuaQi.Hide();
        m_GuiShou.Hide();
        m_Writing.Show();
        Sound(Ch1Sound.WiperOut);
        After(1, () => Sound(Ch1Sound.WiperBack));
        After(2, () => Sound(Ch1Sound.WiperOut));
        After(3, () => Sound(Ch1Sound.WiperBack));
        Perform(
            m_Wiping,
            WipeSeconds,
            () =>
            {
                m_Writing.Hide();
                m_YuGuaQi.Show();
                m_ShuZiGuiShou.Show();
                Sound(Ch1Sound.FingerOnGlass);
            }
        );
    }
}
