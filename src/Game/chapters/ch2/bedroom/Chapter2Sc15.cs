namespace Game;

/// <summary>The lock of the dressing table's drawer: six wheels that must show what the god's three faces saw.</summary>
public sealed class Chapter2Sc15 : Chapter2Scene
{
    public required Chapter2Sc14 m_Sc14;
    public required Button m_ToSc14Btn;

    /// <summary>Hidden; holds the six symbols as named, plain drawings: moon, cloud, flame, bird, fish, coin.</summary>
    public required Node m_Tra;

    /// <summary>The six wheels from the left.</summary>
    public required List<Button> m_LockBtnList;

    /// <summary>On each wheel, the frame (sized, and set to fit) that a symbol is swapped into.</summary>
    public required List<Picture> m_LockTextList;

    /// <summary>The symbols (zi), by number.</summary>
    IReadOnlyList<Node> m_ZiList => m_Tra.Children;

    protected override void OnArrive() => TapPenalty = false;

    protected override void OnCreate()
    {
        LinkOutOfGame(m_ToSc14Btn, m_Sc14);
        _ = new CodeWheels(m_LockBtnList, Flags.WoShiGuiZiSuo, ShowSymbol)
        {
            Code = [0, 1, 4, 5, 2, 3],
            Highest = m_ZiList.Count - 1,
            CluesSeen = () => Flags.FaTanMian.Count >= Chapter2Sc17.Marks,
            // Blocked, since leaving within this second would open two scenes at once.
            Opened = () => BlockFor(1, OpenDrawer),
        };
    }

    void ShowSymbol(int wheel, int symbol)
    {
        m_LockTextList[wheel].Drawing = m_ZiList[symbol].Need<Picture>().Drawing;
        m_LockTextList[wheel].SetNativeSize();
    }

    void OpenDrawer()
    {
        TapPenalty = true;
        Flags.IsWoShiGuiZi = true;
        GoTo(m_Sc14);
        Save();
        Sound(Ch2Sound.DrawerOpens);
    }
}
