namespace Host;

/// <summary>
/// Writes on a worker, in order, since a busy disk can take many frames over one save. Everything else
/// first waits for those writes, so the files always read as they were last written.
/// </summary>
/// <param name="onFailure">Told of a write that failed, on the worker.</param>
public sealed class WriteBehindDisk(IDisk disk, Action<string> onFailure) : IDisk, IDisposable
{
    Task _writes = Task.CompletedTask;

    IDisk Settled
    {
        get
        {
            _writes.Wait();
            return disk;
        }
    }

    public bool Exists(string path) => Settled.Exists(path);

    public byte[] Read(string path) => Settled.Read(path);

    public void Write(string path, byte[] bytes) =>
        _writes = _writes.ContinueWith(_ => WriteNow(path, bytes), TaskContinuationOptions.LongRunning);

    public void Move(string from, string to) => Settled.Move(from, to);

    public void CreateFolder(string path) => Settled.CreateFolder(path);

    public void Dispose() => _writes.Wait();

    void WriteNow(string path, byte[] bytes)
    {
        try
        {
            disk.Write(path, bytes);
        }
        catch (IOException error)
        {
            onFailure($"{Path.GetFileName(path)} could not be written, and stays as it was: {error.Message}");
        }
    }
}
