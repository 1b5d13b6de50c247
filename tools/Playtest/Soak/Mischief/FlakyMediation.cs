/*
 * Stands between the game and the local ad service, and uses dice to fail, delay or repeat what
 * passes through. Requests go through Attempt, which runs them now or puts them off with Later;
 * the local service reports rewarded videos back to this object, which passes them on to the
 * game's listener. Update has to be called between frames, or nothing that was put off ever
 * happens. A video's placement is held until it counts as watched, so that Watched is raised once
 * for it.
 */
namespace Tarsk.Playtest;

/// <summary>The local ads on a bad day: they fail or open late, rewards come after the close, and closes come twice.</summary>
sealed class FlakyMediation : IMediationService, IRewardedVideoListener
{
    const float FailureRate = 0.12f;
    const float LateRate = 0.3f;
    const float MostSecondsLate = 8;

    // The game counts a video as watched once it has been up for about this long, whatever is reported.
    const float WatchedAnywaySeconds = 27;

    static readonly AdError Trouble = new(500, "The ad network has a bad day.");

    readonly IMediationService local;
    readonly RandomStream dice;
    readonly Action<string, object> report;
    /// <summary>
    /// Actions put off, ordered by the real time at which they fall due.
    /// </summary>
    readonly PriorityQueue<Action, double> due = new();

    // The video that was asked for last, until it counts as watched.
    (string Placement, double Since)? video;
    bool showing;

    public FlakyMediation(IMediationService local, RandomStream dice, Action<string, object> report)
    {
        (this.local, this.dice, this.report) = (local, dice, report);
        // The local service reports here, while the property of the same name on this object holds
        // the game's own listener.
        local.RewardedVideoListener = this;
        local.Started += () => Started?.Invoke();
        local.Impression += impression => Impression?.Invoke(impression);
    }

    public event Action? Started;
    public event Action<MediationImpression>? Impression;

    /// <summary>Raised with its placement, once for each video that has earned its reward.</summary>
    public event Action<string>? Watched;

    /// <summary>Whether an ad or a report is still to come.</summary>
    public bool IsBusy => due.Count > 0 || showing;

    public IRewardedVideoListener? RewardedVideoListener { get; set; }
    public IBannerListener? BannerListener { get => local.BannerListener; set => local.BannerListener = value; }
    public bool Consent { get; set; }
    public bool TracksNetworkState { get; set; }
    public bool ClientSideCallbacks { get; set; }
    public string? UserId { get; set; }
    /// <summary>
    /// While an ad is up or anything is still queued, nothing is offered, so that a new ad does not
    /// overlap a late report.
    /// </summary>
    public bool IsInterstitialReady => !IsBusy && local.IsInterstitialReady;
    public bool IsRewardedVideoAvailable => !IsBusy && local.IsRewardedVideoAvailable;

    public IInterstitialListener? InterstitialListener
    {
        get => local.InterstitialListener;
        set => local.InterstitialListener = value;
    }

    /// <summary>Between frames, delivers what has been held back.</summary>
    public void Update()
    {
        // Once the video has counted, video is null, the comparison with null is false, and it is
        // not counted again.
        if (showing && Clock.RealTime - video?.Since > WatchedAnywaySeconds)
            CountAsWatched();

        // An action may queue another, but that one falls due at least 0.2 s later, so the loop
        // comes to an end.
        while (due.TryPeek(out _, out var time) && time <= Clock.RealTime)
            due.Dequeue()();
    }

    public void Start(string appKey) => Later(() => local.Start(appKey));

    public void SetPaused(bool paused) => local.SetPaused(paused);

    public void LoadInterstitial() =>
        Attempt("interstitial load", local.LoadInterstitial, () => InterstitialListener?.OnLoadFailed(Trouble));

    public void ShowInterstitial(string placement) =>
        Attempt("interstitial", () => local.ShowInterstitial(placement), () => InterstitialListener?.OnShowFailed(Trouble));

    public void LoadRewardedVideo() => local.LoadRewardedVideo();

    /// <summary>
    /// Marked as showing before the attempt, so the service is busy from the request on; a failure
    /// or the close clears it.
    /// </summary>
    public void ShowRewardedVideo(string placement)
    {
        (video, showing) = ((placement, Clock.RealTime), true);
        Attempt("video", () => local.ShowRewardedVideo(placement), () => OnShowFailed(Trouble));
    }

    public void LoadBanner()
    {
        if (dice.Chance(FailureRate))
            World.Current.Post(() => BannerListener?.OnLoadFailed(Trouble));
        else
            local.LoadBanner();
    }

    public void DisplayBanner() => local.DisplayBanner();

    public void HideBanner() => local.HideBanner();

    public void OnShowFailed(AdError error)
    {
        showing = false;
        RewardedVideoListener?.OnShowFailed(error);
    }

    // Passed on with the reward, since the game takes either as proof.
    public void OnEnded() { }

    public void OnRewarded()
    {
        // The draw is made while the video is still up, and a late reward can then arrive after
        // OnClosed.
        if (!dice.Chance(LateRate))
        {
            ReportReward();
            return;
        }

        report("Ad trouble", "late reward");
        Later(ReportReward);
    }

    public void OnClosed()
    {
        showing = false;
        RewardedVideoListener?.OnClosed();
        if (!dice.Chance(FailureRate))
            return;

        report("Ad trouble", "close reported twice");
        Later(() => RewardedVideoListener?.OnClosed());
    }

    void ReportReward()
    {
        // Counted before the listener hears of it, so that whoever follows Watched knows of the
        // reward before the game pays it.
        CountAsWatched();
        RewardedVideoListener?.OnEnded();
        RewardedVideoListener?.OnRewarded();
    }

    void CountAsWatched()
    {
        if (video is not var (placement, _))
            return;

        // Cleared before the event is raised, so that a later report of the same video finds
        // nothing to count.
        video = null;
        report("Videos watched", placement.Replace("rewarded_video_", ""));
        Watched?.Invoke(placement);
    }

    /// <summary>
    /// Of 100 attempts about 12 fail, 26 come late (30% of the other 88) and 62 succeed at once. A
    /// failure is reported with a delay too.
    /// </summary>
    void Attempt(string what, Action succeed, Action fail)
    {
        if (dice.Chance(FailureRate))
        {
            report("Ad trouble", $"failed {what}");
            Later(fail);
        }
        else if (dice.Chance(LateRate))
        {
            report("Ad trouble", $"late {what}");
            Later(succeed);
        }
        else
        {
            succeed();
        }
    }

    /// <summary>
    /// Waits from 0.2 to 8 s, leaning to the short ones: a draw of 0.5 gives about 1.3 s.
    /// </summary>
    void Later(Action action) => due.Enqueue(action, Clock.RealTime + dice.Spread(0.2f, MostSecondsLate));
}
