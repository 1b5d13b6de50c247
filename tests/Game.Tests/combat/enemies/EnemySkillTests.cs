/*
 * Checks the extra skills that enemies carry: summoning, teleporting, splitting on death, calling
 * an ally, swinging on a rope, timed shots and damage zones. One owner stands at a fixed offset
 * from an unarmed vehicle, and Arm attaches a skill to it and initialises it. Tests then hurt or
 * kill the owner or let time pass, and look at the horde, the owner's position or the vehicle's
 * health. Rope and Zone build small templates in code instead of using shipped ones.
 */
using static Tarsk.Game.Tests.QuietRun;

namespace Tarsk.Game.Tests;

public sealed class EnemySkillTests : IDisposable
{
    readonly QuietRun game = Unarmed();
    readonly Enemy owner;

    public EnemySkillTests()
    {
        // The health multiplier 10 and scale 1.5 differ from the defaults, so that shadows can be
        // seen to inherit them. With no speed of its own, the owner moves only when a skill moves
        // it.
        owner = Spawn("grub", 4, 4, health: 10, scale: 1.5f);
        owner.moveSpeed = 0;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Skills_that_were_never_initialised_do_nothing()
    {
        // These are added to the node directly rather than through Arm, so Init never runs.
        // Neither the heavy hit nor the death may then summon anything.
        owner.Node.Add(new KagenBunshinSkill { shadowPrefabs = Enemies.Grunt });
        owner.Node.Add(new KingSpawnSkill { enemyToSpawn = Enemies.Grunt });
        owner.Node.Add(new CallHuckBusterSkill { huckBuster = Enemies.Grunt });
        owner.Node.Add(new EnemyTeleportSkill());

        owner.TakeDamage(owner.MaxHP * 0.9f);
        owner.Die();
        game.Step();

        Assert.Empty(Horde);
    }

    [Theory]
    [InlineData(0.75f, 6)]
    [InlineData(2, 0)]
    public void The_king_summons_one_ring_when_a_hit_leaves_it_alive_and_low(float secondHit, int minions)
    {
        Arm(new KingSpawnSkill { enemyToSpawn = Enemies.Grunt });

        // With a second hit of 0.75 the health goes from 95% to 20%, which summons the ring, and
        // then to 19%, which must not summon another. With 2 the owner dies at once and no ring
        // comes.
        foreach (var share in (float[])[0.05f, secondHit, 0.01f])
            owner.TakeDamage(owner.MaxHP * share);

        var ring = Horde.FindAll(enemy => enemy != owner);
        Assert.Equal(minions, ring.Count);
        // Six points spread evenly on a circle are as far apart as its radius, here 3. The
        // remainder pairs the last minion with the first; with no minions the lambda isn't run, so
        // nothing is divided by zero.
        Assert.All(ring, (minion, i) =>
            Assert.Equal(3, Vector2.Distance(minion.Position, ring[(i + 1) % minions].Position), 0.01f));
    }

    [Fact]
    public void The_teleport_waits_for_its_cool_down()
    {
        Arm(new EnemyTeleportSkill());

        Assert.Equal(3, DistanceJumpedByAHit(), 0.01f);
        // A hit after 2.9 seconds does nothing and one at 3.1 jumps again, so the failed hit in
        // between must not restart the cool-down.
        game.Wait(2.9f);
        Assert.Equal(0, DistanceJumpedByAHit());
        game.Wait(0.2f);
        Assert.Equal(3, DistanceJumpedByAHit(), 0.01f);

        float DistanceJumpedByAHit()
        {
            var from = owner.Position;
            owner.TakeDamage(1);
            return Vector2.Distance(from, owner.Position);
        }
    }

    [Fact]
    public void A_death_leaves_three_shadows_as_strong_as_the_owner_and_a_bomb_spares_them()
    {
        Arm(new KagenBunshinSkill { shadowPrefabs = Enemies.Grunt });

        // The shadows appear while the damage is being dealt to the whole horde, and must not be
        // struck by the same call.
        Spawner.DealDamageToAllEnemy(1);

        Assert.Equal(3, Horde.Count);
        Assert.All(Horde, shadow => Assert.Equal((10, 1.5f, false), (shadow.hpMul, shadow.ParentScale, shadow.IsBoss)));
    }

    [Fact]
    public void A_called_ally_falls_onto_the_spot_of_the_death()
    {
        var spot = owner.Position;
        Arm(new CallHuckBusterSkill { huckBuster = Enemies.Grunt });

        owner.Die();
        var ally = Assert.Single(Horde);
        // The ally appears one screen height above the spot and is carried down by a tween, which
        // must end within 0.6 seconds.
        AssertNear(spot + new Vector2(0, ResolutionManager.Instance.ScreenHigh), ally.Position);

        game.WaitUntil(() => !ally.mover.movingOnTween, patience: 0.6f);
        AssertNear(spot, ally.Position);
    }

    [Fact]
    public void The_swing_holds_the_owner_until_it_has_landed_upright()
    {
        Arm(new SpidermanSkill { spidermanRopePrefabs = Rope() });

        game.Wait(1.1f);
        var rope = Assert.Single(game.Showing<SpidermanRope>());
        // During the swing the owner hangs at the rope's end node. At 2 seconds the rope is gone
        // but the tween still runs; by 2.4 the owner is free and its rotation is back to 0.
        AssertNear(rope.childTransform.Position, owner.Position);
        game.Wait(0.9f);
        Assert.Equal((true, false), (owner.mover.movingOnTween, rope.IsSpawned));
        game.Wait(0.4f);
        Assert.Equal((false, 0), (owner.mover.movingOnTween, owner.Node.Rotation));
    }

    [Fact]
    public void An_owner_killed_in_mid_swing_lets_go_of_the_rope()
    {
        Arm(new SpidermanSkill { spidermanRopePrefabs = Rope() });
        game.Wait(0.5f);

        owner.Die();

        Assert.Empty(game.Showing<SpidermanRope>());
    }

    [Fact]
    public void The_aimed_shot_keeps_firing_at_newly_drawn_intervals_and_the_timer_attack_keeps_its_first()
    {
        var shot = Arm(new EnemyShotToPlayerSkill { bulletPrefabs = EnemyShots.Stinger, randomInterval = true });
        var timer = Arm(new EnemyShotSkill { randomInterval = true });
        // Read after Init, so these are the intervals drawn first. After three hits the aimed shot
        // must have drawn a new one, while the timer attack still has its own.
        var firstWaits = (Shot: shot.interval, Timer: timer.interval);
        owner.attackRange = 4;

        game.WaitUntil(() => HealthLost == 3 * shot.damage);

        Assert.NotEqual(firstWaits.Shot, shot.interval);
        Assert.Equal(firstWaits.Timer, timer.interval);
        Assert.Equal(Color.Red, owner.enemySpriteController.spr.Tint);
    }

    [Theory]
    [InlineData(true, 0, false, 9)]
    [InlineData(true, 0, true, 0)]
    [InlineData(false, 0, false, 9)]
    [InlineData(false, 90, false, 0)]
    public void A_zone_strikes_its_shape_when_full_unless_its_owner_died(bool round, float angle, bool ownerDies, float damage)
    {
        var zone = Helper.Spawn(Zone(round), Vehicle.Position + new Vector2(2, 0), 0, null);
        zone.InitKillZone(owner, damage: 9, delay: 1, size: 2, angle, follow: false);

        // The delay is 1 second, so nothing may strike at 0.9, and an owner that dies then cancels
        // the strike due before 1.1. The zone goes away in both cases.
        game.Wait(0.9f);
        Assert.Equal(0, HealthLost);
        if (ownerDies)
            owner.Die();

        game.Wait(0.2f);
        Assert.Equal((damage, false), (HealthLost, zone.IsSpawned));
    }

    /// <summary>
    /// The end node sits one unit from the pivot, which gives the owner a place to hang from.
    /// </summary>
    static SpidermanRope Rope() => Template.Of(() =>
    {
        var node = new Node("Rope");
        var end = new Node("End", node) { LocalPosition = Vector2.UnitX };
        return node.Add(new SpidermanRope { poolingKey = node.Name, childTransform = end });
    });

    /// <summary>
    /// Only one of the two colliders is set and the other stays null, which decides the shape that
    /// strikes.
    /// </summary>
    static EnemyZoneDamage Zone(bool round) => Template.Of(() =>
    {
        var node = new Node("Damage zone");
        return node.Add(new EnemyZoneDamage
        {
            poolingKey = node.Name,
            childIcon = new Node("Warning", node),
            cirCleCollider = round ? node.Add(new CircleCollider { Radius = 1 }) : null,
            boxCollider = round ? null : node.Add(new BoxCollider { Size = new Vector2(2, 0.5f) }),
        });
    });

    /// <summary>
    /// Returns the skill after Init, so a test can read the values Init has set.
    /// </summary>
    T Arm<T>(T skill) where T : EnemyAttackSkill
    {
        owner.Node.Add(skill).Init(owner, damage: 4, bulletSpeed: 8);
        return skill;
    }
}
