/*
 * Follows the player from the first launch to the home screen and through what is offered there:
 * vehicle, upgrades, zones, settings and popups. Most tests start at home or in a run, put the
 * player's record into the state they need, and then tap buttons or let game time pass. Popups
 * that open by themselves are provoked by coming home again, after moving the clock or waiting.
 * Coin texts count up over time, so tests wait before reading them.
 */
using System.Globalization;
using static Tarsk.Game.Tests.RunScreens;

namespace Tarsk.Game.Tests;

/// <summary>The launch, the home screen and the popups that it opens by itself.</summary>
public class HomeScreenTests
{
    [Fact]
    public void The_cover_waits_for_the_consent_answer_which_is_asked_for_once()
    {
        using var game = new TestGame();
        game.Tap("Privacy policy");
        // Even ten seconds without an answer must not let the player through to the home screen.
        game.Wait(10);
        Assert.False(game.CanTap("Play"));
        Assert.Equal([QuorlenConfig.PrivacyLink], game.Setup.Device.OpenedLinks);

        game.Tap("Decline");
        game.WaitUntil(() => game.CanTap("Play"));
        game.Restart();

        // A second question would have been accepted by the restart.
        Assert.False(Constant.ACTIVE_CONSENT);
    }

    [Fact]
    public void The_garage_button_shows_the_selected_vehicle_and_follows_a_new_choice()
    {
        using var game = TestGame.AtHome();
        Player.Instance.UnlockCar(EVehicleType.Lazer_Gun_Vehicle);
        game.Wait(0.5f);
        // No choice was made in the garage: unlocking a vehicle selects it as well.
        Assert.Equal(EVehicleType.Lazer_Gun_Vehicle, ShownOnGarageButton());

        game.Tap("Garage");
        while (CarController.Instance.SelectedConfig.VehicleType != DataPlayer.FirstVehicle)
            game.Tap("Previous vehicle");

        game.Tap("Select vehicle");
        game.Tap("Close Garage");
        game.Wait(0.5f);
        Assert.Equal(DataPlayer.FirstVehicle, ShownOnGarageButton());

        EVehicleType? ShownOnGarageButton()
        {
            var garage = game.TappableButtons.Single(button => button.Node.Name == "Garage");
            var pictures = garage.Node.Subtree().Select(node => node.Get<Image>()?.Sprite).ToList();
            // The cast to a nullable type makes a missing picture come out as null instead of as
            // the enum's default value, which could pass for a vehicle. Two matching pictures
            // would throw.
            return Enum.GetValues<EVehicleType>().Cast<EVehicleType?>()
                .SingleOrDefault(vehicle => pictures.Contains(Vehicles.GaragePicture(vehicle!.Value)));
        }
    }

    [Fact]
    public void Play_is_ignored_for_two_seconds_after_coming_home()
    {
        using var game = TestGame.InRun(GameType.Campaign);
        game.GiveUp();
        game.Tap("Home");

        game.Tap("Play");
        // This tap comes right after the return and is dropped; the same tap two seconds later
        // starts the run.
        Assert.Equal(GameState.MainUi, Run.State);

        game.Wait(2);
        game.Tap("Play");
        Assert.Equal(GameState.Gameplay, Run.State);
    }

