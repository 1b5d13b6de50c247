/*
 * Counts watched videos through Player and shows them as marks. Each reward adds one and redraws;
 * when the count reaches VideosNeeded, the redraw itself starts the ad-free time and closes the
 * popup.
 */
namespace VQ.UI;

/// <summary>Trades three videos for half an hour without interstitials.</summary>
public class PopUpNoAds : UIBase
{
    public const int VideosNeeded = 3;

    /// <summary>One mark for each video watched.</summary>
    public required Node[] iconOn;

    public override void InitUI() => OnUpdateUI();

    public void OnUpdateUI()
    {
        var watched = Player.Instance.GetNoAdsCount();
        if (watched >= VideosNeeded)
        {
            Player.Instance.StartNoAds();
            Hide();
            return;
        }

        // With 2 watched, marks 0 and 1 are lit.
        for (var i = 0; i < iconOn.Length; i++)
            iconOn[i].Active = i < watched;
    }

    public void OnWatchAds() => GameplayManager.Instance.ShowRewardedAd(OnVideoWatched, "rewarded_video_noAds");

    void OnVideoWatched()
    {
        Prefs.Action("ad-free video", () =>
        {
            Player.Instance.AddNoAdsCount();
            OnUpdateUI();
        });
    }
}
