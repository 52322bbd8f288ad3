/*
 * Defines the requests that game code can make on any platform, with defaults that let it run
 * without a native side. Most bodies do nothing; the getters return fixed texts or the protected
 * fields of the bridge. The reward request is different: it runs its callback before it returns,
 * and does not store it in rewardAdsResultCallback. An override that shows a real advert has to
 * report the result itself, or the caller hears nothing.
 */
using Parameters = System.Collections.Generic.Dictionary<string, string>;

namespace Core;

// What the game may ask of a platform. Each body is the answer where no platform layer overrides it.
public partial class NexoPlugin
{
    /// <summary>
    /// The dictionary may be null; FormatParams turns that into an empty text, so an override can
    /// pack it without a check.
    /// </summary>
    public virtual void DoInit(Parameters? paramDic) { }

    public virtual void DoLogin(Parameters? paramDic) { }

    public virtual void DoLogout(Parameters? paramDic) { }

    public virtual void DoShowBannerAd(Parameters? paramDic) { }

    public virtual void DoHideBannerAd(Parameters? paramDic) { }

    /// <summary>With no advert to watch, the reward is granted at once.</summary>
    public virtual void DoShowRewardAd(Parameters? paramDic, RewardAdsResultCallback? callback) =>
        callback?.Invoke(RewardAdsResult.SUCCESS);

    public virtual void DoShowInterstitialAd(Parameters? paramDic) { }

    public virtual void DoTrackEvents(Parameters? paramDic) { }

    public virtual void DoTrackSelectServer(Parameters? paramDic) { }

    public virtual void DoTrackCreateRole(Parameters? paramDic) { }

    public virtual void DoTrackRoleLevelUp(Parameters? paramDic) { }

    public virtual void DoTrackRoleLogin(Parameters? paramDic) { }

    public virtual void DoTrackFinishTutorial(Parameters? paramDic) { }

    public virtual void DoTrackPurchase(Parameters? paramDic) { }

    public virtual void DoTrackVipLevelUp(Parameters? paramDic) { }

    public virtual void DoTrackLogout(Parameters? paramDic) { }

    public virtual void DoTrackExitGame(Parameters? paramDic) { }

    public virtual void DoShowFacebook(Parameters? paramDic) { }

    public virtual void DoShowCustomerService(Parameters? paramDic) { }

    /// <summary>
    /// Null means that the platform names no server.
    /// </summary>
    public virtual string? DoGetServerIp() => null;

    public virtual void DoKillApp() { }

    public virtual void DoReStartApp() { }

    public virtual string DoGetBatteryLevel() => "1.0";

    public virtual string DoGetAppVersion() => "1.0.0";

    public virtual string DoGetEventTrackUrl() => "1.0.0";

    public virtual void DoVibrate(Parameters? paramDic) { }

    /// <summary>
    /// Reads a field that starts empty. A derived class can fill the field or override the getter.
    /// </summary>
    public virtual string GetUserId() => m_UserId;

    public virtual string GetUserToken() => m_UserToken;

    /// <summary>
    /// The publisher fields start with placeholder texts, not empty ones, so testing for empty does
    /// not show whether a platform has set them.
    /// </summary>
    public virtual string GetPublisherGameId() => m_PublisherGameId;

    public virtual string GetPublisherUserId() => m_PublisherUserId;

    public virtual string GetPublisherUserName() => m_PublisherUserName;

    public virtual string GetChannelId1() => m_PublisherChannelId1;

    public virtual string GetChannelId2() => m_PublisherChannelId2;

    public virtual string GetRateUsUrl() => "";

    public virtual void RateUs() { }

    public virtual string GetAppStoreUrl() => "";
}
