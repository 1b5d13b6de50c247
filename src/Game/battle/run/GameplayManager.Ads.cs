namespace VQ.Manager;

// The pacing of interstitials and the gate before every rewarded video.
public partial class GameplayManager
{
    /// <summary>Seconds of play that must pass after an ad before an interstitial may show.</summary>
    const float InterstitialWindow = 30;

    readonly TimerGroup interAdsDispose = new();
    bool canShowGameInter;

    public bool CanShowGameInter =>
        canShowGameInter && CurrentGameplayType != GameType.Tutorial && !Player.IsOnNoAds() && !Constant.IS_TESTER_TARSK;

    static AdsManager Ads => SDKQLManager.Instance.AdsManager;

    /// <summary>An ad has just been shown: the wait for the next interstitial starts over.</summary>
    public void OnAdsInterShow() => RestartInterstitialWindow();

    /// <summary>The wait is over.</summary>
    public void OnAdsInterCoundown()
    {
        canShowGameInter = true;
        StartObserbInter();
    }

    /// <summary>Runs the reward once its video has been watched. Testers get it at once.</summary>
    public void ShowRewardedAd(Action? reward, string placement)
    {
        if (Constant.IS_TESTER_TARSK)
            reward?.Invoke();
        else if (Device.IsOnline)
            Ads.ShowRewardedAd(reward, placement);
        else
            Screens.ShowTextNoInternet();
    }

    void RestartInterstitialWindow()
    {
        canShowGameInter = false;
        StartObserbInter();
    }

    void StartObserbInter()
    {
        interAdsDispose.Clear();
        interAdsDispose.After(InterstitialWindow, OnAdsInterCoundown);
    }
}
