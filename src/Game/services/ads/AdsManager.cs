/*
 * Passes requests for full-screen ads on to the back end in Ads, which decides whether one can be
 * shown and runs the callback. Banners come from two sources, the back end and SecondAdController,
 * and ShowBanner picks between them by game state. The two showing flags are only stored here:
 * MediationController raises them when it shows an ad and lowers them when the ad is over.
 */
namespace Quorlen.SDK;

/// <summary>Where the game asks for interstitials, rewarded videos and banners.</summary>
public class AdsManager : Component
{
    public required IAds Ads;
    public TypeAds TypeAdsUse;

    public bool IsShowingAdReward { get; set; }
    public bool IsShowingAdInter { get; set; }

    static SecondAdController SecondAds => SDKQLManager.Instance.SecondAdController;

    static bool IsAdFree => Player.Instance.IsOnNoAds();

    public void InitInfo() => Ads.InitInfo();

    public void SetConsent(bool given) => SDKQLManager.Instance.services.Mediation.Consent = given;

    public void ShowInterstitial(string placement, Action? onClosed = null) => Ads.ShowInterAdsStatus(onClosed, placement, true);

    public AdStatus ShowInterAdsStatus(Action? actionClose, string placement, bool isAutoLogAnalytics) =>
        Ads.ShowInterAdsStatus(actionClose, placement, isAutoLogAnalytics);

    public void ShowVideo(string placement, Action? OnRewarded) => Ads.ShowVideo(placement, OnRewarded);

    public void ShowRewardedAd(Action? actionReward, string placement) => ShowVideo(placement, actionReward);

    public AdStatus ShowRewardedAdsStatus(Action? actionReward, string placement, bool isAutoLogAnalytics) =>
        Ads.ShowRewardedAdsStatus(actionReward, placement, isAutoLogAnalytics);

    /// <summary>
    /// Asks for a plain interstitial, so the reward is handed over when the ad closes.
    /// </summary>
    public void ShowRewardedInterstitialAd(Action? actionReward, string placement) => ShowInterstitial(placement, actionReward);

    /// <summary>
    /// For an ad-free player a request to show becomes a request to hide.
    /// </summary>
    public void ActiveBanner(bool isActive) => Ads.ActiveBanner(isActive && !IsAdFree);

    /// <summary>Shows the mediation banner in play, a new collapsible one elsewhere, and neither while ad-free.</summary>
    public void ShowBanner()
    {
        // Both sources are cleared first, so that a change of game state cannot leave the other
        // one's banner on screen.
        HideBanner();
        if (IsAdFree)
            return;

        if (GameplayManager.Instance.State == GameState.Gameplay)
            ActiveBanner(true);
        else
            SecondAds.LoadBannerAd();
    }

    public void HideBanner()
    {
        ActiveBanner(false);
        SecondAds.CloseBanner();
    }
}
