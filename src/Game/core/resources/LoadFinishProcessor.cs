/*
 * Ends a load with a log entry naming its outcome, bundle and asset, and calls the constructor's
 * optional callback only when the load succeeded.
 */
namespace Core;

public enum AssetLoadError
{
    Success,
    PathInvalid,
    AssetBundleNull,
    AssetNull,
}

/// <summary>Logs how a load ended, and passes a success on.</summary>
public sealed class LoadFinishProcessor(LoadFinishProcessor.LoadFinishCallback? callback = null)
{
    /// <summary>For its owner to keep a result in.</summary>
    public Bundle? m_AssetBundle;
    public object? m_Asset;

    readonly LoadFinishCallback? _callback = callback;

    public delegate void LoadFinishCallback(Bundle? bundle, object? asset);

    public void OnLoadSuccess(string bundlePath, string assetName, Bundle? bundle, object? asset)
    {
        Report("success", bundlePath, assetName);
        // Bundle and asset go straight to the callback; the two public fields stay as they were,
        // so an owner that wants the results there sets them itself.
        _callback?.Invoke(bundle, asset);
    }

    public void OnLoadFail(string bundlePath, string assetName, AssetLoadError error) =>
        Report("fail", bundlePath, assetName);

    static void Report(string outcome, string bundlePath, string assetName) =>
        Log.Info($"------\nLoad asset {outcome}\nBundle: {bundlePath}\nAsset: {assetName}\n------");
}
