namespace Host;

/// <summary>A named sound. It is only a recipe until it is synthesised.</summary>
public sealed class Clip
{
    private readonly Recipe recipe;
    private readonly Lock synthesising = new();
    private volatile short[]? samples;

    internal Clip(string name, Recipe recipe)
    {
        Name = name;
        this.recipe = recipe;
    }

    public string Name { get; }

    /// <summary>Seconds, not counting the reverb that rings on afterwards.</summary>
    public float Duration => recipe.Seconds;

    /// <summary>Whether the end runs into the beginning, so that neither is silent.</summary>
    internal bool IsSeamless => recipe.Kind.Loops;

    /// <summary>Mono, at <see cref="Signal.Rate"/>; null until synthesised.</summary>
    internal short[]? Samples => samples;

    /// <summary>Frees the samples. Playing the clip has them made again.</summary>
    internal void Forget() => samples = null;

    /// <summary>Makes the samples, once, and the same on every run. Any thread may call it.</summary>
    internal void Synthesise()
    {
        lock (synthesising)
            samples ??= Mastering.Finish(Performance.Of(recipe, Name), recipe);
    }
}
