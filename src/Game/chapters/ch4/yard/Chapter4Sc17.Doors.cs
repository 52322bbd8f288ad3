namespace Game;

// The three locked doors: the hall's four symbols, the workshop's padlock and the kitchen's (chu fang) wheels.
public sealed partial class Chapter4Sc17
{
    public required Chapter4Sc23 m_Sc23;
    public required Chapter4Sc25 m_Sc25;
    public required Chapter4Sc27 m_Sc27;
    public required Chapter4Sc29 m_Sc29;

    /// <summary>The doors of the hall, the workshop and the kitchen.</summary>
    public required Button m_ToSc23Btn,
        m_ToSc25Btn,
        m_ToSc27;

    /// <summary>The close-up of the kitchen's lock (suo), hidden at first. It blocks, and holds the next three.</summary>
    public required Node m_ChuFangSuo;

    /// <summary>Four labels, from the left, each with its first digit; and the four buttons that turn them.</summary>
    public required Node m_ChuFangTextContent,
        m_ChuFangBtnContent;

    public required Button m_ChuFangBackBtn;

    void WireDoors()
    {
        m_ToSc23Btn.OnTap(TryHall);
        m_ToSc25Btn.OnTap(TryWorkshop);
        m_ToSc27.OnTap(TryKitchen);
        m_ChuFangBackBtn.OnTap(() => ShowLock(m_ChuFangSuo, false));

        var digits = Each<Label>(m_ChuFangTextContent);
        _ = new CodeWheels(
            Each<Button>(m_ChuFangBtnContent),
            digits,
            digits.ConvertAll(digit => int.Parse(digit.Text))
        )
        {
            Code = [2, 0, 1, 3],
            Highest = 3,
            Click = () => Sound(Ch4Sound.IronLock),
            CluesSeen = () => Flags is { HongHu: true, HuangYu: true, ZiHua: true },
            Opened = UnlockKitchen,
        };
    }

    void TryHall()
    {
        if (Flags.DongWuSuo)
            SoundIfIdle(Ch4Sound.HallDoor);
        GoTo(Flags.DongWuSuo ? m_Sc23 : m_Sc29);
    }

    void TryWorkshop()
    {
        if (!Flags.GongZuoJianMen && IsSelected(Ch4Prop.WorkshopKey))
        {
            Flags.GongZuoJianMen = true;
            TakeAway(Ch4Prop.WorkshopKey);
        }
        if (Flags.GongZuoJianMen)
            GoTo(m_Sc25);
        else
            Toast("门被锁上了");
    }

    void TryKitchen()
    {
        if (!m_PlayerData.LockStepList.Contains(Ch4Step.OpenKitchen))
            Save();
        if (Flags.ChuFangSuo)
            GoTo(m_Sc27);
        else
            ShowLock(m_ChuFangSuo, true);
    }

    void UnlockKitchen()
    {
        Mark(ref Flags.ChuFangSuo, Ch4Step.OpenKitchen);
        m_ChuFangSuo.Hide();
        // The last wheel's click is still sounding, and must not silence the door.
        Sound(Ch4Sound.KitchenDoor);
        GoTo(m_Sc27);
    }
}
