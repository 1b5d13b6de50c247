/*
 * Checks when a rewarded video pays: once if it was watched, and not if it was refused, closed
 * early or failed. The offer tests wrap the ad back end with CountingRewards, open the right
 * screen through Reach and play local videos by tapping. The timing tests replace
 * ShowRewardedVideo with a call that does nothing and play the network themselves through
 * Listener. Both kinds count rewards in paid.
 */
namespace Tarsk.Game.Tests;

/// <summary>Every offer that is paid for with a video, and what counts as having watched it.</summary>
public sealed class RewardedVideoTests : ServicesFixture
{
    /// <summary>
    /// Starts at zero for each case, because xUnit makes a new instance for each. Some tests add 10
    /// or 100 to show which video paid.
    /// </summary>
    int paid;

    static IRewardedVideoListener Listener => Services.Mediation.RewardedVideoListener!;

    [Theory]
    [InlineData("Revive")]
    [InlineData("ReRollSkill")]
    [InlineData("BossChest")]
    [InlineData("EndGameCoin")]
    [InlineData("PlayEndless")]
    [InlineData("UpgradeCar")]
    [InlineData("UnlockCar")]
    [InlineData("luckyWheel")]
    [InlineData("noAds")]
    [InlineData("shopCoin1")]
    [InlineData("Chest_Equipment")]
    [InlineData("UpgradeTalent")]
    public void An_offer_pays_once_for_a_watched_video_and_never_otherwise(string offer)
    {
        // The wrapper captures the variable and not its value, so changing it later changes what
        // the game is told.
        var available = false;
        TamperWith(all => all with { Mediation = Tampered.Of(all.Mediation, "IsRewardedVideoAvailable", _ => available) });
        Launch();
        // Has to follow Launch, which puts the back end in place, and come before the first tap.
        Ads.Ads = CountingRewards(Ads.Ads);
        var button = Reach(offer);

        Game.Tap(button);
        Assert.False(AdIsUp);

        (available, Setup.Device.IsOnline) = (true, false);
        // A video is available now but the network is gone, so the button must still show nothing.
        Game.Tap(button);
        Assert.False(AdIsUp);

        Setup.Device.IsOnline = true;
        Game.WaitUntil(() => Game.CanTap(button));
        Game.Tap(button);
        // 4.5 seconds is long enough for the close button to appear and too short for the video to
        // count.
        Game.Wait(4.5f);
        Game.Tap("Close ad");
        // The result is not settled at the close, because a reward may still be reported late.
        Game.WaitUntil(() => !Ads.IsShowingAdReward);
        Assert.Equal(0, paid);

        Game.Tap(button);
        Game.Wait(8);
        Assert.Equal(1, paid);
        // The video closed early and the one watched to the end both count as impressions.
        Assert.Equal(2, Reported("ad_impression_ostrel")
            .Count(e => (string?)e["parameters"]!["placement"] == "rewarded_video_" + offer));
    }

