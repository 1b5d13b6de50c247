/*
 * Checks weapons whose damage comes in ticks over a duration rather than from single bullets. A
 * test holds one weapon, places dummies that record their hits, fires with explicit numbers and
 * lets time pass. Hit counts then give the tick rate, and the shots or beams on show give timing
 * and direction. The Stepped event allows checks during a wait, where a state lasting only a few
 * frames would otherwise be missed. Burns are pooled and tied to an enemy, so their tests also
 * follow both through reuse.
 */
using static Tarsk.Game.Tests.QuietRun;

namespace Tarsk.Game.Tests;

/// <summary>Lasers, the held beam, flames with their burns, and flame waves.</summary>
public class BeamAndFlameTests
{
    [Fact]
    public void A_laser_starts_at_the_muzzle_and_burns_everything_in_its_line()
    {
        using var game = Holding(EActiveSkill.Lazer_Gun);
        var (near, far, aside) = (game.Place(3, -0.14f), game.Place(7, -0.14f), game.Place(5, 2));

        // Four ticks a second for 1.1 seconds make four ticks, since 4.4 is cut off, and the
        // contact hit brings the count to five.
        game.Fire(Numbers(area: 0.5f, duration: 1.1f, ticks: 4));
        game.Step();
        var beam = Assert.Single(game.Showing<LazerGunBullet>());
        Assert.InRange(Vector2.Distance(beam.Position, Car.firePosTransform!.Position), 0, 0.1f);
        game.Wait(2);

        // One hit on contact, then the ticks.
        Assert.Equal((5, 5, 0), (near.Hits.Count, far.Hits.Count, aside.Hits.Count));
        Assert.False(beam.IsRunning);
    }

    [Fact]
    public void The_evolved_laser_turns_while_it_shines_and_keeps_its_turn()
    {
        using var game = Holding(EActiveSkill.Lazer_Gun);

        // Turning at 90 degrees a second for 2 seconds gives 180. The wait runs a second longer,
        // to show that the weapon doesn't turn back.
        game.Evolve(Numbers(bullets: 3, speed: 90, duration: 2, ticks: 1));
        game.Wait(3);

        Assert.Equal(3, game.Shots.Count);
        Assert.Equal(180, game.Weapon.Node.Rotation, 2f);
    }

    /// <summary>
    /// The duration is 3. A cooldown of 2 is over before the beam ends, so it never goes dark; a
    /// cooldown of 4 leaves 1 dark second per cycle, which makes 2 over the 8 seconds.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(4, 2)]
    public void The_held_beam_is_dark_only_for_what_its_cooldown_has_over_its_duration(float cooldown, float darkSeconds)
    {
        using var game = Holding(EActiveSkill.Kameha_Gun);
        var (ahead, behind) = (game.Place(0, 8), game.Place(0, -3));
        var dark = 0f;
        // Adds up the frame time in which the beam is off, so short gaps count too.
        game.Stepped += () => dark += ((KamehaActiveSkill)game.Weapon).lazer.IsRunning ? 0 : Clock.Delta;

        game.Fire(Numbers(cooldown: cooldown, duration: 3, ticks: 2));
        game.Wait(8);

        Assert.Equal(darkSeconds, dark, 0.05f);
        Assert.NotEmpty(ahead.Hits);
        Assert.Empty(behind.Hits);
    }

    [Fact]
    public void The_held_beam_stays_on_the_muzzle_between_fixed_steps()
    {
        using var game = Holding(EActiveSkill.Kameha_Gun);
        var beam = ((KamehaActiveSkill)game.Weapon).lazer;
        game.Fire(Numbers(duration: 5, ticks: 2));
        // Frames this short fall between fixed steps, and a beam moved only in fixed steps would
        // lag behind the turning muzzle in some of them.
        game.FrameSeconds = 1 / 144f;
        game.Stepped += () =>
            Assert.InRange(Vector2.Distance(beam.Position, Car.firePosTransform!.Position), 0, 0.001f);

        game.Steer(Vector2.UnitX);
        game.Wait(1);

        Assert.Equal(1, beam.Node.Right.X, 0.01f);
    }

    [Theory]
    [InlineData(EActiveSkill.Kameha_Gun)]
    [InlineData(EActiveSkill.Lazer_Gun)]
    public void Beams_go_out_when_their_skill_evolves_or_the_vehicle_dies(EActiveSkill weapon)
    {
        using var game = Holding(weapon);
        // A duration of 50 can't run out during the test, so the old beam disappears only because
        // the skill evolves.
        game.Fire(Numbers(duration: 50, ticks: 2));
        var old = Assert.Single(game.Showing<PlayerBullet>());

        // The evolved laser lasts 0.5 seconds and can run out within the final wait of 0.8. The
        // held beam would go on for 50, so the death itself has to put it out.
        game.Evolve(Numbers(duration: weapon == EActiveSkill.Kameha_Gun ? 50 : 0.5f, ticks: 2));
        game.Step();
        Assert.NotSame(old, Assert.Single(game.Showing<PlayerBullet>()));

        Player.Instance.PlayerDie();
        game.Wait(0.8f);
        Assert.Empty(game.Showing<PlayerBullet>());
    }

