namespace Game;

/// <summary>The lacquer box by the shrine: the counts of the shop's back room open it, and it holds a key.</summary>
public sealed class Chapter1Sc21 : Chapter1Scene
{
    const float OpeningSeconds = 0.5f;

    public required Chapter1Sc15 m_Sc15;
    public required Button m_ToSc15Btn;

    /// <summary>The box at rest (dai ji): shut (guan bi), and open.</summary>
    public required Node m_GuanBiDaiJi,
        m_OpenDaiji;

    /// <summary>The red cloth inside the open box.</summary>
    public required Node m_BoxOpenImage;

    /// <summary>The lid lifting, for 0.5 s. Starts hidden.</summary>
    public required Node m_BoxOpening;

    /// <summary>The shut box, which rattles, under the wheels; and the open box, which does nothing, under the key.</summary>
    public required Button m_Box,
        m_BoxOpen;

    /// <summary>The key (yao shi): the pick-up of prop 139.</summary>
    public required Node m_YaoShi;

    /// <summary>The wheels on the box, which open their close-up, and the button that closes that.</summary>
    public required Button m_OpenBoxView,
        m_CloseBoxViewBtn;

    /// <summary>The close-up. Starts hidden.</summary>
    public required Node m_BoxView;

    /// <summary>Its four wheels, left to right.</summary>
    public required List<Button> m_LockBtnList;

    /// <summary>The digit on each.</summary>
    public required List<Label> m_LockTextList;

    protected override void OnCreate()
    {
        Link(m_ToSc15Btn, m_Sc15);
        m_Box.OnTap(() => Sound(Ch1Sound.LacquerBoxRattles));
        LinkCloseUp(m_OpenBoxView, m_BoxView, m_CloseBoxViewBtn);
        _ = new CodeWheels(m_LockBtnList, m_LockTextList, Flags.ShenKanBoxList)
        {
            Code = [3, 9, 2, 5],
            Lowest = 1,
            Click = () => Sound(Ch1Sound.BrassWheel),
            CluesSeen = () => Flags.KanHeZiMiMa,
            Opened = OpenBox,
        };
    }

    protected override void RefreshSc()
    {
        m_GuanBiDaiJi.Shown = m_Box.Shown = m_OpenBoxView.Shown = !Flags.BoxShenKan;
        m_OpenDaiji.Shown = m_BoxOpenImage.Shown = m_BoxOpen.Shown = Flags.BoxShenKan;
        m_YaoShi.Shown = Flags.BoxShenKan && !EverHeld(Ch1Prop.Key);
    }

    void OpenBox()
    {
        Flags.BoxShenKan = true;
        m_BoxView.Hide();
        m_GuanBiDaiJi.Hide();
        Sound(Ch1Sound.LacquerBoxOpens);
        Perform(m_BoxOpening, OpeningSeconds, RefreshSc);
    }
}
