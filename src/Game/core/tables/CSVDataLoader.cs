using System.Reflection;
using System.Text;

namespace Core;

/// <summary>Feeds every row of each registered table to its record type's factory.</summary>
public sealed class CSVDataLoader
{
    /// <summary>By table key, such as "CSV/Prop.csv".</summary>
    readonly OrderedDictionary<string, CSVLoadFunc> m_LoadFuncs = [];

    /// <summary>Gets every row: the header as index 0, and last of all a row without fields.</summary>
    public delegate void CSVLoadFunc(uint index, CSVRow csvRow);

    /// <summary>The lines up to the first empty one, and then a row without fields.</summary>
    public static List<CSVRow>? ParseCSV(TextAsset? textAsset)
    {
        if (textAsset == null)
            return null;
        using var reader = new CSVFileReader(new MemoryStream(Encoding.UTF8.GetBytes(textAsset.Text)));
        List<CSVRow> rows = [];
        do rows.Add([]);
        while (reader.ReadRow(rows[^1]));
        return rows;
    }

    /// <summary>Registers a record type that has the operations of <see cref="Struct_Base"/>.</summary>
    public void Add<T>()
    {
        var file = Operation<T>(nameof(Struct_Base.GetCSVFile)).Invoke(null, null);
        m_LoadFuncs.Add(
            $"CSV/{file}",
            Operation<T>(nameof(Struct_Base.CreateFromCSVRow)).CreateDelegate<CSVLoadFunc>()
        );
    }

    /// <summary>Loads all the tables before it returns.</summary>
    public void Load2()
    {
        foreach (var key in m_LoadFuncs.Keys)
            Feed(key, Assets.Resource<TextAsset>(ResourcePathOf(key)));
    }

    /// <summary>Loads the tables one after another: from their bundle, if that is loaded.</summary>
    public IEnumerable<Wait> Load()
    {
        var resources = ResourceMgr.Instance;
        foreach (var key in m_LoadFuncs.Keys)
        {
            var load =
                resources
                    .GetBundle(resources.GetCsvAssetBundlePath())
                    ?.Load<TextAsset>(Path.GetFileNameWithoutExtension(key))
                ?? Assets.LoadResource<TextAsset>(ResourcePathOf(key));
            yield return Wait.For(load);
            Feed(key, load.Succeeded ? load.Result : null);
        }
    }

    static string ResourcePathOf(string key) => key.Replace(".csv", "");

    static MethodInfo Operation<T>(string name) =>
        typeof(T).GetMethod(name, BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
        ?? throw new MissingMethodException(typeof(T).Name, name);

    void Feed(string key, TextAsset? table)
    {
        if (ParseCSV(table) is not { } rows)
        {
            Log.Info($"Load CSV {key} failure");
            return;
        }
        foreach (var (index, row) in rows.Index())
            m_LoadFuncs[key]((uint)index, row);
    }
}
