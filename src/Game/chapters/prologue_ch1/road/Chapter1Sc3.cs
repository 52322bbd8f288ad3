namespace Game;

/// <summary>The car's boot (hou bei xiang): jammed until it is prised open, with the jack inside.</summary>
public sealed class Chapter1Sc3 : Chapter1Scene
{
    public required Chapter1Sc2 m_Sc2;
    public required Button m_ToSc2Btn;

    /// <summary>The lid, shut: fixture 102.</summary>
    public required PropController m_OpenBoxBtn;

    /// <summary>The boot open.</summary>
    public required Node m_OpenImage;

    /// <summary>The jack (qian jin ding): the pick-up of prop 107. It must be inside the open boot.</summary>
    public required Node m_QianJinDing;

    /// <summary>The same node's button.</summary>
    public required Button m_QJDBtn;

    /// <summary>The hazard lamps (shuang shan), blinking once they are switched on in the car.</summary>
    public required Node m_ShuangShan;

    protected override void OnCreate()
    {
        m_QJDBtn.OnTap(m_QianJinDing.Hide);
        Link(m_ToSc2Btn, m_Sc2);
        OnUse(m_OpenBoxBtn, OnClickOpenBoxBtn);
    }

    protected override void RefreshSc()
    {
        m_QianJinDing.Shown = !EverHeld(Ch1Prop.Jack);
        m_OpenBoxBtn.Shown = !Flags.HouBeiXiang;
        m_OpenImage.Shown = Flags.HouBeiXiang;
        m_ShuangShan.Shown = Flags.ShuangShan;
    }

    void OnClickOpenBoxBtn()
    {
        Sound(Ch1Sound.BootPrised);
        Flags.HouBeiXiang = true;
        Save();
        RefreshSc();
    }
}
