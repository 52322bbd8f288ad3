using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Host;

/// <summary>
/// The drawings as pixels, at the window's size. They are made on workers ahead of need, and those
/// that are no longer near are dropped when there are too many.
/// </summary>
internal sealed class TextureCache
{
    /// <summary>Room for a chapter's drawings and more: growing as a scene first names its own would cost the frame garbage.</summary>
    readonly ConcurrentDictionary<Drawing, Entry> _entries = new(-1, 1 << 15);
    readonly ConcurrentQueue<Texture> _replaced = new();
    readonly ConcurrentQueue<Drawing> _madeReduced = new();
    readonly Queue<(Drawing Drawing, bool IsNeeded)> _soon = new(8192);
    readonly Worker _worker;
    readonly Action<Drawing> _makeNow;
    readonly int _screenfuls;
    int _workers;
    long _bytes;

    /// <summary>Counts the calls of <see cref="Expect"/>.</summary>
    int _era;

    /// <summary>Textures of another size go on serving until their successors are ready.</summary>
    public float PixelsPerUnit { get; set; } = 0.5f;

    public bool IsBusy => _workers > 0;

    /// <summary>What the textures take, in bytes.</summary>
    public long Bytes => Interlocked.Read(ref _bytes);

    long Budget => (long)(_screenfuls * Screen.Width * Screen.Height * 4 * PixelsPerUnit * PixelsPerUnit);

    /// <summary>False if the drawing has not been rasterised at any size yet.</summary>
    public bool TryGet(Drawing drawing, out Texture? texture)
    {
        var entry = EntryOf(drawing);
        var madeAt = entry.MadeAt;
        (entry.WantedIn, texture) = (_era, entry.Texture);
        if (madeAt != 0 && madeAt != PixelsPerUnit)
            Enqueue(drawing, isNeeded: true);
        return madeAt != 0;
    }

    /// <summary>Like <see cref="TryGet"/>, but without saying that the drawing is wanted. True too if it needs no texture.</summary>
    public bool TryPeek(Drawing drawing, out Texture? texture)
    {
        var entry = EntryOf(drawing);
        texture = entry.Texture;
        return entry.MadeAt != 0 || drawing.Flat != null;
    }

    /// <summary>True if the drawing has been rasterised at some size, or needs no texture.</summary>
    public bool IsMade(Drawing drawing) => TryPeek(drawing, out _);

    /// <summary>Rasterises what is missing, and waits for it. For any thread.</summary>
    public void Make(IReadOnlyList<Drawing> drawings) => Workers.Share(drawings, _makeNow);

    /// <summary>Makes them, and never drops them: forms and icons come up without warning.</summary>
    public void Keep(IReadOnlyList<Drawing> drawings)
    {
        foreach (var drawing in drawings)
            EntryOf(drawing).IsKept = true;
        Make(drawings);
    }

    /// <summary>Starts on these at once, with every core, and does not wait.</summary>
    public void Hurry(IReadOnlyList<Drawing> drawings) => Task.Run(() => Make(drawings));

    /// <summary>Names all that is near now, the most urgent first, in place of what was named before.</summary>
    /// <param name="likely">Made only while there is room.</param>
    public void Expect(IReadOnlyList<Drawing> needed, IReadOnlyList<Drawing> likely)
    {
        _era++;
        lock (_soon)
            while (_soon.TryDequeue(out var stale))
                EntryOf(stale.Drawing).IsQueued = false;
        for (var i = 0; i < needed.Count; i++)
            Enqueue(needed[i], isNeeded: true);
        for (var i = 0; i < likely.Count; i++)
            Enqueue(likely[i], isNeeded: false);
    }

    /// <summary>
    /// The texture of a drawing that has been made since the last call, and is shown reduced at rest. For the drawing
    /// thread: it stays good until the next <see cref="Tidy"/>.
    /// </summary>
    public bool TryTakeReducedAtRest([NotNullWhen(true)] out Texture? texture)
    {
        while (_madeReduced.TryDequeue(out var drawing))
            if ((texture = EntryOf(drawing).Texture) != null)
                return true;
        texture = null;
        return false;
    }

    /// <summary>Frees the textures that have been replaced. For the drawing thread, between frames.</summary>
    public void Tidy()
    {
        while (_replaced.TryDequeue(out var old))
            old.Image.Dispose();
    }

