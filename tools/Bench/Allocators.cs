using System.Collections;
using System.Reflection;

namespace Bench;

/// <summary>
/// Which jobs and behaviours allocated in a frame. It notes them without allocating, so as not to count itself,
/// and names them only when asked, after the frame has been measured.
/// </summary>
internal sealed class Allocators
{
    readonly (object Who, object? Cause, long Bytes)[] _noted = new (object, object?, long)[64];
    int _count;
    long _start,
        _stepped,
        _withinPart;

    public Allocators() => AllocationWatch.Listener = Note;

    public void Clear()
    {
        (_count, _withinPart) = (0, 0);
        _start = GC.GetAllocatedBytesForCurrentThread();
    }

    public void StepEnded() => _stepped = GC.GetAllocatedBytesForCurrentThread();

    /// <summary>Each allocator with its bytes, then what the rest of the step, and the drawing, allocated.</summary>
    public string Name(long frameBytes)
    {
        var noted = _noted.Take(_count).ToList();
        var named = noted.ConvertAll(each => $"{each.Bytes} by {Describe(each.Who, each.Cause)}");
        var step = _stepped - _start;
        if (step - noted.Sum(each => each.Bytes) is > 0 and var rest)
            named.Add($"{rest} elsewhere in the step");
        if (frameBytes - step is > 0 and var drawing)
            named.Add($"{drawing} in drawing");
        return string.Join("; ", named);
    }

    /// <summary>A part of the step is told of after the jobs and behaviours within it, and keeps only the rest.</summary>
    void Note(object who, long bytes)
    {
        if (who is string)
            (bytes, _withinPart) = (bytes - _withinPart, 0);
        else
            _withinPart += bytes;
        // A call that is over lets go of its action at once, to be used again.
        if (bytes > 0 && _count < _noted.Length)
            _noted[_count++] = (who, (who as Call)?.Action, bytes);
    }

    static string Describe(object who, object? cause) =>
        who switch
        {
            Job job => $"{job.GetType().Name} of {Cause(cause ?? job)} on {job.Home.Name}",
            Behaviour behaviour => $"{behaviour.GetType().Name} on {behaviour.Node.Name}",
            string part => part,
            _ => who.GetType().Name,
        };

    /// <summary>The code that runs: a delegate's method, or the innermost of a routine's steps.</summary>
    static string Cause(object what) =>
        // A lambda that only wraps another, such as one that frees input first, is named by what it wraps.
        what is Delegate { Target: { } closure }
        && IsClosure(closure)
        && Inner(closure, BindingFlags.Public) is Delegate wrapped
            ? Cause(wrapped)
        : what is Delegate { Method: var method } ? $"{method.DeclaringType?.Name}.{method.Name}"
        : Inner(what) is not { } inner ? what.GetType().Name
        // A routine's own steps are named, unless they run others within them.
        : what is not IEnumerator || inner is IEnumerator ? Cause(inner)
        : what.GetType().Name;

    static bool IsClosure(object target) =>
        target.GetType().Name.StartsWith("<>c__DisplayClass", StringComparison.Ordinal);

    /// <param name="also">A closure's captures are public fields.</param>
    static object? Inner(object what, BindingFlags also = BindingFlags.Default)
    {
        for (var type = what.GetType(); type != null; type = type.BaseType)
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | also))
                if (field.GetValue(what) is (IEnumerator or Delegate) and var inner && inner != what)
                    return inner;
        return null;
    }
}
