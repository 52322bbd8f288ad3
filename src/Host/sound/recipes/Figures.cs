namespace Host;

/// <summary>The figures and tunes that a file may name: its own, and behind them the kit's.</summary>
internal sealed class Figures(Figures? shared)
{
    readonly Dictionary<string, Figure> _figures = [];
    readonly Dictionary<string, string[]> _tunes = [];

    public Figure? Find(string name) => _figures.GetValueOrDefault(name) ?? shared?.Find(name);

    public void Add(RecipeLine line, string name, Figure figure)
    {
        if (Voice.Named.ContainsKey(name) || !_figures.TryAdd(name, figure))
            throw line.Expected("a name that no voice or other figure has", name);
    }

    public void AddTune(RecipeLine line, string name, IEnumerable<string> notes)
    {
        if (!_tunes.TryAdd(name, [.. SpellOut(line, notes)]))
            throw line.Expected("a name that no other tune has", name);
    }

    /// <summary>The words with each <c>$tune</c> replaced by its notes.</summary>
    public IEnumerable<string> SpellOut(RecipeLine line, IEnumerable<string> words) =>
        words.SelectMany(word =>
            word.StartsWith('$')
                ? Tune(word[1..]) ?? throw line.Expected("a tune defined above", word)
                : [word]
        );

    string[]? Tune(string name) => _tunes.GetValueOrDefault(name) ?? shared?.Tune(name);
}
