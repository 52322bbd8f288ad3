namespace Game;

/// <summary>
/// The HUD (MainView.svg); opening it loads the current chapter. From the bottom up it holds the chapter,
/// the bar and the buttons, the blocker, and the punishment.
/// </summary>
public sealed partial class MainView : Form
{
    const string LoadingVideoText = "正在加载视频......";

    /// <summary>Where the chapter goes: an empty group named "Bg", beneath all else.</summary>
    public required Node m_ChapterContent;

    /// <summary>The bar's window (data-scroll, data-crop).</summary>
    public required Node m_ScrollView;

    /// <summary>The window's first child: an empty row (data-row) that starts at its left edge and gets the items.</summary>
    public required Node m_PropContent;

    /// <summary>What lies behind the items and slides with them: its origin is kept on the row's.</summary>
    public required Node m_ContentBg;

    /// <summary>The hidden tag that comes up for the selected prop.</summary>
    public required Node m_OpenPropViewBtn;

    /// <summary>On that tag: the prop's name, and the button that opens its card.</summary>
    public required Label m_OpenPropName;
    public required Button m_OpenPropBtn;

    /// <summary>The hints and the settings.</summary>
    public required Button m_StepTipsBtn,
        m_SettingBtn;

    /// <summary>The tutorial's guide on the hint button: a hidden pointing hand.</summary>
    public required Node m_GuideStepImage;

    /// <summary>The hearts. The third is lost first; the first takes the whole rack with it.</summary>
    public required Node m_Hp1,
        m_Hp2,
        m_Hp3;

    /// <summary>
    /// What a cut-scene hides: groups round the bar, the buttons and the hearts. They must be groups, since
    /// the hearts, the hint button and the tag are also shown and hidden singly.
    /// </summary>
    public required List<Node> m_UIObjList;

    /// <summary>The blocker: hidden, unseen, as large as the screen (data-block), above the chapter and the buttons.</summary>
    public required Node m_BtnMask;

    /// <summary>For debugging, and hidden otherwise: a prop's id (data-input), and the button that grants it.</summary>
    public required InputField m_GetId;
    public required Button m_GetBtn;

    /// <summary>A hidden line that spells out "now loading video". There are no videos, so nothing shows it.</summary>
    public required Label m_AdShowText;

    /// <summary>Rebuilds the bar from the record.</summary>
    public void InitProp()
    {
        GameController.Select(null);
        GameController.MyPropItemList.Clear();
        m_ContentBg.Show();
        foreach (var item in m_PropContent.Children.ToArray())
            item.Destroy();
        foreach (var id in DataManager.playerData.GetPropList)
            if (TableManager.Prop.TryGetValue(id, out var prop))
                GameController.CreateMainViewGetProp(prop);
            else
                Log.Error($"The save holds a prop {id}, but there is no such prop.");
        GameController.StockSpareItems();
    }

    /// <summary>Undoes whatever the last chapter left switched, as it may have been left in mid-animation.</summary>
    public void ResetForChapter()
    {
        CallOffPunishment();
        m_BtnMask.Hide();
        m_StepTipsBtn.Show();
        // The chapters in which hearts can be lost show them themselves.
        ShowHearts(0);
        GameController.SetUIActive(true);
        GameController.m_ClickReduceHp = true;
        GameController.m_CloseGetViewCallBack = null;
    }

    public void ShowHearts(int count) =>
        (m_Hp1.Shown, m_Hp2.Shown, m_Hp3.Shown) = (count > 0, count > 1, count > 2);

    public void OnClickStepTipsViewBtn()
    {
        if (DataManager.playerData is { Chapter: 0, Step: 5 } record)
            record.Step = 6;
        MainFormLayer.Instance.PushForm(GameConfig.GUI_STEPTIPSVIEW);
    }

    public void OnClickGetBtn()
    {
        if (
            int.TryParse(m_GetId.Text, out var id)
            && id != 0
            && TableManager.Prop.TryGetValue(id, out var prop)
        )
            GameController.GetProp(prop, true);
        else
            Log.Info($"There is no prop '{m_GetId.Text}'.");
    }

    public void RefreshAdShowText() => AppGame.Instance.Run(SpellOutLoadingVideo());

    protected override void OnCreate()
    {
        m_ChapterContent.Rect = Screen.Canvas;
        StepContorller.m_ChapterContent = m_ChapterContent;
        GameController.m_GetPropContent = m_PropContent;
        GameController.m_OpenPropViewBtn = m_OpenPropViewBtn;
        GameController.m_StepTipsBtn = m_StepTipsBtn;
        GameController.m_MainView = this;
        GameController.m_BtnMask = m_BtnMask;

        m_StepTipsBtn.OnTap(OnClickStepTipsViewBtn);
        m_SettingBtn.OnTap(() => MainFormLayer.Instance.PushForm(GameConfig.GUI_SETVIEW, false, this));
        m_GetBtn.OnTap(OnClickGetBtn);
        m_GetBtn.Shown = m_GetId.Shown = TheGame.Settings.Debug;
        m_GuideStepImage.Add<GuideRipple>();
        Repeat(RefreshAllHp, 0, CountingSeconds);
        RefreshAdShowText();
    }

    protected override void OnOpen() => StepContorller.Step(InitProp);

    protected override void OnClose()
    {
        m_GuideStepImage.Hide();
        CallOffPunishment();
    }

    protected override void OnFrame()
    {
        m_ContentBg.CanvasPosition = m_PropContent.CanvasPosition;
        m_GuideStepImage.Shown = Tutorial.IsRunning && Tutorial.PointsAtHints;
        CountTap();
    }

    IEnumerable<Wait> SpellOutLoadingVideo()
    {
        m_AdShowText.Text = LoadingVideoText;
        for (var typed = 1; ; typed = typed % (LoadingVideoText.Length - 1) + 1)
        {
            m_AdShowText.Typed = typed;
            yield return Wait.Seconds(0.2f);
        }
    }
}
