namespace Quorlen.SDK;

/// <summary>The root of the game's dealings with outside services. The first one lasts for the whole launch.</summary>
public class SDKQLManager : Component
{
    static SDKQLManager? _instance;

    public required OutsideServices services;
    public required AdsManager _adsManager;
    public required AnalyticsPlatformManager _analyticsPlatformManager;
    public required AttributionManager _attributionManager;
    public required SecondAdController _secondAdController;
    public required AppOpenAdManager aoaManager;

    /// <summary>Every ad request succeeds at once without an ad, and the mediation banner stays hidden.</summary>
    public bool IsTestNoAds;

    public static SDKQLManager Instance => _instance!;

    public AdsManager AdsManager => _adsManager;
    public AnalyticsPlatformManager AnalyticsPlatformManager => _analyticsPlatformManager;
    public AttributionManager AttributionManager => _attributionManager;
    public SecondAdController SecondAdController => _secondAdController;
    public AppOpenAdManager AOAManager => aoaManager;

    /// <summary>Starts every service and waits for none.</summary>
    /// <param name="onInitAds">Runs when the consent step is over and the second ad service has been asked to start.</param>
    public void InitInfo(Action? onInitAds)
    {
        AnalyticsPlatformManager.OnInitSuccess = static () => { };
        ServiceCall.Try(AttributionManager.InitInfo);
        AdsManager.InitInfo();
        AnalyticsPlatformManager.InitInfo();
        SecondAdController.Init(onInitAds);
    }

    protected override void OnCreated()
    {
        if (_instance != null)
        {
            Node.Destroy();
            return;
        }

        _instance = this;
        World.Current.Closed += static () => _instance = null;
        Node.KeepAcrossLoads();
    }
}
