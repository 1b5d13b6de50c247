/*
 * Holds every rewarded video and interstitial back at the moment it is requested, lets the player
 * move on, and then checks where its result lands. The constructor wraps both mediation calls so
 * that they only store the real call in heldBack. Each test requests an ad, changes the situation
 * and calls LetTheAdCome, which runs the stored call and sees the ad to its end. A request must
 * come first, as there is otherwise nothing to run.
 */
using static Tarsk.Game.Tests.RunScreens;

namespace Tarsk.Game.Tests;

/// <summary>The game goes on while an ad is late, so its result may find the player somewhere else.</summary>
public sealed class LateAdTests : ServicesFixture
{
    /// <summary>
    /// There is one slot, so a second request replaces the first.
    /// </summary>
    Action? heldBack;

    public LateAdTests()
    {
        TamperWith(all => all with
        {
            Mediation = Tampered.Of(
                Tampered.Of(all.Mediation, "ShowRewardedVideo", _ => { heldBack = () => all.Mediation.ShowRewardedVideo(""); }),
                "ShowInterstitial",
                _ => { heldBack = () => all.Mediation.ShowInterstitial(""); }),
        });
        Launch();
    }

    static DataPlayer Record => Player.Instance.playerData;

    [Fact]
    public void An_endless_video_starts_no_run_on_top_of_another()
    {
        Ui.OpenPopupEndless();
        Game.Tap("Endless with video");
        Game.Tap("Close Endless");
        Game.Wait(2);
        Game.Tap("Play");

        // A campaign is already running when the reward for the endless run arrives.
        LetTheAdCome();

        Assert.Equal(GameType.Campaign, Run.CurrentGameplayType);
        Assert.Single(Game.Showing<WaveSpawner>());
    }

    [Fact]
    public void An_upgrade_video_goes_to_the_vehicle_that_it_was_watched_for()
    {
        Game.Tap("Garage");
        Game.Tap("Upgrade vehicle by video");
        Game.Tap("Next vehicle");

        LetTheAdCome();

        // The whole dictionary is compared, so an upgrade given to the vehicle now on display
        // would fail too.
        Assert.Equal(new() { [DataPlayer.FirstVehicle] = 2 }, Record.vehicleUpgrades);
    }

    [Fact]
    public void An_upgrade_video_leaves_the_vehicle_in_a_run_alone()
    {
        Game.Tap("Garage");
        Game.Tap("Upgrade vehicle by video");
        Game.StartRun(GameType.Campaign);
        // Taken once the run has begun: the record must rise to level 2 while the run keeps this
        // very object.
        var look = CarController.Instance.currentVisual;

        LetTheAdCome();

        Assert.Equal(2, Record.GetVehicleLevel(DataPlayer.FirstVehicle));
        Assert.Same(look, CarController.Instance.currentVisual);
    }

    [Fact]
    public void An_unlock_video_counts_for_the_vehicle_that_it_was_watched_for()
    {
        Game.Tap("Garage");
        while (!Game.CanTap("Unlock vehicle by video"))
            Game.Tap("Next vehicle");

        // Remembered before paging on, because the selection then changes.
        var wanted = CarController.Instance.selectedConfig.VehicleType;
        Game.Tap("Unlock vehicle by video");
        Game.Tap("Next vehicle");

        LetTheAdCome();

        Assert.Equal(1, Record.GetVehicleAds(wanted));
    }

    [Fact]
    public void An_interstitial_picks_no_card_of_a_later_offer()
    {
        Game.StartRun(GameType.Campaign);
        Ui.ShowPopupSelectSkill();
        Run.OnAdsInterCoundown();
        // This tap asks for the interstitial, which is held back. The offer is then finished and a
        // new one opened, and IsInited shows below that the late close has not used up the new
        // one.
        Game.Tap("Card 0");
        Game.PickCard();
        Ui.ShowPopupSelectSkill();

        LetTheAdCome();

        Assert.True(Ui.uISelectSkill.IsInited);
    }

    void LetTheAdCome()
    {
        heldBack!();
        // Either the ad has gone by itself or it has no set length and can be closed. A video with
        // a length is left to run out, since closing it early would lose the reward. The list is
        // indexed only while an ad is up.
        Game.WaitUntil(() => !AdIsUp || Game.Showing<FullScreenAd>()[0].length == null && Game.CanTap("Close ad"));
        if (AdIsUp)
            Game.Tap("Close ad");

        Game.Wait(0.5f);
    }
}
