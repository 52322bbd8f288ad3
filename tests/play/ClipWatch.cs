using Game;

namespace Tests;

/// <summary>The game plays nothing, silently, for a clip that it lacks. This notes every name it looks up.</summary>
internal sealed class ClipWatch : IEqualityComparer<string>
{
    readonly HashSet<string> _asked = [];

    public IEnumerable<string> Missing => _asked.Except(GameController.m_AddressableAudioDic.Keys);

    public static ClipWatch Begin()
    {
        var watch = new ClipWatch();
        GameController.m_AddressableAudioDic = new(GameController.m_AddressableAudioDic, watch);
        return watch;
    }

    public bool Equals(string? x, string? y) => x == y;

    public int GetHashCode(string name)
    {
        _asked.Add(name);
        return name.GetHashCode();
    }
}
