namespace Core;

/// <summary>Writes a table line by line. A named file is written whole, when the writer is disposed.</summary>
public sealed class CSVFileWriter : IDisposable
{
    readonly TextWriter _lines;
    readonly string? _fileName;

    public CSVFileWriter(Stream stream) => _lines = new StreamWriter(stream);

    public CSVFileWriter(string fileName) => (_lines, _fileName) = (new StringWriter(), fileName);

    /// <summary>Every field is followed by a separator, the last one too.</summary>
    public void WriteRow(CSVRow row)
    {
        row.LineText = string.Concat(row.Select(field => field + CSVRow.Separator));
        _lines.WriteLine(row.LineText);
    }

    public void Dispose()
    {
        if (_fileName != null)
            Files.WriteText(_fileName, _lines.ToString()!);
        _lines.Dispose();
    }
}
