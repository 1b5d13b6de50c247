namespace Quorlen.SDK;

public partial class MediationController : IRewardedVideoListener
{
    // Some networks never report the reward, so a video that stayed open this long counts as watched.
    const float WatchedAnywaySeconds = 28;
    const int DefaultResultWaitSeconds = 15;

    // Longer than this, a player would take the game for hung.
    const int MaxResultWaitSeconds = 120;

    /// <summary>How long a video's reward is waited for after the video has closed.</summary>
    public static int ResultWaitSeconds =>
        RemoteConfigReader.GetIntConfig("time_wait_ads", DefaultResultWaitSeconds, 1, MaxResultWaitSeconds);

    Action? _actionReward;
    ShowAdsResult _showResult;
    Routine? _ieFinishAds;
    Routine? _ieReward;

    public void ShowVideo(string placement, Action? OnRewarded) => ShowRewardedAdsStatus(OnRewarded, placement, true);

    public AdStatus ShowRewardedAdsStatus(Action? actionReward, string placement, bool isAutoLogAnalytics)
    {
        if (Root.IsTestNoAds)
        {
            actionReward?.Invoke();
            return AdStatus.ShowVideoReward;
        }

        if (!Device.IsOnline)
            return AdStatus.NoInternet;

        // A refused request leaves the remembered reward alone: it belongs to a video whose result may still come in.
        if (!Service.IsRewardedVideoAvailable)
            return AdStatus.NoVideo;

        _actionReward = actionReward;
        Root.AdsManager.IsShowingAdReward = true;
        _showResult = ShowAdsResult.Failed;
        _ieFinishAds?.Stop();
        _ieFinishAds = Run(IEFinishAds());
        Service.ShowRewardedVideo(placement);
        return AdStatus.ShowVideoReward;
    }

    void IRewardedVideoListener.OnRewarded() => Conclude("Ad_Rewarded_Event", ShowAdsResult.Finished);

    void IRewardedVideoListener.OnEnded() => Conclude("Ad_Ended_Event", ShowAdsResult.Finished);

    void IRewardedVideoListener.OnShowFailed(AdError error)
    {
        Conclude("Ad_Show_Failed_Event", ShowAdsResult.Failed);
        Root.AdsManager.IsShowingAdReward = false;
    }

    void IRewardedVideoListener.OnClosed()
    {
        Log.Info("Ad_Closed_Event");
        _ieReward?.Stop();
        _ieReward = Run(HandleReward());
    }

    void Conclude(string report, ShowAdsResult result)
    {
        Log.Info(report);
        _showResult = result;
    }

    IEnumerator<Wait> IEFinishAds()
    {
        yield return Wait.RealSeconds(WatchedAnywaySeconds);
        _showResult = ShowAdsResult.Finished;
    }

    // The reward can be reported after the close, so the result is looked at once a second for a while, and at least once.
    IEnumerator<Wait> HandleReward()
    {
        var looks = ResultWaitSeconds;
        yield return Wait.EndOfFrame;
        _ieFinishAds?.Stop();

        for (; looks > 0; looks--)
        {
            if (_showResult == ShowAdsResult.Finished)
            {
                Root.AdsManager.IsShowingAdReward = false;
                ServiceCall.Try(() => RunOnce(ref _actionReward));
                yield break;
            }

            yield return Wait.RealSeconds(1);
        }

        Root.AdsManager.IsShowingAdReward = false;
    }
}
