namespace Host;

/// <summary>Breaks Chinese between characters and English between words.</summary>
internal static class LineBreaker
{
    const int ShortestLastLine = 3;
    const string NeverFirst = "，。、；：？！…—）》」』”’,.;:?!)";
    const string NeverLast = "（《「『“‘(";

    public static bool IsChinese(char c) => c >= '\u2e80';

    /// <summary>The lines of one paragraph, each as a start and a length, without their trailing blanks.</summary>
    public static IEnumerable<(int Start, int Length)> Break(string text, float[] advances, float width)
    {
        var start = 0;
        do
        {
            var end = start;
            for (var used = 0f; end < text.Length && (end == start || used + advances[end] <= width); end++)
                used += advances[end];
            // A last line of one Chinese character, with or without its stop, looks lost; it gets company.
            var cut =
                text.Length - end is 1 or 2 && IsChinese(text[^1]) ? text.Length - ShortestLastLine : end;
            while (cut > start && !MayBreakBefore(text, cut))
                cut--;
            end = cut > start ? cut : end;
            yield return (start, text.AsSpan(start..end).TrimEnd().Length);
            for (start = end; start < text.Length && text[start] == ' '; )
                start++;
        } while (start < text.Length);
    }

    static bool MayBreakBefore(string text, int index)
    {
        if (index == text.Length)
            return true;
        var (before, after) = (text[index - 1], text[index]);
        return !NeverFirst.Contains(after)
            && !NeverLast.Contains(before)
            && !char.IsLowSurrogate(after)
            && (before is ' ' or '-' || after == ' ' || IsChinese(before) || IsChinese(after));
    }
}
