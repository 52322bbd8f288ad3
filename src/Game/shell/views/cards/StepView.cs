namespace Game;

/// <summary>
/// The hints (StepView.svg): a sealed page for each step of the chapter that is not done yet. More of its
/// fields are in <see cref="SealedCard"/>.
/// </summary>
public sealed class StepView : SealedCard
{
    /// <summary>The hint, in two languages.</summary>
    public required Label m_TipsText;

    /// <summary>Where the hint's square picture goes (data-size and data-fit).</summary>
    public required Picture m_StepIcon;

    /// <summary>What stands in the picture's place while the page is sealed.</summary>
    public required Node m_StepIconBg;

    /// <summary>Tears the seal.</summary>
    public required Button m_AdTipsBtn;

    /// <summary>The page before, and the page after.</summary>
    public required Button m_LeftBtn,
        m_RightBtn;

    public Struct_StepTips m_Step = null!;

    protected override Button SealButton => m_AdTipsBtn;

    static List<int> Revealed => GameController.m_StepList;
    static List<int> Done => DataManager.playerData.LockStepList;

    static int FirstStep =>
        DataManager.playerData.Chapter switch
        {
            0 => 1,
            1 => 400,
            2 => 600,
            3 => 800,
            4 => 1000,
            5 => 1200,
            _ => 0,
        };

    int Page => (int)m_Step.id;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_CloseBtn.OnTap(Close);
        m_LeftBtn.OnTap(TurnBack);
        m_RightBtn.OnTap(TurnOn);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        GameController.m_GameStart = GameController.m_ClickReduceHp = false;
        Revealed.RemoveAll(Done.Contains);
        m_LeftBtn.Hide();
        Refresh(Revealed is [var first, ..] ? first : FirstStep);
    }

    protected override void OnClose()
    {
        base.OnClose();
        GameController.m_GameStart = GameController.m_ClickReduceHp = true;
        if (!Tutorial.IsRunning)
            return;
        if (!Tutorial.Progress.IsCloseTipsView)
        {
            Tutorial.Progress.IsCloseTipsView = true;
            DataController.SetPlayerData();
        }
        Tutorial.Fire(Tutorial.RefreshTable);
    }

    protected override void Reveal()
    {
        Revealed.Add(Page);
        Tutorial.Progress.IsAdTipsView |= Tutorial.IsRunning;
        ShowPage(isRevealed: true);
        TearSeal(() => OfferPageAfter(Page));
    }

    /// <summary>Shows the first step from this one on that is not done; past the chapter's last, that last one.</summary>
    void Refresh(int step)
    {
        while (Done.Contains(step))
            step++;
        m_Step = TableManager.StepTips.GetValueOrDefault(step) ?? TableManager.StepTips[step - 1];
        var isRevealed = Revealed.Contains(Page);
        ShowSeal(!isRevealed);
        ShowPage(isRevealed);
        OfferPageAfter(step);
    }

    void ShowPage(bool isRevealed)
    {
        m_TipsText.Text = TableManager.WithLineBreaks(m_Step.processText);
        m_TipsText.Shown = isRevealed;
        m_StepIconBg.Shown = !isRevealed;
        if (isRevealed && m_Step.processPath != "")
            SpriteManager.GetSprite(m_Step.processPath, m_StepIcon, true);
        else
            SpriteManager.Clear(m_StepIcon);
        ShowGuides(Tutorial.Progress.IsAdTipsView, Tutorial.Progress.IsCloseTipsView);
    }

    void OfferPageAfter(int step) =>
        m_RightBtn.Shown = Revealed.Contains(step) && TableManager.StepTips.ContainsKey(step + 1);

    void TurnOn()
    {
        m_LeftBtn.Show();
        Refresh(Page + 1);
    }

    void TurnBack()
    {
        if (Revealed.Where(step => step < Page).Order().ToList() is not [.., var nearest])
            return;
        m_LeftBtn.Shown = nearest != Revealed[0];
        Refresh(nearest);
    }
}
