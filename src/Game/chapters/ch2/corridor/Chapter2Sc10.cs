namespace Game;

/// <summary>The corridor's window: its handprints are the code of the wooden box, and pebbles (177) lie on its sill.</summary>
public sealed class Chapter2Sc10 : Chapter2Scene
{
    public required Chapter2Sc9 m_Sc9;
    public required Button m_ToSc9Btn;

    /// <summary>The red (hong) moon's light, laid over the window; the prints still show.</summary>
    public required Node m_HongBg;

    /// <summary>The rain's shadow on the wall.</summary>
    public required Node m_Rain;

    /// <summary>Lightning (shan dian) pictures, at opacity 0.</summary>
    public required List<Node> m_Shandian;

    protected override void OnArrive() => FirstTime(ref Flags.IsLookZouLangChuang);

    protected override void Refresh()
    {
        m_Rain.Shown = Flags.HaveZhuZi;
        m_HongBg.Shown = Flags.UseHongShui;
    }

    protected override void OnCreate()
    {
        Link(m_ToSc9Btn, m_Sc9);
        m_ShanDianList.AddRange(m_Shandian);
    }
}
