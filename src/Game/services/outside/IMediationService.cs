namespace Quorlen.SDK;

/// <summary>The ad-mediation service: interstitials, rewarded videos and the standard banner. All on the main thread.</summary>
public interface IMediationService
{
    event Action Started;
    event Action<MediationImpression> Impression;

    IInterstitialListener? InterstitialListener { get; set; }
    IRewardedVideoListener? RewardedVideoListener { get; set; }
    IBannerListener? BannerListener { get; set; }

    bool Consent { get; set; }
    bool TracksNetworkState { get; set; }
    bool ClientSideCallbacks { get; set; }
    string? UserId { get; set; }

    bool IsInterstitialReady { get; }
    bool IsRewardedVideoAvailable { get; }

    void Start(string appKey);

    void SetPaused(bool paused);

    void LoadInterstitial();

    void ShowInterstitial(string placement);

    void LoadRewardedVideo();

    void ShowRewardedVideo(string placement);

    /// <summary>Loads a standard-size banner for the bottom of the screen.</summary>
    void LoadBanner();

    void DisplayBanner();

    void HideBanner();
}
