namespace Quorlen.SDK;

/// <summary>The placeholder ads that the local services draw over the game, one full-screen ad at a time.</summary>
public sealed class AdStage
{
    public required FullScreenAd rewardedVideo;
    public required FullScreenAd interstitial;
    public required FullScreenAd appOpen;
    public required Node banner;
    public required CollapsibleBanner collapsibleBanner;

    public bool IsBusy { get; private set; }

    /// <summary>Shows an ad and suspends the game, as a phone would, until it closes.</summary>
    /// <param name="closed">Told whether the ad played to its end.</param>
    public bool TryShow(FullScreenAd ad, Action<bool> closed)
    {
        if (IsBusy)
            return false;

        World.Current.Suspended = IsBusy = true;

        // Resuming a frame later keeps the key that closed the ad from reaching the game.
        ad.Open(playedOut => Answer.Later(() =>
        {
            World.Current.Suspended = IsBusy = false;
            closed(playedOut);
        }));
        return true;
    }
}
