/*
 * Checks how a run ends and what it leaves behind: the last wave, the win delay, defeat, giving
 * up, zone unlocks, the vehicle lent by the tower, and when ads are due. Tests bring a run to the
 * brink by setting its clock, clearing the last wave or wrecking the vehicle, then provoke a
 * second or late ending and check that the result, coins, screen and clock speed are still right.
 * ClearTheLastWave is the common way into a win.
 */
namespace Tarsk.Game.Tests;

public class RunControlTests
{
    static UIManager Screens => UIManager.Instance;

    [Fact]
    public void A_campaign_clock_stops_at_the_zone_length_and_the_next_tick_brings_the_last_wave()
    {
        using var game = new QuietRun();
        // From one second before the end, the first tick only completes the clock, the second
        // spawns the wave, and the third must change neither the clock nor the number of enemies.
        Run.currentTimePlay = Run.MaxTimePlay - 1;

        Run.OnTick();
        Assert.Equal(0, EnemySpawner.Instance.CurrentEnemy);
        Run.OnTick();
        var wave = EnemySpawner.Instance.CurrentEnemy;
        Run.OnTick();

        Assert.NotEqual(0, wave);
        Assert.Equal((Run.MaxTimePlay, wave), (Run.CurrentTimePlay, EnemySpawner.Instance.CurrentEnemy));
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(1, 2)]
    public void Only_a_win_of_the_highest_zone_unlocks_the_next(int zone, int unlocked)
    {
        using var game = new QuietRun(Saves.OfPlayer($""" "maxMapUnlock":2,"currentMap":{zone}"""));
        ClearTheLastWave();

        game.Tap("Home");
        // A win reported again after the run was left must change nothing: the game stays on the
        // main screen, and winning zone 2 opens zone 3, not 4.
        Run.EndGame(win: true, nextLevel: true);
        game.Wait(1);
        Assert.Equal(GameState.MainUi, Run.State);

        game.Restart();
        // Read after a restart, so the values come from the save. Winning zone 2 also moves the
        // player on to zone 3, while winning zone 1 leaves both numbers as they were.
        Assert.Equal((unlocked, zone == 2 ? 3 : 1), (Vehicle.playerData.maxMapUnlock, Vehicle.CurrentMap));
    }

    [Theory]
    [InlineData(3.5f, true)]
    [InlineData(2.5f, true)]
    [InlineData(0.5f, false)]
    public void A_death_during_the_win_delay_leaves_one_result_credited_once(float diesAfter, bool wins)
    {
        using var game = new QuietRun();
        // A known sum makes a double credit visible as 200.
        Run.AddInGameCoin(100);
        ClearTheLastWave();
        // The win is settled at some point between 0.5 and 2.5 seconds. A death before that counts
        // as a defeat, one after it is overruled.
        game.Wait(diesAfter);

        Vehicle.TakeDamage(Vehicle.MaxHp);
        if (!wins)
            game.Tap("No revive");

        // A second ending, the opposite of the first.
        game.WaitUntil(() => Screens.uIPopupEndGame.IsRunning);
        Run.ShowPopupEndGame(!wins);
        game.Wait(2);
        Assert.False(Screens.uIDie.IsRunning);
        // Long enough for a delayed ending to come through and overwrite the result or pay the
        // coins again.
        game.Wait(10);
        Assert.Equal((wins, 100), (Screens.uIPopupEndGame.isWin, Vehicle.currentCoin));

        game.Tap("Home");
        game.Wait(5);
        Assert.Equal((GameState.MainUi, 1f, 100), (Run.State, Clock.Scale, Vehicle.currentCoin));
        Assert.Equal(wins ? 2 : 1, Vehicle.CurrentMap);
    }

    [Fact]
    public void A_tower_that_goes_on_announcing_its_last_enemy_is_won_once()
    {
        var ear = new Ear();
        using var game = new QuietRun(new TestSetup { Audio = ear }, GameType.Tower);

        ClearTheLastWave();
        game.Step(10);
        // The second announcement comes while the first win is under way and must not start
        // another, which the sound would give away.
        ClearTheLastWave();
        game.Step(10);

        Assert.Equal(1, ear.Playing(SoundManager.Instance.winSfx));
    }

    [Fact]
    public void Giving_up_just_after_a_death_calls_off_its_popup_and_its_freeze()
    {
        using var game = new QuietRun(type: GameType.Tower);
        Vehicle.TakeDamage(Vehicle.MaxHp);

        Run.ShowPopupEndGame(false);
        game.Tap("Home");
        // Long enough for the death's popup to open and stop the clock if leaving had not
        // cancelled them.
        game.Wait(2);

        Assert.Equal((GameState.MainUi, 1f, false, true), (Run.State, Clock.Scale, Screens.uIDie.IsRunning, Vehicle.IsAlive));
    }

    [Fact]
    public void The_first_tower_level_lends_the_prize_vehicle_for_that_run_alone()
    {
        using var game = TestGame.InRun(GameType.Tower);
        // The lent vehicle is recognised by its weapon during the run; back home, the player's own
        // vehicle must be on show again.
        Assert.Equal([nameof(EActiveSkill.Sky_Bullet_Rain)], SkillController.Instance.activeSkillList);

        game.GiveUp();
        game.Tap("Home");
        game.Wait(1);

        Assert.Equal(EVehicleType.Machine_Gun_Vehicle, Assert.Single(game.Showing<CarVisualize>()).vehicleType);
    }

    [Fact]
    public void An_endless_run_belongs_to_no_zone()
    {
        using var game = TestGame.InRun(GameType.Endless, Saves.OfPlayer(""" "maxMapUnlock":6,"currentMap":6 """));
        // The save stands at zone 6, yet the run counts as zone 0 and its multiple starts near 1.
        // Zone 6 is back after leaving.
        Assert.Equal(0, Run.CurrentMap);
        Assert.InRange(Run.GetMultiple(), 1, 1.1f);

        game.GiveUp();
        game.Tap("Home");
        Assert.Equal(6, Run.CurrentMap);
    }

    [Fact]
    public void An_interstitial_is_due_after_thirty_seconds_of_play_without_an_ad()
    {
        using var game = new QuietRun();

        game.Wait(29);
        Assert.False(Run.CanShowGameInter);
        game.Wait(1);
        Assert.True(Run.CanShowGameInter);

        // An ad starts the count afresh: 29 seconds later none is due, but after 69 one is.
        Run.OnAdsInterShow();
        game.Wait(29);
        Assert.False(Run.CanShowGameInter);
        game.Wait(40);
        Assert.True(Run.CanShowGameInter);

        // Enough time has passed for an ad, so the refusal comes from the purchase alone.
        Vehicle.StartNoAds();
        Assert.False(Run.CanShowGameInter);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Offline_only_a_tester_is_rewarded(bool tester, int rewards)
    {
        using var game = TestGame.AtHome();
        (game.Setup.Device.IsOnline, Screens.tester) = (false, tester);
        var paid = 0;

        Run.ShowRewardedAd(() => paid++, "rewarded_video_Revive");
        game.Step();

        // A tester is paid without an ad; anyone else gets the notice about the missing connection
        // instead of the reward.
        Assert.Equal((rewards, !tester), (paid, Screens.textNoInternet.text.IsRunning));
    }

    /// <summary>Starts the win delay.</summary>
    static void ClearTheLastWave()
    {
        // The order matters: the last wave has to have been spawned before the field is emptied,
        // and the tick lets the spawner find it empty.
        EnemySpawner.Instance.SpawnLastWave();
        EnemySpawner.Instance.ClearEnemy();
        EnemySpawner.Instance.Tick();
    }
}
