namespace Core;

/// <summary>The fields of one line of a table. There is no quoting, so no field can hold the separator.</summary>
public sealed class CSVRow : List<string>
{
    public const char Separator = '~';

    /// <summary>The line as it was read or written; null past the end of the text.</summary>
    public string? LineText { get; set; }
}
