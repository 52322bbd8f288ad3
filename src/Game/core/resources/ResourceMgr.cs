namespace Core;

/// <summary>Loads assets and keeps them for the life of the process. This file is the interface's layouts.</summary>
public sealed partial class ResourceMgr : Behaviour
{
    readonly Dictionary<string, object> m_AssetCache = [];

    public static ResourceMgr Instance { get; private set; } = null!;

    /// <summary>Hands over a layout: at once if it is cached, else when it has loaded, and never if that fails.</summary>
    public void LoadGuiAsset(string address, Action<Layout> callback)
    {
        if (m_AssetCache.GetValueOrDefault(address) is Layout cached)
        {
            callback(cached);
            return;
        }
        Preload(address)
            .Then(load =>
            {
                if (load.Succeeded)
                    callback((Layout)m_AssetCache[address]);
                else
                    Log.Error("Failed to load texture");
            });
    }

    /// <summary>Caches a layout ahead of need. A failure is left for whoever needs it to report.</summary>
    public Load<Layout> Preload(string address) =>
        Assets
            .Load<Layout>(address)
            .Then(load =>
            {
                if (load.Succeeded)
                    m_AssetCache.TryAdd(address, load.Result);
            });

    protected override void OnCreate() => Instance = this;
}
