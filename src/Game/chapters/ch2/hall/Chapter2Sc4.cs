namespace Game;

/// <summary>The vases: each knob turns its own vase forward and its neighbours back, until all four bloom.</summary>
public sealed class Chapter2Sc4 : Chapter2Scene
{
    const int Sides = 3;
    const int Blossom = 1;
    static readonly int[] Start = [0, 1, 2, 0];
    static readonly int[][] EffectsOfKnob =
    [
        [0, 5],
        [5, 4, 6],
        [5, 7, 6],
        [7, 6],
    ];

    public required Chapter2Sc2 m_Sc2;
    public required Button m_BackBtn,
        m_StartBtn,
        m_RefreshBtn,
        m_PassBtn;

    /// <summary>The vases from the left, each with three named children: bud, blossom, bare twig.</summary>
    public required List<Node> m_TraList;

    /// <summary>The knob of each vase, hidden until the start.</summary>
    public required List<Button> m_BtnList;

    /// <summary>
    /// Eight hidden whirls of 0.2 s. Numbers 0 and 4 are on the first vase, 5 on the second, 6 on the third
    /// and 7 on the fourth; 1 to 3 never show.
    /// </summary>
    public required List<Node> m_Effects;

    List<int> Vases => Flags.PingZiList;

    protected override void OnArrive()
    {
        Reset();
        TapPenalty = false;
    }

    protected override void OnCreate()
    {
        LinkOutOfGame(m_BackBtn, m_Sc2);
        OnReward(m_PassBtn, Win);
        m_RefreshBtn.OnTap(Reset);
        m_StartBtn.OnTap(Begin);
        OnTapAny(m_BtnList, Turn);
    }

    void Begin()
    {
        m_StartBtn.Hide();
        m_BtnList.ForEach(knob => knob.Show());
    }

    void Reset()
    {
        Flags.LocPingZiList = [.. Start];
        Flags.PingZiList = [.. Start];
        ShowVases();
    }

    void ShowVases()
    {
        foreach (var (place, vase) in m_TraList.Index())
            ShowOnly(vase.Children, Vases[place]);
    }

    void Turn(int knob)
    {
        Sound(Ch2Sound.VaseTurns);
        foreach (var effect in EffectsOfKnob[knob])
            m_Effects[effect].Show();
        for (var vase = Math.Max(knob - 1, 0); vase <= Math.Min(knob + 1, Vases.Count - 1); vase++)
            Vases[vase] = (Vases[vase] + (vase == knob ? 1 : Sides - 1)) % Sides;
        ShowVases();
        Save();
        BlockFor(0.2f, EndTurn);
        if (Vases.TrueForAll(side => side == Blossom))
            Win();
    }

    void EndTurn()
    {
        m_Effects.ForEach(effect => effect.Hide());
        // After the winning turn, input stays blocked until the plum has grown.
        Blocked = Flags.DaTangPingZiJieMi;
    }

    void Win()
    {
        Blocked = true;
        Flags.DaTangPingZiJieMi = true;
        Save();
        Close(() =>
        {
            TapPenalty = true;
            m_Sc2.OpenToBloom();
        });
    }
}
