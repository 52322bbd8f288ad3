namespace Game;

/// <summary>A card (GameStartView.svg) whose button runs <see cref="GameController.m_GameStartCallBack"/>, once.</summary>
public sealed class GameStartView : Form
{
    /// <summary>Start; and two ways to close it: a cross, and the shade behind the card.</summary>
    public required Button m_StartBtn,
        m_Close,
        m_Close2;

    protected override void OnCreate()
    {
        m_Close.OnTap(Close);
        m_Close2.OnTap(Close);
        m_StartBtn.OnTap(() =>
        {
            Close();
            GameController.m_GameStartCallBack?.Invoke();
            GameController.m_GameStartCallBack = null;
        });
    }
}
