/*
 * Checks the rules shared by enemies of different kinds: scaled stats, death, critical hits,
 * knock-back, chasing, contact damage, facing and reuse from the pool. The vehicle is unarmed, so
 * the damage an enemy takes comes from the test's own TakeDamage calls. Positions are compared
 * with the vehicle's, since enemies run towards it. Chance is tested either at rates where the
 * result is certain or over thousands of hits with a tolerance.
 */
using static Tarsk.Game.Tests.QuietRun;

namespace Tarsk.Game.Tests;

public sealed class EnemyTests : IDisposable
{
    readonly QuietRun game = Unarmed();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Multipliers_scale_the_stats_but_not_the_speed()
    {
        var boss = SpawnBoss("mantis", 8);
        var stats = boss.enemyStats!;

        // The boss has multipliers of 40 for health, 10 for damage, 3 for experience and 20 for
        // mass. Its scale of 2.5 lengthens the attack range too, while the speed stays at the
        // table value.
        Assert.Equal((stats.Hp * 40, stats.Damage * 10, stats.ExpDrop * 3), (boss.MaxHP, boss.impactDamage, boss.ExpDrop));
        Assert.Equal((stats.weight * 20, stats.Skills.skillRange * 2.5f), (boss.mover.rb!.Mass, boss.AttackRange));
        Assert.Equal(stats.MoveSpeed, boss.MoveSpeed);
    }

    [Fact]
    public void An_enemy_at_exactly_no_health_lives_and_dies_only_once()
    {
        var bloater = Spawn("bloater", 1);

        // Damage equal to the full health leaves exactly 0, which still counts as alive; death
        // needs a value below it. The later calls must neither count a second kill nor set off the
        // blast again.
        bloater.TakeDamage(bloater.MaxHP);
        Assert.True(bloater.IsAlive);

        bloater.TakeDamage(0.1f);
        bloater.Die();
        bloater.TakeDamage(5);

        Assert.Equal((1, bloater.enemyStats!.Skills.skillDamage), (Run.CurrentKillCount, HealthLost));
        Assert.Empty(Horde);
    }

    [Theory]
    [InlineData(0, 100, 100)]
    [InlineData(100, 0, 200)]
    public void Critical_hits_double_the_damage(float rate, float luck, float expected)
    {
        // AddValue adds to what is there, so the difference to the current rate is passed to land
        // on the wanted one. With a rate of 0, even luck of 100 must give no critical hit.
        Vehicle.playerStats.Crit_Rate_Increase.AddValue(rate - Vehicle.CritRate);
        Vehicle.playerStats.Luck_Increase.AddValue(luck);
        var enemy = Spawn("beetle", 4, health: 100);

        for (var i = 0; i < 100; i++)
            enemy.TakeDamage(1);

        Assert.Equal(expected, enemy.MaxHP - enemy.CurrentHp);
    }

    /// <summary>
    /// The share is rate + (1 - rate) * luck * rate. For 50 and 50 that is 0.5 + 0.5 * 0.5 * 0.5 =
    /// 0.625, and for 20 and 100 it is 0.2 + 0.8 * 0.2 = 0.36.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 0.5f)]
    [InlineData(50, 50, 0.625f)]
    [InlineData(50, 100, 0.75f)]
    [InlineData(20, 100, 0.36f)]
    public void Luck_gives_a_missed_critical_a_second_roll(float rate, float luck, float share)
    {
        const int Hits = 3000;
        Vehicle.playerStats.Crit_Rate_Increase.AddValue(rate - Vehicle.CritRate);
        Vehicle.playerStats.Luck_Increase.AddValue(luck - Vehicle.Luck);
        // The health must outlast the worst case of two points for each of the 3000 hits. That
        // many hits keep the measured share well within the tolerance of 0.04.
        var enemy = Spawn("beetle", 4, health: 3 * Hits);

        for (var i = 0; i < Hits; i++)
            enemy.TakeDamage(1);

        // A critical hit deals one point more than a plain one.
        Assert.Equal(share, (enemy.MaxHP - enemy.CurrentHp - Hits) / Hits, 0.04f);
    }

