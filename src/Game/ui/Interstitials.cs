namespace VQ.UI;

/// <summary>The breaks for an interstitial that the popups of a run take.</summary>
public static class Interstitials
{
    const string Placement = "Interstitial_show";

    /// <summary>Shows one if it is due, and starts the wait for the next.</summary>
    /// <param name="then">Runs when the interstitial closes, or at once if none shows.</param>
    public static void ShowIfDue(Action? then = null)
    {
        var run = GameplayManager.Instance;
        var shown = false;
        if (run.CanShowGameInter)
        {
            var ads = SDKQLManager.Instance.AdsManager;
            shown = ads.ShowInterAdsStatus(then, Placement, isAutoLogAnalytics: true) == AdStatus.ShowInterstitial;
            run.OnAdsInterShow();
        }

        if (!shown)
            then?.Invoke();
    }
}
