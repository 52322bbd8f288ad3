namespace Game;

/// <summary>The umbrellas on the hall's wall: six are turned upright, and then, with oil, six behind them.</summary>
public sealed class Chapter3Sc27 : Chapter3Scene
{
    const int Notch = 60;

    /// <summary>The way that each of the first six turns: 1 is counter-clockwise.</summary>
    static readonly int[] FirstWays = [-1, -1, 1, -1, -1, 1];

    public required Chapter3Sc3 m_Sc3;
    public required Chapter3Sc22 m_Sc22;
    public required Button m_BackBtn;

    /// <summary>
    /// The first six and the second. Their only children are the umbrellas: buttons that start turned by a
    /// multiple of 60 degrees about their origins.
    /// </summary>
    public required Node m_SanContent,
        m_SanContent2;

    /// <summary>Pick-ups, outside both containers: the brass key and the awl.</summary>
    public required Node m_YaoShi,
        m_ZhuiZi;

    protected override void OnCreate()
    {
        Link(m_BackBtn, m_Sc3);
        foreach (var (umbrella, way) in m_SanContent.Children.Zip(FirstWays))
            umbrella.Need<Button>().OnTap(() => OnClickSan(umbrella, way));
        foreach (var umbrella in m_SanContent2.Children)
            umbrella.Need<Button>().OnTap(() => OnClickSan2(umbrella));
    }

    protected override void OnArrive() => FirstTime(ref Flags.m_KanLingTangSan);

    protected override void Refresh()
    {
        m_SanContent.Shown = !Flags.m_San1;
        m_SanContent2.Shown = Flags.m_San1;
        m_YaoShi.Shown = Flags.m_San1 && !EverHeld(Ch3Prop.BrassKey);
        m_ZhuiZi.Shown = Flags.m_San1 && !EverHeld(Ch3Prop.Awl);
    }

    static bool AllUpright(Node umbrellas) => umbrellas.Children.All(umbrella => umbrella.Angle == 0);

    void OnClickSan(Node umbrella, int way)
    {
        umbrella.Angle += way * Notch;
        if (AllUpright(m_SanContent))
            Mark(ref Flags.m_San1);
    }

    /// <summary>The second six will not hang upside down: they swing on until they are upright.</summary>
    void OnClickSan2(Node umbrella)
    {
        if (!EverHeld(Ch3Prop.TungOil))
            return;
        umbrella.Angle -= Notch;
        if (umbrella.Angle == 180)
            umbrella.Angle = 0;
        if (!AllUpright(m_SanContent2))
            return;
        Flags.m_San2 = Flags.m_LingTangSan = true;
        Save();
        GoTo(m_Sc22);
    }
}
