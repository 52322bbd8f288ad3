using System.Globalization;
using System.Reflection;

namespace Game;

/// <summary>Marks a record type as the rows of a table.</summary>
public interface ITable
{
    static abstract string GetCSVFile();
}

/// <summary>A row of a table. The fields of <typeparamref name="T"/> are its columns, in order; the first is its id.</summary>
public abstract class TableRecord<T>
    where T : TableRecord<T>, ITable, new()
{
    /// <summary>The row's position in its file, where the header is 0.</summary>
    public uint _id;

    /// <summary>By position in the file.</summary>
    public static Dictionary<uint, T> DatasMap { get; } = [];
    public static List<T> DatasList { get; } = [];

    /// <summary>Reflection promises no order, but the tokens follow the declarations.</summary>
    static FieldInfo[] Columns =>
        [
            .. typeof(T)
                .GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .OrderBy(column => column.MetadataToken),
        ];

    public static void CreateFromCSVRow(uint index, CSVRow csvRow)
    {
        if (csvRow.Count == 0)
            return;
        var columns = Columns;
        if (csvRow.Count < columns.Length)
        {
            Skip(index, $"expected {columns.Length} fields, but found {csvRow.Count}");
            return;
        }
        var record = new T { _id = index };
        foreach (var (column, text) in columns.Zip(csvRow))
            column.SetValue(record, Parse(text, column.FieldType));
        DatasMap[index] = record;
        DatasList.Add(record);
    }

    /// <summary>The first record whose field of that name reads as <paramref name="value"/>.</summary>
    public static T? GetStruct(string field, string value) =>
        DatasMap.Values.FirstOrDefault(record =>
            typeof(T).GetField(field)?.GetValue(record)?.ToString() == value
        );

    /// <summary>Empties the table and has the loader fill it.</summary>
    internal static void Register(CSVDataLoader loader)
    {
        DatasMap.Clear();
        DatasList.Clear();
        loader.Add<T>();
    }

    /// <summary>The records by the id in their first column. The header's is no number, and so is 0.</summary>
    internal static Dictionary<int, T> ById()
    {
        var idColumn = Columns[0];
        Dictionary<int, T> records = [];
        foreach (var record in DatasList)
        {
            var id = (int)(uint)idColumn.GetValue(record)!;
            if (!records.TryAdd(id, record))
                Skip(record._id, $"the id {id} is taken by line {records[id]._id + 1}");
        }
        return records;
    }

    static object Parse(string text, Type type)
    {
        if (type == typeof(uint))
            return uint.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole : 0;
        if (type == typeof(float))
            return float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
        return text;
    }

    static void Skip(uint index, string why) =>
        Log.Error($"{T.GetCSVFile()}:{index + 1}: {why}; the row is skipped");
}
