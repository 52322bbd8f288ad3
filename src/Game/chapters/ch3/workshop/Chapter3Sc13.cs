namespace Game;

/// <summary>The paste bowl: flour, boiling water and a long stir.</summary>
public sealed class Chapter3Sc13 : Chapter3Scene
{
    public required Chapter3Sc12 m_Sc12;
    public required Button m_BackBtn;

    /// <summary>Fixtures: the bowl empty, and with flour in it.</summary>
    public required PropController m_KongWanProp,
        m_MianFenWan;

    /// <summary>The flour in the bowl, and the paste.</summary>
    public required Node m_MianFen,
        m_MianHu;

    /// <summary>Pouring flour (1 s), pouring water (0.5 s) and stirring (10 s). All start hidden.</summary>
    public required Node m_MianFenAni,
        m_JiaShuiAni,
        m_JiaoBanAni;

    protected override void OnCreate()
    {
        Link(m_BackBtn, m_Sc12);
        OnUse(m_KongWanProp, OnClickKongWan);
        OnUse(m_MianFenWan, OnClickMianFenWan);
    }

    protected override void Refresh()
    {
        m_KongWanProp.Shown = !Flags.m_UseMianFen;
        m_MianFen.Shown = m_MianFenWan.Shown = Flags.m_UseMianFen && !Flags.m_UseReShui;
        m_MianHu.Shown = Flags.m_UseReShui;
    }

    void OnClickKongWan()
    {
        Flags.m_UseMianFen = true;
        Save();
        m_MianFenAni.Show();
        After(
            1,
            () =>
            {
                m_MianFenAni.Hide();
                Refresh();
            }
        );
    }

    void OnClickMianFenWan()
    {
        HandBack(Ch3Prop.HotWater);
        Perform(m_JiaShuiAni, 0.5f, () => Perform(m_JiaoBanAni, 10, TakePaste));
    }

    void TakePaste()
    {
        Flags.m_UseReShui = true;
        CompleteStep(Ch3Step.StirPaste);
        TakeAway(Ch3Prop.HotWater);
        Give(Ch3Prop.Paste, () => Say(Ch3Dialogue.PasteMade));
        Flags.ReturnLadle();
        Refresh();
    }
}
