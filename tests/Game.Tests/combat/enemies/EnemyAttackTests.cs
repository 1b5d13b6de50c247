/*
 * Checks how enemies reach, hit and miss a standing vehicle, and how far their shots fly. The run
 * comes from QuietRun.Unarmed, so health lost by the vehicle is the measure of an attack. Some
 * tests let an enemy walk up and attack by itself; others use Fire to launch a shot with chosen
 * values from an owner's own bullet template. Enemies and bullets are pooled, so several tests
 * watch what happens when an owner is gone or reused.
 */
using static Tarsk.Game.Tests.QuietRun;

namespace Tarsk.Game.Tests;

public sealed class EnemyAttackTests : IDisposable
{
    readonly QuietRun game = Unarmed();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_kind_walks_up_and_lands_its_own_attack_on_a_standing_vehicle()
    {
        foreach (var kind in Enemies.All)
        {
            Spawn(kind.EnemyId, 4, 3);

            game.WaitUntil(() => HealthLost > 0, what: $"a hit from the {kind.EnemyId}");

            // A kind without an attacker hurts by contact with its plain damage; the others use
            // the damage of their skill. The two exploding attackers also remove themselves, which
            // leaves the horde empty.
            var expected = kind.attacker == null ? kind.enemyStats!.Damage : kind.enemyStats!.Skills.skillDamage;
            var blowsUp = kind.attacker is ExploseAttacker or DeadExploseAttacker;
            Assert.Equal((kind.EnemyId, expected, blowsUp), (kind.EnemyId, HealthLost, Horde.Count == 0));
            // The next kind needs an empty field and full health; otherwise a leftover bullet or
            // old damage would end its wait at once.
            Spawner.ClearEnemy();
            game.Showing<EnemyBullet>().ForEach(bullet => bullet.Despawn());
            Vehicle.RecoverHpPercent(100);
        }
    }

    [Fact]
    public void An_attacker_stands_still_misses_a_vehicle_that_left_and_runs_again()
    {
        var crusher = Spawn("crusher", 1.2f);
        var spot = crusher.Position;
        game.Step(2);

        // Two steps are enough to start the attack. The vehicle then leaves during the animation,
        // and the crusher must neither follow nor hit until the animation is over.
        Vehicle.Position -= new Vector2(3, 0);
        game.Wait(crusher.enemySpriteController.attackAnimTime - 0.1f);
        Assert.Equal((spot, 0), (crusher.Position, HealthLost));

        game.Wait(0.5f);
        Assert.True(crusher.Position.X < spot.X);
    }

    [Theory]
    [InlineData("fuse_bot", false)]
    [InlineData("bloater", true)]
    [InlineData("barrel_bot", true)]
    public void Only_a_death_blast_goes_off_when_the_enemy_is_shot(string key, bool hurts)
    {
        Spawn(key, 1).TakeDamage(1000);

        Assert.Equal(hurts, HealthLost > 0);
    }

    [Fact]
    public void Three_fire_points_fire_three_shots_and_a_piercing_one_flies_on()
    {
        var tank = Spawn("tri_tank", 3);

        game.WaitUntil(() => HealthLost > 0);
        game.Wait(0.5f);

        // All three shots are still flying, including the one that hit, while the damage equals a
        // single hit.
        Assert.Equal(3, game.Showing<EnemyBullet>().Count);
        Assert.Equal(tank.enemyStats!.Skills.skillDamage, HealthLost);
    }

    [Theory]
    [InlineData("wasp", 12)]
    [InlineData("sentry", 12)]
    [InlineData("snail", 3)]
    public void A_shot_ends_at_its_share_of_the_attack_range(string key, float distance)
    {
        var owner = Spawn(key, 8);
        // With a range of 4, the wasp and sentry shots fly three times that, 12, and the snail's
        // flies three quarters, 3.
        owner.attackRange = 4;
        var (start, end) = (owner.Position, Vector2.Zero);
        var bullet = Fire(owner, start, Vector2.UnitY);
        // The end point is taken in the event, while the shot is still in place and not yet back
        // in its pool.
        bullet.OnMaxDistanceReach += shot => end = shot.Position;

        game.WaitUntil(() => !bullet.IsSpawned);

        AssertNear(start + new Vector2(0, distance), end);
    }

    [Fact]
    public void A_shot_in_flight_does_not_grow_when_its_owner_is_reused_as_a_boss()
    {
        var snail = Spawn("snail", 9);
        // The glob flies three quarters of the range and starts that far plus 2 from the vehicle,
        // so it must end 2 units short. The boss's longer range would carry it further.
        var glob = Fire(snail, Vehicle.Position + new Vector2(2 + snail.AttackRange * 0.75f, 0), -Vector2.UnitX);
        snail.Die();

        Assert.Same(snail, SpawnBoss("snail", 15));
        game.WaitUntil(() => !glob.IsSpawned);

        Assert.Equal(0, HealthLost);
    }

    [Fact]
    public void A_staying_shot_waits_until_it_is_touched()
    {
        var wasp = Spawn("wasp", 9);
        var trap = Helper.SpawnEnemyBullet(EnemyShots.Stinger, wasp.Position, null);
        // Set before InitBullet, so that the shot is a staying one from the start. Its owner then
        // leaves, and the trap must still hold its 7 damage.
        trap.stay = true;
        trap.InitBullet(7, 10, wasp, Vector2.UnitY);
        wasp.Despawn();

        game.Wait(5);
        Vehicle.Position += new Vector2(9, 0);
        game.Step(3);

        Assert.Equal((7, false), (HealthLost, trap.IsSpawned));
    }

    static EnemyBullet Fire(Enemy owner, Vector2 from, Vector2 direction)
    {
        // The cast throws for an owner without a ranged attacker, so Fire works only with shooting
        // kinds.
        var bullet = Helper.SpawnEnemyBullet(((RangeAttacker)owner.attacker!).bulletPrefabs, from, null);
        bullet.InitBullet(5, 10, owner, direction);
        return bullet;
    }
}
