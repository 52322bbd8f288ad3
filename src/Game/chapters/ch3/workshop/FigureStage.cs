/*
 * Works out the paper figure's stage from the player's flags, so the workshop and bench agree
 * without storing it.
 */
namespace Game;

/// <summary>How far the paper door-god has come.</summary>
public enum FigureStage
{
    Bare,
    Ribbed,
    Pasted,
    Papered,
    Painted,
    Taken,
}

public static class FigureStages
{
    /// <summary>
    /// Tested from the last stage back, since earlier flags stay set: ribs and paste both true give
    /// Pasted.
    /// </summary>
    public static FigureStage Figure(this Chapter3PlayerData flags) =>
        EverHeld(Ch3Prop.DoorGod) ? FigureStage.Taken
        : flags.m_UseYanLiaoBan ? FigureStage.Painted
        : flags.m_UseBaiZhi ? FigureStage.Papered
        : flags.m_UseJiangHu ? FigureStage.Pasted
        : flags.m_UseZhuTiao ? FigureStage.Ribbed
        : FigureStage.Bare;
}
