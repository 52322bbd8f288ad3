/*
 * Derives combined states from the saved flags at the moment of the call, so no extra flag can
 * disagree with them.
 */
namespace Game;

/// <summary>What several of chapter 5's flags mean together.</summary>
public static class Ch5Progress
{
    public static bool HasFoundAllBones(this Chapter5PlayerData flags) =>
        flags
            is {
                m_JiaGuWenQ: true,
                m_JiaGuWenW: true,
                m_JiaGuWenE: true,
                m_JiaGuWenT: true,
                m_JiaGuWenY: true
            };

    /// <summary>
    /// On resuming, Chapter5 hands the soul candle back if this holds and the bar lacks it.
    /// </summary>
    public static bool HasMadeCandle(this Chapter5PlayerData flags) =>
        flags.m_IsUseGuFen && flags.m_IsUseMeiFen;

    public static bool HasPlacedAllPhotos(this Chapter5PlayerData flags) =>
        flags.m_ZhaoPian1 && flags.m_ZhaoPian2 && flags.m_ZhaoPian3;
}
