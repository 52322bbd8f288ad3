namespace Game;

/// <summary>The side room on the night of the birth, where young Min waits for the red egg.</summary>
public sealed class Chapter4Sc20 : Chapter4Scene
{
    public required Chapter4Sc17 m_Sc17;
    public required Chapter4Sc21 m_Sc21;
    public required Chapter4Sc31 m_Sc31;

    /// <summary>The way out to the yard, and the shelf.</summary>
    public required Button m_ToSc17,
        m_ToSc21;

    /// <summary>The candle (la zhu): pick-up 528.</summary>
    public required Node m_LaZhu;

    /// <summary>Young Min with her still bundle: fixture 567.</summary>
    public required PropController m_MinDaNiang;

    /// <summary>Young Changsheng (remark 575): here on arrival, and again once the egg is cooked.</summary>
    public required Node m_ZhouChangSheng;

    /// <summary>The paper pair's shadows on the window, once the egg is cooked.</summary>
    public required Node m_PairShadows;

    /// <summary>
    /// The bargain, close: the egg on the brow, each of the pair, the hero's paper face, Changsheng, his thumb on
    /// the deed, and the child who cries. All hidden at first.
    /// </summary>
    public required List<Node> m_BargainShots;

    /// <summary>Each line of the bargain, the shot that it is spoken over, and what is heard as it cuts there.</summary>
    static readonly (int Line, int Shot, string? Sound)[] Bargain =
    [
        (Ch4Dialogue.Bargain, 0, Ch4Sound.ShadowsRise),
        (Ch4Dialogue.PairOffer, 1, null),
        (Ch4Dialogue.PairTerms, 2, null),
        (Ch4Dialogue.HeroCries, 3, null),
        (Ch4Dialogue.PaperMouth, 3, null),
        (Ch4Dialogue.FatherAgrees, 4, null),
        (Ch4Dialogue.Thumbprint, 5, Ch4Sound.Thumbprint),
        (Ch4Dialogue.FirstCry, 6, Ch4Sound.FirstCry),
    ];

    /// <summary>The end of the way into the past. Only its save makes the journey final.</summary>
    public void OnOpenAni()
    {
        FadeIn();
        m_PlayerData.LoclOpenViewName = Ch4Place.OldSideRoom;
        Refresh();
        Say(
            Ch4Dialogue.Stillbirth,
            () =>
            {
                // He stays for this visit, and has gone out begging by the next.
                Flags.ZhouChangSheng = false;
                m_ZhouChangSheng.Show();
                Save();
            }
        );
    }

    protected override void OnCreate()
    {
        Link(m_ToSc17, m_Sc17);
        Link(m_ToSc21, m_Sc21);
        OnUse(m_MinDaNiang, OnClickMinProp);
    }

    protected override void OnArrive()
    {
        EnterHub(Ch4Place.OldSideRoom);
        Music(Ch4Sound.OldRoomMusic);
    }

    protected override void Refresh()
    {
        m_ZhouChangSheng.Shown = Flags.ZhouChangSheng || EverHeld(Ch4Prop.RedEgg);
        m_PairShadows.Shown = EverHeld(Ch4Prop.RedEgg);
        m_LaZhu.Shown = !EverHeld(Ch4Prop.Candle);
    }

    void OnClickMinProp() => SpeakTheBargain(0);

    /// <summary>Cuts to a line's shot and speaks the line; after the last, leaves with the shot still showing.</summary>
    void SpeakTheBargain(int index)
    {
        var (line, shot, sound) = Bargain[index];
        ShowOnly(m_BargainShots, shot);
        if (sound != null)
            Sound(sound);
        Say(line, index + 1 < Bargain.Length ? () => SpeakTheBargain(index + 1) : LeaveThePast);
    }

    void LeaveThePast()
    {
        CompleteStep(Ch4Step.GiveRedEgg);
        Flags.Min = true;
        // The save that spends the egg must not resume in this room, where nothing is left to do.
        EnterHub(Ch4Place.End);
        TakeAway(Ch4Prop.WorkshopKey);
        GoTo(m_Sc31);
    }
}
