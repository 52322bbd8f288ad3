using System.Collections.Concurrent;

namespace Host;

internal static class Workers
{
    /// <summary>One core is left to the game's thread.</summary>
    public static int Count { get; } = Math.Max(1, Environment.ProcessorCount - 1);

    /// <summary>Shares the items among the cores, in order, and waits for all of them.</summary>
    public static void Share<T>(IReadOnlyList<T> items, Action<T> work, Load? load = null)
    {
        var done = 0;
        Parallel.ForEach(
            Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Count },
            item =>
            {
                work(item);
                load?.Report((float)Interlocked.Increment(ref done) / items.Count);
            }
        );
    }
}
