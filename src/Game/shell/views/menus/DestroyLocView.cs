namespace Game;

/// <summary>Asks (DestroyView.svg) before wiping the save and the preferences.</summary>
public sealed class DestroyLocView : Form
{
    /// <summary>Keep everything; and wipe it.</summary>
    public required Button m_CloseBtn,
        m_DestroyBtn;

    protected override void OnCreate()
    {
        m_CloseBtn.OnTap(Close);
        m_DestroyBtn.OnTap(() =>
        {
            Close();
            StartAfresh(chapter: 0);
        });
    }

    /// <summary>Forgets all that was played, and saves a new record that begins with this chapter.</summary>
    public static void StartAfresh(int chapter)
    {
        Preferences.Clear();
        GameController.m_StepList.Clear();
        DataManager.playerData = new() { Chapter = chapter };
        DataController.SetPlayerData();
    }
}
