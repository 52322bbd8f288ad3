namespace Game;

/// <summary>The lock (LockStepView.svg) before a chapter that has not been opened yet. It covers the screen.</summary>
public sealed class LockStepView : Form
{
    const int LockedText = 40,
        OfferText = 41;

    /// <summary>That the chapter is locked, and beneath it the offer, each in two languages.</summary>
    public required Label m_Describe,
        m_AdDescribe;

    /// <summary>Unlock the chapter and enter it; and go to the title.</summary>
    public required Button m_AdBtn,
        m_CloseBtn;

    protected override void OnCreate()
    {
        m_Describe.Text = TableManager.Text(LockedText);
        m_AdDescribe.Text = TableManager.Text(OfferText);
        m_AdBtn.OnTap(Unlock);
        m_CloseBtn.OnTap(() => LeaveFor(GameConfig.GUI_HOMEVIEW, closeAll: false));
    }

    void Unlock()
    {
        DataManager.playerData.m_LockChapter++;
        LeaveFor(GameConfig.GUI_MAINVIEW, closeAll: true);
        CSJAdScript.Grant(null);
    }

    void LeaveFor(string form, bool closeAll)
    {
        MainFormLayer.Instance.CloseForm(this);
        MainFormLayer.Instance.PushForm(form, closeAll);
    }
}
