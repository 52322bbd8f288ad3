using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Game;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tests;

/// <summary>Puts the game's statics back as a new process has them, so that a launch here is a real restart.</summary>
internal static class StaticState
{
    const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly List<Action> Resets = [];

    public static void Reset() => Resets.ForEach(reset => reset());

    /// <summary>Before any test has run, so that what is noted is what a process starts with.</summary>
    [ModuleInitializer]
    internal static void NoteStartValues()
    {
        var types = typeof(TheGame).Assembly.GetTypes().Where(type => !type.Name.StartsWith('<'));
        var closedBases = types
            .Select(type => type.BaseType)
            .OfType<Type>()
            .Where(type => type.IsGenericType && type.Assembly == typeof(TheGame).Assembly);
        foreach (
            var field in types
                .Concat(closedBases)
                .Where(type => !type.ContainsGenericParameters)
                .SelectMany(type => type.GetFields(Statics))
        )
        {
            if (field.IsLiteral)
                continue;
            var start = field.GetValue(null);
            if (!field.IsInitOnly)
                Resets.Add(() => field.SetValue(null, start));
            if (
                start is IEnumerable items
                && !items.Cast<object>().Any()
                && start.GetType().GetMethod("Clear", []) is { } clear
            )
                Resets.Add(() => clear.Invoke(start, []));
        }
    }
}
