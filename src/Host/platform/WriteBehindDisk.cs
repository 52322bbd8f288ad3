namespace Host;

/// <summary>
/// Writes on its own thread, in order, since a busy disk can take many frames over one save. Everything else
/// first waits for those writes, so the files always read as they were last written. A write copies its bytes
/// into a draft that is used again once written, so saving in play makes no garbage.
/// </summary>
/// <param name="onFailure">Told of a write that failed, on the writer's thread.</param>
public sealed class WriteBehindDisk : IDisk, IDisposable
{
    readonly IDisk _disk;
    readonly Action<string> _onFailure;
    readonly Thread _writer;

    /// <summary>Waiting and being written; a draft leaves only once it is on the disk. Also the lock.</summary>
    readonly Queue<Draft> _drafts = new();
    readonly Stack<Draft> _spare = new();
    bool _isClosed;

    public WriteBehindDisk(IDisk disk, Action<string> onFailure)
    {
        (_disk, _onFailure) = (disk, onFailure);
        _writer = new(WriteAll) { IsBackground = true, Name = "Disk writer" };
        _writer.Start();
    }

    IDisk Settled
    {
        get
        {
            lock (_drafts)
                while (_drafts.Count > 0)
                    Monitor.Wait(_drafts);
            return _disk;
        }
    }

    public bool Exists(string path) => Settled.Exists(path);

    public byte[] Read(string path) => Settled.Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        lock (_drafts)
        {
            ObjectDisposedException.ThrowIf(_isClosed, this);
            var draft = _spare.Count > 0 ? _spare.Pop() : new();
            if (draft.Bytes.Length < bytes.Length)
                draft.Bytes = new byte[Files.RoomFor(bytes.Length)];
            bytes.CopyTo(draft.Bytes);
            (draft.Path, draft.Length) = (path, bytes.Length);
            _drafts.Enqueue(draft);
            Monitor.PulseAll(_drafts);
        }
    }

    public void Move(string from, string to) => Settled.Move(from, to);

    public void CreateFolder(string path) => Settled.CreateFolder(path);

    /// <summary>Writes what is waiting, then stops.</summary>
    public void Dispose()
    {
        lock (_drafts)
        {
            _isClosed = true;
            Monitor.PulseAll(_drafts);
        }
        _writer.Join();
    }

    void WriteAll()
    {
        while (true)
        {
            Draft draft;
            lock (_drafts)
            {
                while (_drafts.Count == 0)
                {
                    if (_isClosed)
                        return;
                    Monitor.Wait(_drafts);
                }
                draft = _drafts.Peek();
            }
            WriteNow(draft);
            lock (_drafts)
            {
                _spare.Push(_drafts.Dequeue());
                Monitor.PulseAll(_drafts);
            }
        }
    }

    /// <summary>Any failure is told, never thrown: on this thread it would end the game.</summary>
    void WriteNow(Draft draft)
    {
        try
        {
            _disk.Write(draft.Path, draft.Bytes.AsSpan(0, draft.Length));
        }
        catch (Exception error)
        {
            _onFailure(
                $"{Path.GetFileName(draft.Path)} could not be written, and stays as it was: {error.Message}"
            );
        }
    }

    sealed class Draft
    {
        public string Path = "";
        public byte[] Bytes = [];
        public int Length;
    }
}
