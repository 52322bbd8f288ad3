namespace Game;

/// <summary>A text of the interface, a speaker's name or a page of a book. Only <see cref="ch"/> is shown.</summary>
public sealed class Struct_SystemText : TableRecord<Struct_SystemText>, ITable
{
    public uint id;
    public string ch = "",
        tc = "",
        en = "",
        describe = "",
        describe1 = "";

    public static string GetCSVFile() => "SystemText.csv";
}
