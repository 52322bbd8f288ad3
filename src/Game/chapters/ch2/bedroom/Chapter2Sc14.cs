namespace Game;

/// <summary>The dressing table: red and blue fire, burnt in its mirror in one visit, make the purple.</summary>
public sealed class Chapter2Sc14 : Chapter2Scene
{
    public required Chapter2Sc13 m_Sc13;
    public required Chapter2Sc15 m_Sc15;

    /// <summary>Back to the bedroom; and the shut drawer, which leads to its lock.</summary>
    public required Button m_ToSc13Btn,
        m_ToSc15Btn;

    /// <summary>The open drawer (chou ti). It blocks, covers the shut one, and holds pick-ups 179 and 171.</summary>
    public required Node m_ChouTi;

    /// <summary>The notebook (shu) on the table, and its close-up: two pages, with up to ten lines of text to each.</summary>
    public required Button m_Shu;
    public required BookPager m_ShuView;

    /// <summary>The mirror (jing zi): fixture 271, a rectangle over the glass.</summary>
    public required PropController m_JingZiJiaoHuDian;

    /// <summary>In the glass: the hero (nan zhu) asleep, and the red (hong) and the blue (lan) flame.</summary>
    public required Node m_NanZhu,
        m_Hong,
        m_Lan;

    /// <summary>The two flames winding into a purple one, 5 s; the glass cracks at 3.8 s. It holds its last pose until he leaves.</summary>
    public required Node m_PurpleFlame;

    /// <summary>Afterwards, together: the dead glass (sui jing), which hides the sleeper, and the cracks (sui lie) over it.</summary>
    public required Node m_SuiJing,
        m_SuiLie;

    /// <summary>The fires burnt in this visit.</summary>
    readonly HashSet<int> UseIntList = [];

    public override void OnOpen()
    {
        base.OnOpen();
        UseIntList.Clear();
        m_NanZhu.Show();
        ShowWhile(false, m_Hong, m_Lan, m_PurpleFlame);
        if (FirstTime(ref Flags.IsFirstOpenSZT))
            Say(Ch2Dialogue.DressingTable);
    }

    protected override void OnCreate()
    {
        Link(m_ToSc13Btn, m_Sc13);
        Link(m_ToSc15Btn, m_Sc15);
        OnUse(m_JingZiJiaoHuDian, () => Burn(UsedProp));
        m_Shu.OnTap(() => m_ShuView.Open(lastPage: 2, Ch2Text.NotebookFirstPage, Ch2Text.NotebookSecondPage));
    }

    protected override void Refresh()
    {
        var cracked = EverHeld(Ch2Prop.PurpleFire);
        ShowWhile(cracked, m_SuiJing, m_SuiLie);
        m_JingZiJiaoHuDian.Shown = !cracked;
        m_ChouTi.Shown = Flags.IsWoShiGuiZi;
    }

    void Burn(int fire)
    {
        (fire == Ch2Prop.RedFire ? m_Hong : m_Lan).Show();
        Sound(Ch2Sound.FireInMirror);
        HandBack(fire);
        UseIntList.Add(fire);
        if (UseIntList.Count > 1)
            MergeFires();
    }

    void MergeFires()
    {
        Sound(Ch2Sound.FiresMerge);
        ShowWhile(false, m_Hong, m_Lan, m_NanZhu);
        m_PurpleFlame.Show();
        BlockFor(
            5,
            () =>
            {
                Give(Ch2Prop.PurpleFire, () => Say(Ch2Dialogue.PurpleFire));
                Refresh();
            }
        );
    }
}
