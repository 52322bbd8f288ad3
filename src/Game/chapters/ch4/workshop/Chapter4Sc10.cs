namespace Game;

/// <summary>The workshop's cabinet: four sliding strips unlock it, and a paper woman lunges out.</summary>
public sealed class Chapter4Sc10 : Chapter4Scene
{
    /// <summary>The height of one sign on a strip, and of all eight.</summary>
    const float Cell = 220,
        Round = 8 * Cell;

    /// <summary>The height at which a strip shows its first sign.</summary>
    const float Lowest = -110;

    /// <summary>Lotus, fish, gourd, butterfly.</summary>
    static readonly float[] Answer = [1430, -110, 990, 1210];

    public required Chapter4Sc9 m_Sc9;
    public required Button m_ToSc9Btn;

    /// <summary>The doors (men) shut, and open with the scissors, pick-up 501, inside.</summary>
    public required Node m_MenGuan,
        m_MenKai;

    /// <summary>The lock (suo) on the doors.</summary>
    public required Node m_Suo;

    /// <summary>The paper woman's head (tou), pick-up 516, and her slumped body.</summary>
    public required Node m_Tou,
        m_ZhiRenShen;

    /// <summary>The doors flying open, the lunge and the head dropping, 5 s. Hidden at first; neither state of the doors shows meanwhile.</summary>
    public required Node m_ScareAni;

    public required Button m_OpenLockViewBtn,
        m_CloseLockViewBtn;

    /// <summary>The lock's close-up, hidden at first. It blocks.</summary>
    public required Node m_LockView;

    /// <summary>Its children are the strips' four buttons, from the left.</summary>
    public required Node m_BtnTra;

    /// <summary>The strips from the left, each at x 0 of its own cropped column, at a height of -110 + 220k.</summary>
    public required List<Node> m_TraList;

    protected override void OnCreate()
    {
        Link(m_ToSc9Btn, m_Sc9);
        LinkLock(m_OpenLockViewBtn, m_LockView, m_CloseLockViewBtn);
        OnTapAny(Each<Button>(m_BtnTra), OnClickLock);
    }

    protected override void Refresh()
    {
        var open = Flags.GongZuoJianGuiZi;
        ShowWhile(!open, m_MenGuan, m_Suo, m_OpenLockViewBtn);
        ShowWhile(open, m_MenKai, m_ZhiRenShen);
        m_Tou.Shown = open && !EverHeld(Ch4Prop.Head);
    }

    void OnClickLock(int index)
    {
        Sound(Ch4Sound.IronLock);
        var strip = m_TraList[index];
        strip.Position = new(0, Wrapped(strip.Y + Cell));
        GameWin();
    }

    static float Wrapped(float height) => (height - Lowest + Round) % Round + Lowest;

    void GameWin()
    {
        if (
            m_TraList.Select(strip => Wrapped(strip.Y)).SequenceEqual(Answer)
            && Clues.Suffice(Flags.UseShuiLongTou)
        )
            Win();
    }

    void Win()
    {
        Flags.GongZuoJianGuiZi = true;
        Save();
        ShowLock(m_LockView, false);
        ShowWhile(false, m_Suo, m_MenGuan);
        Sound(Ch4Sound.Scare);
        Sound(Ch4Sound.HeadDrops);
        Perform(m_ScareAni, 5, Refresh);
    }
}
