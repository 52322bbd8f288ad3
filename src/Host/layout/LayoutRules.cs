using System.Reflection;

namespace Host;

/// <summary>What a game adds to the layout format: its scripts, and attributes of its own.</summary>
public sealed class LayoutRules(params Assembly[] assemblies)
{
    readonly ILookup<string, Type> _scripts = assemblies
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type.IsSubclassOf(typeof(Behaviour)) && !type.IsAbstract)
        .ToLookup(type => type.Name);

    /// <summary>By full name ("data-prop"): given the value, fits out a node that has not started yet.</summary>
    public Dictionary<string, Action<Node, string>> Attributes { get; init; } = [];

    /// <summary>For looking at pictures only: scripts, fields and the game's attributes are passed over.</summary>
    internal bool PicturesOnly { get; init; }

    internal Type? Script(string name) => _scripts[name].LastOrDefault();
}
