/*
 * Loads bundles and their assets in coroutines and caches what succeeds, so a later request is
 * answered from memory. LoadAsset starts LoadAssetCoroutine, which runs LoadBundle if the bundle
 * is absent, then loads the asset and reports through the callback. LoadBundle can also be run
 * alone, and its result is then read with GetBundle. The routines share m_ResourceLock, which
 * holds the names now loading, and m_AssetCache, which holds layouts and pictures too.
 */
namespace Core;

// Bundles, and the assets in them.
public sealed partial class ResourceMgr
{
    const int MostLoadsAtOnce = 6;

    readonly Dictionary<string, Bundle> m_AssetBundleCache = [];
    readonly ResourceMutex m_ResourceLock = new();

    /// <summary>Either is null if it could not be loaded.</summary>
    public delegate void LoadAssetCallback(Bundle? bundle, object? asset);

    public IReadOnlyDictionary<string, Bundle> AssetBundleCache => m_AssetBundleCache;

    static string LanguageFolder => LocalizationMgr.Instance.languageStr;

    public string GetGuiAssetBundlePath() => $"GUI_{LanguageFolder}/gui";

    public string GetAtlasAssetBundlePath() => $"GUI_{LanguageFolder}/atlas";

    /// <summary>
    /// For US2 this gives "CSV_US2/csv" whatever languageStr says, while the atlas and gui paths
    /// keep following languageStr.
    /// </summary>
    public string GetCsvAssetBundlePath() =>
        $"CSV_{(LocalizationMgr.Instance.language == Language.US2 ? "US2" : LanguageFolder)}/csv";

    public string GetPrefabAssetBundlePath() => "Prefab/prefab";

    public Bundle? GetBundle(string bundleName) => m_AssetBundleCache.GetValueOrDefault(bundleName);

    /// <summary>Loads the asset that is named after its bundle.</summary>
    public void LoadAsset(string bundleName, LoadAssetCallback? callback) =>
        LoadAsset(bundleName, Path.GetFileNameWithoutExtension(bundleName), callback);

    public void LoadAsset(string bundleName, string assetName, LoadAssetCallback? callback) =>
        Run(LoadAssetCoroutine(bundleName, assetName, callback));

    public IEnumerable<Wait> LoadBundle(string bundleName)
    {
        if (string.IsNullOrEmpty(bundleName))
            yield break;
        var path = ResourcePath.GetAssetBundlePath(bundleName, out var isUrl);
        if (path == "")
            yield break;

        // A name stays in the lock's set while it loads, so the set's size counts the loads in
        // progress.
        while (m_ResourceLock.MutexCount >= MostLoadsAtOnce)
            yield return Global.WaitEndFrame;
        foreach (var wait in m_ResourceLock.try_lock_croutine(bundleName))
            yield return wait;

        // Whoever held the lock before may have loaded it.
        if (GetBundle(bundleName) == null)
        {
            var load = isUrl ? Bundle.Fetch(path) : Bundle.Open(path);
            yield return Wait.For(load);
            if (load.Succeeded)
                m_AssetBundleCache.Add(bundleName, load.Result);
        }
        // Reached after a failed load too; otherwise the name would keep its slot, and later
        // requests for it would wait forever.
        m_ResourceLock.unlock(bundleName);
    }

    IEnumerable<Wait> LoadAssetCoroutine(string bundleName, string assetName, LoadAssetCallback? callback)
    {
        if (string.IsNullOrEmpty(bundleName) || string.IsNullOrEmpty(assetName))
        {
            callback?.Invoke(null, null);
            yield break;
        }

        var key = bundleName + assetName;
        if (!m_AssetCache.ContainsKey(key) && GetBundle(bundleName) == null)
            foreach (var wait in LoadBundle(bundleName))
                yield return wait;

        var bundle = GetBundle(bundleName);
        if (bundle != null && !m_AssetCache.ContainsKey(key))
        {
            var load = bundle.Load<object>(assetName);
            yield return Wait.For(load);
            // Two routines may load the same asset during the wait; TryAdd keeps the first result,
            // where Add would throw, and both callbacks get that one.
            if (load.Succeeded)
                m_AssetCache.TryAdd(key, load.Result);
        }
        callback?.Invoke(bundle, m_AssetCache.GetValueOrDefault(key));
    }
}
