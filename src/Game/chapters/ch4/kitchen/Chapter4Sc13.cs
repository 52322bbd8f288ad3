namespace Game;

/// <summary>The kitchen's cupboard, which the key from the drawer opens.</summary>
public sealed class Chapter4Sc13 : Chapter4Scene
{
    public required Chapter4Sc6 m_Sc6;
    public required Button m_BackBtn;

    /// <summary>The doors shut (guan), with the padlock inside; and open (kai), with pick-ups 511, 510 and 504 inside.</summary>
    public required Node m_GuanMen,
        m_KaiMen;

    /// <summary>The padlock: fixture 551.</summary>
    public required PropController m_MenProp;

    /// <summary>The doors opening, 5 s. Hidden at first. It must paint over the shut doors, which stay until it ends.</summary>
    public required Node m_GuiZiKai;

    protected override void OnCreate()
    {
        Link(m_BackBtn, m_Sc6);
        OnUse(m_MenProp, OnClickMenProp);
    }

    protected override void Refresh() => ShowOnly([m_GuanMen, m_KaiMen], Flags.ChuFangGuiZi ? 1 : 0);

    void OnClickMenProp()
    {
        SoundIfIdle(Ch4Sound.CupboardOpens);
        Flags.ChuFangGuiZi = true;
        CompleteStep(Ch4Step.OpenCupboard);
        Save();
        Perform(m_GuiZiKai, 5, Refresh);
    }
}
