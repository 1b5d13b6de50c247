/*
 * Tests how the campaign, endless and tower spawners fill the field, and how a run is won once its
 * last wave is gone. Most tests open a QuietRun and then call Restart, which changes the current
 * spawner's settings and initialises it again. ReachLastWave builds on that by moving the run's
 * clock to just before the end, and ClearLastWave kills the wave and returns as the delayed win
 * begins. The helpers work on the singletons of the running game, so the game must be opened
 * before them.
 */
using static Tarsk.Game.Tests.QuietRun;

namespace Tarsk.Game.Tests;

public sealed class SpawnerTests
{
    static UIPopupEndGame EndPopup => UIManager.Instance.uIPopupEndGame;

    /// <summary>
    /// Ten seconds pass in each case: 0.2 a second is raised to one and gives 10, 4 gives 40, 200
    /// gives 2000, and a cap of 7 stops the 40 at 7.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 100, 10)]
    [InlineData(4, 100, 40)]
    [InlineData(200, 5000, 2000)]
    [InlineData(4, 7, 7)]
    public void A_zone_spawns_at_its_rate_but_at_least_once_a_second_and_within_its_cap(float rate, float cap, int expected)
    {
        using var game = new QuietRun();
        // One curve key of value 1 keeps the rate constant, and equal start and end caps keep the
        // cap from shifting as the run goes on.
        var zone = Restart<MapSpawner>(zone =>
        {
            (zone.spawnIntervalCurve, zone.MaxEnemyInSec) = (new Curve((0, 1)), rate);
            zone.startMaxEnemyInMap = zone.endMaxEnemyInMap = cap;
        });

        game.Wait(10.02f);

        // The one percent of slack matters just for large numbers: 2000 may become 2020, but 10,
        // 40 and 7 have to be met exactly.
        Assert.InRange(Horde.Count, expected, expected * 1.01f);
        var progress = (float)Run.CurrentTimePlay / zone.maxMapTime;
        Assert.Equal(float.Lerp(1, zone.zoneEndTimeMultiple, progress), Run.GetMultiple(), 1e-4f);
    }

    [Fact]
    public void A_boss_attack_zone_spawns_giants_that_are_no_bosses()
    {
        using var game = new QuietRun();
        var zone = Restart<MapSpawner>(zone => zone.isBossAttack = true);

        game.WaitUntil(() => Horde.Count > 0);

        Assert.Equal((false, zone.ehpMulti, zone.eScale), (Horde[0].IsBoss, Horde[0].hpMul, Horde[0].ParentScale));
    }

    [Fact]
    public void The_last_wave_sends_each_kind_as_a_boss_and_its_end_wins_three_game_seconds_later()
    {
        using var game = new QuietRun();
        var zone = ReachLastWave(game);
        game.Wait(zone.bossInterval + 1);
        // The sequences are compared in order, so the bosses must stand in the horde as their
        // kinds do in the zone's list, one for each.
        Assert.Equal(
            zone.enemyInLevels.Select(kind => (kind.enemy.EnemyId, true)), Horde.Select(enemy => (enemy.EnemyId, enemy.IsBoss)));

        ClearLastWave(game);
        // Two of the three seconds pass here. The five paused ones must not count, or the popup
        // would already be up; after Back about one second is left, well within the patience of
        // two.
        game.Wait(2);
        game.Tap("Pause");
        game.Wait(5);
        Assert.False(EndPopup.IsRunning);

        game.Back();
        game.WaitUntil(() => EndPopup.IsRunning, patience: 2);
        Assert.True(EndPopup.isWin);
    }

