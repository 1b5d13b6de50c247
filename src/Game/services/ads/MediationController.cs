/*
 * Starts the mediation service and routes its events. InitInfo runs a routine that waits for a
 * network, then InitMediation registers this object as listener for the kinds of ad in TypeAdsUse
 * and starts the service. When the service reports back, OnServiceStarted requests the first ad of
 * each of those kinds. From then on the listener methods of this class drive further loads and
 * callbacks.
 */
namespace Quorlen.SDK;

/// <summary>The ad back end on the mediation service.</summary>
public partial class MediationController : Component, IAds, IPauseListener
{
    const float OfflineRetrySeconds = 3;
    const float LoadRetrySeconds = 1;

    public required string ANDROID_AppKey;
    public required string IOS_AppKey;
    public TypeAds TypeAdsUse;

    bool _isInited;

    static SDKQLManager Root => SDKQLManager.Instance;
    static IMediationService Service => Root.services.Mediation;

    string _appKey => ANDROID_AppKey;

    public void InitInfo() => Run(RetryInit());

    public void OnApplicationPause(bool paused) => Service.SetPaused(paused);

    static void OnImpression(MediationImpression impression)
    {
        // An impression that names no ad network is not reported.
        if (string.IsNullOrEmpty(impression.AdNetwork))
            return;

        var data = new ImpressionData
        {
            AdFormat = impression.AdNetwork,
            AdUnitIdentifier = impression.AdUnit,
            NetworkName = impression.InstanceName,
            CountryCode = impression.Country,
            Placement = impression.Placement,
            Revenue = impression.Revenue,
        };
        // Any unit other than a rewarded video or a banner is counted as an interstitial.
        Analytics.SendEvent(data, impression.AdUnit switch
        {
            MediationImpression.RewardedVideo => AdFormatQL.video_rewarded,
            MediationImpression.Banner => AdFormatQL.banner,
            _ => AdFormatQL.interstitial,
        });
    }

    static void RunOnce(ref Action? callback)
    {
        var once = callback;
        // Emptied before the call, so a callback that requests another ad can store a new one
        // without losing it, and a repeated event finds nothing to run.
        callback = null;
        once?.Invoke();
    }

    IEnumerator<Wait> RetryInit()
    {
        // The network is polled: if it returns 7 seconds in, the check at about 9 seconds notices.
        while (!_isInited && !Device.IsOnline)
            yield return Wait.Seconds(OfflineRetrySeconds);

        // Two calls of InitInfo can both be waiting here. The first one through sets the flag and
        // the other leaves, so the handlers are attached once.
        if (_isInited)
            yield break;

        _isInited = true;
        InitMediation();
    }

    void InitMediation()
    {
        Service.Consent = Constant.ACTIVE_CONSENT;
        if (TypeAdsUse.HasFlag(TypeAds.Inter))
            Service.InterstitialListener = this;

        if (TypeAdsUse.HasFlag(TypeAds.Reward))
            Service.RewardedVideoListener = this;

        if (TypeAdsUse.HasFlag(TypeAds.Banner))
            Service.BannerListener = this;

        // Attached before Start, so that the report of a quick start is not missed.
        Service.Started += OnServiceStarted;
        Service.Impression += OnImpression;
        Service.TracksNetworkState = true;
        Service.ClientSideCallbacks = true;
        Service.UserId = Root.services.Attribution.UserId;
        Service.Start(_appKey);
    }

    void OnServiceStarted()
    {
        Log.Info("Ad mediation has started.");
        if (TypeAdsUse.HasFlag(TypeAds.Banner))
            LoadBanner();

        if (TypeAdsUse.HasFlag(TypeAds.Inter))
            Service.LoadInterstitial();

        if (TypeAdsUse.HasFlag(TypeAds.Reward))
            Service.LoadRewardedVideo();
    }
}
