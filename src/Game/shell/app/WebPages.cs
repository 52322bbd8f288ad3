namespace Game;

/// <summary>The pages that the title and the settings link to. Their hosts are settings, and may be unset.</summary>
public static class WebPages
{
    /// <summary>Tells of the activity that the title's banner announces.</summary>
    public static string ActivityRecord =>
        TheGame.Settings.ActivityHost.TrimEnd('/') + "/tavelune/getWyvornActivityInfo";

    public static void OpenAgeNotice() => Open(TheGame.Settings.NoticeHost, "/tavelune/ageTips");

    public static void OpenServicesList() => Open(TheGame.Settings.NoticeHost, "/tavelune/thirdSDKList");

    public static void OpenPrivacyPolicy() => Open(TheGame.Settings.SiteHost, "/#/aboutPrivacy");

    public static void OpenUserAgreement() => Open(TheGame.Settings.SiteHost, "/#/aboutUser");

    static void Open(string host, string path)
    {
        if (host == "")
            Log.Info($"The page {path} was not opened: no host is set for it.");
        else
            Device.OpenUrl(host.TrimEnd('/') + path);
    }
}
