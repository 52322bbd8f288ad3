namespace Game;

/// <summary>The dry rockery: with its wheel back the water runs and brings out four signs. The pool is the compass's water.</summary>
public sealed class Chapter4Sc7 : Chapter4Scene
{
    public required Chapter4Sc3 m_Sc3;
    public required Chapter4Sc4 m_Sc4;
    public required Button m_ToSc4Btn;

    /// <summary>The pipe's bare stem (shui long tou: faucet): fixture 557.</summary>
    public required PropController m_ShuiLongTou;

    /// <summary>Covers that fixture once the wheel is on.</summary>
    public required Node m_ShuiFaMask;

    /// <summary>The valve (shui fa), above the cover. Its parent is the wheel's picture, and is what shows and hides.</summary>
    public required Button m_ShuiFa;

    /// <summary>The pool (shui chi).</summary>
    public required Button m_ShuiChi;

    /// <summary>The waterfall (pu bu) creeping down, 6 s. Hidden at first.</summary>
    public required Node m_PuBu;

    /// <summary>Afterwards: the waterfall running, and the wet rock with its signs.</summary>
    public required Node m_PuBuIdle,
        m_Shui;

    protected override void OnCreate()
    {
        Link(m_ToSc4Btn, m_Sc4);
        OnUse(m_ShuiLongTou, OnClickShuiLongTou);
        m_ShuiFa.OnTap(OnClickShuiFa);
        Chapter4Sc3.ReadAt(m_ShuiChi, m_Sc3.RotShui);
    }

    protected override void Refresh()
    {
        var running = Flags.UseShuiLongTou;
        if (running)
            Music(Ch4Sound.RockeryRunning);
        ShowWhile(running, m_PuBuIdle, m_Shui);
        ShowWhile(Flags.UseShuiFa, m_ShuiFaMask, m_ShuiFa.Node.Parent!);
        m_ShuiLongTou.Shown = !running;
    }

    void OnClickShuiLongTou() => Mark(ref Flags.UseShuiFa);

    void OnClickShuiFa()
    {
        if (Flags.UseShuiLongTou)
            return;
        Sound(Ch4Sound.RockeryStarts);
        Flags.UseShuiLongTou = true;
        CompleteStep(Ch4Step.RunWater);
        Save();
        Perform(m_PuBu, 6, Refresh);
    }
}
