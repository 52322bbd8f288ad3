/*
 * Bind links scripts to nodes in two passes that must keep their order. First each node offers
 * itself, by field name, to the nearest script at or above it that has such a field; then required
 * fields that are still null look for a script of their type round their own node. Tap and Set
 * attach button handlers and plain values, also by name. What can't be matched throws a fault at
 * the element concerned, with exceptions in Bind for clones and for layouts that stand alone.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Host;

/// <summary>Fills the fields of scripts with the nodes that name them.</summary>
internal static class Binder
{
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> RequiredFields = new();

    /// <param name="original">For a clone, the node that it copies; the scripts round that one count too.</param>
    public static void Bind(List<Node> nodes, Node? original, bool standsAlone)
    {
        foreach (var node in nodes)
        foreach (var name in node.Blueprint!.Fields)
            if (!BindField(node, name) && original == null)
                throw node.Blueprint.Source.Fault(
                    $"expected a field of a script round this node, but none is called '{name}'"
                );

        // The last places to look, after the ancestors: the layout roots among the nodes, then the
        // original's neighbours.
        var layouts = nodes
            .Where(node => node.Blueprint!.IsLayoutRoot)
            .Concat(original?.Neighbours ?? [])
            .ToList();
        // Fields that the names above have filled are no longer null and are left alone.
        foreach (var node in nodes.Where(node => node.Blueprint!.Scripts.Count > 0))
        foreach (var script in node.Behaviours)
        foreach (var field in Required(script.GetType()).Where(field => field.GetValue(script) == null))
        {
            // Nearest first: the node itself, its ancestors, the clone's original with its
            // ancestors, then the layouts. The type has to match exactly, so a derived script is
            // not found.
            var found = Upwards(node)
                .Concat(Upwards(original))
                .Concat(layouts)
                .SelectMany(holder => holder.Behaviours)
                .FirstOrDefault(other => other.GetType() == field.FieldType && IsScript(other));
            if (found == null && standsAlone && IsOfAnotherLayout(field, script))
                continue;
            field.SetValue(
                script,
                (object?)found
                    ?? throw node.Blueprint!.Source.Fault(
                        $"expected a node with data-field=\"{field.Name}\" for {script.GetType().Name}"
                    )
            );
            if (found!.Node.Blueprint!.IsLayoutRoot && found.Node != node)
                node.LeadsTo(found.Node);
        }
    }

    /// <summary>What a field of this type gets from a node. A button or a picture is added if it is missing.</summary>
    public static object? Part(Node node, Type type) =>
        type == typeof(Node)
            ? (object)node
            : node.Behaviours.FirstOrDefault(type.IsInstanceOfType)
                ?? (
                    type == typeof(Button) ? node.Add<Button>()
                    : type == typeof(Picture) ? node.Add<Picture>()
                    : type == typeof(Spatial) ? node.Add<Spatial>()
                    : null
                );

    /// <summary>
    /// The nearest script with a parameterless method of that name wins, public or not. The method
    /// must return void to become an Action.
    /// </summary>
    public static void Tap(Node node, string method, Element at)
    {
        var listener = ScriptsRound(node)
            .Select(script => script.GetType().GetMethod(method, Members, [])?.CreateDelegate<Action>(script))
            .FirstOrDefault(action => action != null);
        ((Button)Part(node, typeof(Button))!).OnTap(
            listener
                ?? throw at.Fault(
                    $"expected a method of a script round this node, but none is called '{method}'"
                )
        );
    }

    /// <summary>
    /// Unlike Tap, this looks only at the node's own behaviours, not at its ancestors'. The
    /// invariant culture makes 0.5 read the same under any locale.
    /// </summary>
    public static void Set(Node node, string settings, Element at)
    {
        foreach (var (name, value) in Values.Settings(settings, at))
        {
            var script =
                node.Behaviours.FirstOrDefault(b => b.GetType().GetField(name, Members) != null)
                ?? throw at.Fault($"expected a field of this node's script, but none is called '{name}'");
            var field = script.GetType().GetField(name, Members)!;
            field.SetValue(script, Convert.ChangeType(value, field.FieldType, CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// False if no script at or above the node has the field. A plain field takes one node, while a
    /// list collects a value from each node that names it, in the order Bind visits them.
    /// </summary>
    static bool BindField(Node node, string name)
    {
        foreach (var script in ScriptsRound(node))
        {
            if (script.GetType().GetField(name, Members) is not { } field)
                continue;
            var at = node.Blueprint!.Source;
            var isList = field.FieldType.IsAssignableTo(typeof(IList));
            // The element type is the list's first type argument, so a List of Button asks the
            // node for a Button, which Part adds if it is missing.
            var wanted = isList ? field.FieldType.GenericTypeArguments[0] : field.FieldType;
            var value = Part(node, wanted) ?? throw at.Fault($"expected a {wanted.Name} here, for '{name}'");
            if (isList && field.GetValue(script) == null)
                field.SetValue(script, Activator.CreateInstance(field.FieldType));

            if (isList)
                ((IList)field.GetValue(script)!).Add(value);
            else
                field.SetValue(
                    script,
                    field.GetValue(script) == null
                        ? value
                        : throw at.Fault($"expected '{name}' to be bound only once")
                );
            return true;
        }
        return false;
    }

    /// <summary>Without the whole tree this is a guess: a script of the same family as the one that asks.</summary>
    static bool IsOfAnotherLayout(FieldInfo field, Behaviour script) =>
        field.FieldType.BaseType != typeof(Behaviour)
        && field.FieldType.Assembly == script.GetType().Assembly;

    /// <summary>
    /// Behaviours whose exact type the node's blueprint does not list are passed over when fields
    /// and methods are sought.
    /// </summary>
    static bool IsScript(Behaviour behaviour) =>
        behaviour.Node.Blueprint?.Scripts.Contains(behaviour.GetType()) == true;

    static IEnumerable<Behaviour> ScriptsRound(Node node) =>
        Upwards(node).SelectMany(holder => holder.Behaviours).Where(IsScript);

    /// <summary>
    /// A null start yields nothing, so Bind can pass an original that isn't there.
    /// </summary>
    static IEnumerable<Node> Upwards(Node? node)
    {
        for (; node != null; node = node.Parent)
            yield return node;
    }

    /// <summary>
    /// The C# required modifier leaves this attribute on a field. Reflection does not return the
    /// private fields of base classes, so those are not looked at.
    /// </summary>
    static FieldInfo[] Required(Type script) =>
        RequiredFields.GetOrAdd(
            script,
            type =>
                [.. type.GetFields(Members).Where(field => field.IsDefined(typeof(RequiredMemberAttribute)))]
        );
}