    [Theory]
    [InlineData("Upgrade health", GolobalUpgrade.Hp_Increase, 0, 1000)]
    [InlineData("Upgrade attack", GolobalUpgrade.Attack_Increase, 2, 3000)]
    [InlineData("Upgrade reward", GolobalUpgrade.Reward_Increase, 4, 5000)]
    public void An_upgrade_costs_one_step_more_for_each_level_it_has(string button, GolobalUpgrade type, int level, int atDefault)
    {
        // Without loaded data a step is 1000, so level 2 costs 3 × 1000. The running game may have
        // another step, which is why the cost below is worked out from its own data.
        Assert.Equal(atDefault, new DataGlobalUpgrade().GetGlobalUpgradeCost(level));

        using var game = TestGame.AtHome(Saves.OfPlayer(
            """ "GlobalHpIncreaseLevel":0,"GlobalAttackIncreaseLevel":2,"GlobalRewardIncreaseLevel":4,"currentCoin":0 """));
        var cost = DataManager.Instance.dataGlobalUpgrade.GUCostMultiple * (level + 1);
        var item = game.Showing<UiGlobalUpgradeItem>().Single(item => item.UpgradeType == type);
        Assert.Equal(cost.ToString(CultureInfo.InvariantCulture), item.costText.Text);

        Player.Instance.AddCoin(cost + 5);
        game.Tap(button);

        var saved = Player.Instance.playerData;
        var levels = saved.GlobalHpIncreaseLevel + saved.GlobalAttackIncreaseLevel + saved.GlobalRewardIncreaseLevel;
        // The cost is taken once from cost + 5, leaving 5, and the levels 0 + 2 + 4 grow by one to
        // 7.
        Assert.Equal((5, 7), (Player.Instance.currentCoin, levels));
    }

    [Fact]
    public void An_upgrade_costs_coins_or_else_a_video_which_needs_the_network()
    {
        using var game = TestGame.AtHome();
        var player = Player.Instance;
        // Sets the balance to exactly the cost plus 7, whatever the player started with, so that 7
        // coins are left after the purchase.
        player.AddCoin(player.GetGlobalUpgradeCost(GolobalUpgrade.Attack_Increase) + 7 - player.currentCoin);
        var attack = game.Showing<UiGlobalUpgradeItem>().Single(item => item.UpgradeType == GolobalUpgrade.Attack_Increase);
        Assert.True(attack.handTutObj.Active);

        game.Tap("Upgrade attack");
        game.Wait(1.1f);
        Assert.Equal((1, "7"), (player.playerData.GlobalAttackIncreaseLevel, Ui.uiHome.textCoins.Text));

        // The hand points only at the first upgrade, though the next is as affordable.
        player.AddCoin(player.GetGlobalUpgradeCost(GolobalUpgrade.Attack_Increase));
        Assert.False(attack.handTutObj.Active);
        // Takes the coins back, to 7 again, which is too little for the next level. The tap below
        // is therefore paid by video and leaves the balance alone.
        player.AddCoin(-player.GetGlobalUpgradeCost(GolobalUpgrade.Attack_Increase));

        game.Tap("Upgrade attack");
        Assert.Equal((2, 7), (player.playerData.GlobalAttackIncreaseLevel, player.currentCoin));

        game.Setup.Device.IsOnline = false;
        game.Tap("Upgrade attack");
        // Offline the video cannot pay, so the level stays, and the message goes away by itself.
        Assert.Equal(2, player.playerData.GlobalAttackIncreaseLevel);
        Assert.Contains("No internet connection", game.Texts);
        game.Wait(1.7f);
        Assert.DoesNotContain("No internet connection", game.Texts);
    }

    [Fact]
    public void A_large_balance_counts_up_to_the_exact_coin()
    {
        using var game = TestGame.AtHome();
        Player.Instance.AddCoin(123_456_789 - Player.Instance.currentCoin);

        game.Wait(1.1f);

        // A float cannot hold this number: the nearest one is 123456792. The count has to end on
        // the integer itself.
        Assert.Equal("123456789", Ui.uiHome.textCoins.Text);
    }

    [Fact]
    public void The_arrows_move_between_the_unlocked_zones_one_at_a_time()
    {
        using var game = TestGame.InRun(GameType.Campaign);
        // Winning the first zone unlocks the second, which home then shows, so there is one step
        // back and one forward.
        Run.ShowPopupEndGame(true);
        game.Tap("Home");
        game.Wait(1);
        // A popup may open by itself at home from the second zone on; it has to go before the
        // arrows are tapped.
        game.Back();

        game.Tap("Previous zone");
        Assert.StartsWith("ZONE 1\nINFINITE WORLD", Ui.uiHome.textZone.Text);
        Assert.False(game.CanTap("Previous zone"));

        game.Tap("Next zone");
        Assert.StartsWith("ZONE 2\n", Ui.uiHome.textZone.Text);
        Assert.False(game.CanTap("Next zone"));
    }

