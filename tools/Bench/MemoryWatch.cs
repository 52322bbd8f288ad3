using System.Diagnostics;
using Tests;

namespace Bench;

/// <summary>Looks at the process's memory now and then, and keeps what it was made of at its highest.</summary>
internal sealed class MemoryWatch : IDisposable
{
    static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(20);

    readonly GameRun _player;
    readonly Timer _timer;
    readonly Process _process = Process.GetCurrentProcess();
    long _highest;

    public MemoryWatch(GameRun player)
    {
        _player = player;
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
        var managed = GC.GetGCMemoryInfo().TotalCommittedBytes;
        Peak =
            $"{resident >> 20} MB in {_player.Scene?.Node.Name ?? "no scene"}: managed {managed >> 20}, "
            + $"textures {stage.Textures.Bytes >> 20}, sounds {samples >> 20}, "
            + $"the rest {(resident - managed - stage.Textures.Bytes - samples) >> 20}";
    }

    public void Dispose() => _timer.Dispose();
}
