namespace Game;

/// <summary>The hint for one step of a chapter.</summary>
public sealed class Struct_StepTips : TableRecord<Struct_StepTips>, ITable
{
    public uint id;
    public string processText = "";

    /// <summary>The address of its picture; empty for none.</summary>
    public string processPath = "";
    public string tips = "";

    public static string GetCSVFile() => "StepTips.csv";
}
