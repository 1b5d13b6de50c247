/*
 * Checks what enemies, bosses and crates leave behind when they die, and what happens when the
 * vehicle picks it up. A test drops loot directly or through a kill, moves the game on by ticks,
 * steps or waits, then reads the pooler's list of lying items or the totals kept by the run and
 * the vehicle. The game is reached through static members, while xUnit builds a new instance for
 * each test, so each one begins with its own run and Dispose ends it afterwards.
 */
namespace Tarsk.Game.Tests;

public sealed class LootTests : IDisposable
{
    readonly QuietRun game = new();

    static DataZoneChestDrop Drops => DataManager.Instance.dataZoneChestDrop;
    static List<ItemInGame> Lying => ObjectPooler.Instance.listItemInGames;
    /// <summary>
    /// Worked out anew at each read from where the vehicle is now, so distances to it are
    /// comparable only while the vehicle stands still.
    /// </summary>
    static Vector2 FarAway => Vehicle.Position + new Vector2(20, 0);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Experience_beyond_the_gems_of_a_second_rides_on_the_next_gem()
    {
        // The limit counts gems, not points. Of seven kills worth 2 each, three leave a gem and
        // the other four hold back 8 points; after the next tick a gem is allowed again, and it
        // carries 2 + 8 = 10.
        Run.enemyDropExpPerSec = 3;
        Run.OnTick();

        for (var kill = 0; kill < 7; kill++)
            Kill(exp: 2);

        Run.OnTick();
        Kill(exp: 2);

        Assert.Equal([2, 2, 2, 10], Lying.Select(gem => gem.value));
    }

    [Fact]
    public void Equipment_is_saved_as_it_drops_and_ten_items_are_the_most()
    {
        // At about one drop in 14,000 kills the test would see nothing, so the rate is raised to 1
        // and each kill is a certain drop.
        Assert.InRange(1 / Run.equipmentDropRate, 14_000, 14_100);
        Run.equipmentDropRate = 1;

        for (var kill = 0; kill < 12; kill++)
            Kill();

        // The run is never finished, so whatever is owned after the restart must have been saved
        // at the moment it dropped. Twelve certain drops leave ten.
        game.Restart();
        Assert.Equal(10, EquipmentController.Instance.lstOwned.Count);
    }

    [Fact]
    public void A_boss_leaves_its_loot_around_it_once_unless_it_drops_nothing()
    {
        Run.chanceDropKey = 1;
        var barren = Boss();
        barren.dontDropOnDie = true;
        barren.Die();
        // A boss that drops nothing still counts as a kill.
        Assert.Equal((1, 0), (Run.CurrentKillCount, Lying.Count));

        var boss = Boss();
        (boss.dontDropOnDie, boss.chanceToDropExp) = (false, -1);
        boss.Die();
        // A second death of the same boss must add nothing: five items lie there, not ten.
        boss.Die();

        Assert.Equal(
            [EItemInGame.EndlessKey, EItemInGame.Big_Coin, EItemInGame.Boss_Chest, EItemInGame.Magnetic, EItemInGame.Exp],
            Lying.Select(item => item.type));
        Assert.All(Lying, item => Assert.Equal(0.5f, Vector2.Distance(item.Position, FarAway), tolerance: 0.001f));
    }

    [Fact]
    public void A_pickup_in_range_flies_in_and_one_beyond_it_stays()
    {
        Vehicle.playerStats.Reward_Increase.AddValuePercentLocal(50);
        // The two items lie 0.01 inside and 0.01 outside the absorb range. They differ in type so
        // that the coin total shows which one arrived.
        Run.DropItem(Vehicle.Position + new Vector2(Vehicle.AbsorbRange - 0.01f, 0), EItemInGame.Normal_Coin);
        Run.DropItem(Vehicle.Position + new Vector2(Vehicle.AbsorbRange + 0.01f, 0), EItemInGame.Heal);

        game.WaitUntil(() => Run.CurrentCoinCount > 0, patience: 1);

        // The bonus of 50 percent gives the factor 1.5, the run's own multiple comes on top, and
        // the cast drops the fraction.
        Assert.Equal((int)(Drops.QuantityOf(EItemInGame.Normal_Coin) * 1.5f * Run.GetCoinMultiple()), Run.CurrentCoinCount);
        Assert.False(Assert.Single(Lying).reviced);
    }

    [Fact]
    public void Only_a_magnet_pulls_gems_from_off_the_screen()
    {
        // The huge range brings FarAway within reach, so that being off the screen is the one
        // thing left to hold the items back.
        Vehicle.playerStats.Item_Absorb_Range_Increase.AddValue(5000);
        Vehicle.playerStats.Exp_Increase.AddValue(50);
        Run.LockExp();
        Run.DropExp(FarAway, 4);
        Run.DropItem(FarAway, EItemInGame.Small_Coin);
        game.Wait(1);
        Assert.DoesNotContain(Lying, item => item.reviced || item.icon.Visible);

        Run.ReviceItem(EItemInGame.Magnetic, 0);
        game.Wait(3);

        // The gem's 4 points grow by the 50 percent bonus to 6. The coin beside it stays, since
        // the magnet pulls gems alone.
        Assert.Equal(6, Events.GetFloat(Constant.ON_RECEVICE_EXP));
        Assert.Equal(EItemInGame.Small_Coin, Assert.Single(Lying).type);
    }

