/*
 * Checks which ad or banner is up as connectivity, time, consent and the state of the game change.
 * A test alters Setup, the remote settings or a service before Launch or Load, then acts through
 * the Ads calls or by tapping. Two clocks matter: Game.Wait lets the game run, while
 * Setup.Clock.Advance jumps the clock by which ad-free periods and the freshness of an app-open ad
 * end. The two banner properties tell the collapsible banner from the one shown during play.
 */
namespace Tarsk.Game.Tests;

/// <summary>Interstitials, banners and app-open ads.</summary>
public sealed class AdTests : ServicesFixture
{
    bool CollapsibleShows => Game.Showing<CollapsibleBanner>().Count > 0;
    /// <summary>
    /// This banner is recognised by its text on the screen, not by a component as the collapsible
    /// one is.
    /// </summary>
    bool PlayBannerShows => Game.Texts.Contains(Texts.Find("ad_banner_play"));

    [Fact]
    public void A_close_reported_twice_runs_the_interstitial_s_callback_once()
    {
        // The call to show does nothing, so no local ad reports its own close and both reports
        // come from the test.
        TamperWith(all => all with { Mediation = Tampered.Of(all.Mediation, "ShowInterstitial", _ => { }) });
        Launch();
        var closed = 0;

        Assert.Equal(AdStatus.ShowInterstitial, Ads.ShowInterAdsStatus(() => closed++, "Interstitial_show", true));
        Services.Mediation.InterstitialListener!.OnClosed();
        Services.Mediation.InterstitialListener!.OnClosed();

        Assert.Equal((1, false), (closed, Ads.IsShowingAdInter));
    }

    [Fact]
    public void An_interstitial_waits_for_its_window_and_holds_the_run_still_until_it_is_closed()
    {
        var ear = new Ear();
        Setup = Setup with { Audio = ear };
        Launch();
        Game.StartRun(GameType.Campaign);
        var closed = 0;
        // A run that has just started is not yet due for an interstitial, so this request shows
        // nothing.
        Interstitials.ShowIfDue();
        Assert.False(AdIsUp);

        // This makes the interstitial due, so that the next request shows one.
        GameplayManager.Instance.OnAdsInterCoundown();
        // The enemy makes a leak visible: if the run went on behind the ad, it would cost health
        // in the 20 seconds below.
        QuietRun.Spawn("beetle", 0.3f);
        Interstitials.ShowIfDue(() => closed++);
        var frozenAt = Clock.Time;
        // After 1.9 seconds the ad cannot be closed yet, so Back does nothing and no button can be
        // tapped.
        Game.Wait(1.9f);
        Game.Back();
        Assert.Empty(Game.TappableNames);

        Game.Wait(20);
        Assert.Equal((frozenAt, 0, 0f, true), (Clock.Time, closed, QuietRun.HealthLost, ear.Suspended));

        // The same key closes the ad now that its close is allowed. The request two lines on shows
        // nothing, because the wait for the next interstitial has begun again.
        Game.Back();
        Game.Wait(1);
        Interstitials.ShowIfDue();
        Assert.Equal((1, GameState.Gameplay, false), (closed, GameplayManager.Instance.State, AdIsUp));
        Assert.True(QuietRun.HealthLost > 0 && !ear.Suspended);
        Assert.Single(Reported("event_interstitial_ad_impression"));
        Assert.All(Reported("ad_impression_ostrel"), line => Assert.Equal(0, (double)line["parameters"]!["value"]!));
    }

    [Fact]
    public void With_the_test_switch_every_request_succeeds_at_once_and_no_ad_shows()
    {
        Setup = Setup with { Options = Setup.Options with { NoAds = true } };
        Launch();
        var (paid, closed) = (0, 0);

        Ads.ShowRewardedAd(() => paid++, "Test");
        // The status is the same as for a real ad, so callers take their usual path, and the
        // callback has already run when the call returns.
        Assert.Equal(AdStatus.ShowInterstitial, Ads.ShowInterAdsStatus(() => closed++, "Test", true));
        Assert.Equal((1, 1), (paid, closed));

        Game.StartRun(GameType.Campaign);
        Game.Wait(2);
        Assert.False(AdIsUp || CollapsibleShows || PlayBannerShows);
    }

