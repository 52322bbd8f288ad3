namespace Game;

/// <summary>The timing of one phase of the final fight.</summary>
public sealed class Struct_AnimControlTable : TableRecord<Struct_AnimControlTable>, ITable
{
    public uint ID;
    public string eventValues = "";
    public uint gamePlay;
    public string gamePlaySettings = "",
        animNote = "";
    public float waitTime;

    public static string GetCSVFile() => "AnimControlTable.csv";
}
