using System.Text;

namespace Core;

/// <summary>Reads a table line by line.</summary>
public sealed class CSVFileReader(Stream stream) : IDisposable
{
    readonly StreamReader _lines = new(stream, Encoding.UTF8);

    public CSVFileReader(string fileName)
        : this(new MemoryStream(Encoding.UTF8.GetBytes(Files.ReadText(fileName)))) { }

    /// <summary>False at an empty line and at the end of the text.</summary>
    public bool ReadRow(CSVRow row)
    {
        row.LineText = _lines.ReadLine();
        if (string.IsNullOrEmpty(row.LineText))
            return false;
        row.AddRange(row.LineText.Split(CSVRow.Separator));
        return true;
    }

    public void Dispose() => _lines.Dispose();
}
