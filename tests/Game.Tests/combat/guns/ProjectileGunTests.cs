/*
 * Checks the timing, direction and damage of weapons that launch separate projectiles. A test
 * takes one weapon, sets its numbers and fires it. Recorded shots then show when and at which
 * angle bullets left, while dummies placed at chosen distances show what was hit and how hard.
 * Shot angles are measured from straight up, so a target directly ahead gives 0. Waits end shortly
 * before or after a cooldown or duration, which keeps a second volley out or proves that a bullet
 * is gone.
 */
using static Tarsk.Game.Tests.QuietRun;

namespace Tarsk.Game.Tests;

/// <summary>Bursts, fans, sweeps and what their bullets do.</summary>
public class ProjectileGunTests
{
    /// <summary>
    /// One frame at 60 a second plus one percent, as the tolerance for times that can only fall on
    /// a frame.
    /// </summary>
    const float Frame = 1.01f / 60;
    const float Rounding = 0.05f;

    /// <summary>
    /// Ten bullets at the usual 0.1 seconds would need the whole cooldown of 1, so the interval
    /// shrinks to 0.08 and the burst ends at 0.8.
    /// </summary>
    [Theory]
    [InlineData(5, 0.1f)]
    [InlineData(10, 0.08f)]
    public void A_burst_is_aimed_once_and_fits_into_its_cooldown(int bullets, float interval)
    {
        using var game = Holding(EActiveSkill.Machine_Gun);
        var target = game.Place(-9, 0).Enemy;
        var aim = (target.Position - Car.gunBasePos.Position).Angle() - 90;
        var spread = ((ShotBulletActiveSkill)game.Weapon).randomAngle;

        game.Fire(Numbers(bullets, cooldown: 1));
        // With the target gone after the trigger, the later bullets must keep the direction found
        // at the start.
        target.Despawn();
        game.Wait(0.98f);

        Assert.Equal(bullets, game.Shots.Count);
        Assert.All(game.Shots, (shot, i) => Assert.Equal(interval * (i + 1), shot.Time, Frame));
        Assert.Equal(aim, game.Shots[0].Angle, Rounding);
        Assert.All(game.Shots, shot => Assert.Equal(aim, shot.Angle, spread + Rounding));
        // Without this check, a gun with no spread at all would pass the one before it.
        Assert.Contains(game.Shots, shot => Math.Abs(shot.Angle - aim) > 1);
    }

    /// <summary>
    /// The spread is the larger of 10 and the angle per bullet times 50: 0.1 gives 5, so 10 holds,
    /// while 1 gives 50.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 10)]
    [InlineData(1, 50)]
    public void A_flame_burst_spreads_wider_once_it_has_enough_fireballs(float anglePerBullet, float spread)
    {
        using var game = Holding(EActiveSkill.Flame_Burst_Gun);
        var gun = (FlameBurstActiveSkill)game.Weapon;
        (gun.randomAngle, gun.minRandomAngle) = (10, anglePerBullet);
        game.Place(0, 12);

        game.Fire(Numbers(bullets: 50, cooldown: 2));
        game.Wait(1.9f);

        // The widest of 50 random shots should come close to the limit, so the lower bound of 80%
        // shows that the whole spread is used.
        Assert.InRange(game.Shots.Max(shot => Math.Abs(shot.Angle)), spread * 0.8f, spread + Rounding);
    }

    [Theory]
    [InlineData(3, 10)]
    [InlineData(12, 5)]
    public void Pellets_fan_out_evenly_and_fly_for_their_duration(int pellets, float step)
    {
        using var game = Holding(EActiveSkill.Short_Gun);
        game.Place(0, 12);

        game.Fire(Numbers(pellets, duration: 0.5f));

        // Counted straight after firing, since the whole fan leaves at once. Three pellets stand
        // at -10, 0 and 10 degrees; twelve reach from -27.5 to 27.5.
        Assert.Equal(pellets, game.Shots.Count);
        Assert.All(game.Shots.Order(), (shot, i) => Assert.Equal(step * (i - (pellets - 1) / 2f), shot.Angle, Rounding));
        game.Wait(0.45f);
        Assert.Equal(pellets, game.Showing<ShortGunBullet>().Count);
        game.Wait(0.1f);
        Assert.Empty(game.Showing<ShortGunBullet>());
    }

    [Fact]
    public void The_streams_mirror_each_other_and_turn_back_after_overshooting()
    {
        using var game = Holding(EActiveSkill.Sky_Bullet_Rain);
        ((SkyBreakBulletSkill)game.Weapon).waveAngle = 50;
        CarController.Instance.playerBody.LocalRotation = 0;

        game.Fire(Numbers(bullets: 4, effects: 2));
        game.Wait(2);

        // The angle grows by 10 per shot and passes the limit of 50 once, to 60, before it turns
        // back. Four bullets times two effects give eight steps, each fired to both sides.
        int[] sweep = [10, 20, 30, 40, 50, 60, 50, 40];
        Assert.Equal(
            sweep.SelectMany(angle => new[] { -angle, angle }),
            game.Shots.Order().Select(shot => (int)MathF.Round(shot.Angle)));
    }

