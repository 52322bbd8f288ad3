namespace Game;

// Mixing the red and the black. Whichever is ready second fills the palette.
public sealed partial class Chapter3Sc18
{
    /// <summary>Fixtures: the bowl empty, and with cinnabar in it.</summary>
    public required PropController m_KongWan,
        m_ZhuShaWan;

    /// <summary>In the bowl: the powder, and over it the red liquid.</summary>
    public required Node m_ZhuSha,
        m_ZhuShaShui;

    /// <summary>Fixtures: the ink stone dry, and wet.</summary>
    public required PropController m_YanTai,
        m_ShuiYanTai;

    /// <summary>On the stone: the water, over it the ink, and the ink stick laid down.</summary>
    public required Node m_YanTaiShui,
        m_MoShui,
        m_Mo;

    /// <summary>The empty palette.</summary>
    public required Node m_YanLiaoBan;

    /// <summary>Pouring water on the stone (3 s), and grinding (3.167 s). Both start hidden.</summary>
    public required Node m_PourAni,
        m_GrindAni;

    void WireColours()
    {
        OnUse(m_KongWan, () => Mark(ref Flags.m_UseZhuSha, Ch3Step.BowlCinnabar));
        OnUse(m_ZhuShaWan, WetCinnabar);
        OnUse(m_YanTai, WetInkStone);
        OnUse(m_ShuiYanTai, GrindInk);
    }

    void RefreshColours()
    {
        m_KongWan.Shown = !Flags.m_UseZhuSha;
        m_ZhuShaWan.Shown = Flags.m_UseZhuSha && !Flags.m_UseZhuShaShui;
        m_ZhuSha.Shown = Flags.m_UseZhuSha;
        m_ZhuShaShui.Shown = Flags.m_UseZhuShaShui;

        m_YanTai.Shown = !Flags.m_UseMoShui;
        m_ShuiYanTai.Shown = Flags.m_UseMoShui && !Flags.m_UseMoKuai;
        m_YanTaiShui.Shown = Flags.m_UseMoShui;
        m_MoShui.Shown = m_Mo.Shown = Flags.m_UseMoKuai;

        m_YanLiaoBan.Shown = !EverHeld(Ch3Prop.Palette);
    }

    void WetCinnabar()
    {
        Sound(Ch3Sound.WaterPoured);
        Mark(ref Flags.m_UseZhuShaShui, Ch3Step.WetCinnabar);
        Flags.ReturnLadle();
        FillPalette();
    }

    void WetInkStone()
    {
        // The step is saved with the water: after a quit in mid-pour nothing else could complete it.
        Flags.m_UseMoShui = true;
        CompleteStep(Ch3Step.WetInkStone);
        HandBack(Ch3Prop.ColdWater);
        Sound(Ch3Sound.WaterPoured);
        Perform(
            m_PourAni,
            3,
            () =>
            {
                TakeAway(Ch3Prop.ColdWater);
                Flags.ReturnLadle();
                Refresh();
            }
        );
    }

    void GrindInk()
    {
        Sound(Ch3Sound.InkGround);
        Perform(
            m_GrindAni,
            3.167f,
            () =>
            {
                Mark(ref Flags.m_UseMoKuai, Ch3Step.GrindInk);
                FillPalette();
            }
        );
    }

    void FillPalette()
    {
        if (!Flags.m_UseZhuShaShui || !Flags.m_UseMoKuai)
            return;
        Give(Ch3Prop.Palette);
        Refresh();
    }
}
