/*
 * Builds the folders and file paths that bundle loading uses, which differ by platform. Each
 * folder is worked out on first request and then kept in a static field. GetAssetBundlePath looks
 * in the persistent folder first, so a downloaded bundle takes precedence over a packaged one of
 * the same name, and isUrl tells the caller how the path must be opened.
 */
namespace Core;

/// <summary>Where bundles lie: packaged with the game, or downloaded into the product's persistent folder.</summary>
public static class ResourcePath
{
    const string s_ProductPath = "/dunmar/";
    const string Extension = ".assetbundle";
    const string LooseFolder = "/StreamingAssets/";

    static string? s_RawPath,
        s_PersistentPath,
        s_DataPath;

    public static string GetRawPath() => s_RawPath ??= InitRawPath();

    public static string GetPersistentPath() => s_PersistentPath ??= InitPersistentPath();

    public static string GetDataPath() => s_DataPath ??= InitDataPath();

    public static string GetUrlHeader() => Device.Platform == Platform.Android ? "jar:file://" : "file://";

    /// <summary>A downloaded file, else the packaged one's URL. Empty for a name that would leave its folder.</summary>
    public static string GetAssetBundlePath(string bundleName, out bool isUrl)
    {
        isUrl = false;
        if (!Files.StaysInside(bundleName))
            return "";
        var downloaded = GetPersistentPath() + bundleName + Extension;
        isUrl = !Files.Exists(downloaded);
        return isUrl ? GetUrlHeader() + GetRawPath() + bundleName + Extension : downloaded;
    }

    /// <summary>Whether the bundle exists, downloaded or packaged.</summary>
    public static bool IsBundleExit(string bundleName) =>
        Files.StaysInside(bundleName)
        && (
            Files.Exists(GetPersistentPath() + bundleName + Extension)
            || Files.Exists(GetRawPath() + bundleName + Extension)
        );

    static string InitRawPath() =>
        Files.AppFolder
        + Device.Platform switch
        {
            Platform.Android => "!/assets/",
            Platform.IPhone => "/Raw/",
            _ => LooseFolder,
        };

    static string InitPersistentPath()
    {
        // On Windows this is the same folder as the raw path, so a bundle missing here yields a
        // URL to that same place.
        var path =
            Device.Platform == Platform.Windows
                ? Files.AppFolder + LooseFolder
                : Files.DataFolder + s_ProductPath;
        Files.CreateFolder(path);
        return path;
    }

    static string InitDataPath() => Files.AppFolder.Replace("Assets", "");
}
