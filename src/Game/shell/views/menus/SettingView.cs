namespace Game;

/// <summary>The settings (SettingView.svg). Pushed with any parameter, they also offer the way back to the title.</summary>
public sealed class SettingView : Form
{
    /// <summary>The panel with all that is on it. It grows from its origin.</summary>
    public required Node m_Bg;

    /// <summary>Close the settings; and go back to the title.</summary>
    public required Button m_CloseBtn,
        m_BackBtn;

    /// <summary>The volumes of the effects and of the music (data-slider).</summary>
    public required Slider m_SoundSlider,
        m_BgmSlider;

    /// <summary>The filled part of each slider's track (data-fill).</summary>
    public required Picture m_BackSound,
        m_BackBgm;

    /// <summary>Mute the effects, and the music.</summary>
    public required Button m_SoundBtn,
        m_MusicBtn;

    /// <summary>The marks on those buttons that show while muted.</summary>
    public required Node m_SoundBtnImage,
        m_MusicBtnImage;

    /// <summary>Links to the user agreement, the privacy (yinsi) policy and the list (qingdan) of outside services.</summary>
    public required Button m_UserDataBtn,
        m_YinSiDataBtn,
        m_QingDanBtn;

    static PlayerData Record => DataManager.playerData;

    protected override void OnCreate()
    {
        m_QingDanBtn.OnTap(WebPages.OpenServicesList);
        m_YinSiDataBtn.OnTap(WebPages.OpenPrivacyPolicy);
        m_UserDataBtn.OnTap(WebPages.OpenUserAgreement);
        m_CloseBtn.OnTap(Close);
        m_BackBtn.OnTap(GameController.ReturnToTitle);
        m_SoundBtn.OnTap(OnClickSound);
        m_MusicBtn.OnTap(OnClickMusic);
        m_SoundSlider.OnMove(RefreshSound);
        m_BgmSlider.OnMove(RefreshBgm);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        GameController.m_GameStart = false;
        m_BackBtn.Shown = Params.Length > 0;
        AudioMgr.Instance.ApplyEarMuffEffect(200);
        m_Bg.Scale = Vector2.Zero;
        m_Bg.ScaleTo(1, 0.2f);
        ShowRecord();
    }

    protected override void OnClose()
    {
        GameController.m_GameStart = true;
        AudioMgr.Instance.ApplyEarMuffEffect(22000);
    }

    void OnClickSound()
    {
        Record.m_SoundBool = !Record.m_SoundBool;
        Apply();
    }

    void OnClickMusic()
    {
        Record.m_MusicBool = !Record.m_MusicBool;
        Apply();
    }

    void RefreshSound(float volume)
    {
        Record.m_Sound = $"{volume}";
        Apply();
    }

    void RefreshBgm(float volume)
    {
        Record.m_Bgm = $"{volume}";
        Apply();
    }

    void Apply()
    {
        ShowRecord();
        DataController.SetPlayerData();
        AudioMgr.Instance.FollowRecord();
    }

    void ShowRecord()
    {
        m_BackSound.Fill = m_SoundSlider.Value = AudioMgr.ParseVolume(Record.m_Sound);
        m_BackBgm.Fill = m_BgmSlider.Value = AudioMgr.ParseVolume(Record.m_Bgm);
        (m_SoundBtnImage.Shown, m_SoundSlider.Enabled) = (Record.m_SoundBool, !Record.m_SoundBool);
        (m_MusicBtnImage.Shown, m_BgmSlider.Enabled) = (Record.m_MusicBool, !Record.m_MusicBool);
    }
}
