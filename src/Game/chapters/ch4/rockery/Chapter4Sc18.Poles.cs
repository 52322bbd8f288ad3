namespace Game;

// The four poles (zhu gan). A tap raises one by a level and lowers its neighbours; past either end a pole wraps round.
public sealed partial class Chapter4Sc18
{
    /// <summary>From the highest down: how much of a pole shows, and where its head then is.</summary>
    static readonly (float Fill, float HeadY)[] Levels =
    [
        (1, 200),
        (0.796f, 52),
        (0.55f, -113),
        (0.32f, -264),
    ];

    /// <summary>Four poles from the left: pictures that fill from the bottom, about 690 tall, their tops at their heads.</summary>
    public required Node m_ZhuGanContent;

    /// <summary>Their four heads (zhu tou), each starting at height 200 in this node.</summary>
    public required Node m_ZhuTouContent;

    /// <summary>Their four buttons, each as tall as a whole pole.</summary>
    public required Node m_BtnContent;

    /// <summary>Solve the poles, and put them back as they began.</summary>
    public required Button m_PassBtn,
        m_RefreshBtn;

    List<Picture> m_ZhuGanList = [];
    List<Button> m_BtnList = [];

    IReadOnlyList<Node> m_ZhuTouList => m_ZhuTouContent.Children;

    IEnumerable<int> Poles => Enumerable.Range(0, m_ZhuGanList.Count);

    int LevelOf(int pole) => Array.FindIndex(Levels, level => level.Fill == m_ZhuGanList[pole].Fill);

    void WirePoles()
    {
        m_ZhuGanList = Each<Picture>(m_ZhuGanContent);
        m_BtnList = Each<Button>(m_BtnContent);
        OnTapAny(m_BtnList, OnClickBtn);
        m_RefreshBtn.OnTap(() => SetLevels(_ => 0));
        OnReward(
            m_PassBtn,
            () =>
            {
                MakeStair();
                Win();
            }
        );
    }

    void RefreshPoles()
    {
        ShowWhile(!Flags.ZhuGanGame, m_PassBtn, m_RefreshBtn);
        if (!Flags.ZhuGanGame)
            return;
        MakeStair();
        m_BtnList.ForEach(button => button.Enabled = false);
    }

    void OnClickBtn(int index)
    {
        SoundIfIdle(Ch4Sound.PoleShifts);
        foreach (var neighbour in Poles.Where(pole => Math.Abs(pole - index) == 1))
            ChangeImageTra(neighbour, up: true);
        ChangeImageTra(index, up: false);
        BlockFor(0.5f, Win);
    }

    /// <summary>Moves a pole to the next level of the table, or to the one before.</summary>
    void ChangeImageTra(int pole, bool up) =>
        SetLevel(pole, (LevelOf(pole) + (up ? 1 : Levels.Length - 1)) % Levels.Length);

    void MakeStair() => SetLevels(pole => pole);

    void SetLevels(Func<int, int> levelFor)
    {
        foreach (var pole in Poles)
            SetLevel(pole, levelFor(pole));
    }

    void SetLevel(int pole, int level) => (m_ZhuGanList[pole].Fill, m_ZhuTouList[pole].Y) = Levels[level];

    void Win()
    {
        if (Poles.All(pole => LevelOf(pole) == pole))
            Mark(ref Flags.ZhuGanGame);
    }
}
