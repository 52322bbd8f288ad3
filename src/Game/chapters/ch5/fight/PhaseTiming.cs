using System.Globalization;

namespace Game;

/// <summary>One row of the fight's timing table, read for what it means.</summary>
public readonly struct PhaseTiming(int phase)
{
    readonly Struct_AnimControlTable _row = TableManager.AnimControlTable[phase];

    /// <summary>The seconds in which the phase's swipe or tap has to come.</summary>
    public float Limit => Field(_row.gamePlaySettings, 0);

    public float TapsNeeded => Field(_row.gamePlaySettings, 1);
    public int TapsLostPerDecay => (int)Field(_row.gamePlaySettings, 2);

    /// <summary>The pause before the next phase: the row's wait, once out and once in.</summary>
    public float Transition => 2 * _row.waitTime;

    /// <summary>How long one of the phase's moves takes, counted by its place in the row.</summary>
    public float Duration(int move) => Field(_row.eventValues.Split(',')[move], 1);

    static float Field(string fields, int index) =>
        float.Parse(fields.Split('|')[index], CultureInfo.InvariantCulture);
}
