namespace Game;

/// <summary>The form (GameFailView.svg) that explains the first lost heart, and offers more when the last is gone.</summary>
public sealed class GameFailView : Form
{
    const int FirstLossText = 19,
        FailureText = 20,
        ReviveText = 21,
        RefillText = 22,
        RewardButtonText = 60;

    /// <summary>What has happened, and beneath it the offer: some lines each, in two languages.</summary>
    public required Label m_Describe,
        m_AdDescribe;

    /// <summary>Takes the offer; and the words on it.</summary>
    public required Button m_AdBtn;
    public required Label m_AdText;

    /// <summary>Declines the offer. With no hearts left that leads to the title.</summary>
    public required Button m_CloseBtn;

    /// <summary>Closes the explanation, on which it is the only button.</summary>
    public required Button m_TrueCloseBtn;

    static PlayerData Record => DataManager.playerData;

    protected override void OnCreate()
    {
        m_AdBtn.OnTap(() => CSJAdScript.Grant(GiveHearts));
        m_CloseBtn.OnTap(Decline);
        m_TrueCloseBtn.OnTap(Dismiss);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        m_AdDescribe.Hide();
        m_TrueCloseBtn.Shown = !Record.IsReduceHp;
        m_CloseBtn.Shown = m_AdBtn.Shown = Record.IsReduceHp;
        if (!Record.IsReduceHp)
        {
            m_Describe.Text = TableManager.Text(FirstLossText);
            Record.IsReduceHp = true;
            DataController.SetPlayerData();
        }
        else if (Record.Hp <= 0)
        {
            Offer(ReviveText);
        }
        else if (Record.IsAddHp)
        {
            Record.IsAddHp = false;
            Offer(RefillText);
        }
    }

    void Offer(int text)
    {
        m_Describe.Text = TableManager.Text(FailureText);
        m_AdDescribe.Text = TableManager.Text(text);
        m_AdDescribe.Show();
        m_AdText.Text = TableManager.Text(RewardButtonText);
    }

    /// <summary>A revival gives one heart, and half of the time a second offer: to have all three.</summary>
    void GiveHearts()
    {
        var revives = Record.Hp <= 0;
        Record.Hp = revives ? 1 : PlayerData.FullHp;
        Record.IsAddHp |= revives;
        Dismiss();
        if (revives && Chance.Range(0, 10) <= 4)
            MainFormLayer.Instance.PushForm(GameConfig.GUI_GameFailView);
        GameController.RefreshPlayerHp(0);
    }

    void Decline()
    {
        if (Record.Hp > 0)
            Dismiss();
        else
            GameController.ReturnToTitle();
    }

    void Dismiss() => MainFormLayer.Instance.CloseForm(this);
}
