namespace Game;

/// <summary>Granny Mi's door: at a second look she is paper, and her wind chime, made whole, lifts the fog.</summary>
public sealed class Chapter1Sc12 : Chapter1Scene
{
    const float FlashSeconds = 0.2f;
    const float BellRingsAt = 3.5f;
    const float HangingSeconds = 5.4f;

    public required Chapter1Sc11 m_Sc11;
    public required Button m_ToSc11Btn;

    /// <summary>The old woman (lao tai tai), and her likeness in paper (zhi ren).</summary>
    public required Node m_Laotaitai,
        m_Zhiren;

    /// <summary>A white flash (shan bai) over the whole scene. It starts hidden and takes no taps.</summary>
    public required Node m_ShanBai;

    /// <summary>The broom (sao ba): the pick-up of prop 121.</summary>
    public required Node m_SaoBa;

    /// <summary>The bell on the wind chime (feng ling) under the eave.</summary>
    public required Node m_FengLing;

    /// <summary>The chime, which opens its close-up, and the button that closes that.</summary>
    public required Button m_OpenFengLingViewBtn,
        m_BackBtn;

    /// <summary>The close-up. It starts hidden and holds the next three.</summary>
    public required Node m_FengLingView;

    /// <summary>The string (chuan) of four charms, with its hook empty.</summary>
    public required Node m_FengLingChuan;

    /// <summary>Inside that: fixture 123.</summary>
    public required PropController m_FengLingBtn;

    /// <summary>The bell is hung and rings at 3.5 s: 5.4 s, holding on the whole chime. Starts hidden.</summary>
    public required Node m_HangingBell;

    protected override void OnCreate()
    {
        Link(m_ToSc11Btn, m_Sc11);
        m_OpenFengLingViewBtn.OnTap(() => m_FengLingView.Shown = !Flags.FengLing);
        m_BackBtn.OnTap(m_FengLingView.Hide);
        m_BackBtn.OnTap(RefreshSc);
        m_FengLingBtn.Node.Need<Button>().OnTap(() => SoundIfIdle(Ch1Sound.CharmsClack));
        OnUse(m_FengLingBtn, OnClickFenglingchuanCallBack);
    }

    public override void OnOpen()
    {
        base.OnOpen();

        // After the refresh, so that she is flesh this once.
        Flags.KanFengLing = true;
        if (FirstTime(ref Flags.IsFirstYiZiJinjing))
            Say(Ch1Dialogue.AskTheWay);
    }

    protected override void RefreshSc()
    {
        var isPaper = Flags.IsFirstYiZiJinjing;
        m_Laotaitai.Shown = !isPaper;
        m_Zhiren.Shown = isPaper;
        m_SaoBa.Shown = !EverHeld(Ch1Prop.Broom);
        m_FengLing.Shown = Flags.FengLing;
        if (isPaper && FirstTime(ref Flags.IsLookZhiRenLaoTai))
            RevealThePaper();
    }

    void RevealThePaper()
    {
        m_ShanBai.Show();
        m_ShanBai
            .Sequence()
            .Append(m_ShanBai.FadeTo(0, FlashSeconds))
            .Append(m_ShanBai.FadeTo(1, FlashSeconds))
            .Append(m_ShanBai.FadeTo(0, FlashSeconds))
            .Then(m_ShanBai.Hide);
        Sound(Ch1Sound.Scare);
        Say(Ch1Dialogue.SheIsPaper);
    }

    void OnClickFenglingchuanCallBack()
    {
        CompleteStep(Ch1Step.HangBell);
        Flags.FengLing = true;
        Save();
        m_FengLingChuan.Hide();
        m_HangingBell.Show();
        After(BellRingsAt, () => SoundIfIdle(Ch1Sound.BellRings));
        BlockFor(HangingSeconds, m_FengLing.Show);
    }
}