    [Fact]
    public void A_pickup_that_reaches_a_wreck_waits_for_the_revive()
    {
        Vehicle.TakeDamage(Vehicle.MaxHp);
        Run.DropItem(Vehicle.Position, EItemInGame.EndlessKey);
        game.Wait(2);
        Assert.Equal(0, Vehicle.EndlessKeyCount);

        game.Tap("Video revive");
        game.Wait(1);
        // The key reaches the run's count after the revive; the restart then shows that it was
        // saved to the player's own count.
        Assert.Equal(1, Run.KeyDrop);

        game.Restart();
        Assert.Equal(1, Vehicle.EndlessKeyCount);
    }

    [Fact]
    public void A_bomb_kills_the_horde_and_wounds_a_boss()
    {
        var boss = Boss();
        Helper.SpawnEnemy(Enemies.Grunt, FarAway);
        Helper.SpawnEnemy(Enemies.Grunt, FarAway);

        Run.ReviceItem(EItemInGame.Bomb, 0);

        Assert.Equal(2, Run.CurrentKillCount);
        // The boss has a thousand times the usual health, so it outlives the bomb and the damage
        // can be measured: 20 times the vehicle's attack.
        Assert.Equal(20 * Vehicle.AttackDamage, boss.MaxHP - boss.CurrentHp, tolerance: 0.01f);
    }

    [Fact]
    public void Driving_over_a_crate_breaks_it_once()
    {
        // As the sole entry, Heal is certain. The vehicle is left with 10 percent of its health,
        // so one crate must bring it to 10 plus the heal's quantity in percent.
        Drops.ZoneChestDropRate = new() { ["Heal"] = 1 };
        Vehicle.TakeDamage(Vehicle.MaxHp * 0.9f);
        var crate = Helper.SpawnChestIngame();
        crate.Position = Vehicle.Position + new Vector2(2, 0);

        game.Steer(Vector2.UnitX);
        game.WaitUntil(() => !crate.IsSpawned, patience: 2);
        // A hit on the crate that is already gone must not drop a second heal; the wait gives such
        // a heal time to arrive and spoil the sum.
        crate.Hit();
        game.Wait(1);

        Assert.Equal(10 + Drops.QuantityOf(EItemInGame.Heal), Vehicle.CurrentHp / Vehicle.MaxHp * 100, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(0, 0.25f)]
    [InlineData(100, 0.0625f)]
    public void Luck_favours_the_likelier_crate_drop(float luck, float shareOfRarer)
    {
        // The weights 1 and 3 give Big_Coin a share of 0.25 without luck, and 0.0625 is expected
        // at luck 100. A name that is no pickup comes out as Small_Coin, which is what gets
        // counted. Over 1000 crates chance alone moves the share by about 0.014, well within the
        // tolerance.
        Drops.ZoneChestDropRate = new() { ["Big_Coin"] = 1, ["Not a pickup"] = 3 };
        Vehicle.playerStats.Luck_Increase.AddValue(luck);

        for (var crate = 0; crate < 1000; crate++)
            Run.NormalChestDie(FarAway);

        Assert.Equal(1 - shareOfRarer, Lying.Count(item => item.type == EItemInGame.Small_Coin) / 1000f, tolerance: 0.04f);
    }

    [Fact]
    public void An_arrow_points_to_a_boss_chest_while_it_is_out_of_sight()
    {
        Run.DropItem(Vehicle.Position + new Vector2(0, -30), EItemInGame.Boss_Chest);
        game.Step();
        var arrow = Assert.Single(game.Showing<BossChestDirection>());
        Assert.True(arrow.icon.Active && Helper.IsInScreen(arrow.Position) && arrow.Position.Y < Vehicle.Position.Y);
        // The chest lies towards negative Y, which is 270 degrees here.
        Assert.Equal(270, arrow.direction.Rotation, tolerance: 0.1f);

        // In view, the chest needs no arrow, so the icon is hidden while the arrow itself lives
        // on. It is despawned once the chest has been collected and its popup is open.
        Lying[0].Position = Vehicle.Position + new Vector2(1, 0);
        game.Step();
        Assert.False(arrow.icon.Active);

        game.WaitUntil(() => UIManager.Instance.uIPopupOpenChest.IsRunning, patience: 1);
        Assert.False(arrow.IsSpawned);
    }

    static Enemy Boss() => Helper.SpawnBoss(Enemies.Grunt, FarAway, hpMul: 1000, dmgMul: 1, expMul: 1, weightMul: 1, scale: 1);

    static void Kill(int exp = 1)
    {
        // A chance of 100 makes the gem certain, so a test can reckon with exactly the given
        // experience.
        var enemy = Helper.SpawnEnemy(Enemies.Grunt, FarAway);
        (enemy.expDrop, enemy.chanceToDropExp) = (exp, 100);
        enemy.Die();
    }
}
