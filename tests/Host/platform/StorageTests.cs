/*
 * Checks that saves survive failed writes, keep their order when written in the background, and
 * that damaged preferences do not stop the game. Reads through WriteBehindDisk reflect the writes
 * queued before them, which the tests use to wait for the disk to settle.
 */
namespace Tests;

public sealed class StorageTests
{
    [Fact]
    public void AFailedWriteLeavesTheOldFileWhole()
    {
        var folder = Directory.CreateTempSubdirectory("lantern");
        var (disk, path) = (new RealDisk(), Path.Combine(folder.FullName, "new", "save"));
        disk.Write(path, [1, 2, 3]);
        // A directory on the temporary name makes the next write fail before it reaches the
        // finished file.
        Directory.CreateDirectory(path + ".tmp");
        Assert.ThrowsAny<IOException>(() => disk.Write(path, [4]));
        Assert.Equal([1, 2, 3], disk.Read(path));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void WritesBehindLandInOrderAndAFailedOneIsReported()
    {
        var (memory, failures) = (new MemoryDisk(), new List<string>());
        using var disk = new WriteBehindDisk(memory, failures.Add);
        for (byte i = 0; i <= 50; i++)
            disk.Write("save", [i]);
        Assert.Equal([50], disk.Read("save"));

        // The failure happens behind the caller's back, so Write does not throw; the read then
        // yields the last bytes that landed, and the callback has been told once.
        memory.IsReadOnly = true;
        disk.Write("save", [99]);
        Assert.Equal([50], disk.Read("save"));
        Assert.Single(failures);
    }

    [Fact]
    public void WritesWaitingBehindASlowOneKeepTheirOwnBytesAndCostTheWriterNothing()
    {
        using var slow = new ManualResetEventSlim();
        var memory = new MemoryDisk();
        // Holds the first write until the event is set, so the next two have to queue. The event
        // is declared before the disk and therefore disposed after it, while the disk may still be
        // finishing.
        memory.Written += _ => slow.Wait();
        using var disk = new WriteBehindDisk(memory, _ => { });
        disk.Write("a", [1, 2, 3]);
        disk.Write("b", [4]);
        disk.Write("a", [5, 6]);
        slow.Set();
        Assert.Equal([5, 6], disk.Read("a"));
        Assert.Equal([4], disk.Read("b"));

        byte[] save = [7, 8, 9];
        disk.Write("a", save);
        Assert.True(disk.Exists("a"));
        var before = GC.GetAllocatedBytesForCurrentThread();
        // A save a frame, each settled before the next, as in play.
        for (var i = 0; i < 100; i++)
        {
            disk.Write("a", save);
            Assert.True(disk.Exists("a"));
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(save, disk.Read("a"));
    }

    [Fact]
    public void PreferencesLastAndADamagedFileIsOnlyLogged()
    {
        using var rig = Rig.Of();
        Preferences.Set("a", "灯");
        Preferences.Set("b", "2");
        Assert.Equal(("灯", true), (Preferences.Get("a"), Preferences.Has("b")));
        Preferences.Clear();
        Assert.False(Preferences.Has("a"));

        // Single also asserts that the preferences occupy exactly one file, which still exists
        // after Clear.
        Files.WriteText(((MemoryDisk)rig.Machine.Disk).Files.Keys.Single(), "{");
        Assert.Equal("", Preferences.Get("a"));
        Assert.Single(rig.Machine.Errors);
    }
}
