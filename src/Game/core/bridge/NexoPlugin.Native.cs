/*
 * Gives each reply and each hook a default that does nothing or returns a fixed value, so that a
 * derived class overrides just what its platform supports. The public methods take replies coming
 * in, while the protected ones can be reached from the bridge and its derived classes alone.
 * ParseParams splits a packed text into values without their keys, so an override must read them
 * by position, in the order in which the sender packed them.
 */
namespace Core;

// For a platform layer to override: the native side's replies, and the hooks that send a request on to it.
// Every argument is a packed text.
public partial class NexoPlugin
{
    public virtual void NexoCall_InitCallback(string param) { }

    public virtual void NexoCall_LoginCallback(string param) { }

    public virtual void NexoCall_LogoutCallback(string param) { }

    public virtual void NexoCall_ExitCallback(string param) { }

    public virtual void NexoCall_RewardAdCallback(string param) { }

    public virtual void NexoCall_OnClickBannerAd(string param) { }

    public virtual void NexoCall_OnClickInterstitialAd(string param) { }

    public virtual void NexoCall_EnterForground(string param) { }

    protected virtual void _DoInit(string param) { }

    protected virtual void _DoLogin(string param) { }

    protected virtual void _DoLogout(string param) { }

    protected virtual void _DoTrackSelectServer(string param) { }

    protected virtual void _DoTrackCreateRole(string param) { }

    protected virtual void _DoTrackRoleLevelUp(string param) { }

    protected virtual void _DoTrackFinishTutorial(string param) { }

    protected virtual void _DoTrackPurchase(string param) { }

    protected virtual void _DoTrackRoleLogin(string param) { }

    protected virtual void _DoTrackExitGame(string param) { }

    protected virtual void _DoTrackVipLevelUp(string param) { }

    protected virtual void _DoTrackLogout(string param) { }

    protected virtual void _DoShowFacebook(string param) { }

    protected virtual void _DoShowCustomerService(string param) { }

    protected virtual void _DoShowBannerAd(string param) { }

    protected virtual void _DoHideBannerAd(string param) { }

    protected virtual void _DoShowRewardAd(string param) { }

    protected virtual void _DoShowInterstitialAd(string param) { }

    protected virtual void _DoVibrate(string param) { }

    /// <summary>
    /// The one getter here that may answer null, so a caller has to allow for there being no
    /// address.
    /// </summary>
    protected virtual string? _DoGetServerIp() => null;

    protected virtual void _DoKillApp() { }

    protected virtual void _DoReStartApp() { }

    /// <summary>
    /// The level is passed as text, so whoever needs a number has to parse it.
    /// </summary>
    protected virtual string _DoGetBatteryLevel() => "1.0";

    protected virtual string _DoGetAppVersion() => "1.0.0";

    protected virtual string _DoGetEventTrackUrl() => "1.0.0";
}
