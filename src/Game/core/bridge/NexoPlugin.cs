namespace Core;

public enum RewardAdsResult
{
    SUCCESS,
    FAIL,
}

/// <summary>The bridge to the native side of the app. This file is its state, and how texts cross it.</summary>
public partial class NexoPlugin : Behaviour
{
    public const string PARAM_SEPARATOR = "&_&";

    protected string m_UserId = "";
    protected string m_UserToken = "";
    protected string m_PublisherGameId = "1";
    protected string m_PublisherUserId = "1";
    protected string m_PublisherUserName = "DefaultName";
    protected string m_PublisherChannelId1 = "1";
    protected string m_PublisherChannelId2 = "1";

    public delegate void RewardAdsResultCallback(RewardAdsResult result);

    public RewardAdsResultCallback? rewardAdsResultCallback { get; protected set; }

    /// <summary>Packs the values alone, in the order of the keys. Empty if that cannot be done.</summary>
    public static string FormatParams(Dictionary<string, string>? paramDic, List<string> paramKeys)
    {
        if (paramDic == null)
            return "";
        try
        {
            if (paramKeys.Find(key => !paramDic.ContainsKey(key)) is not { } missing)
                return string.Join(PARAM_SEPARATOR, paramKeys.Select(key => paramDic[key]));
            Log.Error("NexoPlugin format params key not found : " + missing);
        }
        catch (Exception error)
        {
            Log.Error("NexoPlugin format params failed! " + error.Message);
        }
        return "";
    }

    public static List<string> ParseParams(string paramStr) => [.. paramStr.Split(PARAM_SEPARATOR)];

    public void AndroidCall(string methodName, string param) => Device.CallActivity(methodName, param);

    /// <summary>Calls a method that answers. Such methods take no argument, so the parameter is not passed.</summary>
    public string? AndroidCall_R(string methodName, string param) => Device.CallActivity(methodName);
}
