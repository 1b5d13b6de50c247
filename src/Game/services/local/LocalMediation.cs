/*
 * Acts as an ad mediation service on top of the placeholder ads of AdStage. Loads and shows return
 * at once, and the listeners hear the outcome in a later frame through Answer.Later or the stage's
 * closing callback. Loads have an effect only once Start has been answered. An interstitial is
 * used up by showing it, while a rewarded video stays available after its one load. Impressions
 * are raised with zero revenue.
 */
namespace Quorlen.SDK;

/// <summary>Mediation that fills every request with a placeholder and earns nothing.</summary>
public sealed class LocalMediation(Lazy<AdStage> stage) : IMediationService
{
    bool started;
    bool videoLoaded;
    bool bannerLoaded;
    /// <summary>
    /// Kept apart from bannerLoaded, so that a DisplayBanner call made before the load has finished
    /// takes effect when it does.
    /// </summary>
    bool bannerWanted;

    public event Action? Started;
    public event Action<MediationImpression>? Impression;

    public IInterstitialListener? InterstitialListener { get; set; }
    public IRewardedVideoListener? RewardedVideoListener { get; set; }
    public IBannerListener? BannerListener { get; set; }
    public bool Consent { get; set; }
    public bool TracksNetworkState { get; set; }
    public bool ClientSideCallbacks { get; set; }
    public string? UserId { get; set; }
    public bool IsInterstitialReady { get; private set; }
    /// <summary>
    /// Worked out at each read, so it turns false while a full-screen ad is up or the network is
    /// gone, without a callback to say so.
    /// </summary>
    public bool IsRewardedVideoAvailable => videoLoaded && Device.IsOnline && !Stage.IsBusy;

    AdStage Stage => stage.Value;

    /// <summary>
    /// The flag is set a frame later, so an interstitial or banner load requested in the same frame
    /// as Start is dropped.
    /// </summary>
    public void Start(string appKey) => Answer.Later(() =>
    {
        started = true;
        Started?.Invoke();
    });

    // The stage stops its own clock in the background, and nothing else here runs by itself.
    public void SetPaused(bool paused) { }

    public void LoadInterstitial() => Load(error => InterstitialListener?.OnLoadFailed(error), () =>
    {
        IsInterstitialReady = true;
        InterstitialListener?.OnReady();
    });

    public void ShowInterstitial(string placement)
    {
        // TryShow refuses when another ad is up. The interstitial then stays ready for another
        // try, though the listener is told of a failure.
        if (!IsInterstitialReady || !Stage.TryShow(Stage.interstitial, _ => InterstitialListener?.OnClosed()))
        {
            Answer.Later(() => InterstitialListener?.OnShowFailed(Answer.NoAd));
            return;
        }

        // One load pays for one show; the next needs another LoadInterstitial.
        IsInterstitialReady = false;
        Answer.Later(() =>
        {
            InterstitialListener?.OnOpened();
            InterstitialListener?.OnShowSucceeded();
            Report(MediationImpression.Interstitial, placement);
        });
    }

    // One load is enough: from then on the service keeps a video ready whenever the network is there.
    public void LoadRewardedVideo() => Answer.Later(() =>
    {
        // Before the start has been answered this stays false, and the listener hears that no
        // video is available.
        videoLoaded = started;
        RewardedVideoListener?.OnAvailabilityChanged(IsRewardedVideoAvailable);
    });

    public void ShowRewardedVideo(string placement)
    {
        if (!IsRewardedVideoAvailable || !Stage.TryShow(Stage.rewardedVideo, OnVideoClosed))
        {
            Answer.Later(() => RewardedVideoListener?.OnShowFailed(Answer.NoAd));
            return;
        }

        Answer.Later(() =>
        {
            RewardedVideoListener?.OnOpened();
            RewardedVideoListener?.OnStarted();
            Report(MediationImpression.RewardedVideo, placement);
        });
    }

    public void LoadBanner() => Load(error => BannerListener?.OnLoadFailed(error), () =>
    {
        bannerLoaded = true;
        BannerListener?.OnLoaded();
        // Applies a wish made before the banner existed. The impression is raised only if the
        // banner is wanted at this moment; a later DisplayBanner raises none.
        SetBannerWanted(bannerWanted);
        if (bannerWanted)
            Report(MediationImpression.Banner, "DefaultBanner");
    });

    public void DisplayBanner() => SetBannerWanted(true);

    public void HideBanner() => SetBannerWanted(false);

    void SetBannerWanted(bool wanted)
    {
        bannerWanted = wanted;
        if (bannerLoaded)
            Stage.banner.Active = wanted;
    }

    void Load(Action<AdError> failed, Action loaded)
    {
        // Before the start neither callback runs. The network is tested now, and only the answer
        // waits for the next frame.
        if (started)
            Answer.Later(Device.IsOnline ? loaded : () => failed(Answer.NoNetwork));
    }

    void OnVideoClosed(bool watched)
    {
        // With a video length of 30 seconds, closing at 12 brings OnClosed alone; at 30 the reward
        // comes first, so the listener already knows of it when OnClosed arrives.
        if (watched)
        {
            RewardedVideoListener?.OnEnded();
            RewardedVideoListener?.OnRewarded();
        }

        RewardedVideoListener?.OnClosed();
    }

    void Report(string adUnit, string placement) =>
        Impression?.Invoke(new MediationImpression("local", adUnit, "placeholder", "none", "ZZ", placement, Revenue: 0));
}
