/*
 * Shows interstitials and keeps the next one loading. ShowInterAdsStatus stores the caller's
 * callback, and the listener's OnClosed runs it after asking for another ad. A failed load is
 * tried again after a pause, for as long as loads go on failing.
 */
namespace Quorlen.SDK;

public partial class MediationController : IInterstitialListener
{
    /// <summary>
    /// There is one slot, so a newly shown ad replaces whatever callback is still waiting.
    /// </summary>
    Action? _actionCloseInter;

    public void ShowInterstitial(string placement, Action? adsClosed) => ShowInterAdsStatus(adsClosed, placement, true);

    public AdStatus ShowInterAdsStatus(Action? actionReward, string placement, bool isAutoLogAnalytics)
    {
        if (Root.IsTestNoAds)
        {
            actionReward?.Invoke();
            return AdStatus.ShowInterstitial;
        }

        // From here on a refusal returns without running the callback, so the caller must go by
        // the status.
        if (!Device.IsOnline)
            return AdStatus.NoInternet;

        if (!Service.IsInterstitialReady)
            return AdStatus.NoVideo;

        // Raised before the call, so that an answer arriving during it can lower the flag for
        // good.
        Root.AdsManager.IsShowingAdInter = true;
        _actionCloseInter = actionReward;
        Service.ShowInterstitial(placement);
        return AdStatus.ShowInterstitial;
    }

    void IInterstitialListener.OnLoadFailed(AdError error) => Run(WaitForLoadInterstitialAgain());

    void IInterstitialListener.OnShowFailed(AdError error) => Root.AdsManager.IsShowingAdInter = false;

    void IInterstitialListener.OnOpened() => Attribute("event_interstitial_ad_impression", "event_interstitial_ad_impression");

    void IInterstitialListener.OnClicked() => Attribute("event_interstitial_ad_clicked", "interstitial_ad_clicked");

    void IInterstitialListener.OnClosed()
    {
        Service.LoadInterstitial();
        // Lowered before the callback runs, so the callback already sees that no interstitial is
        // showing.
        Root.AdsManager.IsShowingAdInter = false;
        RunOnce(ref _actionCloseInter);
    }

    static void Attribute(string eventName, string value) =>
        Root.services.Attribution.SendEvent(eventName, new Dictionary<string, string> { [value] = value });

    static IEnumerator<Wait> WaitForLoadInterstitialAgain()
    {
        yield return Wait.Seconds(LoadRetrySeconds);
        Service.LoadInterstitial();
    }
}