    /// <summary>
    /// With 1000 health the threshold is 100, and a force of exactly 100 still does nothing. Above
    /// it the distance is force / 2000 at mass 1, so 101 gives 0.0505. A negative force pulls, and
    /// its size is what meets the threshold.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(90, 0)]
    [InlineData(100, 0)]
    [InlineData(101, 0.0505f)]
    [InlineData(2000, 1)]
    [InlineData(-2000, -1)]
    public void Knock_back_follows_the_force_once_it_is_above_a_tenth_of_the_health(float force, float distance)
    {
        var enemy = Spawn("beetle", 4);
        (enemy.maxHp, enemy.currentHp, enemy.mass, enemy.moveSpeed) = (1000, 1000, 1, 0);

        enemy.TakeDamage(1, force);
        game.Wait(0.5f);

        AssertNear(Vehicle.Position + new Vector2(4 + distance, 0), enemy.Position);
    }

    [Fact]
    public void Enemies_chase_at_their_slowed_speed_and_stragglers_are_brought_back()
    {
        var (slowed, straggler) = (Spawn("beetle", 5), Spawn("beetle", 200));
        slowed.mover.moveSpeedReduce = 0.25f;

        game.Wait(1);

        // A reduction of 0.25 leaves three quarters of the speed for the one second that passes.
        AssertNear(Vehicle.Position + new Vector2(5 - 0.75f * slowed.MoveSpeed, 0), slowed.Position);
        Assert.InRange(Vector2.Distance(straggler.Position, Vehicle.Position), 10, 25);
    }

    [Fact]
    public void Contact_hurts_once_an_interval()
    {
        var enemy = Spawn("beetle", 0.3f);

        // Contact exists from the start, so hits fall at about 0, 1 and 2 intervals: three within
        // two and a half.
        game.Wait(2.5f * enemy.impactInterval);

        Assert.Equal(3 * enemy.impactDamage, HealthLost);
    }

    [Fact]
    public void Each_facing_type_looks_at_the_vehicle()
    {
        // The three stand above, to the right of and below the vehicle. One kind turns its icon,
        // one flips its sprite and one switches to its back frames; the lower enemy also has the
        // higher drawing order.
        var (turned, mirrored, fromBehind) = (Spawn("beetle", 0, 5), Spawn("grub", 4), Spawn("ant", 0, -5));

        game.Wait(0.3f);

        AssertNear(-Vector2.UnitY, turned.enemySpriteController.iconTransform.Right);
        Assert.True(mirrored.enemySpriteController.spr.FlipX);
        Assert.Contains(fromBehind.enemySpriteController.spr.Sprite, fromBehind.enemySpriteController.runBack);
        Assert.True(fromBehind.enemySpriteController.spr.Order > turned.enemySpriteController.spr.Order);
    }

    [Fact]
    public void A_reused_enemy_keeps_nothing_of_its_last_life()
    {
        var first = Spawn("mantis", 1, scale: 2);
        game.Wait(0.2f);
        // Slowing, a push and a shock are all still in force when the enemy dies, so anything
        // carried over would shorten the second life's run of one second at full speed.
        first.mover.moveSpeedReduce = 0.9f;
        first.TakeDamage(1, 100, shock: true);
        first.Die();

        var second = Spawn("mantis", 6);
        Assert.Same(first, second);
        Assert.False(second.enemySpriteController.hitSpr!.Visible);
        game.Wait(1);
        AssertNear(Vehicle.Position + new Vector2(6 - second.MoveSpeed, 0), second.Position);

        second.Die();
        // The second death must count as well, so the mark that an enemy is dead has to be cleared
        // on reuse.
        Assert.Equal(2, Run.CurrentKillCount);
    }
}
