/*
 * Turns attribute text into words, numbers, boxes, enum values, settings and matrices, and throws
 * the blamed element's fault when the text does not fit. Boxes and transforms get their figures
 * from Numbers, which splits at Gap and hands each word to Number, so the same number rules hold
 * for both. Settings is lazy: a bad statement faults only when the enumeration reaches it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Host;

/// <summary>Reads the values of attributes; <c>at</c> is the element that gets the blame.</summary>
internal static partial class Values
{
    const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex Call { get; }

    /// <summary>Blanks and commas part numbers, and so does the minus sign of the next one.</summary>
    [GeneratedRegex(@"[\s,]+|(?<![eE])(?=-)")]
    private static partial Regex Gap { get; }

    public static string[] Words(string text) => text.Split(' ', Tidy);

    public static string[] Statements(string text, char separator = ';') => text.Split(separator, Tidy);

    /// <summary>
    /// The invariant culture keeps the dot as decimal point on any machine. "NaN" and "1e99" do
    /// parse, the latter as infinity, so IsFinite is what refuses them.
    /// </summary>
    public static float Number(string text, Element at) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw at.Fault($"expected a number, but found '{text}'");

    /// <summary>
    /// The fallback is for a missing attribute only; one that is present but malformed still
    /// faults.
    /// </summary>
    public static float Number(this Element at, string attribute, float otherwise = 0) =>
        at[attribute] is { } text ? Number(text, at) : otherwise;

    /// <summary>
    /// "10-5" gives 10 and -5, while "1e-5" stays one number. Splitting can leave empty words, as
    /// before a leading minus, and these are dropped. Without a count, blank text gives an empty
    /// array.
    /// </summary>
    public static float[] Numbers(string text, Element at, int? count = null)
    {
        float[] numbers = [.. Gap.Split(text).Where(word => word != "").Select(word => Number(word, at))];
        return count == null || numbers.Length == count
            ? numbers
            : throw at.Fault($"expected {count} numbers, but found '{text}'");
    }

    /// <summary>Reads "x y width height".</summary>
    public static Rect Box(string text, Element at)
    {
        var n = Numbers(text, at, 4);
        // Turns the size into a far corner: "10 20 30 40" gives (10, 20) and (40, 60).
        return new(new(n[0], n[1]), new(n[0] + n[2], n[1] + n[3]));
    }

    /// <summary>
    /// Enum.TryParse would also take a number such as "7", even one that no member has, hence the
    /// check for a leading letter.
    /// </summary>
    public static T Choice<T>(string text, Element at)
        where T : struct, Enum =>
        text is [var first, ..] && char.IsLetter(first) && Enum.TryParse(text, ignoreCase: true, out T choice)
            ? choice
            : throw at.Fault(
                $"expected one of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}, but found '{text}'"
            );

    /// <summary>Reads "a=1; b=2".</summary>
    public static IEnumerable<(string Name, string Value)> Settings(string text, Element at) =>
        Statements(text)
            .Select(statement =>
                Statements(statement, '=') is [var name, var value]
                    ? (name, value)
                    : throw at.Fault($"expected name=value, but found '{statement}'")
            );

    /// <summary>The element's transform, with y down as in the file.</summary>
    public static Matrix3x2 Transform(this Element at) =>
        at["transform"] is not { } text
            ? Matrix3x2.Identity
            : Call.Matches(text).Aggregate(Matrix3x2.Identity, (outer, call) => Step(call, at) * outer);

    /// <summary>
    /// Transform multiplies each step in front of those before it, and .NET's matrices act on row
    /// vectors, so the call written last reaches a point first: "translate(10 0) scale(2)" takes
    /// (1, 0) to (2, 0) and then to (12, 0). A known name with the wrong number of arguments faults
    /// like an unknown one.
    /// </summary>
    static Matrix3x2 Step(Match call, Element at) =>
        (call.Groups[1].Value, Numbers(call.Groups[2].Value, at)) switch
        {
            ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
            ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
            ("scale", [var s]) => Matrix3x2.CreateScale(s),
            ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
            ("rotate", [var a]) => Matrix3x2.CreateRotation(float.DegreesToRadians(a)),
            ("rotate", [var a, var x, var y]) => Matrix3x2.CreateRotation(
                float.DegreesToRadians(a),
                new(x, y)
            ),
            ("skewX", [var a]) => Matrix3x2.CreateSkew(float.DegreesToRadians(a), 0),
            ("skewY", [var a]) => Matrix3x2.CreateSkew(0, float.DegreesToRadians(a)),
            ("matrix", [var a, var b, var c, var d, var x, var y]) => new(a, b, c, d, x, y),
            _ => throw at.Fault($"expected a transform, but found '{call.Value}'"),
        };
}
