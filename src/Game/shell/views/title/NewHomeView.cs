namespace Game;

/// <summary>On the title's intro: whoever has launched the game before may tap anywhere to pass it.</summary>
public sealed class NewHomeView : Behaviour
{
    /// <summary>Hidden, unseen and as large as the screen, beneath the skip button (data-tap="EndIntro").</summary>
    public required Button m_PassBtn;

    protected override void OnShown()
    {
        if (Preferences.Has(PreferenceKeys.FirstOpenGame))
            m_PassBtn.Show();
        else
            Preferences.Set(PreferenceKeys.FirstOpenGame, "true");
    }
}