    [Fact]
    public void The_developer_panel_makes_each_kind_of_request()
    {
        Launch();
        var scene = new Node("Ad panel");
        DemoAdsLayout.Build(Canvas.Create("Panel", scene, 8000));
        scene.Enter();
        Game.Step();

        Game.Tap("Hide banner");
        Assert.False(CollapsibleShows);
        Game.Tap("Show banner");
        Game.Wait(0.2f);
        Assert.True(CollapsibleShows);

        // The rewarded video ends and pays within 6 seconds without a tap, while the two
        // interstitial kinds stay up until they are closed.
        Game.Tap("Rewarded video");
        Game.Wait(6);
        Game.Tap("Rewarded interstitial");
        Game.Wait(2.5f);
        Game.Tap("Close ad");
        Game.Wait(0.2f);
        Game.Tap("Interstitial");
        Game.Wait(2.5f);
        Game.Tap("Close ad");
        Game.Wait(0.2f);

        Assert.Equal(["AdsReward", "RewardedInterstitialAd"], Game.Logged.Where(line => line is "AdsReward" or "RewardedInterstitialAd"));
        Assert.Equal(2, Reported("event_interstitial_ad_impression").Count);
    }

    [Fact]
    public void Offline_nothing_shows_and_mediation_starts_once_the_network_is_back()
    {
        // Set before Launch, so that the very first loads fail.
        Setup.Device.IsOnline = false;
        Launch();
        // The callback fails the test if it runs: a refused request must not report a close.
        Assert.Equal(AdStatus.NoInternet, Ads.ShowInterAdsStatus(() => Assert.Fail("Nothing was closed."), "Test", true));
        Assert.False(CollapsibleShows || PlayBannerShows);
        Assert.Equal(3, Game.Logged.Count(line => line.StartsWith("Failed to load the ad.")));

        Setup.Device.IsOnline = true;
        // The network is back but nothing has loaded yet, so the answer changes from NoInternet to
        // NoVideo, and to a shown ad only after the retries had about three seconds.
        Assert.Equal(AdStatus.NoVideo, Ads.ShowInterAdsStatus(null, "Test", true));
        Game.Wait(3.2f);
        Assert.Equal(AdStatus.ShowInterstitial, Ads.ShowInterAdsStatus(null, "Test", true));
    }

    [Fact]
    public void An_ad_free_time_that_ends_behind_the_pause_brings_the_menu_s_banner()
    {
        Launch();
        Player.Instance.StartNoAds();
        Game.StartRun(GameType.Campaign);
        Game.Tap("Pause");

        // Only the wall clock moves here. The short wait that follows gives the paused game time
        // to notice that the ad-free period is over.
        Setup.Clock.Advance(TimeSpan.FromHours(1));
        Game.Wait(0.5f);

        // Behind the pause the menu's banner is the right one, although a run is in progress.
        Assert.Equal((true, false), (CollapsibleShows, PlayBannerShows));
    }

    [Fact]
    public void The_banner_follows_the_state_and_none_shows_in_the_ad_free_period()
    {
        Launch();
        Assert.Equal((true, false), (CollapsibleShows, PlayBannerShows));
        Game.Tap("Collapse banner");
        Assert.DoesNotContain(Texts.Find("ad_banner_menu"), Game.Texts);

        Player.Instance.StartNoAds();
        Game.StartRun(GameType.Campaign);
        GameplayManager.Instance.SetState(GameState.Gameplay);
        // Even an explicit request must show nothing while the ad-free period lasts.
        Ads.ActiveBanner(true);
        Game.Wait(0.5f);
        Assert.Equal((false, false), (CollapsibleShows, PlayBannerShows));

        Setup.Clock.Advance(TimeSpan.FromHours(1));
        Game.Wait(0.5f);
        Assert.Equal((false, true), (CollapsibleShows, PlayBannerShows));
    }

