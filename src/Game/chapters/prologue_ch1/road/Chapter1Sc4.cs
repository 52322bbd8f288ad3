namespace Game;

/// <summary>The roadside box (bian min xiang): the digits on the windscreen open its padlock.</summary>
public sealed class Chapter1Sc4 : Chapter1Scene
{
    const float OpeningSeconds = 0.5f;

    public required Chapter1Sc2 m_Sc2;
    public required Button m_BackSc2Btn;

    /// <summary>The box shut, and the box open with the torch inside it: the prop lock 108.</summary>
    public required Node m_BoxClose,
        m_BoxOpen;

    /// <summary>The door swinging open, for 0.5 s. Starts hidden.</summary>
    public required Node m_BoxOpening;

    /// <summary>The shut door, which rattles: inside <see cref="m_BoxClose"/>, and under the padlock.</summary>
    public required Button m_BoxNoOpenSoundBtn;

    /// <summary>The padlock, which opens its close-up, and the button that closes that.</summary>
    public required Button m_BoxBtn,
        m_BoxCloseBtn;

    /// <summary>The padlock's close-up. Starts hidden.</summary>
    public required Node m_BoxLockView;

    /// <summary>The car's hazard lamps (shuang shan) blinking on the box, once they are switched on.</summary>
    public required Node m_ShuangShan;

    /// <summary>Its four wheels, left to right.</summary>
    public required List<Button> m_LockBtnList;

    /// <summary>The digit on each.</summary>
    public required List<Label> m_LockTextList;

    protected override void OnCreate()
    {
        m_BoxNoOpenSoundBtn.OnTap(() => Sound(Ch1Sound.IronBoxRattles));
        LinkCloseUp(m_BoxBtn, m_BoxLockView, m_BoxCloseBtn);
        LinkOutOfGame(m_BackSc2Btn, m_Sc2);
        _ = new CodeWheels(m_LockBtnList, m_LockTextList, Flags.RoadBoxLockNumList)
        {
            Code = [2, 7, 5, 4],
            Lowest = 1,
            CluesSeen = () => Flags.YuGuaQi,
            Opened = OpenBox,
        };
    }

    protected override void OnArrive() => TapPenalty = false;

    protected override void RefreshSc()
    {
        m_BoxClose.Shown = m_BoxBtn.Shown = !Flags.BianMinXiang;
        m_BoxOpen.Shown = Flags.BianMinXiang;
        m_ShuangShan.Shown = Flags.ShuangShan;
    }

    void OpenBox()
    {
        Flags.BianMinXiang = true;
        CompleteStep(Ch1Step.OpenRoadsideBox);
        m_BoxClose.Hide();
        m_BoxBtn.Hide();
        m_BoxLockView.Hide();
        Sound(Ch1Sound.IronBoxOpens);
        Perform(m_BoxOpening, OpeningSeconds, RefreshSc);
    }
}
