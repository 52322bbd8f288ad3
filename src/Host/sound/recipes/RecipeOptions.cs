/*
 * Splits the words into a lookup once, in the constructor, and converts a value only when a reader
 * asks for it. A missing key gives null, or a one-point ramp of the fallback, so the caller
 * decides what absence means. Range checks go through the line the words came from.
 */
namespace Host;

/// <summary>The <c>key=value</c> words of a line.</summary>
internal sealed class RecipeOptions
{
    readonly RecipeLine _line;
    readonly Dictionary<string, string> _values = [];

    public RecipeOptions(RecipeLine line, IEnumerable<string> words, params string[] keys)
    {
        _line = line;
        // `a=1=2` splits into three parts and fails the two-part pattern, just as a bare `a` does.
        foreach (var word in words)
            if (
                word.Split('=') is not [var key, var value]
                || !keys.Contains(key)
                || !_values.TryAdd(key, value)
            )
                throw line.Expected($"each at most once of {string.Join("=, ", keys)}=", word);
    }

    public string? Text(string key) => _values.GetValueOrDefault(key);

    public float? Number(string key, float least, float most) =>
        Text(key) is { } text ? _line.NumberIn(text, least, most, key) : null;

    public float? Length(string key) => Text(key) is { } text ? _line.Length(text) : null;

    public Ramp Ramp(string key, float least, float most, float otherwise) =>
        new(
            Text(key)?.Split('>').Select(point => _line.NumberIn(point, least, most, key)).ToArray()
                ?? [otherwise]
        );
}