    Entry EntryOf(Drawing drawing) => _entries.GetOrAdd(drawing, static _ => new());

    void Enqueue(Drawing drawing, bool isNeeded)
    {
        var entry = EntryOf(drawing);
        entry.WantedIn = _era;
        if (entry.MadeAt == PixelsPerUnit || entry.IsQueued || drawing.Flat != null)
            return;
        entry.IsQueued = true;
        lock (_soon)
        {
            _soon.Enqueue((drawing, isNeeded));
            // A quarter of the cores. The frame has to be drawn meanwhile, and each reading holds its whole document
            // while it works, which every collection has to copy: with half the cores reading, pauses of the game
            // over 30 ms came twice as often.
            if (_workers >= Math.Max(1, Workers.Count / 4))
                return;
            _workers++;
        }
        ThreadPool.UnsafeQueueUserWorkItem(_worker, preferLocal: false);
    }

    /// <summary>
    /// Drops all but what is kept, whatever the budget: what the last chapter showed, while the next loads. The
    /// lookahead may still name the last chapter's scene, if the loading screen has not been drawn yet.
    /// </summary>
    public void DropAllButKept() => DropIdle(budget: 0, since: int.MaxValue);

    /// <summary>
    /// Drops what is no longer near, the oldest first, while the cache is over its budget. What the last
    /// frame drew stays, whether or not the lookahead named it: dropping it would keep the next frame waiting.
    /// </summary>
    internal void DropIdle() => DropIdle(Budget, since: _era - 1);

    /// <param name="since">The first era in which being wanted keeps a texture.</param>
    void DropIdle(long budget, int since)
    {
        if (_bytes < budget)
            return;
        var idle = _entries.Values.Where(entry =>
            entry is { Texture: not null, IsKept: false } && entry.WantedIn < since
        );
        foreach (var entry in idle.OrderBy(entry => entry.WantedIn).TakeWhile(_ => _bytes >= budget))
        {
            if (!Monitor.TryEnter(entry))
                continue;
            Replace(entry, null, 0);
            Monitor.Exit(entry);
        }
    }

    void WorkAhead()
    {
        while (true)
        {
            (Drawing Drawing, bool IsNeeded) next;
            lock (_soon)
                if (!_soon.TryDequeue(out next))
                {
                    _workers--;
                    return;
                }
            DropIdle();
            if (next.IsNeeded || _bytes < Budget)
                Make(next.Drawing, inTurn: !next.IsNeeded);
            else
                EntryOf(next.Drawing).IsQueued = false;
        }
    }

    void Make(Drawing drawing, bool inTurn)
    {
        var entry = EntryOf(drawing);
        lock (entry)
        {
            var size = PixelsPerUnit;
            entry.WantedIn = _era;
            if (entry.MadeAt != size && drawing.Flat == null)
            {
                Texture? texture = null;
                Guard.Run(() => texture = drawing.Rasterise(size, inTurn));
                Replace(entry, texture, size);
                if (texture != null && drawing.IsReducedAtRest)
                    _madeReduced.Enqueue(drawing);
            }
            entry.IsQueued = false;
        }
    }

    void Replace(Entry entry, Texture? texture, float madeAt)
    {
        var old = entry.Texture;
        entry.Texture = texture;
        entry.MadeAt = madeAt;
        Interlocked.Add(ref _bytes, (texture?.Bytes ?? 0) - (old?.Bytes ?? 0));
        if (old != null)
            _replaced.Enqueue(old);
    }

    /// <param name="screenfuls">The budget, in screenfuls at the size shown. Only what is needed is made or kept beyond it.</param>
    public TextureCache(int screenfuls = 36)
    {
        (_worker, _screenfuls) = (new(this), screenfuls);
        _makeNow = drawing => Make(drawing, inTurn: false);
    }

    /// <summary>Made once: starting a worker in the frame that named what is near allocates nothing.</summary>
    sealed class Worker(TextureCache cache) : IThreadPoolWorkItem
    {
        public void Execute() => cache.WorkAhead();
    }

    sealed class Entry
    {
        public volatile Texture? Texture;
        public volatile float MadeAt;
        public volatile bool IsQueued;
        public volatile bool IsKept;
        public volatile int WantedIn;
    }
}