    [Fact]
    public void A_collapsible_banner_that_fails_gives_way_to_the_mediation_banner()
    {
        // Only the second ad service is exchanged, for one created with NoAds, so the collapsible
        // banner gets no ad while mediation still has its own.
        TamperWith(all => all with { SecondAds = LocalServices.Create(new GameOptions { NoAds = true }).SecondAds });
        Launch();

        Assert.Equal((false, true), (CollapsibleShows, PlayBannerShows));
    }

    [Fact]
    public void A_banner_that_cannot_load_is_retried_once_a_second_however_often_it_was_asked_for()
    {
        Launch();
        Setup.Device.IsOnline = false;
        for (var i = 0; i < 5; i++)
        {
            Ads.ActiveBanner(true);
            Game.Wait(0.1f);
        }

        // Clearing the log drops the failures of the five requests. With a timer for each request
        // about 15 retries would follow in 3.3 seconds; one shared timer gives 3.
        Game.Logged.Clear();
        Game.Wait(3.3f);

        Assert.Equal(3, Game.Logged.Count(line => line.StartsWith("The banner failed to load")));
    }

    [Fact]
    public void An_app_open_ad_greets_the_launch_and_each_return_while_it_is_fresh()
    {
        Load();
        Game.Boot();
        LeaveAndReturn();
        // The launch and the first return together show one ad, as it is still up when the player
        // comes back.
        Assert.Single(Game.Logged, line => line == "Displayed app open ad");

        Game.Tap("Close ad");
        LeaveAndReturn();
        Assert.True(AdIsUp);

        Game.Tap("Close ad");
        Game.Wait(0.2f);
        // Four hours make the loaded ad too old, so the same return that showed one above shows
        // none.
        Setup.Clock.Advance(TimeSpan.FromHours(4));
        LeaveAndReturn();
        Assert.False(AdIsUp);
    }

    [Fact]
    public void The_server_can_switch_app_open_ads_off()
    {
        SetRemote("""{"active_aoa": false}""");
        Load();
        Game.Boot();
        LeaveAndReturn();

        Assert.False(AdIsUp);
        // The ad is loaded all the same: the setting stops the showing, not the loading.
        Assert.True(SDKQLManager.Instance.AOAManager.IsAdAvailable);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    public void Boot_waits_for_a_required_consent_form_whatever_its_outcome(bool mayRequest, bool formFails, bool loadsAds)
    {
        Action<AdError?>? dismiss = null;
        // The inner wrapper fixes the permission and the outer one keeps the form's callback
        // instead of calling it, which leaves the form open until the test dismisses it.
        TamperWith(all => all with
        {
            SecondAds = Tampered.Of(
                Tampered.Of(all.SecondAds, "CanRequestAds", _ => mayRequest),
                "ShowConsentFormIfRequired",
                args => { dismiss = (Action<AdError?>)args[0]!; }),
        });
        Load();
        Game.Tap("Decline");
        Game.Wait(10);
        // Ten seconds do not get the boot past the open form; only the dismissal below does.
        Assert.False(TimerSystem.Instance.Inited);
        Assert.False(Services.Mediation.Consent);

        dismiss!(formFails ? new AdError(9, "The form broke.") : null);
        Game.WaitUntil(() => TimerSystem.Instance.Inited);
        Assert.Equal(loadsAds, AdIsUp);
    }

    /// <summary>
    /// Starts in the foreground so that both changes, out and back, are seen. Each state is held
    /// for 0.2 seconds, because the game notices it only while it runs.
    /// </summary>
    void LeaveAndReturn()
    {
        foreach (var away in new[] { false, true, false })
        {
            Game.World.InBackground = away;
            Game.Wait(0.2f);
        }
    }
}
