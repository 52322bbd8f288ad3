using System.Globalization;

namespace Game;

/// <summary>One row of the fight's timing table, read for what it means.</summary>
public readonly struct PhaseTiming
{
    readonly Struct_AnimControlTable _row;

    /// <summary>The row's fields, cut apart once: the mash asks for them every second.</summary>
    readonly string[] _settings;
    readonly string[][] _moves;

    public PhaseTiming(int phase)
    {
        _row = TableManager.AnimControlTable[phase];
        _settings = _row.gamePlaySettings.Split('|');
        _moves = [.. _row.eventValues.Split(',').Select(move => move.Split('|'))];
    }

    /// <summary>The seconds in which the phase's swipe or tap has to come.</summary>
    public float Limit => Field(_settings, 0);

    public float TapsNeeded => Field(_settings, 1);
    public int TapsLostPerDecay => (int)Field(_settings, 2);

    /// <summary>The pause before the next phase: the row's wait, once out and once in.</summary>
    public float Transition => 2 * _row.waitTime;

    /// <summary>How long one of the phase's moves takes, counted by its place in the row.</summary>
    public float Duration(int move) => Field(_moves[move], 1);

    static float Field(string[] fields, int index) =>
        float.Parse(fields[index], CultureInfo.InvariantCulture);
}