    [Fact]
    public void A_rocket_that_touches_nothing_still_bursts_at_the_end_of_its_flight()
    {
        using var game = Holding(EActiveSkill.Rocket_Gun);
        // The dummy stands 2 units past the end of the flight: too far to be touched, but within
        // the blast of area 4.
        var justOutOfReach = game.Place(0, game.Weapon.Maxdistance + 2);

        game.Fire(Numbers(speed: 10, area: 4));
        game.Wait(2);

        Assert.Equal([1], justOutOfReach.Hits);
    }

    [Fact]
    public void A_shell_hits_its_target_in_full_and_splashes_all_around_for_half()
    {
        using var game = Holding(EActiveSkill.Cannon_Gun);
        var (target, neighbour, bystander) = (game.Place(0, 4), game.Place(1.3f, 4.2f), game.Place(-3.5f, 4.2f));

        game.Fire(Numbers(speed: 10, area: 4));
        game.Wait(1);

        // The target takes the direct hit first and then the splash of the same shell; the
        // neighbour gets the splash alone.
        Assert.Equal([1, 0.5f], target.Hits);
        Assert.Equal([0.5f], neighbour.Hits);
        Assert.Empty(bystander.Hits);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1.1f, 5)]
    public void A_saw_grinds_for_its_duration_and_returns_past_the_vehicle(float duration, int hits)
    {
        using var game = Holding(EActiveSkill.Blade_Saw_Gun);
        // The first dummy stands where the saw stops to grind, the second behind the vehicle,
        // where the saw passes once on its way back.
        var (ahead, behind) = (game.Place(0, game.Weapon.Maxdistance + 0.4f), game.Place(0, -6));

        // A duration of 0 leaves only the contact hit. With 1.1 seconds, four ticks a second add
        // four more, as 4.4 is cut off.
        game.Fire(Numbers(speed: 10, duration: duration, ticks: 4));
        game.Wait(4);

        Assert.Equal(hits, ahead.Hits.Count);
        Assert.Single(behind.Hits);
        Assert.Empty(game.Showing<BladeSawGunBullet>());
    }

    /// <summary>
    /// The angle between bursts is 360 divided by the directions, in whole degrees: 360 / 7 is 51.4
    /// and becomes 51.
    /// </summary>
    [Theory]
    [InlineData(3, 120)]
    [InlineData(7, 51)]
    public void A_bomb_bursts_in_the_centre_and_then_in_turned_rings(int directions, int apart)
    {
        using var game = Holding(EActiveSkill.Bomber_Gun);
        game.Fire(Numbers(effects: 2, area: 1.5f));
        var bomb = Assert.Single(game.Showing<BomberBullet>());
        (bomb.directionCount, bomb.stepAngle, bomb.stepDistance) = (directions, 20, 2);
        var onTop = game.Place(1.2f, 0);

        game.WaitUntil(() => !bomb.IsSpawned);

        var marks = game.Showing<AnimationEffect>().FindAll(effect => effect.poolingKey == bomb.grounFx!.poolingKey);
        Assert.Equal(1 + 2 * directions, marks.Count);
        Assert.NotEmpty(onTop.Hits);
        foreach (var ring in new[] { 1, 2 })
        {
            // The step distance of 2 is scaled by the area of 1.5, so the rings lie at 3 and 6.
            // Ring 1 is turned by 20 degrees and ring 2 by 40.
            Assert.All(Enumerable.Range(0, directions), i => Assert.Contains(marks, mark =>
                Vector2.Distance(mark.Position - bomb.Position, Geometry.Direction(20 * ring + apart * i) * 3 * ring) < 0.01f));
        }
    }

    [Fact]
    public void A_burning_patch_ticks_for_its_duration_and_gives_its_effect_back_at_the_first_tick()
    {
        using var game = Holding(EActiveSkill.Machine_Gun);
        var dummy = game.Place(0, 4);
        var glow = Fx.Held("glow", _ => { });
        var patch = new FlameGunEvoleGroundBurn { poolingKey = "patch", hitFx = glow, layerCast = Layers.Enemies };
        new Node("Patch", game.World.Root).Add(patch);
        patch.Position = dummy.Enemy.Position;

        // Ticks at 0.5, 1 and 1.5 seconds fit into 1.6, which gives the three hits. The glow
        // appears at once and must be gone after the first tick, although the patch burns on.
        patch.InitBullet(game.Weapon.BaseDamage, 0, 0, 0, areaScale: 1, duration: 1.6f, interval: 0.5f);
        var shown = Assert.Single(game.Showing<AnimationEffect>(), effect => effect.poolingKey == "glow");
        game.Wait(0.6f);
        Assert.False(shown.IsSpawned);
        game.Wait(2);

        Assert.Equal([1, 1, 1], dummy.Hits);
        Assert.False(patch.IsRunning);
    }
}
