namespace Core;

/// <summary>The names of the bundles that are loading. It makes routines take turns, not threads.</summary>
public sealed class ResourceMutex
{
    readonly HashSet<string> locked_set_ = [];

    public int MutexCount => locked_set_.Count;

    public bool try_lock(string name) => locked_set_.Add(name);

    public void unlock(string name) => locked_set_.Remove(name);

    public bool is_locked(string name) => locked_set_.Contains(name);

    public void Clear() => locked_set_.Clear();

    /// <summary>Ends holding the lock.</summary>
    public IEnumerable<Wait> try_lock_croutine(string name)
    {
        while (!try_lock(name))
            yield return Global.WaitEndFrame;
    }
}
