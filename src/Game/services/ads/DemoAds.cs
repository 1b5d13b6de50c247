/*
 * Forwards each button to AdsManager under one shared placement name. The reward callbacks only
 * write to the log, which shows whether a request got as far as its reward.
 */
namespace Quorlen.SDK;

/// <summary>A developer's panel with a button for each kind of ad request.</summary>
public class DemoAds : Component
{
    const string Placement = "Test";

    static AdsManager Ads => SDKQLManager.Instance.AdsManager;

    public void ShowRewardedVideo() => Ads.ShowRewardedAd(static () => Log.Info("AdsReward"), Placement);

    public void ShowInterstitial() => Ads.ShowInterstitial(Placement);

    public void ShowBanner() => Ads.ShowBanner();

    public void HideBanner() => Ads.HideBanner();

    public void ShowRewardedInterstitial() =>
        Ads.ShowRewardedInterstitialAd(static () => Log.Info("RewardedInterstitialAd"), Placement);
}
