namespace Quorlen.SDK;

/// <summary>The second ad service: the consent form, collapsible banners and app-open ads.</summary>
public interface ISecondAdService
{
    event Action<AppState> AppStateChanged;

    bool RaisesEventsOnMainThread { get; set; }
    bool CanRequestAds { get; }

    /// <summary>May be asked more than once; every request is answered.</summary>
    void Start(Action completed);

    void UpdateConsentInformation(Action<AdError?> answered);

    void ShowConsentFormIfRequired(Action<AdError?> dismissed);

    /// <summary>A standard-size view at the bottom of the screen, which shows itself once it has loaded.</summary>
    IBannerView CreateBanner(string adUnit);

    void LoadAppOpenAd(string adUnit, Action<IAppOpenAd> loaded, Action<AdError> failed);
}
