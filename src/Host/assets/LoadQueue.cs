using System.Collections.Concurrent;

namespace Host;

/// <summary>Carries finished loads from the workers back to the game's thread.</summary>
internal sealed class LoadQueue
{
    readonly ConcurrentQueue<(Load Load, Exception? Failure)> _finished = new();

    public int Pending { get; private set; }

    public void Start(Load load, Action work)
    {
        Pending++;
        Stage.Current.Machine.Work(() =>
        {
            try
            {
                work();
                _finished.Enqueue((load, null));
            }
            catch (Exception failure)
            {
                _finished.Enqueue(
                    (load, failure is AggregateException { InnerException: { } first } ? first : failure)
                );
            }
        });
    }

    /// <summary>Loads that these start in their turn wait for the next frame.</summary>
    public void Deliver()
    {
        for (var due = _finished.Count; due > 0 && _finished.TryDequeue(out var next); due--)
        {
            Pending--;
            next.Load.End(next.Failure);
        }
    }
}
