namespace Core;

/// <summary>Lists of listeners in which each stands once, in the order of registration.</summary>
internal static class Receivers
{
    public static void AddOnce<T>(this List<T> receivers, T? receiver)
        where T : Delegate
    {
        if (receiver != null && !receivers.Contains(receiver))
            receivers.Add(receiver);
    }

    /// <summary>One listener that calls them all, and is not disturbed if they come or go meanwhile.</summary>
    public static T? Combined<T>(this IEnumerable<T> receivers)
        where T : Delegate => (T?)Delegate.Combine([.. receivers]);
}
