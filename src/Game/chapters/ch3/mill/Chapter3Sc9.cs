namespace Game;

/// <summary>The stone mill: six turns, left and right as the chalk birds face, grind the wheat.</summary>
public sealed class Chapter3Sc9 : Chapter3Scene
{
    const string Left = "左";
    const string Right = "右";
    const float TurnSeconds = 4;

    static readonly string[] m_SList = [Left, Right, Right, Left, Right, Left];

    public required Chapter3Sc3 m_Sc3;
    public required Button m_ToSc3,
        m_LeftBtn,
        m_RightBtn;

    /// <summary>Fixture: the stone.</summary>
    public required PropController m_ShiMoProp;

    /// <summary>The wheat on the stone, and the flour round it.</summary>
    public required Node m_XiaoMai,
        m_MianFen;

    /// <summary>
    /// The stone, with the clips <c>shimo_xuanzhuan_idle</c> (the first), <c>shimo_xuanzhuan</c> (a turn to
    /// the right) and <c>shimo_xuanzhuan_nishizhen</c> (to the left); a turn lasts 4 s.
    /// </summary>
    public required Puppet m_MillAni;

    /// <summary>The turns of this attempt.</summary>
    readonly List<string> m_LeftRightList = [];

    protected override void OnCreate()
    {
        LinkOutOfGame(m_ToSc3, m_Sc3);
        m_LeftBtn.OnTap(() => OnClickBtn(Left));
        m_RightBtn.OnTap(() => OnClickBtn(Right));
        OnUse(m_ShiMoProp, () => Mark(ref Flags.m_UseXiaoMai));
    }

    protected override void OnArrive() => TapPenalty = false;

    protected override void Refresh()
    {
        m_LeftRightList.Clear();
        m_LeftBtn.Shown = m_RightBtn.Shown = Flags.m_UseXiaoMai && !EverHeld(Ch3Prop.Flour);
        m_XiaoMai.Shown = Flags.m_UseXiaoMai;
        m_MianFen.Shown = Flags.m_ShiMoJieMi;
    }

    void OnClickBtn(string way)
    {
        Sound(Ch3Sound.Millstone);
        m_XiaoMai.Hide();
        m_MillAni.Play(way == Left ? "shimo_xuanzhuan_nishizhen" : "shimo_xuanzhuan");
        BlockFor(
            TurnSeconds,
            () =>
            {
                m_XiaoMai.Show();
                m_MillAni.Play("shimo_xuanzhuan_idle");
                Count(way);
            }
        );
    }

    void Count(string way)
    {
        if (way == m_SList[m_LeftRightList.Count])
            m_LeftRightList.Add(way);
        else
            m_LeftRightList.Clear();
        if (m_LeftRightList.Count < m_SList.Length)
            return;

        Flags.m_ShiMoJieMi = true;
        CompleteStep(Ch3Step.GrindWheat);
        Give(Ch3Prop.Flour, () => Say(Ch3Dialogue.FlourGround));
        Refresh();
    }
}
