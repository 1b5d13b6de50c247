/// <summary>Keeps one app-open ad loaded, and shows it at the end of start-up and on every return to the foreground.</summary>
public class AppOpenAdManager : Component
{
    const int Tier = 3;
    /// <summary>
    /// Counts the first request too: failures take tierIndex from 1 to 2 and to 3, each with a new
    /// request, and the third failure resets it to 1 and stops.
    /// </summary>
    const int MaxAttempts = 3;

    /// <summary>
    /// An ad loaded at 10:00 can be shown until just before 14:00.
    /// </summary>
    static readonly TimeSpan ShelfLife = TimeSpan.FromHours(4);

    /// <summary>
    /// Decides whether ads may show when the remote configuration has no value for active_aoa.
    /// </summary>
    public bool _defaultActiveAOA;
    public string ID_TIER_1_ANDROID = "TIER_1_HERE";
    public string ID_TIER_2_ANDROID = "TIER_2_HERE";
    public string ID_TIER_3_ANDROID = "TIER_3_HERE";
    public string ID_TIER_1_IOS = "TIER_1_HERE";
    public string ID_TIER_2_IOS = "TIER_2_HERE";
    public string ID_TIER_3_IOS = "TIER_3_HERE";

    IAppOpenAd? ad;
    DateTime loadTime;
    bool isShowingAd;
    /// <summary>
    /// Set once an ad has opened and not cleared again, so it covers the whole life of this
    /// component.
    /// </summary>
    bool showFirstOpen;
    /// <summary>
    /// The number of the current attempt, not of an ad tier: every request uses the third tier's
    /// unit.
    /// </summary>
    int tierIndex = 1;

    public string ID_TIER_1 => ID_TIER_1_ANDROID;
    public string ID_TIER_2 => ID_TIER_2_ANDROID;
    public string ID_TIER_3 => ID_TIER_3_ANDROID;
    public bool IsAdAvailable => ad != null && Clock.UtcNow - loadTime < ShelfLife;

    static ISecondAdService Service => SDKQLManager.Instance.services.SecondAds;

    bool _isActiveConfigAOA => RemoteConfigReader.GetBoolConfig("active_aoa", _defaultActiveAOA);

    public void OnAppStateChanged(AppState state)
    {
        if (state == AppState.Foreground)
            ShowAdIfAvailable();
    }

    /// <summary>
    /// Does nothing if a return to the foreground has already shown an ad during start-up.
    /// </summary>
    public void ShowAdFirst()
    {
        if (!showFirstOpen)
            ShowAdIfAvailable();
    }

    public void ShowAdIfAvailable()
    {
        if (ad == null || !IsAdAvailable || isShowingAd || !_isActiveConfigAOA)
            return;

        // Each load delivers its own ad object, so the handlers are attached to the one about to
        // be shown.
        ad.Opened += OnOpened;
        ad.Closed += OnClosed;
        ad.FailedToShow += OnFailedToShow;
        ad.ImpressionRecorded += static () => Log.Info("Recorded ad impression");
        ad.Paid += static paid => Log.Info($"Received paid event. (currency: {paid.Currency}, value: {paid.Value}");
        ad.Show();
    }

    public void LoadAd() => _loadAd();

    /// <summary>
    /// Foreground changes are listened for only once the service reports that it has started. The
    /// first load is requested by SecondAdController.
    /// </summary>
    protected override void OnStarted() => Service.Start(() => Service.AppStateChanged += OnAppStateChanged);

    void _loadAd()
    {
        Log.Info($"Start request Open App Ads Tier {Tier}");
        Service.LoadAppOpenAd(ID_TIER_3, OnLoaded, OnLoadFailed);
    }

    void OnLoaded(IAppOpenAd loaded) => (ad, tierIndex, loadTime) = (loaded, 1, Clock.UtcNow);

    void OnLoadFailed(AdError error)
    {
        Log.Info($"Failed to load the ad. (reason: {error.Message}), tier {Tier}");
        if (++tierIndex > MaxAttempts)
            tierIndex = 1;
        else
            _loadAd();
    }

    void OnOpened()
    {
        Log.Info("Displayed app open ad");
        isShowingAd = showFirstOpen = true;
    }

    void OnClosed()
    {
        Log.Info("Closed app open ad");
        (ad, isShowingAd) = (null, false);
        // The shown ad is used up, so the next one is requested now to be ready for a later return
        // to the foreground.
        LoadAd();
    }

    void OnFailedToShow(AdError error)
    {
        Log.Info($"Failed to present the ad (reason: {error.Message})");
        ad = null;
        LoadAd();
    }
}
