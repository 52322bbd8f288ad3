namespace Game;

/// <summary>The roof of the new house, where the poison lies under a crooked tile (wapian).</summary>
public sealed class Chapter5Sc27 : Chapter5Scene
{
    public required Chapter5Sc11 m_Sc11;
    public required Button m_BackBtn;

    /// <summary>The tile (736). Its rectangle covers all of the pick-up 714.</summary>
    public required PropController m_WaPianProp;

    /// <summary>The hammer prying it off, 4.333 s. Starts hidden.</summary>
    public required Node m_WaPian;

    protected override void OnCreate()
    {
        Link(m_BackBtn, m_Sc11);
        OnUse(m_WaPianProp, OnClickWaPian);
    }

    protected override void Refresh() => m_WaPianProp.Shown = !Flags.m_WaPian;

    void OnClickWaPian()
    {
        Sound(Ch5Sound.TilePried);
        Perform(m_WaPian, 4.333f);
        Mark(ref Flags.m_WaPian);
    }
}
