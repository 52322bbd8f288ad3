namespace Game;

/// <summary>Inside the wall: four lanterns (denglong) blink in turn, and must be put out in that order.</summary>
public sealed class Chapter5Sc26 : Chapter5Scene
{
    const float SecondsBetweenBlinks = 0.8f;
    const float BlinkFadeSeconds = 0.2f;
    const float BlinkingSeconds = 4;

    static readonly string[] Answer = ["灯笼1", "灯笼2", "灯笼3", "灯笼4"];

    public required Chapter5Sc4 m_Sc4;
    public required Chapter5Sc25 m_Sc25;
    public required Button m_ToSc25Btn;

    /// <summary>The four lit lanterns in blinking order, each over a dark twin that is scenery.</summary>
    public required List<Node> m_DengList;

    /// <summary>The parent of those four, and of no other named node.</summary>
    public required Node m_DengContent;

    /// <summary>The parent of their four buttons (data-button), in the same order and named 灯笼1 to 灯笼4.</summary>
    public required Node m_DengBtnContent;

    /// <summary>The lanterns in rags (posui), and the paper hands that burst out of them, 3.333 s. Both start hidden.</summary>
    public required Node m_PoSuiObj,
        m_DengLong;

    /// <summary>The names (mingzi) of the buttons tapped in this attempt.</summary>
    readonly List<string> m_DengLongMingZi = [];

    /// <summary>Each lantern's two blinks, made once and played again at every showing.</summary>
    Tween[] _blinks = [];

    IReadOnlyList<Node> m_AllDengList => m_DengContent.Children;
    IReadOnlyList<Node> m_DengBtnList => m_DengBtnContent.Children;

    protected override void OnCreate()
    {
        Link(m_ToSc25Btn, m_Sc25);
        OnTapAny(m_DengBtnList.Select(lantern => lantern.Need<Button>()), OnClickDengLong);
        _blinks = [.. m_DengList.Select(lantern => Blink(lantern, times: 2).Stopped())];
    }

    protected override void OnArrive()
    {
        RefreshDeng();
        TapPenalty = false;
    }

    /// <summary>Each lantern in turn blinks twice.</summary>
    void RefreshDeng()
    {
        foreach (var (turn, blink) in _blinks.Index())
            After(turn * SecondsBetweenBlinks, () => blink.Restart());
        BlockFor(BlinkingSeconds, () => TapPenalty = true);
    }

    static Tween Blink(Node lantern, int times) =>
        lantern
            .Sequence()
            .Append(lantern.FadeTo(0, BlinkFadeSeconds))
            .Append(lantern.FadeTo(1, BlinkFadeSeconds))
            .Loops(times);

    void OnClickDengLong(int index)
    {
        SoundIfIdle(Ch5Sound.LanternGoesOut);
        m_DengLongMingZi.Add(m_DengBtnList[index].Name);
        m_AllDengList[index].Hide();
        if (m_DengLongMingZi.SequenceEqual(Answer))
            Burst();
        else if (m_DengLongMingZi.Count == Answer.Length)
            Relight();
    }

    void Relight()
    {
        ShowWhile(true, [.. m_AllDengList]);
        m_DengLongMingZi.Clear();
        RefreshDeng();
    }

    void Burst()
    {
        m_PoSuiObj.Show();
        Mark(ref Flags.m_DengLong);
        Sound(Ch5Sound.PaperHands);
        Perform(m_DengLong, 3.333f, () => LeaveGame(m_Sc4));
    }
}
