namespace Host;

/// <summary>Slow work that ends on the game's thread, in a later frame than the one that asked for it.</summary>
public abstract class Load
{
    float _reported;

    private protected Load() { }

    public bool IsDone { get; private set; }
    public bool Succeeded => IsDone && Error == null;

    /// <summary>Why it failed.</summary>
    public string? Error { get; private set; }

    /// <summary>The share of the work that is done. It is 1 only when the load has ended, well or badly.</summary>
    public float Progress => IsDone ? 1 : Math.Min(_reported, 0.99f);

    private protected Listeners Ended { get; } = new();

    /// <summary>Called by the worker.</summary>
    internal void Report(float progress) => _reported = Math.Max(_reported, progress);

    internal void End(Exception? failure)
    {
        (IsDone, Error) = (true, failure?.Message);
        // Something missing is for the caller to judge. Anything else is a mistake of ours.
        if (failure is not (null or IOException or HttpRequestException))
            Log.Error(failure is ContentException ? failure.Message : failure.ToString());
        Ended.Raise();
        Ended.Clear();
    }
}

public sealed class Load<T> : Load
    where T : class
{
    T? _result;

    /// <param name="work">Runs on a worker, so it must not touch the stage. It fails by throwing.</param>
    internal Load(Func<Load, T> work) => Stage.Current.Loads.Start(this, () => _result = work(this));

    public T Result =>
        Succeeded ? _result! : throw new InvalidOperationException(Error ?? "It has not loaded yet.");

    /// <summary>Runs when the load ends, well or badly; at once if it has.</summary>
    public Load<T> Then(Action<Load<T>> action)
    {
        if (IsDone)
            action(this);
        else
            Ended.Add(() => action(this));
        return this;
    }
}