    [Fact]
    public void Each_projectile_adds_a_flame_tick_and_the_circle_keeps_its_first_radius()
    {
        using var game = Holding(EActiveSkill.Flame_Gun);
        // Read before firing, because the circle must still have this radius with an area of 20.
        // The second dummy stands just outside it.
        var radius = ((FlameGunActiveSkill)game.Weapon).damagingCircle.Radius;
        var (inside, beyond) = (game.Place(0, 2), game.Place(0, 2.1f * radius + 2));

        // One projectile raises 2 ticks a second to 3, and 2.1 seconds at that rate give 6 hits.
        game.Fire(Numbers(bullets: 1, area: 20, duration: 2.1f, ticks: 2));
        game.Wait(3);

        Assert.Equal(6, inside.Hits.Count);
        Assert.Empty(beyond.Hits);
    }

    [Fact]
    public void An_enemy_carries_one_burn_which_outlasts_the_last_touch_of_the_flame()
    {
        using var game = Holding(EActiveSkill.Flame_Gun);
        var dummy = Ignite(game);
        // Uses up the remaining 1.5 seconds of flame. Several touches have happened by now, yet
        // there is one burn, and forgetting the hits leaves only its own ticks to count.
        game.Wait(1.5f);
        Assert.Single(game.Showing<FlameGunBurningBullet>());
        dummy.ForgetHits();

        // The burn lasts 0.7 * 2.1 = 1.47 seconds after the last touch, which has room for two
        // ticks half a second apart but not for a third.
        game.Wait(3);

        // 0.7 of the flame's 2.1 s, at half its damage and twice a second.
        Assert.Equal([0.5f, 0.5f], dummy.Hits);
        Assert.Empty(game.Showing<FlameGunBurningBullet>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_enemy_comes_back_from_the_pool_without_its_burn(bool dies)
    {
        using var game = Holding(EActiveSkill.Flame_Gun);
        var enemy = Ignite(game).Enemy;
        var burn = Assert.Single(game.Showing<FlameGunBurningBullet>());

        // Death and a plain return to the pool are separate ways to leave the field, and both must
        // release the burn.
        if (dies)
            enemy.Die();
        else
            enemy.Despawn();

        Assert.False(burn.IsSpawned);
        // Places dummies far from the flame until the pool hands out the same enemy. The query is
        // lazy and stops at the first match; First throws if there is none among 50.
        var reborn = Enumerable.Range(0, 50).Select(i => game.Place(i, -12)).First(dummy => dummy.Enemy == enemy);
        var other = game.Place(0, 2).Enemy;
        game.Wait(0.7f);
        Assert.Empty(reborn.Hits);

        // The burn has moved on to another enemy, and its first one's death is no longer its business.
        enemy.Die();
        Assert.Same(other, Assert.Single(game.Showing<FlameGunBurningBullet>()).e);
    }

    /// <summary>
    /// Waves come every 1 / 1.5 seconds, at 0.67, 1.33 and 2. A duration of 0.1 is shorter than one
    /// interval but still gives a single wave at 0.67.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(0.1f, 1)]
    public void Every_muzzle_throws_a_wave_at_each_tick_of_the_duration(float duration, int waves)
    {
        using var game = Holding(EActiveSkill.Flame_Wave_Gun);

        game.Fire(Numbers(duration: duration, ticks: 1.5f));
        game.Wait(4);

        // The four shots of a wave leave in the same step and so share one time, which makes the
        // time a usable group key.
        var volleys = game.Shots.GroupBy(shot => shot.Time).ToList();
        Assert.Equal(waves, volleys.Count);
        Assert.All(volleys, (volley, i) =>
        {
            Assert.Equal((i + 1) / 1.5f, volley.Key, 0.02f);
            Assert.Equal(4, volley.DistinctBy(shot => shot.Angle).Count());
        });
        // No angle may occur twice over all the waves, so the muzzles must have turned between one
        // wave and the next.
        Assert.Equal(4 * waves, game.Shots.DistinctBy(shot => MathF.Round(shot.Angle)).Count());
    }

    /// <summary>Sets a dummy alight with a flame that ticks three times a second and has 1.5 s left.</summary>
    static Target Ignite(QuietRun game)
    {
        var dummy = game.Place(0, 2);
        game.Evolve(Numbers(bullets: 1, area: 4, duration: 2.1f, ticks: 2));
        game.Wait(0.6f);
        return dummy;
    }
}
