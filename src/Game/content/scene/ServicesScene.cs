/*
 * Creates one node that carries the ad, analytics and attribution components, fills them from the
 * shipped settings, and ties them together through SDKQLManager. The mediation and app-open
 * components are made first because others take references to them: AdsManager uses the first,
 * while SDKQLManager and SecondAdController share the second.
 */
namespace VQ.Content;

/// <summary>The scene's side of ads, analytics and remote settings.</summary>
public static class ServicesScene
{
    /// <summary>
    /// One constant feeds both MediationController and AdsManager, so the two cannot disagree about
    /// the formats in use.
    /// </summary>
    const TypeAds Formats = TypeAds.Inter | TypeAds.Banner | TypeAds.Reward;

    public static void Build(Node root, GameOptions options, OutsideServices services)
    {
        var settings = ServiceSettings.Shipped;
        var node = new Node("Services", root);
        var mediation = node.Add(new MediationController
        {
            TypeAdsUse = Formats,
            ANDROID_AppKey = settings.MediationKey.Android,
            IOS_AppKey = settings.MediationKey.Ios,
        });
        // Tiers 1 to 3 take units 0 to 2, so the settings must list at least three units, in tier
        // order.
        var appOpen = node.Add(new AppOpenAdManager
        {
            _defaultActiveAOA = true,
            ID_TIER_1_ANDROID = settings.AppOpenUnits[0].Android,
            ID_TIER_2_ANDROID = settings.AppOpenUnits[1].Android,
            ID_TIER_3_ANDROID = settings.AppOpenUnits[2].Android,
            ID_TIER_1_IOS = settings.AppOpenUnits[0].Ios,
            ID_TIER_2_IOS = settings.AppOpenUnits[1].Ios,
            ID_TIER_3_IOS = settings.AppOpenUnits[2].Ios,
        });
        // The nested Add calls run while this object is being filled, so its helpers are on the
        // node before it is, and its references are set by the time it is added.
        node.Add(new SDKQLManager
        {
            services = services,
            IsTestNoAds = options.NoAds,
            aoaManager = appOpen,
            _adsManager = node.Add(new AdsManager { Ads = mediation, TypeAdsUse = Formats }),
            _analyticsPlatformManager = node.Add(new AnalyticsPlatformManager()),
            _secondAdController = node.Add(
                new SecondAdController { collapId = settings.CollapsibleBannerUnit, aoaManager = appOpen }),
            _attributionManager = node.Add(new AttributionManager
            {
                devKeyAndroid = settings.AttributionKey.Android,
                devKeyIOS = settings.AttributionKey.Ios,
                appIDIOS = settings.StoreId,
                getConversionData = true,
            }),
        });
    }
}
