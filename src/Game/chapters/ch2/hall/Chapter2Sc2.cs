namespace Game;

/// <summary>The hall's cabinet: a lantern behind a four-digit lock, and on top the vases from which a plum grows.</summary>
public sealed class Chapter2Sc2 : Chapter2Scene
{
    const int Paintings = 4;

    public required Chapter2Sc1 m_Sc1;
    public required Chapter2Sc4 m_Sc4;

    /// <summary>Back to the hall; and the row of vases, which leads to their puzzle until it is solved.</summary>
    public required Button m_ToSc1Btn,
        m_ToSc4Btn;

    /// <summary>The lock (suo) on the shut doors, with <see cref="m_OpenLockBtn"/> inside it.</summary>
    public required Node m_Suo;
    public required Button m_OpenLockBtn;

    /// <summary>The lock's close-up (hidden at first; it blocks), and the button that shuts it.</summary>
    public required Node m_LockView;
    public required Button m_BackBtn;

    /// <summary>The lock's bar, which slides 500 to the left in 1 s.</summary>
    public required Node m_LockOpen;

    /// <summary>The four wheels from the left, and the digit on each.</summary>
    public required List<Button> m_LockBtnList;
    public required List<Label> m_LockTextList;

    /// <summary>The cabinet's (gui zi) bare inside, without doors, behind the opening ones. Hidden at first.</summary>
    public required Node m_GuiZiKaiAni;

    /// <summary>The cabinet standing open (kai). It blocks, and covers <see cref="m_Suo"/>.</summary>
    public required Node m_GuiZiKai;

    /// <summary>The lantern: pick-up 151, above the open cabinet.</summary>
    public required Node m_DengLong;

    /// <summary>The doors swinging open in 1 s, above the lantern. Hidden at first.</summary>
    public required Node m_DoorsOpening;

    /// <summary>The vases from the left, each with three named children: bud, blossom, bare twig.</summary>
    public required Node m_Obj1,
        m_Obj2,
        m_Obj3,
        m_Obj4;

    /// <summary>The plum in flower (hua). It has four blooming vases of its own, since skipping turns none.</summary>
    public required Node m_Hua;

    /// <summary>The branch (shu zhi): pick-up 145, above <see cref="m_ToSc4Btn"/>.</summary>
    public required Node m_Shuzhi;

    /// <summary>The plum growing for 3 s, into the two above. Hidden at first.</summary>
    public required Node m_PlumGrowing;

    protected override void Refresh()
    {
        m_ToSc4Btn.Enabled = !Flags.DaTangPingZiJieMi;
        ShowPlum(Flags.DaTangPingZiJieMi);
        m_GuiZiKaiAni.Hide();
        m_GuiZiKai.Shown = Flags.DaTangSuoBool;
        m_Suo.Shown = !Flags.DaTangSuoBool;
        m_DengLong.Shown = Flags.DaTangSuoBool && !EverHeld(Ch2Prop.Lantern);
        foreach (var (place, vase) in new[] { m_Obj1, m_Obj2, m_Obj3, m_Obj4 }.Index())
            ShowOnly(vase.Children, Flags.PingZiList[place]);
    }

    /// <summary>Opens on the vases just solved, with the plum held back until it has been seen to grow.</summary>
    public void OpenToBloom()
    {
        OnOpen();
        ShowPlum(false);
        After(0.5f, ShowHuaAni);
    }

    protected override void OnCreate()
    {
        Link(m_ToSc1Btn, m_Sc1);
        Link(m_ToSc4Btn, m_Sc4);
        m_OpenLockBtn.OnTap(() => ViewLock(true));
        m_BackBtn.OnTap(() => ViewLock(false));
        _ = new CodeWheels(m_LockBtnList, m_LockTextList, Flags.DaTangGuiZiSuo)
        {
            Code = [6, 4, 7, 1],
            Lowest = 1,
            CluesSeen = () => Flags.GuHuaList.Count >= Paintings,
            Opened = SlideBar,
        };
    }

    void ShowHuaAni()
    {
        Sound(Ch2Sound.PlumGrows);
        Perform(m_PlumGrowing, 3, () => ShowPlum(true));
    }

    void ShowPlum(bool grown)
    {
        m_Hua.Shown = grown;
        m_Shuzhi.Shown = grown && !EverHeld(Ch2Prop.PlumBranch);
    }

    void ViewLock(bool close)
    {
        TapPenalty = !close;
        m_LockView.Shown = close;
    }

    void SlideBar()
    {
        Flags.DaTangSuoBool = true;
        Sound(Ch2Sound.LockSlides);
        Blocked = true;
        m_LockOpen.MoveXTo(m_LockOpen.X - 500, 1).Then(OpenDoors);
    }

    void OpenDoors()
    {
        m_LockView.Hide();
        m_DengLong.Show();
        m_GuiZiKaiAni.Show();
        Sound(Ch2Sound.CabinetOpens);
        Perform(
            m_DoorsOpening,
            1,
            () =>
            {
                m_GuiZiKai.Show();
                TapPenalty = true;
            }
        );
    }
}
