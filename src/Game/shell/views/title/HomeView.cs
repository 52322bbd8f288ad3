namespace Game;

/// <summary>
/// The title (HomeView.svg). Its four panels, all hidden in the layout, follow one another over a black
/// ground: the logo, the notice, the intro and the title itself.
/// </summary>
public sealed partial class HomeView : Form
{
    const float FadeSeconds = 2;
    const float IntroSeconds = 26;

    /// <summary>The logo's panel, and the logo in it, which fades in and out.</summary>
    public required Node m_LogoView,
        m_Logo;

    /// <summary>The notice's panel, and its picture and its words, which fade in and out.</summary>
    public required Node m_EjBg,
        m_Ej,
        m_EjText;

    /// <summary>The intro. Its first clip, of 26 s, starts when it is shown.</summary>
    public required Node m_Intro;

    /// <summary>Skips the intro, and lies inside it.</summary>
    public required Button m_SkipBtn;

    /// <summary>The title itself. All the fields below lie inside it.</summary>
    public required Node m_HomeView;

    /// <summary>Start, settings, clear data, and the age notice.</summary>
    public required Button m_StartBtn,
        m_SetViewBtn,
        m_ClearDataBtn,
        m_Tips16;

    /// <summary>A token of a finished game, hidden until there has been one.</summary>
    public required Button m_PassBtn;

    /// <summary>The activity banner, hidden; and on it the place for its picture (data-size and data-fit).</summary>
    public required Button m_TaptapBg;
    public required Picture tempImage;

    /// <summary>The privacy (yinsi) panel, which covers the title (data-block) until the player agrees.</summary>
    public required Node m_YinSiObj;

    /// <summary>On that panel: agree, quit, and the links to the privacy policy and the user agreement.</summary>
    public required Button m_OkBtn,
        m_CanBtn,
        m_YinSi,
        m_User;

    /// <summary>For debugging: the hidden panel that jumps to a chapter.</summary>
    public required Node m_GMView;

    /// <summary>The hidden button that opens that panel, and the one on it that closes it.</summary>
    public required Button m_GMBtn,
        m_GMCloseBtn;
    public required Button m_ToChapter0,
        m_ToChapter1,
        m_ToChapter2,
        m_ToChapter3,
        m_ToChapter4,
        m_ToChapter5;

    /// <summary>The logo, the notice and the intro have been started in this process.</summary>
    bool IsFirstOpen;

    /// <summary>The player has agreed, in this process.</summary>
    bool FristOpen;

    static bool IsShowGM => TheGame.Settings.Debug;

    /// <summary>Starts the game, even in a chapter that is locked.</summary>
    public void OnClickStartButton()
    {
        AudioMgr.Instance.PauseBgm();
        MainFormLayer.Instance.PushForm(GameConfig.GUI_MAINVIEW, closeAll: true);
    }

    /// <summary>Starts the game, or shows the chapter's lock.</summary>
    public void OnClickTest()
    {
        if (DataManager.playerData.m_LockChapter >= DataManager.playerData.Chapter)
            OnClickStartButton();
        else
            MainFormLayer.Instance.PushForm(GameConfig.GUI_LockStepView, closeAll: true);
    }

    protected override void OnCreate()
    {
        m_SkipBtn.OnTap(EndIntro);
        m_StartBtn.OnTap(OnClickTest);
        m_SetViewBtn.OnTap(OnClickSetBtn);
        m_ClearDataBtn.OnTap(OnClickClearDataBtn);
        m_Tips16.OnTap(WebPages.OpenAgeNotice);
        m_PassBtn.OnTap(OnClickPassBtn);

        m_OkBtn.OnTap(Agree);
        m_CanBtn.OnTap(Device.Quit);
        m_YinSi.OnTap(WebPages.OpenPrivacyPolicy);
        m_User.OnTap(WebPages.OpenUserAgreement);

        m_GMBtn.OnTap(m_GMView.Show);
        m_GMCloseBtn.OnTap(m_GMView.Hide);
        Button[] jumps = [m_ToChapter0, m_ToChapter1, m_ToChapter2, m_ToChapter3, m_ToChapter4, m_ToChapter5];
        foreach (var (chapter, jump) in jumps.Index())
            jump.OnTap(() => OnClickChapter(chapter));
    }

    protected override void OnOpen()
    {
        m_GMBtn.Shown = IsShowGM;
        m_PassBtn.Shown = Preferences.Has(PreferenceKeys.PassTime);
        m_YinSiObj.Shown = !FristOpen;
        if (IsFirstOpen)
            return;
        IsFirstOpen = true;
        Present(m_LogoView, [m_Logo], then: () => Present(m_EjBg, [m_Ej, m_EjText], then: PlayIntro));
    }

    static void OnClickSetBtn() => MainFormLayer.Instance.PushForm(GameConfig.GUI_SETVIEW);

    static void OnClickClearDataBtn() => MainFormLayer.Instance.PushForm(GameConfig.GUI_DestroyView);

    static void OnClickPassBtn() => TipsFormLayer.Instance.Show(Preferences.Get(PreferenceKeys.PassTime));

    /// <summary>Shows a panel for as long as its parts take to fade in and out again.</summary>
    static void Present(Node panel, Node[] parts, Action then)
    {
        panel.Show();
        foreach (var part in parts)
        {
            part.Alpha = 0;
            part.Sequence().Append(part.FadeTo(1, FadeSeconds)).Append(part.FadeTo(0, FadeSeconds));
        }
        panel.Sequence().Pause(2 * FadeSeconds).Then(panel.Hide).Then(then);
    }

    void PlayIntro()
    {
        AudioMgr.Instance.SetBgm("chapter_RuChang");
        m_Intro.Show();
        Utils.DelayCall(EndIntro, IntroSeconds);
    }

    /// <summary>Also runs when a skipped intro would have ended, by when the game may have its own music.</summary>
    void EndIntro()
    {
        if (IsClose)
            return;
        m_HomeView.Show();
        AudioMgr.Instance.SetBgm("chapter_RuChang-loop");
        m_Intro.Hide();
    }

    void Agree()
    {
        FristOpen = true;
        m_YinSiObj.Hide();
    }

    void OnClickChapter(int id)
    {
        DestroyLocView.StartAfresh(id);
        m_GMView.Hide();
        MainFormLayer.Instance.PushForm(GameConfig.GUI_MAINVIEW, closeAll: true);
    }
}
