namespace Game;

/// <summary>The clay stove: pot, incense ash and beetle make Granny Mi's medicine. It is also the compass's fire.</summary>
public sealed class Chapter4Sc14 : Chapter4Scene
{
    public required Chapter4Sc3 m_Sc3;
    public required Chapter4Sc6 m_Sc6;
    public required Button m_Back;

    /// <summary>The stove's (huo lu) belly: fixture 553. Nothing may cover it.</summary>
    public required PropController m_HuoLuProp;

    /// <summary>The pot, waiting for the ash (hui) and then the beetle (chong): fixtures 554 and 555.</summary>
    public required PropController m_HuiProp,
        m_ChongProp;

    /// <summary>The pot (hu) on the stove, and the dregs left once it has been poured.</summary>
    public required Node m_Hu,
        m_ChongShui;

    /// <summary>The emptied bowl (wan), inside fixture 555.</summary>
    public required Node m_Wan;

    /// <summary>The pot pouring into the bowl, 3.333 s. Hidden at first.</summary>
    public required Node m_PourAni;

    /// <summary>The prescription (yao fang), and the way out of its close-up.</summary>
    public required Button m_YaoFangBtn,
        m_YaoFangBack;

    /// <summary>Its close-up, and the text panel above that. Both block, and are hidden at first.</summary>
    public required Node m_YaoFangView,
        m_DescribeView;

    public required Label m_DescribeText;

    /// <summary>Open and close the text panel (xiang qing: details).</summary>
    public required Button m_XiangQingBtn,
        m_CloseXiangQing;

    protected override void OnCreate()
    {
        Link(m_Back, m_Sc6);
        m_YaoFangBtn.OnTap(m_YaoFangView.Show);
        m_YaoFangBack.OnTap(PutPrescriptionDown);
        m_DescribeText.Text = SystemText(Ch4Text.Prescription);
        LinkCloseUp(m_XiangQingBtn, m_DescribeView, m_CloseXiangQing);
        OnUse(m_HuoLuProp, OnClickHuoLu);
        OnUse(m_HuiProp, OnClickHuiYaoLu);
        OnUse(m_ChongProp, OnClickChongProp);
        Chapter4Sc3.ReadAt(m_HuoLuProp.m_Btn, m_Sc3.RotHuo);
    }

    protected override void Refresh()
    {
        m_Hu.Shown = Flags.UseYaoLu;
        if (Flags.UseYaoLu)
            Music(Ch4Sound.PotSimmering);
        m_ChongShui.Shown = Flags.UseChongZi;
        m_HuiProp.Shown = Flags.UseYaoLu && !Flags.UseXiangHui;
        m_ChongProp.Shown = Flags.UseXiangHui && !Flags.UseChongZi;
    }

    void PutPrescriptionDown()
    {
        m_YaoFangView.Hide();
        if (FirstTime(ref Flags.IsFirstClickYaoFang))
            Say(Ch4Dialogue.Prescription);
    }

    void OnClickHuoLu() => Mark(ref Flags.UseYaoLu, Ch4Step.PotOnStove);

    void OnClickHuiYaoLu()
    {
        Sound(Ch4Sound.IntoThePot);
        Mark(ref Flags.UseXiangHui);
        if (Flags.UseChongZi)
            Pour();
    }

    void OnClickChongProp()
    {
        Sound(Ch4Sound.IntoThePot);
        // Kept until the medicine is his, so that a game left meanwhile can do this again.
        HandBack(Ch4Prop.Beetle);
        Refresh();
        if (Flags.UseXiangHui)
            Pour();
    }

    void Pour()
    {
        m_Hu.Hide();
        SoundIfIdle(Ch4Sound.PotPours);
        Perform(m_PourAni, 3.333f, TakeMedicine);
    }

    void TakeMedicine()
    {
        Flags.UseChongZi = true;
        m_Wan.Hide();
        Give(Ch4Prop.Medicine);
        TakeAway(Ch4Prop.Beetle);
        Refresh();
    }
}
