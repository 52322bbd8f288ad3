using System.Collections.Concurrent;

namespace Host;

/// <summary>
/// The drawings as pixels, at the window's size. They are made on workers ahead of need, and those
/// longest unused are dropped when there are too many.
/// </summary>
internal sealed class TextureCache
{
    /// <summary>The budget, in screenfuls at the size shown, and never more than this many bytes.</summary>
    const int Screenfuls = 64;
    const long MostBytes = 320L << 20;

    readonly ConcurrentDictionary<Drawing, Entry> _entries = new();
    readonly ConcurrentQueue<Texture> _replaced = new();
    readonly Queue<Drawing> _soon = new();
    int _workers;
    long _bytes;
    long _frame;

    /// <summary>Textures of another size go on serving until their successors are ready.</summary>
    public float PixelsPerUnit { get; set; } = 0.5f;

    public bool IsBusy => _workers > 0;

    long Budget =>
        Math.Min(
            MostBytes,
            (long)(Screenfuls * Screen.Width * Screen.Height * 4 * PixelsPerUnit * PixelsPerUnit)
        );

    /// <summary>False if the drawing has not been rasterised at any size yet.</summary>
    public bool TryGet(Drawing drawing, out Texture? texture)
    {
        var entry = EntryOf(drawing);
        var madeAt = entry.MadeAt;
        (entry.LastUsed, texture) = (_frame, entry.Texture);
        if (madeAt != 0 && madeAt != PixelsPerUnit)
            Expect(drawing);
        return madeAt != 0;
    }

    /// <summary>Rasterises what is missing, and waits for it. For any thread.</summary>
    public void Make(IReadOnlyList<Drawing> drawings) => Workers.Share(drawings, Make);

    /// <summary>Has a drawing rasterised in the background, after those expected before it.</summary>
    public void Expect(Drawing drawing)
    {
        var entry = EntryOf(drawing);
        entry.LastUsed = _frame;
        if (entry.MadeAt == PixelsPerUnit || entry.IsExpected || drawing.Flat != null)
            return;
        entry.IsExpected = true;
        lock (_soon)
        {
            _soon.Enqueue(drawing);
            // Half the cores: the frame has to be drawn meanwhile.
            if (_workers >= Math.Max(1, Workers.Count / 2))
                return;
            _workers++;
        }
        Task.Run(WorkAhead);
    }

    /// <summary>Frees what is no longer wanted. For the drawing thread, between frames.</summary>
    public void Tidy()
    {
        _frame++;
        while (_replaced.TryDequeue(out var old))
            old.Image.Dispose();
        if (_bytes <= Budget)
            return;
        foreach (
            var entry in _entries
                .Values.Where(e => e.Texture != null && e.LastUsed < _frame - 1)
                .OrderBy(e => e.LastUsed)
        )
        {
            if (_bytes <= Budget * 0.8)
                break;
            if (!Monitor.TryEnter(entry))
                continue;
            Replace(entry, null, 0);
            Monitor.Exit(entry);
        }
    }

    Entry EntryOf(Drawing drawing) => _entries.GetOrAdd(drawing, static _ => new());

    void WorkAhead()
    {
        while (true)
        {
            Drawing? next;
            lock (_soon)
                if (!_soon.TryDequeue(out next))
                {
                    _workers--;
                    return;
                }
            Make(next);
        }
    }

    void Make(Drawing drawing)
    {
        var entry = EntryOf(drawing);
        lock (entry)
        {
            var size = PixelsPerUnit;
            (entry.LastUsed, entry.IsExpected) = (_frame, false);
            if (entry.MadeAt == size || drawing.Flat != null)
                return;
            Texture? texture = null;
            Guard.Run(() => texture = drawing.Rasterise(size));
            Replace(entry, texture, size);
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

    sealed class Entry
    {
        public volatile Texture? Texture;
        public volatile float MadeAt;
        public volatile bool IsExpected;
        public long LastUsed;
    }
}