    [Fact]
    public void A_last_wave_enemy_kept_out_of_view_comes_back_round_the_camera_and_the_run_is_won()
    {
        using var game = new QuietRun();
        ReachLastWave(game);
        var straggler = Horde[0];
        // Copied first, because despawning changes the horde that is being walked through.
        foreach (var boss in Horde.Skip(1).ToList())
            boss.Despawn();

        // Out of view, but nearer than the distance at which any enemy is brought back, and standing as if it trailed.
        var (camera, height) = (Camera.Main.Position, ResolutionManager.Instance.ScreenHigh);
        var place = camera + new Vector2(0, 1.2f * height);
        (straggler.Position, straggler.moveSpeed) = (place, 0);
        game.Wait(EnemySpawner.LastWavePatience - 4);
        Assert.Equal(place, straggler.Position);

        // A sighting starts the count again, and an enemy that an enemy skill carries stays where the skill takes it.
        straggler.Position = camera;
        game.Wait(1.5f);
        straggler.Position = place;
        // Two seconds short of the patience, counted from the sighting. The four seconds below go
        // beyond it, so there it is the tween flag alone that keeps the enemy in place.
        game.Wait(EnemySpawner.LastWavePatience - 2);
        Assert.Equal(place, straggler.Position);
        straggler.mover.movingOnTween = true;
        game.Wait(4);
        Assert.Equal(place, straggler.Position);
        straggler.mover.movingOnTween = false;

        game.WaitUntil(() => straggler.Position != place, patience: 2);
        // It is put one screen height from the camera, nearer than the 1.2 heights at which it
        // waited.
        Assert.Equal(height, Vector2.Distance(camera, straggler.Position), tolerance: 0.01f);

        straggler.moveSpeed = 3;
        game.WaitUntil(() => Helper.IsInScreen(straggler.Position), patience: 10);
        straggler.TakeDamage(2 * straggler.MaxHP);
        game.WaitUntil(() => EndPopup.IsRunning, patience: 5);
        Assert.True(EndPopup.isWin);
    }

    [Fact]
    public void The_tower_moves_none_of_its_last_enemies()
    {
        using var game = new QuietRun(type: GameType.Tower);
        Vehicle.SetImortal();
        var place = Camera.Main.Position + new Vector2(0, 1.2f * ResolutionManager.Instance.ScreenHigh);
        var straggler = Spawn("snail", 0);
        (straggler.Position, straggler.moveSpeed, Spawner.IsLastEnemy) = (place, 0, true);

        game.Wait(10);

        Assert.Equal(place, straggler.Position);
    }

    [Fact]
    public void A_pending_win_does_not_reach_into_the_next_run()
    {
        using var game = new QuietRun();
        ReachLastWave(game);
        ClearLastWave(game);

        Run.EndGame(win: false, nextLevel: true);
        // Longer than the three-second win delay, so a win left over from the ended run would show
        // by now.
        game.Wait(5);

        Assert.Equal((GameState.Gameplay, false), (Run.State, EndPopup.IsRunning));
    }

    [Fact]
    public void A_bomb_kills_all_but_the_bosses_that_survive_its_damage()
    {
        using var game = new QuietRun();
        Spawn("rhino", 5, health: 100);
        var sturdy = SpawnBoss("rhino", 6);
        SpawnBoss("beetle", 7).currentHp = 1;
        Spawn("beetle", 8);

        // The plain rhino dies of 50 damage despite its 100 health, so health matters for bosses
        // alone: the one with 1 left dies, the other loses exactly 50.
        Spawner.DealDamageToAllEnemy(50);

        Assert.Same(sturdy, Assert.Single(Horde));
        Assert.Equal((sturdy.MaxHP - 50, 3), (sturdy.CurrentHp, Run.CurrentKillCount));
    }

    [Fact]
    public void The_endless_horde_grows_to_its_cap_and_is_never_won()
    {
        using var game = new QuietRun(type: GameType.Endless);
        var endless = Restart<EndlessMapSpawner>(endless =>
        {
            (endless.startMaxEnemyInMap, endless.maxEnemyAddPerSec, endless.maxMaxEnemyInMAp) = (5, 0.5f, 20);
            (endless.multiplierOnMinutes, endless.bossSpawnInterval) = (1.2f, 1000);
        });

        // By now the cap would have grown to 5 + 60 * 0.5 = 35 and is held at 20. The multiplier
        // gains 1.2 a minute on top of 1, which makes 2.2.
        game.Wait(60.1f);
        Assert.Equal(20, Horde.Count);
        Assert.Equal(2.2f, Run.GetMultiple(), 0.03f);
        Assert.Equal(endless.startCoinMultiple + endless.coinMultipleAddPerMin, Run.GetCoinMultiple());

        // Spawning is switched off so that the field stays empty after the clearing, the situation
        // that wins a campaign run.
        endless.Enabled = false;
        Spawner.SpawnLastWave();
        Spawner.ClearEnemy();
        game.Wait(5);
        Assert.False(EndPopup.IsRunning);
    }

