namespace Game;

/// <summary>The box (DiaLogueView.svg) in which a line is typed out. It is pushed with the first line's row.</summary>
public sealed class DiaLogueView : Form
{
    const string None = "0";
    const string Hero = "BXY";
    const float SecondsBetweenTaps = 0.1f;

    /// <summary>The box, with all that is in it. It is hidden while a delayed line waits.</summary>
    public required Node m_ViewBg;

    /// <summary>The line, in two languages.</summary>
    public required Label m_DiaLogueText;

    /// <summary>The speaker's name plate, and the name on it.</summary>
    public required Node m_DiaLogueNameBg;
    public required Label m_DiaLogueNameText;

    /// <summary>Where the portraits go (data-size and data-fit): the hero's, and on the other side anyone else's.</summary>
    public required Picture m_DiaLogueIcon,
        m_DiaLogueIcon2;

    /// <summary>Completes the line, then moves on. It is as large as the screen.</summary>
    public required Button m_DiaLogueNextBtn;

    /// <summary>The mark that bobs to ask for a tap.</summary>
    public required Node m_NextImage;

    public Struct_DiaLogue m_DiaLogue = null!;

    float time;
    bool isPlayText;
    Routine? _delay;

    bool IsComplete => m_DiaLogueText.Typed >= m_DiaLogueText.Text.Length;

    protected override void OnCreate()
    {
        m_NextImage.MoveYTo(m_NextImage.Y - 10, 1).Eased(Ease.Linear).Loops(Tween.Forever, yoyo: true);
        m_DiaLogueNextBtn.OnTap(OnClickDiaLogueNextBtn);
    }

    protected override void OnOpen()
    {
        RefeshUI((Struct_DiaLogue)Params[0]);
        GameController.m_ClickReduceHp = false;
    }

    protected override void OnClose() => _delay?.Stop();

    protected override void OnFrame()
    {
        if (!isPlayText || IsComplete)
            return;
        time += Clock.Delta;
        if (time <= m_DiaLogue.diaLogueSpeed)
            return;
        time = 0;
        m_DiaLogueText.Typed++;
    }

    void RefeshUI(Struct_DiaLogue line)
    {
        m_DiaLogue = line;
        m_DiaLogueNameBg.Shown = line.diaLogueName != 0;
        m_DiaLogueNameText.Text = TableManager.Text((int)line.diaLogueName);
        ShowPortrait(line.diaLogueIconPath);
        m_DiaLogueText.Text = line.diaLogueText;
        (m_DiaLogueText.Typed, time, isPlayText) = (0, 0, false);

        _delay?.Stop();
        if (line.dealyTime == 0)
        {
            Speak();
            return;
        }
        m_ViewBg.Hide();
        _delay = this.OwnDelayCall(Speak, line.dealyTime);
    }

    void ShowPortrait(string address)
    {
        SpriteManager.Clear(m_DiaLogueIcon);
        SpriteManager.Clear(m_DiaLogueIcon2);
        if (address != None)
            SpriteManager.GetSprite(address, IsHero(address) ? m_DiaLogueIcon : m_DiaLogueIcon2, true);
    }

    /// <summary>The hero's portraits have his name second in their address, as in "portrait_BXY_afraid".</summary>
    static bool IsHero(string address)
    {
        var parts = address.AsSpan().Split('_');
        return parts.MoveNext() && parts.MoveNext() && address.AsSpan()[parts.Current].SequenceEqual(Hero);
    }

    void Speak()
    {
        if (m_DiaLogue.diaLogueAudioPath != None)
            AudioMgr.Instance.Play(m_DiaLogue.diaLogueAudioPath, 1);
        isPlayText = true;
        m_ViewBg.Show();
    }

    void OnClickDiaLogueNextBtn()
    {
        m_DiaLogueNextBtn.Enabled = false;
        this.OwnDelayCall(() => m_DiaLogueNextBtn.Enabled = true, SecondsBetweenTaps);
        if (!IsComplete)
        {
            m_DiaLogueText.Typed = m_DiaLogueText.Text.Length;
            return;
        }
        switch (m_DiaLogue.diaLogueEndType)
        {
            case Struct_DiaLogue.GoesOn:
                AudioMgr.Instance.StopSound();
                RefeshUI(TableManager.DiaLogue[(int)m_DiaLogue.diaLogueEnd]);
                break;
            case Struct_DiaLogue.ClosesAndActs:
                End();
                GameController.m_DiaLogueAction?.Invoke();
                break;
            case Struct_DiaLogue.Closes:
                End();
                break;
        }
    }

    void End()
    {
        Close();
        AudioMgr.Instance.StopSound();
        GameController.m_ClickReduceHp = true;
    }
}
