namespace Game;

/// <summary>The hillside: the opening titles, then the funeral procession, until a crow stops it.</summary>
public sealed class Chapter0Sc1 : Chapter0Scene
{
    const float SideViewAt = 10;
    const float BearersLeaveAt = 20;
    const float OpeningSeconds = 26;
    const float MarchSeconds = 15;

    // Moments in the clips, in seconds.
    const float MournerThrowsAt = 0.6f;
    const float BearersThrowAt = 5.3f;
    const float MoneyFallenAt = 1.6f;

    static readonly Vector2 HeadOfProcession = new(192.6f, -348.9f);

    public required Chapter0Sc2 m_Sc2;

    /// <summary>The opening, shown for 26 s: 10 s of shots with their words, then words over the side view.</summary>
    public required Node m_StartText;

    /// <summary>The side view (ce mian: side; tai guan: bearing the coffin), shown from 10 s to 26 s. Starts hidden.</summary>
    public required Node m_CeMianTaiGuan;

    /// <summary>
    /// Its layers, far to near, each sliding left from where the layout puts it: the first towards x -540 in
    /// 20 s (it stops halfway), the next three to -540 in 10 s, and the last to -1620 every 8 s, so it must tile.
    /// </summary>
    public required Node m_Tra1,
        m_Tra2,
        m_Tra3,
        m_Tra4,
        m_Tra5;

    /// <summary>The bearers in it (ren: people): a 6 s loop that throws money at 5.3 s. They leave to x 540.</summary>
    public required Puppet m_CeMianTaiGuanRen;

    /// <summary>The paper money (qian bi) of the side view and of the front view: hidden, with a clip "Act" of 1.6 s and 1 s.</summary>
    public required Puppet m_CeMianTaiGuanQianBi,
        m_QianBi;

    /// <summary>
    /// The mourner who scatters money (sa qian ren): first a 2 s walking loop that throws at 0.6 s, then "idle".
    /// In 15 s he shrinks to scale 0.35 and moves to (192.6, -348.9), y up.
    /// </summary>
    public required Puppet m_SaQianRen;

    /// <summary>The procession from the front: first a walking loop, then "idle".</summary>
    public required Puppet m_PeopleAni;

    /// <summary>The crow (niao: bird), which lands when shown. Starts hidden.</summary>
    public required Node m_Niao;

    /// <summary>The words of the chant, shown for the first 8 s of the march. Starts hidden.</summary>
    public required Node m_LogAni;

    bool _mournerHasMoney = true;
    bool _bearersHaveMoney = true;
    bool _halted;

    /// <summary>The grave hands over to the lowering at once, so that is what is seen next.</summary>
    protected override void OnCreate() => Node.CutsTo(m_Sc2.m_Sc4);

    protected override void OnArrive()
    {
        m_StartText.Hide();
        m_SaQianRen.Hide();
        m_PeopleAni.Hide();
        m_QianBi.Hide();
        ShowText();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        ThrowMoneyInFront();
        ThrowMoneyAtTheSide();
    }

    void ShowText()
    {
        GameController.SetUIActive(false);
        Blocked = true;
        if (!FirstTime(ref Flags.IsPlayText))
        {
            EndOpening();
            return;
        }
        m_StartText.Show();
        After(SideViewAt, PanAlongTheHill);
        After(BearersLeaveAt, LetBearersPass);
        After(
            OpeningSeconds,
            () =>
            {
                Music(Ch0Sound.Music);
                EndOpening();
            }
        );
    }

    void PanAlongTheHill()
    {
        m_CeMianTaiGuan.Show();
        m_Tra1.MoveXTo(-540, 20).Eased(Ease.Linear);
        foreach (var layer in (Node[])[m_Tra2, m_Tra3, m_Tra4])
            layer.MoveXTo(-540, 10).Eased(Ease.Linear);
        m_Tra5.MoveXTo(-1620, 8).Eased(Ease.Linear).Loops(Tween.Forever);
        Sound(Ch0Sound.Hillside);
    }

    void LetBearersPass()
    {
        foreach (var layer in (Node[])[m_Tra1, m_Tra2, m_Tra3, m_Tra4, m_Tra5])
            layer.StopTweens();
        m_CeMianTaiGuanRen.Node.MoveXTo(540, OpeningSeconds - BearersLeaveAt).Eased(Ease.Linear);
    }

    void EndOpening()
    {
        m_StartText.Hide();
        m_CeMianTaiGuan.Hide();
        Blocked = false;
        Say(Ch0Dialogue.BeforeDawn, PeopleAni);
        GameController.SetUIActive(true);
    }

    void PeopleAni()
    {
        Blocked = true;
        m_LogAni.Show();
        After(VoiceOverSeconds, m_LogAni.Hide);
        Sound(Ch0Sound.ChantRoadMoney);
        Sound(Ch0Sound.Procession);
        m_PeopleAni.Show();
        m_SaQianRen.Show();
        Node.Sequence()
            .Append(m_SaQianRen.Node.ScaleTo(0.35f, MarchSeconds))
            .Join(m_SaQianRen.Node.MoveTo(HeadOfProcession, MarchSeconds))
            .Then(HaltForTheCrow);
    }

    void HaltForTheCrow()
    {
        _halted = true;
        m_SaQianRen.Play("idle", loop: true);
        m_PeopleAni.Play("idle", loop: true);
        Sound(Ch0Sound.Crow);
        m_Niao.Show();
        Blocked = false;
        Say(
            Ch0Dialogue.CrowOnTheRoad,
            () =>
                Close(() =>
                {
                    Flags.IsTaiGuan = true;
                    m_Sc2.OnOpen();
                })
        );
    }

    /// <summary>One handful in each cycle of the mourner's walk.</summary>
    void ThrowMoneyInFront()
    {
        if (m_SaQianRen.Time > MoneyFallenAt)
        {
            m_QianBi.Hide();
            _mournerHasMoney = true;
        }
        else if (m_SaQianRen.Time > MournerThrowsAt && _mournerHasMoney && !_halted)
        {
            _mournerHasMoney = false;
            Scatter(m_QianBi);
        }
    }

    void ThrowMoneyAtTheSide()
    {
        if (m_CeMianTaiGuanRen.Time >= BearersThrowAt && _bearersHaveMoney)
        {
            _bearersHaveMoney = false;
            Scatter(m_CeMianTaiGuanQianBi);
        }
        if (m_CeMianTaiGuanQianBi.Time > MoneyFallenAt)
        {
            m_CeMianTaiGuanQianBi.Hide();
            _bearersHaveMoney = true;
        }
    }

    static void Scatter(Puppet money)
    {
        money.Show();
        money.Play("Act");
    }
}
