using System.Diagnostics;
using System.Runtime.InteropServices;
using Tests;

namespace Bench;

/// <summary>Looks at the process's memory now and then, and keeps what it was made of at its highest.</summary>
internal sealed class MemoryWatch : IDisposable
{
    static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(20);

    readonly GameRun _player;
    readonly Meter _meter;
    readonly Timer _timer;
    readonly Process _process = Process.GetCurrentProcess();
    long _highest;

    public MemoryWatch(GameRun player, Meter meter)
    {
        (_player, _meter) = (player, meter);
        _timer = new(_ => Look(), null, Interval, Interval);
    }

    /// <summary>Where the play was, and how the memory was shared, when the process was at its largest.</summary>
    public string Peak { get; private set; } = "";

    void Look()
    {
        _process.Refresh();
        var resident = _process.WorkingSet64;
        if (resident <= _highest)
            return;
        _highest = resident;
        var stage = _player.Stage;
        var samples = stage.LabelledClips.Sum(clip => 2L * (clip.Samples?.Length ?? 0));
        var managed = GC.GetGCMemoryInfo();
        var heap = OperatingSystem.IsLinux() ? mallinfo2() : default;
        Peak =
            $"{resident >> 20} MB in {_player.Scene?.Node.Name ?? "no scene"}: managed {managed.TotalCommittedBytes >> 20} "
            + $"(its last collection left {managed.HeapSizeBytes >> 20}, {managed.FragmentedBytes >> 20} of it free; {Generations(managed)}), "
            + $"textures {stage.Textures.Bytes >> 20}, sounds {samples >> 20}, on the card {_meter.CardBytes >> 20}; "
            + $"the C heap has {(long)(heap.InUse + heap.Mapped) >> 20} in use and {(long)heap.Free >> 20} free";
    }

    /// <summary>Each generation's size after the last collection, with its free part: the large objects are gathered only with the old.</summary>
    static string Generations(GCMemoryInfo info) =>
        string.Join(
            ", ",
            ((string[])["gen 0", "gen 1", "gen 2", "large", "pinned"]).Select(
                (name, i) =>
                    $"{name} {info.GenerationInfo[i].SizeAfterBytes >> 20}/{info.GenerationInfo[i].FragmentationAfterBytes >> 20}"
            )
        );

    public void Dispose() => _timer.Dispose();

    [StructLayout(LayoutKind.Sequential)]
    struct HeapInfo
    {
        public nuint Arena,
            FreeChunks,
            FastChunks,
            MappedChunks,
            Mapped,
            MostUsed,
            FastFree,
            InUse,
            Free,
            Releasable;
    }

    [DllImport("libc.so.6")]
    static extern HeapInfo mallinfo2();
}
