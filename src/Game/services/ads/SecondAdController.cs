/// <summary>Runs the second ad service's consent step, starts that service and owns its collapsible banner.</summary>
public class SecondAdController : Component
{
    public required string collapId;
    public required AppOpenAdManager aoaManager;

    bool _isInited;
    IBannerView? _bannerView;
    bool enableGdpr;
    Action? _onInitSdk;

    public bool IsBannerLoaded { get; private set; }

    static ISecondAdService Service => SDKQLManager.Instance.services.SecondAds;

    /// <param name="onInitSdk">The loading cover waits for this, so it runs however the consent step turns out.</param>
    public void Init(Action? onInitSdk)
    {
        enableGdpr = RemoteConfigReader.GetBoolConfig("Active_GDPR", true);
        _onInitSdk = onInitSdk;
        Service.RaisesEventsOnMainThread = true;
        if (!ServiceCall.Try(() => Service.UpdateConsentInformation(OnConsentInformation)))
            InitSdk();
    }

    public void LoadBannerAd()
    {
        if (!_isInited)
            return;

        CloseBanner();
        _bannerView = Service.CreateBanner(collapId);
        _bannerView.Loaded += OnBannerLoaded;
        _bannerView.LoadFailed += OnBannerFailed;
        _bannerView.Paid += static paid => Log.Info($"Banner view paid {paid.Value} {paid.Currency}.");
        _bannerView.Load(new Dictionary<string, string>
        {
            ["collapsible"] = "bottom",
            ["collapsible_request_id"] = Guid.NewGuid().ToString(),
        });

        // Unit ids are deployment settings, and stay out of the log.
        Log.Info("Loading banner ad... ID:(withheld)");
    }

    public void CloseBanner()
    {
        _bannerView?.Destroy();
        _bannerView = null;
        IsBannerLoaded = false;
    }

    public void HideBanner() => _bannerView?.Hide();

    void OnConsentInformation(AdError? error)
    {
        if (error != null)
            Log.Warning(error.Message);

        if (error == null && enableGdpr)
            Service.ShowConsentFormIfRequired(OnConsentFormDismissed);
        else
            InitSdk();
    }

    void OnConsentFormDismissed(AdError? error)
    {
        if (error != null)
        {
            Log.Warning(error.Message);
            InitSdk();
        }

        // A refusal starts nothing, but the loading cover must still be let go.
        if (Service.CanRequestAds)
            InitSdk();
        else if (error == null)
            _onInitSdk?.Invoke();
    }

    void InitSdk()
    {
        ServiceCall.Try(() => Service.Start(() =>
        {
            aoaManager.LoadAd();
            _isInited = true;
        }));
        _onInitSdk?.Invoke();
    }

    void OnBannerLoaded(string response)
    {
        Log.Info("Banner view loaded an ad with response : " + response);
        IsBannerLoaded = true;
    }

    void OnBannerFailed(AdError error)
    {
        Log.Info("Banner view failed to load an ad with error : " + error.Message);
        SDKQLManager.Instance.AdsManager.ActiveBanner(true);
        IsBannerLoaded = false;
    }
}