    [Fact]
    public void An_endless_weight_holds_through_its_start_minute_and_then_climbs_to_its_ceiling()
    {
        var set = new EndlessSpawnSet { enemy = Enemies.Grunt, mintuteStartPriorityAdd = 3 };
        (set.prioriAddEachMinutes, set.maxPriority) = (2, 6);
        set.SetStart();

        var fromSecondMinute = Enumerable.Range(0, 5).Select(_ =>
        {
            set.OnMinute();
            return set.currentPriority;
        });

        // The weight starts at 1, and the third call is the first to add 2. The fifth would reach
        // 7 and is cut to the ceiling of 6.
        Assert.Equal([1, 1, 3, 5, 6], fromSecondMinute.ToArray());
    }

    [Fact]
    public void A_tower_level_spawns_exactly_its_number_within_the_live_cap_and_is_won()
    {
        using var game = TestGame.AtHome();
        // Set at home, before StartRun, so that the level begins with these numbers; QuietRun
        // would already be in the run.
        var tower = TowerController.Instance.data;
        (tower.maxEnemyInMap, tower.lstTowerLevelConfigs[0].maxEnemy, tower.lstTowerLevelConfigs[0].maxTime) = (30, 100, 4);
        game.StartRun(GameType.Tower);
        Skills.StopAction();
        Run.LockExp();
        Vehicle.SetImortal();

        game.Wait(6);
        // Six seconds exceed the level's time of 4, so it is the live cap that holds the horde at
        // 30. The ratio is the spawned share, 30 of 100.
        Assert.Equal((30, 0.3f), (Horde.Count, Spawner.towerTimeRatio));

        // A hit of 1 kills any plain enemy, so each step makes room for the rest of the 100.
        game.Stepped += () => Spawner.DealDamageToAllEnemy(1);
        game.WaitUntil(() => EndPopup.IsRunning);
        Assert.Equal((100, true), (Run.CurrentKillCount, EndPopup.isWin));
    }

    [Fact]
    public void An_enemy_thrown_out_of_a_dead_box_comes_back_inside()
    {
        var box = Zones.All.First(zone => zone.mapType == EMapType.DeadBox);
        using var game = new QuietRun(atHome: () =>
        {
            DataManager.Instance.dataZoneMultiplier.lstMapSpawner[0] = box;
            Events.Emit(Constant.ON_CHANGE_ZONE);
        });
        var enemy = Spawn("beetle", 0);
        // Eight units beyond the right-hand wall, as the box is centred on zero.
        enemy.Position = new Vector2(box.mapSize.X / 2 + 8, 0);

        game.Step(2);

        Assert.InRange(enemy.Position.X, -box.mapSize.X / 2, box.mapSize.X / 2);
    }

    [Fact]
    public void Every_zone_always_has_a_kind_to_draw_and_the_campaign_uses_the_whole_roster()
    {
        // Checks each whole second from the start up to and including the last, where a kind's
        // priority may have dropped to zero.
        Assert.All(Zones.All, zone => Assert.All(Enumerable.Range(0, zone.maxMapTime + 1), second =>
            Assert.Contains(zone.enemyInLevels, kind => kind.GetPriority((float)second / zone.maxMapTime) > 0)));
        Assert.Empty(Enemies.All.Except(Zones.All.SelectMany(zone => zone.enemyInLevels).Select(kind => kind.enemy)));
    }

    /// <summary>Sets the run's spawner going afresh with changed settings.</summary>
    static T Restart<T>(Action<T> change) where T : WaveSpawner
    {
        Vehicle.SetImortal();
        var spawner = (T)Spawner.Current!;
        // The change comes before Init, so that the spawner starts from the new settings. The cast
        // requires a run of the matching game type.
        change(spawner);
        spawner.Enabled = true;
        spawner.Init();
        return spawner;
    }

    static MapSpawner ReachLastWave(TestGame game)
    {
        // With a cap of zero no ordinary enemy appears, so the horde holds just the last wave.
        var zone = Restart<MapSpawner>(zone => zone.endMaxEnemyInMap = zone.startMaxEnemyInMap = 0);
        Run.currentTimePlay = zone.maxMapTime - 1;
        game.WaitUntil(() => Spawner.IsLastEnemy);
        return zone;
    }

    /// <summary>Returns at the start of the win delay.</summary>
    static void ClearLastWave(TestGame game)
    {
        Spawner.ClearEnemy();
        game.WaitUntil(() => !Spawner.IsLastEnemy);
    }
}