    /// <summary>
    /// Nine openings are one too few, and ten with pauses of 3.1 seconds are too slow, so both the
    /// count and the pace matter.
    /// </summary>
    [Theory]
    [InlineData(10, 0.5f, true)]
    [InlineData(9, 0.5f, false)]
    [InlineData(10, 3.1f, false)]
    public void Ten_quick_openings_of_the_settings_switch_tester_mode_on(int openings, float pause, bool tester)
    {
        using var game = TestGame.AtHome();
        for (var i = 0; i < openings; i++)
        {
            game.Tap("Settings");
            game.Wait(pause);
            game.Back();
        }

        Assert.Equal(tester, Constant.IS_TESTER_TARSK);
    }

    [Fact]
    public void The_vehicle_drives_behind_the_screen_except_in_a_dead_box()
    {
        using var game = TestGame.AtHome();
        var (vehicle, before) = (Player.Instance, Player.Instance.Position.Y);
        game.Wait(1);
        // After one second the distance driven equals the speed, give or take a frame or so.
        Assert.Equal(before + Ui.uiHome.uiPlayerMoveSpeed, vehicle.Position.Y, 0.1f);

        vehicle.playerData.maxMapUnlock = 10;
        // The record was changed directly, so the event is what tells the home screen about the
        // new zones.
        Events.Emit(Constant.ON_CHANGE_ZONE);
        while (!Ui.uiHome.textZone.Text.Contains("DEAD BOX"))
            game.Tap("Next zone");

        game.Wait(1);
        Assert.Equal(new Vector2(0, 1), vehicle.Position);
    }

    [Fact]
    public void The_tower_is_promoted_once_a_day_from_the_second_zone_until_it_is_climbed()
    {
        using var game = TestGame.AtHome();
        TowerController.Instance.timeEnd = game.Setup.Clock.Now.UtcDateTime.AddDays(30); // an event of more than one week
        Assert.False(Promoted(daysLater: 0));

        Player.Instance.playerData.maxMapUnlock = 2;
        // The elements are evaluated in order: shown on the first return, not again that day, and
        // shown once more a day later.
        Assert.Equal([true, false, true], [Promoted(daysLater: 0), Promoted(daysLater: 0), Promoted(daysLater: 1)]);

        TowerController.Instance.cachedData.maxLevelUnlock = 41;
        Assert.False(Promoted(daysLater: 1));
        // The event still runs, so it is the climb to level 41 that stops the promotion and not
        // the end of the event.
        Assert.True(TowerController.Instance.IsActiveEvent);

        bool Promoted(int daysLater)
        {
            // The clock moves first, because the day is judged on coming home.
            game.Setup.Clock.Advance(TimeSpan.FromDays(daysLater));
            game.ComeHome();
            return Ui.popupPromoteTower.IsRunning;
        }
    }

    [Theory]
    [InlineData("Close Rating")]
    [InlineData("Send rating")]
    public void The_rating_is_asked_for_after_five_minutes_and_only_once(string answer)
    {
        using var game = TestGame.AtHome();
        PlayerProgressController.Instance.AddExp(100_000);
        // Experience alone does not bring up the rating; the playing time is still missing.
        Assert.False(ComesHomeToRating());

        // Longer frames get through the five minutes in about 3000 steps.
        game.FrameSeconds = 0.1f;
        game.Wait(300);
        Assert.True(ComesHomeToRating());

        game.Tap(answer);
        game.WaitUntil(() => !Ui.popupRate.IsRunning);
        // Closing the popup counts as an answer just as sending a rating does.
        Assert.False(ComesHomeToRating());

        bool ComesHomeToRating()
        {
            game.ComeHome();
            return Ui.popupRate.IsRunning;
        }
    }
}
