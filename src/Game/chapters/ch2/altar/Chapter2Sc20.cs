namespace Game;

/// <summary>The talisman, to be gone over in one stroke: each tap on a dot draws the line to it, and no line twice.</summary>
public sealed class Chapter2Sc20 : Chapter2Scene
{
    public required Chapter2Sc19 m_Sc19;
    public required Button m_BackBtn,
        m_StartBtn,
        m_RefreshBtn,
        m_PassBtn;

    /// <summary>Holds the dots not yet tapped (wei dian ji): buttons named "A" to "G".</summary>
    public required Node m_WeiDianJiDian;

    /// <summary>Holds a cinnabar mark for each dot that has been tapped (dian ji), named as its dot. They take no taps.</summary>
    public required Node m_DianJiDian;

    /// <summary>Holds the cinnabar lines (xian), each named for its two dots in either order: "AB". The faded ones are backdrop.</summary>
    public required Node m_XianContent;

    Dictionary<string, Node> m_XianList = [];
    Dictionary<string, Node> m_DianJiDianList = [];

    /// <summary>The dot on which the brush stands; none before the first tap.</summary>
    string? m_StartPos;
    bool IsStart;

    public override void OnOpen()
    {
        OpenAtOnce();
        TapPenalty = false;
        Reset();
        IsStart = false;
        m_StartBtn.Show();
    }

    protected override void OnCreate()
    {
        m_XianList = m_XianContent.Children.ToDictionary(line => line.Name);
        m_DianJiDianList = m_DianJiDian.Children.ToDictionary(mark => mark.Name);
        foreach (var dot in m_WeiDianJiDian.Children)
            dot.Need<Button>().OnTap(() => DrawTo(dot.Name));
        LinkOutOfGame(m_BackBtn, m_Sc19);
        m_StartBtn.OnTap(() =>
        {
            Reset();
            m_StartBtn.Hide();
        });
        m_RefreshBtn.OnTap(Reset);
        OnReward(m_PassBtn, Win);
    }

    void Reset()
    {
        (m_StartPos, IsStart) = (null, true);
        foreach (var stroke in m_XianList.Values.Concat(m_DianJiDianList.Values))
            stroke.Hide();
    }

    void DrawTo(string dot)
    {
        if (!IsStart)
            return;
        if (m_StartPos == null)
            StandOn(dot);
        else if (LineBetween(m_StartPos, dot) is { Shown: false } line)
        {
            line.Show();
            StandOn(dot);
            Sound(Ch2Sound.BrushStroke);
            if (m_XianList.Values.All(each => each.Shown))
                Win();
        }
    }

    Node? LineBetween(string one, string other) =>
        m_XianList.GetValueOrDefault(one + other) ?? m_XianList.GetValueOrDefault(other + one);

    void StandOn(string dot)
    {
        m_DianJiDianList[dot].Show();
        m_StartPos = dot;
    }

    void Win()
    {
        TapPenalty = true;
        Give(Ch2Prop.QuenchingTalisman, () => GoTo(m_Sc19));
        TakeAway(Ch2Prop.Brush);
        TakeAway(Ch2Prop.PatchedTalisman);
        Flags.IsYiBiHua = true;
        Save();
    }
}
