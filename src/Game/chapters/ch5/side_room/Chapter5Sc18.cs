namespace Game;

/// <summary>The cupboard's lock: five wheels, whose digits are on the five rubbings.</summary>
public sealed class Chapter5Sc18 : Chapter5Scene
{
    public required Chapter5Sc17 m_Sc17;
    public required Button m_ToSc17;

    /// <summary>The wheels under sun, moon, tree, fish and fire, and their digits in the same order.</summary>
    public required List<Button> m_LockBtnList;

    public required List<Label> m_LockTextList;

    protected override void OnCreate()
    {
        LinkOutOfGame(m_ToSc17, m_Sc17);
        _ = new CodeWheels(m_LockBtnList, m_LockTextList, Flags.RoadBoxLockNumList)
        {
            Code = [9, 0, 2, 3, 6],
            CluesSeen = () => Flags.HasFoundAllBones(),
            Opened = BoxWin,
        };
    }

    protected override void OnArrive() => TapPenalty = false;

    void BoxWin()
    {
        Flags.m_XiangFangSuo = true;
        // The dauber goes, so a rubbing that was never made would stay among the hints for good.
        foreach (var step in Ch5Step.Rubbings)
            CompleteStepOnce(step);
        TakeAway(Ch5Prop.Dauber);
        BlockFor(
            0.5f,
            () =>
            {
                Sound(Ch5Sound.CupboardOpens);
                LeaveGame(m_Sc17);
            }
        );
    }
}
