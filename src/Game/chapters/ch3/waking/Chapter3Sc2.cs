namespace Game;

/// <summary>The corridor to the yard. Only a save that names it comes here, and passing is the way on.</summary>
public sealed class Chapter3Sc2 : Chapter3Scene
{
    public required Chapter3Sc3 m_Sc3;

    /// <summary>There is no game here to start or reset: these two do nothing.</summary>
    public required Button m_StartBtn,
        m_RefreshBtn;

    public required Button m_PassBtn;

    protected override void OnCreate() => m_PassBtn.OnTap(Pass);

    void Pass()
    {
        m_StartBtn.Enabled = m_RefreshBtn.Enabled = m_PassBtn.Enabled = false;
        EnterHub(Ch3Place.Yard);
        GoTo(m_Sc3);
    }
}
