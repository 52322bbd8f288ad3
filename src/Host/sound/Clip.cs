namespace Host;

/// <summary>A named sound. It is only a recipe until it is synthesised.</summary>
public sealed class Clip
{
    /// <summary>
    /// Synthesis works in several buffers as long as the clip, which become garbage at once. Every core making a
    /// long piece of music at the same moment took some hundreds of megabytes, so only so many seconds are made at
    /// a time; a longer clip waits until it is alone.
    /// </summary>
    static readonly MemoryGate Synthesis = new(Signal.Count(250) * sizeof(float));

    readonly Recipe _recipe;
    readonly Lock _synthesising = new();
    volatile short[]? _samples;

    internal Clip(string name, Recipe recipe)
    {
        Name = name;
        _recipe = recipe;
    }

    public string Name { get; }

    /// <summary>Seconds, not counting the reverb that rings on afterwards.</summary>
    public float Duration => _recipe.Seconds;

    /// <summary>Whether the end runs into the beginning, so that neither is silent.</summary>
    internal bool IsSeamless => _recipe.Kind.Loops;

    /// <summary>Mono, at <see cref="Signal.Rate"/>; null until synthesised.</summary>
    internal short[]? Samples => _samples;

    /// <summary>Frees the samples. Playing the clip has them made again.</summary>
    internal void Forget() => _samples = null;

    /// <summary>Makes the samples, once, and the same on every run. Any thread may call it.</summary>
    internal void Synthesise()
    {
        lock (_synthesising)
        {
            if (_samples != null)
                return;
            using var room = Synthesis.Take(Signal.Count(Duration) * sizeof(float));
            _samples = Mastering.Finish(Performance.Of(_recipe, Name), _recipe);
        }
    }
}
