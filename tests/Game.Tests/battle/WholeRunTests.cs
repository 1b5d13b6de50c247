/*
 * Taps through campaign, endless and tower runs and compares the saved player data with sums kept
 * by the test itself. Win and Lose each wait for a run to begin, let an Autoplayer finish it, and
 * add its coins, kills and seconds to the fields through Tally. They must be called once for each
 * run, after the tap that starts it and before the tap that leaves its end screen.
 * AssertCreditedAfterARestart then needs the home screen, restarts the game and checks the sums.
 * xUnit creates a new instance for each test, so the sums start at zero.
 */
namespace Tarsk.Game.Tests;

/// <summary>Whole runs, played through the pointer from the home screen and back, and what they leave in the saves.</summary>
public sealed class WholeRunTests : IDisposable
{
    // So strong that these runs are won however the zones are tuned.
    const string Veteran = """ "GlobalAttackIncreaseLevel":500,"GlobalHpIncreaseLevel":5000 """;

    readonly TestGame game = TestGame.AtHome(Saves.OfPlayer(Veteran));
    int coins;
    int kills;
    int seconds;

    public WholeRunTests() => game.FrameSeconds = 0.05f;

    /// <summary>
    /// Looked up at each use, so that after a restart it reads the data of the player that is then
    /// current.
    /// </summary>
    static DataPlayer Record => Player.Instance.playerData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_campaign_win_leads_on_to_the_next_zone_and_a_retry_replays_it()
    {
        game.Tap("Play");
        Win();
        var length = Run.MaxTimePlay;

        game.Tap("Next");
        Lose(afterSeconds: 10);
        var firstTry = Run.CurrentTimePlay;
        game.Tap("Retry");
        Lose(afterSeconds: 20);
        // Either try may be the longer one, since Lose fixes when the player is weakened but not
        // when the run ends.
        var best = Math.Max(firstTry, Run.CurrentTimePlay);
        Assert.Equal(2, Run.CurrentMap);
        game.Tap("Home");

        AssertCreditedAfterARestart();
        Assert.Equal((2, 2), (Record.maxMapUnlock, Record.currentMap));
        Assert.Equal((length, best), (Record.dataZoneRecord[1], Record.dataZoneRecord[2]));
    }

    [Fact]
    public void An_endless_run_costs_a_key_and_keeps_the_best_of_its_tries()
    {
        // The count is read after the gift, so the expected keys - 1 means that two tries cost one
        // key: the retry is free.
        Player.Instance.AddEndlessKey(1);
        var keys = Player.Instance.EndlessKeyCount;
        game.Tap("Challenge");
        game.Tap("Endless challenge");
        game.Tap("Endless with key");
        Lose(afterSeconds: 90);
        var best = (Run.CurrentTimePlay, Run.CurrentKillCount);

        game.Tap("Retry");
        Lose(afterSeconds: 10);
        game.Tap("Home");

        AssertCreditedAfterARestart();
        Assert.Equal(best, (Record.endlessRecordTime, Record.endlessRecordKill));
        Assert.Equal((keys - 1, 1), (Record.endlesskey, Record.maxMapUnlock));
    }

    [Fact]
    public void A_tower_floor_pays_its_gift_when_won_and_can_be_tried_again_when_lost()
    {
        game.Tap("Challenge");
        game.Tap("Tower challenge");
        game.Tap("Climb");
        Win();

        game.Tap("Next");
        Lose(afterSeconds: 10);
        game.Tap("Retry");
        Win();
        game.Tap("Home");

        // Two floors were won, so their coin gifts count once each, and the lost try adds none. A
        // missing gift or one of another resource counts as zero.
        coins += TowerController.Instance.data.lstTowerLevelConfigs.Take(2)
            .SelectMany(floor => new[] { floor.gift1, floor.gift2 })
            .Sum(gift => gift is { resourceType: EResource.Coin } ? gift.valueInt : 0);
        AssertCreditedAfterARestart();
        Assert.Equal((3, 1), (TowerController.Instance.CurrentLevel, Record.maxMapUnlock));
    }

    void Win()
    {
        AwaitTheRun();
        Assert.True(new Autoplayer(game).PlayRun());
        Tally();
    }

    /// <summary>Plays for a while, then stands still with a sliver of health and no fire power.</summary>
    void Lose(int afterSeconds)
    {
        AwaitTheRun();
        new Autoplayer(game).PlayUntil(() => Run.CurrentTimePlay >= afterSeconds);
        Player.Instance.playerStats.AttackAttribute.SetValueCount(0.01f);
        Player.Instance.playerStats.HpAttribute.SetValueCount(0.01f);
        Assert.False(new Autoplayer(game) { StandsStill = true }.PlayRun());
        Tally();
    }

    /// <summary>
    /// The state alone is not enough, as the autoplayer needs a screen that already takes taps.
    /// </summary>
    void AwaitTheRun() => game.WaitUntil(() => Run.State == GameState.Gameplay && game.CanTap("Pause"));

    void Tally()
    {
        coins += Run.CurrentCoinCount;
        kills += Run.CurrentKillCount;
        seconds += Run.CurrentTimePlay;
    }

    void AssertCreditedAfterARestart()
    {
        game.WaitUntil(() => UIManager.Instance.uiHome.IsRunning);
        game.Restart();

        // Without a kill the comparison of the totals would prove little.
        Assert.NotEqual(0, kills);
        Assert.Equal((coins, kills), (Record.currentCoin, Record.totalEnemyKill));
        // A second of play is worth one point of experience, in won and lost runs alike.
        Assert.Equal(seconds, PlayerProgressController.Instance.cachedData.currentExp);
    }
}