    /// <summary>
    /// The wait runs from the close. With 15 seconds, a report after 13 pays and one after 16 does
    /// not. Without a report, 30 seconds open pay and 10 do not. A wait of 0 or -3 must still
    /// accept a report that comes at once.
    /// </summary>
    [Theory]
    [InlineData(15, 10, null, 0)]
    [InlineData(15, 30, null, 1)]
    [InlineData(15, 10, 13f, 1)]
    [InlineData(15, 10, 16f, 0)]
    [InlineData(0, 10, 0f, 1)]
    [InlineData(-3, 10, 0f, 1)]
    public void A_video_counts_when_reported_within_the_wait_or_left_open_long(int wait, float open, float? reportDelay, int pays)
    {
        SetRemote($$"""{"time_wait_ads": {{wait}}}""");
        TamperWith(all => all with { Mediation = Tampered.Of(all.Mediation, "ShowRewardedVideo", _ => { }) });
        Launch();

        Ads.ShowRewardedAd(() => paid++, "Test");
        Game.Wait(open);
        Listener.OnClosed();
        // Null means that the network never reports a reward, which is not the same as a report
        // after 0 seconds.
        if (reportDelay is { } delay)
        {
            Game.Wait(delay);
            Listener.OnRewarded();
            Listener.OnEnded();
        }

        // Runs past the longest wait, so that a late payment or a second one would show up.
        Game.Wait(30);
        Assert.Equal(pays, paid);
        Assert.False(Ads.IsShowingAdReward);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_closed_early_pays_nothing_even_right_after_one_that_was_watched(bool reported)
    {
        TamperWith(all => all with { Mediation = Tampered.Of(all.Mediation, "ShowRewardedVideo", _ => { }) });
        Launch();

        // The first is watched to its end, by the network's word or by staying open long enough.
        Ads.ShowRewardedAd(() => paid++, "Test");
        Game.Wait(reported ? 5 : 30);
        if (reported)
            Listener.OnRewarded();

        Listener.OnClosed();
        Game.Wait(2);
        Assert.Equal(1, paid);

        // Adds 10, so a reward left over from the first video would be seen as 11. The total has
        // to stay at 1.
        Ads.ShowRewardedAd(() => paid += 10, "Test");
        Game.Wait(3);
        Listener.OnClosed();
        Game.Wait(30);

        Assert.Equal(1, paid);
        Assert.False(Ads.IsShowingAdReward);
    }

    [Theory]
    [InlineData("Revive", false)]
    [InlineData("BossChest", false)]
    [InlineData("ReRollSkill", false)]
    [InlineData("luckyWheel", false)]
    [InlineData("UpgradeTalent", true)]
    public void Only_a_video_for_a_revive_a_chest_a_reroll_or_a_spin_restarts_the_interstitial_wait(string offer, bool due)
    {
        Launch();
        Ads.Ads = CountingRewards(Ads.Ads);
        var button = Reach(offer);
        // Makes an interstitial due first. If CanShowGameInter is false after the video, the video
        // has restarted the wait; a talent upgrade leaves it true.
        GameplayManager.Instance.OnAdsInterCoundown();

        Game.Tap(button);
        Game.Wait(8);

        Assert.Equal((1, due), (paid, GameplayManager.Instance.CanShowGameInter));
    }

    [Fact]
    public void A_video_that_failed_to_show_pays_nothing_when_a_close_follows()
    {
        TamperWith(all => all with { Mediation = Tampered.Of(all.Mediation, "ShowRewardedVideo", _ => { }) });
        Launch();

        Ads.ShowRewardedAd(() => paid++, "Test");
        Listener.OnShowFailed(new AdError(1, "no fill"));
        // The failure has already settled the request, so this close must not be taken for the end
        // of a watched video.
        Listener.OnClosed();
        Game.Wait(30);

        Assert.Equal(0, paid);
        Assert.False(Ads.IsShowingAdReward);
    }

    [Fact]
    public void A_refused_request_does_not_take_the_reward_of_the_video_that_is_playing()
    {
        Launch();
        Ads.ShowRewardedAd(() => paid++, "Test");

        // The refused reward adds 100, so the total shows whether it replaced the one that is
        // waiting.
        Assert.Equal(AdStatus.NoVideo, Ads.ShowRewardedAdsStatus(() => paid += 100, "Test", true));
        Game.Wait(7);

        Assert.Equal(1, paid);
    }

    [Fact]
    public void A_reward_that_throws_is_logged_and_the_next_video_still_pays()
    {
        Launch("broken reward");
        // The error must not leave the ad state stuck, or the second request would be refused.
        Ads.ShowRewardedAd(() => throw new InvalidOperationException("broken reward"), "Test");
        Game.Wait(7);
        Ads.ShowRewardedAd(() => paid++, "Test");
        Game.Wait(7);

        Assert.Single(Game.Logged, line => line.Contains("broken reward"));
        Assert.Equal(1, paid);
    }

    /// <summary>
    /// A screen has other buttons too; those that offer a video are known by their blue sprite.
    /// </summary>
    static bool IsVideoButton(Button button) => button.Node.Get<Image>()?.Sprite?.Name == "ui/button_blue";

    /// <summary>
    /// Joins the counter to the offer's own reward. The offer's part runs first, so one that throws
    /// is not counted.
    /// </summary>
    IAds CountingRewards(IAds backEnd) => Tampered.Of(backEnd, nameof(IAds.ShowVideo), args =>
        backEnd.ShowVideo((string)args[0]!, (Action)args[1]! + (() => paid++)));

    /// <summary>
    /// Brings the game to the screen that makes the offer and returns its video button. Four of the
    /// offers exist only within a run, which is therefore started first.
    /// </summary>
    Button Reach(string offer)
    {
        var screens = UIManager.Instance;
        if (offer is "Revive" or "ReRollSkill" or "BossChest" or "EndGameCoin")
            Game.StartRun(GameType.Campaign);

        switch (offer)
        {
            case "Revive":
                screens.ShowPopupDie();
                return VideoButtonOf<UIDie>();
            case "ReRollSkill":
                GameplayManager.Instance.currentLevel = 30;
                screens.ShowPopupSelectSkill();
                return VideoButtonOf<UISelectSkill>();
            case "BossChest":
                DataManager.Instance.dataZoneChestDrop.RateChestBoss[TypeChest.Golden] = 0;
                screens.ShowPopupOpenChestBoss();
                return VideoButtonOf<UIPopupOpenChest>();
            case "EndGameCoin":
                GameplayManager.Instance.AddInGameCoin(100);
                Game.GiveUp();
                return VideoButtonOf<UIPopupEndGame>();
            case "PlayEndless":
                // Uses up the keys, so that the popup opens for a player who has none left.
                while (Player.Instance.EndlessKeyCount > 0)
                    Player.Instance.ConsumeKey();

                screens.OpenPopupEndless();
                return VideoButtonOf<UIPopupEndless>();
            case "UpgradeCar" or "UnlockCar":
                screens.OpenSelectCarPopup();
                Game.Wait(1);
                // Only the unlock offer turns pages, until a vehicle that can be unlocked by video
                // is on display. The limit of 12 stops the loop if there is none.
                for (var page = 0; offer == "UnlockCar" && page < 12 && !Game.CanTap("Unlock vehicle by video"); page++)
                    Game.Tap("Next vehicle");

                return VideoButtonOf<UISelectVehicle>();
            case "luckyWheel":
                screens.OpenPopupLuckyWheel();
                // The free spin has to be used before the wheel offers one for a video.
                Game.Tap("Free spin");
                return VideoButtonOf<PopupLuckyWheel>();
            case "noAds":
                Game.Tap("No ads");
                return VideoButtonOf<PopUpNoAds>();
            case "shopCoin1":
                screens.OpenPopupShop();
                return VideoButtonOf<ShopCoinItem>();
            case "Chest_Equipment":
                screens.OpenPopupShop();
                return VideoButtonOf<ShopChestItem>();
            default:
                // The talent upgrade sits on a screen that is already open. Single fails unless
                // exactly one button has this name.
                return Game.TappableButtons.Single(button => button.Node.Name == "Upgrade health");
        }
    }

    Button VideoButtonOf<T>() where T : Component
    {
        // Searches all nodes below the shown components of the type and gives null while no video
        // button there can be tapped, so it can be asked again until one appears.
        Button? Find() => Game.Showing<T>().SelectMany(owner => owner.Node.Subtree())
            .Select(node => node.Get<Button>())
            .FirstOrDefault(button => button != null && IsVideoButton(button) && Game.CanTap(button));

        Game.Wait(1);
        Game.WaitUntil(() => Find() != null, what: $"a video button of {typeof(T).Name}");
        return Find()!;
    }
}
