using static Tarsk.Game.Tests.ShootingRange;

namespace Tarsk.Game.Tests;

/// <summary>Bursts, fans, sweeps and what their bullets do.</summary>
public class ProjectileGunTests
{
    const float Frame = 1.01f / 60;
    const float Rounding = 0.05f;

    [Theory]
    [InlineData(5, 0.1f)]
    [InlineData(10, 0.08f)]
    public void A_burst_is_aimed_once_and_fits_into_its_cooldown(int bullets, float interval)
    {
        using var range = new ShootingRange(EActiveSkill.Machine_Gun);
        var target = range.Place(-9, 0).Enemy;
        var aim = (target.Position - Vehicle.gunBasePos.Position).Angle() - 90;
        var spread = ((ShotBulletActiveSkill)range.Weapon).randomAngle;

        range.Fire(Numbers(bullets, cooldown: 1));
        target.Despawn();
        range.Game.Wait(0.98f);

        Assert.Equal(bullets, range.Shots.Count);
        Assert.All(range.Shots, (shot, i) => Assert.Equal(interval * (i + 1), shot.Time, Frame));
        Assert.Equal(aim, range.Shots[0].Angle, Rounding);
        Assert.All(range.Shots, shot => Assert.Equal(aim, shot.Angle, spread + Rounding));
        Assert.Contains(range.Shots, shot => Math.Abs(shot.Angle - aim) > 1);
    }

    [Theory]
    [InlineData(0.1f, 10)]
    [InlineData(1, 50)]
    public void A_flame_burst_spreads_wider_once_it_has_enough_fireballs(float anglePerBullet, float spread)
    {
        using var range = new ShootingRange(EActiveSkill.Flame_Burst_Gun);
        var gun = (FlameBurstActiveSkill)range.Weapon;
        (gun.randomAngle, gun.minRandomAngle) = (10, anglePerBullet);
        range.Place(0, 12);

        range.Fire(Numbers(bullets: 50, cooldown: 2));
        range.Game.Wait(1.9f);

        Assert.InRange(range.Shots.Max(shot => Math.Abs(shot.Angle)), spread * 0.8f, spread + Rounding);
    }

    [Theory]
    [InlineData(3, 10)]
    [InlineData(12, 5)]
    public void Pellets_fan_out_evenly_and_fly_for_their_duration(int pellets, float step)
    {
        using var range = new ShootingRange(EActiveSkill.Short_Gun);
        range.Place(0, 12);

        range.Fire(Numbers(pellets, duration: 0.5f));

        Assert.Equal(pellets, range.Shots.Count);
        Assert.All(range.Shots.Order(), (shot, i) => Assert.Equal(step * (i - (pellets - 1) / 2f), shot.Angle, Rounding));
        range.Game.Wait(0.45f);
        Assert.Equal(pellets, range.Game.Showing<ShortGunBullet>().Count);
        range.Game.Wait(0.1f);
        Assert.Empty(range.Game.Showing<ShortGunBullet>());
    }

    [Fact]
    public void The_streams_mirror_each_other_and_turn_back_after_overshooting()
    {
        using var range = new ShootingRange(EActiveSkill.Sky_Bullet_Rain);
        ((SkyBreakBulletSkill)range.Weapon).waveAngle = 50;
        CarController.Instance.playerBody.LocalRotation = 0;

        range.Fire(Numbers(bullets: 4, effects: 2));
        range.Game.Wait(2);

        int[] sweep = [10, 20, 30, 40, 50, 60, 50, 40];
        Assert.Equal(
            sweep.SelectMany(angle => new[] { -angle, angle }),
            range.Shots.Order().Select(shot => (int)MathF.Round(shot.Angle)));
    }

    [Fact]
    public void A_rocket_that_touches_nothing_still_bursts_at_the_end_of_its_flight()
    {
        using var range = new ShootingRange(EActiveSkill.Rocket_Gun);
        var justOutOfReach = range.Place(0, range.Weapon.Maxdistance + 2);

        range.Fire(Numbers(speed: 10, area: 4));
        range.Game.Wait(2);

        Assert.Equal([1], justOutOfReach.Hits);
    }

    [Fact]
    public void A_shell_hits_its_target_in_full_and_splashes_all_around_for_half()
    {
        using var range = new ShootingRange(EActiveSkill.Cannon_Gun);
        var (target, neighbour, bystander) = (range.Place(0, 4), range.Place(1.3f, 4.2f), range.Place(-3.5f, 4.2f));

        range.Fire(Numbers(speed: 10, area: 4));
        range.Game.Wait(1);

        Assert.Equal([1, 0.5f], target.Hits);
        Assert.Equal([0.5f], neighbour.Hits);
        Assert.Empty(bystander.Hits);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1.1f, 5)]
    public void A_saw_grinds_for_its_duration_and_returns_past_the_vehicle(float duration, int hits)
    {
        using var range = new ShootingRange(EActiveSkill.Blade_Saw_Gun);
        var (ahead, behind) = (range.Place(0, range.Weapon.Maxdistance + 0.4f), range.Place(0, -6));

        range.Fire(Numbers(speed: 10, duration: duration, ticks: 4));
        range.Game.Wait(4);

        Assert.Equal(hits, ahead.Hits.Count);
        Assert.Single(behind.Hits);
        Assert.Empty(range.Game.Showing<BladeSawGunBullet>());
    }

    [Theory]
    [InlineData(3, 120)]
    [InlineData(7, 51)]
    public void A_bomb_bursts_in_the_centre_and_then_in_turned_rings(int directions, int apart)
    {
        using var range = new ShootingRange(EActiveSkill.Bomber_Gun);
        range.Fire(Numbers(effects: 2, area: 1.5f));
        var bomb = Assert.Single(range.Game.Showing<BomberBullet>());
        (bomb.directionCount, bomb.stepAngle, bomb.stepDistance) = (directions, 20, 2);
        var onTop = range.Place(1.2f, 0);

        range.Game.WaitUntil(() => !bomb.IsSpawned);

        var marks = range.Game.Showing<AnimationEffect>().FindAll(effect => effect.poolingKey == bomb.grounFx!.poolingKey);
        Assert.Equal(1 + 2 * directions, marks.Count);
        Assert.NotEmpty(onTop.Hits);
        foreach (var ring in new[] { 1, 2 })
        {
            Assert.All(Enumerable.Range(0, directions), i => Assert.Contains(marks, mark =>
                Vector2.Distance(mark.Position - bomb.Position, Geometry.Direction(20 * ring + apart * i) * 3 * ring) < 0.01f));
        }
    }

    [Fact]
    public void A_burning_patch_ticks_for_its_duration_and_gives_its_effect_back_at_the_first_tick()
    {
        using var range = new ShootingRange(EActiveSkill.Machine_Gun);
        var dummy = range.Place(0, 4);
        var glow = Fx.Held("glow", _ => { });
        var patch = new FlameGunEvoleGroundBurn { poolingKey = "patch", hitFx = glow, layerCast = Layers.Enemies };
        new Node("Patch", range.Game.World.Root).Add(patch);
        patch.Position = dummy.Enemy.Position;

        patch.InitBullet(range.Weapon.BaseDamage, 0, 0, 0, areaScale: 1, duration: 1.6f, interval: 0.5f);
        var shown = Assert.Single(range.Game.Showing<AnimationEffect>(), effect => effect.poolingKey == "glow");
        range.Game.Wait(0.6f);
        Assert.False(shown.IsSpawned);
        range.Game.Wait(2);

        Assert.Equal([1, 1, 1], dummy.Hits);
        Assert.False(patch.IsRunning);
    }
}
