namespace Core;

/// <summary>The two operations that <see cref="CSVDataLoader"/> looks for, by name, in a table's record type.</summary>
public class Struct_Base
{
    public static string GetCSVFile() => "";

    public static void CreateFromCSVRow(uint index, CSVRow csvRow) { }
}
