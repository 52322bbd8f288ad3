namespace Game;

/// <summary>The shop front: sweeping the ash uncovers a notice, and a door whose bolt a thin stick can work.</summary>
public sealed class Chapter1Sc13 : Chapter1Scene
{
    const float SweepSeconds = 3.5f;
    const float BoltSeconds = 2.9f;
    const float DoorSeconds = 0.5f;

    public required Chapter1Sc11 m_Sc11;
    public required Chapter1Sc16 m_Sc16;
    public required Button m_ToSc11Btn;

    /// <summary>The drift of ash (zang: dirt): fixture 124.</summary>
    public required PropController m_Zang1;

    /// <summary>The broom at work, for 3.5 s, on a drift of its own. Starts hidden.</summary>
    public required Node m_Sweeping;

    /// <summary>The door before it is swept. It must not cover the ash.</summary>
    public required Button m_DoorTips;

    /// <summary>The notice (gao shi) on the wall, and the button that closes its close-up.</summary>
    public required Button m_OpenGaoShiView,
        m_CloseGaoShiView;

    /// <summary>That close-up, and a text panel over it. Both start hidden.</summary>
    public required Node m_GaoShiView,
        m_DescribeView;

    /// <summary>Open and close the text panel.</summary>
    public required Button m_OpenViewBtn,
        m_CloseViewBtn;

    public required Label m_DescribeText;

    /// <summary>The swept door (men), and the button that closes its close-up.</summary>
    public required Button m_OpenMenView,
        m_CloseMen;

    /// <summary>That close-up. It starts hidden and holds the next two.</summary>
    public required Node m_MenView;

    /// <summary>The bolt: fixture 125.</summary>
    public required PropController m_DoorProp;

    /// <summary>Hidden at first, and covering the bolt. Its first clip works it for 2.9 s; "open" parts the doors in 0.5 s.</summary>
    public required Puppet m_Unbolting;

    protected override void OnCreate()
    {
        Link(m_ToSc11Btn, m_Sc11);
        LinkCloseUp(m_OpenGaoShiView, m_GaoShiView, m_CloseGaoShiView);
        m_CloseGaoShiView.OnTap(m_DescribeView.Hide);
        m_OpenViewBtn.OnTap(OnClickOpenBtn);
        m_CloseViewBtn.OnTap(m_DescribeView.Hide);
        LinkCloseUp(m_OpenMenView, m_MenView, m_CloseMen);
        m_DoorTips.OnTap(TryTheDoor);
        m_DoorProp.Node.Need<Button>().OnTap(() => Sound(Ch1Sound.DoorRattles));
        OnUse(m_DoorProp, DoorAni);
        OnUse(m_Zang1, UseSaoBa);
    }

    protected override void RefreshSc()
    {
        m_DoorTips.Shown = m_Zang1.Shown = !Flags.SaoBa;
        m_OpenGaoShiView.Shown = Flags.SaoBa;
        m_OpenMenView.Shown = Flags.SaoBa && !Flags.ZhuQian;
    }

    void OnClickOpenBtn()
    {
        m_DescribeView.Show();
        m_DescribeText.Text = SystemText(Ch1Text.Notice);
    }

    static void TryTheDoor()
    {
        Sound(Ch1Sound.DoorRattles);
        Toast("里面好像没人");
    }

    void UseSaoBa()
    {
        Sound(Ch1Sound.Sweeping);
        CompleteStep(Ch1Step.SweepAsh);
        Flags.SaoBa = true;
        Save();
        m_Zang1.Hide();
        Perform(m_Sweeping, SweepSeconds, RefreshSc);
    }

    /// <summary>The stick stays in the bar until the door is open, so a game quit meanwhile can try again.</summary>
    void DoorAni()
    {
        Sound(Ch1Sound.BoltSlides);
        m_Unbolting.Show();
        HandBack(Ch1Prop.FortuneStick);
        BlockFor(
            BoltSeconds,
            () =>
            {
                m_Unbolting.Play("open");
                BlockFor(DoorSeconds, () => Close(EnterShop));
            }
        );
    }

    void EnterShop()
    {
        Flags.ZhuQian = true;
        TakeAway(Ch1Prop.FortuneStick);
        Sound(Ch1Sound.DoorOpens);
        m_Sc16.OnOpen();
    }
}
