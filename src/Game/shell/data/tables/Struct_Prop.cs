namespace Game;

/// <summary>A prop, or a thing in a scene that takes props.</summary>
public sealed class Struct_Prop : TableRecord<Struct_Prop>, ITable
{
    /// <summary>The values of <see cref="propGetType"/>, besides a plain pick-up's 0.</summary>
    public const uint PropLock = 1,
        Fixture = 2;

    public uint id;
    public string propNameCh = "";
    public string propDescibeCh = "";

    /// <summary>The card's free tip; for a prop lock or a fixture, the toast for a tap without the right prop.</summary>
    public string propTipsCh = "";

    /// <summary>The tip under the card's seal.</summary>
    public string propAdTips = "";

    /// <summary>The address of its picture.</summary>
    public string propPath = "";
    public uint propGetType;
    public uint propGetNeedId;

    /// <summary>The ids of the props that it takes, separated by "|".</summary>
    public string propNeed = "";
    public uint propTxtId;
    public string describe = "";

    public static string GetCSVFile() => "Prop.csv";
}
