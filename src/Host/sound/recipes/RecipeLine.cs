/*
 * Cuts a file's text into lines of words, and gives the readers what they need to check a word,
 * expand its braces and raise an error that names the file and line. Split drops blank and
 * comment-only lines, so its lines have at least one word and Words[0] can be read without a
 * check. Only a leading space counts as an indent; a tab does not.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Host;

/// <summary>The words of one line of a recipe file, and where it stands.</summary>
internal sealed partial record RecipeLine(string File, int Number, bool IsIndented, string[] Words)
{
    /// <summary>The lines that say something, without their comments.</summary>
    public static IEnumerable<RecipeLine> Split(string file, string text) =>
        text.Split('\n')
            .Select((line, index) => new RecipeLine(file, index + 1, line.StartsWith(' '), WordsOf(line)))
            .Where(line => line.Words.Length > 0);

    public ContentException Error(string problem) => new(File, Number, problem);

    public ContentException Expected(string what, string found) => Error($"expected {what}, not '{found}'");

    public string Word(int index, string what) =>
        index < Words.Length ? Words[index] : throw Error($"expected {what} after '{Words[^1]}'");

    /// <summary>
    /// NaN fails both comparisons, so it is refused like a word that is no number.
    /// </summary>
    public float NumberIn(string word, float least, float most, string what) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && value >= least
        && value <= most
            ? value
            : throw Expected($"{what} from {least} to {most}", word);

    public float Length(string word) => NumberIn(word, 0.01f, 600, "a length");

    /// <summary>The names that a word stands for: <c>hit{1-3}</c>, <c>{open|shut}</c> or just itself.</summary>
    public static string[] Names(string word)
    {
        var braces = Braces().Match(word);
        return braces.Success
            ? [.. Choices(braces).Select(choice => word.Replace(braces.Value, choice))]
            : [word];
    }

    /// <summary>This line as one variant reads it, with its own choice from each pair of braces.</summary>
    public RecipeLine ForVariant(int variant)
    {
        // File and number are kept, so an error in a variant still points at the written line.
        return this with { Words = [.. Words.Select(word => Braces().Replace(word, Choose))] };

        // The choice wraps round: variant 2 of {a|b} is a again.
        string Choose(Match braces) => Choices(braces)[variant % Choices(braces).Length];
    }

    static string[] Choices(Match braces)
    {
        if (!braces.Groups["first"].Success)
            return braces.Groups["list"].Value.Split('|');
        var first = int.Parse(braces.Groups["first"].Value);
        var last = int.Parse(braces.Groups["last"].Value);
        // A range counts upwards however it is written, so {3-1} gives 1, 2, 3.
        return [.. Enumerable.Range(Math.Min(first, last), Math.Abs(last - first) + 1).Select(n => $"{n}")];
    }

    /// <summary>
    /// A # opens a comment only at the start of a word, so F#3 stays whole. Quotes keep spaces
    /// together only where they open the word.
    /// </summary>
    static string[] WordsOf(string line) =>
        [
            .. QuotedOrBare()
                .Matches(line)
                .Select(m => m.Value)
                .TakeWhile(w => w[0] != '#')
                .Select(w => w.Trim('"')),
        ];

    [GeneratedRegex("\"[^\"]+\"|\\S+")]
    private static partial Regex QuotedOrBare();

    /// <summary>
    /// Digits on both sides make a range; anything else, such as {a-b}, is a list, here of one.
    /// </summary>
    [GeneratedRegex(@"\{(?:(?<first>[0-9]{1,3})-(?<last>[0-9]{1,3})|(?<list>[^{}]*))\}")]
    private static partial Regex Braces();
}
