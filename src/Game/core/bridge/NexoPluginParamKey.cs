/*
 * Holds the dictionary keys shared by the code that fills a request and the code that packs it.
 * FormatParams looks values up by these exact texts, and one missing key makes it log an error and
 * return an empty text.
 */
namespace Core;

/// <summary>The names of the parameters of a request to the native side.</summary>
public static class NexoPluginParamKey
{
    public const string ACCOUNT_ID = "accountId";
    public const string ROLE_LEVEL = "roleLevel";
    public const string ROLE_ID = "roleId";
    public const string ROLE_NAME = "roleName";
    public const string VIP_LEVEL = "vipLevel";
    public const string GANG_ID = "gangId";
    public const string GANG_NAME = "gangName";
    public const string GS_ID = "gsId";
    public const string GS_NAME = "gsName";
    public const string POWER = "power";
    public const string TUTORIAL_ID = "tutorialId";
    public const string CALL_GO_NAME = "callBackGameObjectName";
    public const string REWARD_AD_TYPE = "rewardAdType";
}
