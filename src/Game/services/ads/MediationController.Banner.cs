namespace Quorlen.SDK;

public partial class MediationController : IBannerListener
{
    readonly TimerGroup bannerRetry = new();

    public bool _isBannerLoaded { get; private set; }

    public void ActiveBanner(bool isActive)
    {
        if (Root.IsTestNoAds || !isActive)
        {
            Service.HideBanner();
            return;
        }

        LoadBanner();
        Service.DisplayBanner();
    }

    void IBannerListener.OnLoaded() => _isBannerLoaded = true;

    void IBannerListener.OnLoadFailed(AdError error)
    {
        Log.Info($"The banner failed to load: {error.Code} {error.Message}");

        // One retry at a time, or every request made without a network would leave a loop of its own running.
        bannerRetry.Clear();
        bannerRetry.After(LoadRetrySeconds, LoadBanner);
    }

    static void LoadBanner() => Service.LoadBanner();
}
