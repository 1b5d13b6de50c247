/*
 * Checks the support skills that work around the vehicle by taking one into a quiet, unarmed run
 * and measuring what appears. The test framework builds a new instance of the class for each case,
 * so the run held in the field is never shared and is disposed after the case. Where equipment
 * matters it goes on before the skill is taken, and the configuration callback sets the numbers
 * that the expected values depend on. Game time then passes, and the test reads live objects,
 * recorded hits or fields of the skill. Layouts around the vehicle are compared as offsets from
 * its position, and AssertSteps checks the angle from one offset to the next.
 */
namespace Tarsk.Game.Tests;

/// <summary>Towers, flasks, the aura, rings, the shield, saws and drones.</summary>
public sealed class AreaSupportTests : IDisposable
{
    readonly QuietRun game = QuietRun.Unarmed();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The bonus is added to three base towers after rounding halves to the even number: 1.5 and
    /// 2.5 both become 2 and give five towers, while 3.5 becomes 4 and gives seven.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1.5f, 5)]
    [InlineData(2.5f, 5)]
    [InlineData(3.5f, 7)]
    public void Towers_stand_evenly_about_the_vehicle_and_equipment_rounds_to_even(float bonus, int towers)
    {
        game.Equip(EBaseEquipment.Gravity_Tower, bonus);
        var skill = game.Take(EActiveSkill.Gravity_Tower_Support, config => config.BaseBulletNumb = 3);

        var sites = game.Live<GravityTower>().ConvertAll(tower => tower.Position - Vehicle.Position);

        Assert.Equal(towers, sites.Count);
        Assert.All(sites, site => Assert.Equal(skill.Maxdistance, site.Length(), 0.01f));
        // Five towers, for example, must stand 72 degrees apart.
        AssertSteps(360f / towers, sites);
    }

    [Fact]
    public void A_tower_draws_enemies_in_and_ends_with_a_heavier_wave()
    {
        var skill = game.Take(EActiveSkill.Gravity_Tower_Support);
        var tower = Assert.Single(game.Live<GravityTower>());
        var dummy = game.Dummy(tower.Position + Vector2.UnitX);

        // A pull is measured against full health.
        var health = dummy.maxHp;
        // This makes damage times push force, divided by mass and full health, come to exactly one
        // half, whatever the skill's table and the dummy's mass say. The dummy starts one unit
        // from the tower, and 0.3 seconds later a quarter of that distance must be gone.
        dummy.maxHp = skill.BaseDamage * skill.PushBackForce / dummy.Mass * 2;
        game.Wait(0.3f);
        Assert.Equal(0.75f, Vector2.Distance(tower.Position, dummy.Position), 0.02f);

        // The real health has to return before the tower runs to its end. Both values are set, so
        // that the dummy is at full health and is still there to take the last waves.
        dummy.maxHp = dummy.currentHp = health;
        game.WaitUntil(() => !tower.IsSpawned);
        // Counted from the end, the last hit is the closing wave and the one before it an ordinary
        // wave, however many came earlier.
        Assert.Equal(skill.BaseDamage, game.Hits[^2].Damage);
        Assert.Equal(skill.BaseDamage * tower.lastWaveMultiple, game.Hits[^1].Damage);
    }

    [Fact]
    public void Flasks_fly_one_step_apart_and_the_step_stays_lowered()
    {
        var skill = (MolotovActiveSkill)game.Take(EActiveSkill.Molotov_Support, config => config.BaseBulletNumb = 8);
        // The first flask leaves after one whole interval, so just short of that the air must
        // still be empty.
        game.Wait(skill.throwInterval - 0.05f);
        Assert.Empty(game.Live<MolotovBullet>());

        // Nine more intervals are enough for the eight throws. The flasks are measured by the
        // points they are aimed at, since in flight they are at different stages of their way.
        game.Wait(skill.throwInterval * 9);
        var marks = game.Live<MolotovBullet>().ConvertAll(flask => flask.tarGetPos - Vehicle.Position);
        Assert.Equal(8, marks.Count);
        Assert.Equal(skill.Maxdistance * skill.BaseAreaScale, marks[0].Length(), 0.01f);
        AssertSteps(45, marks);

        // Eight flasks brought the step down to 360 / 8 = 45 degrees. A later cast of a single
        // flask, whose even share would be the full circle, must leave that step as it is.
        game.Take(EActiveSkill.Molotov_Support, config => config.BaseBulletNumb = 1).ExcuteSkill();
        Assert.Equal(45, skill.stepAngle);
    }

    [Fact]
    public void A_sure_flask_launcher_mirrors_the_throw()
    {
        // A chance above one succeeds on any roll, so the second flask does not depend on luck.
        game.Equip(EBaseEquipment.Molotov_Thrower, 1.01f);
        game.Take(EActiveSkill.Molotov_Support, config => config.BaseBulletNumb = 1);
        game.Wait(1);

        var marks = game.Live<MolotovBullet>().ConvertAll(flask => flask.tarGetPos - Vehicle.Position);
        Assert.Equal(2, marks.Count);
        AssertSteps(180, marks);
    }

    [Fact]
    public void The_aura_ticks_at_its_rate_and_slows_only_what_it_touches()
    {
        game.Equip(EBaseEquipment.Radian_Add, 0.3f);
        var near = game.Dummy(Vehicle.Position + new Vector2(1.8f, 0));
        var far = game.Dummy(Vehicle.Position + new Vector2(-3, 0));
        // At two ticks a second, 2.1 seconds hold four ticks, with a tenth of a second to spare
        // for the last. Hits on both dummies are counted together, so a total of four also shows
        // that the far one was not touched.
        game.Take(EActiveSkill.Shock_Zone_Support, config => (config.BaseAreaScale, config.BaseHitPerSec) = (4, 2));

        Assert.Equal(4, game.HitsIn(2.1f));
        Assert.Equal((0.3f, 0f), (near.mover.moveSpeedReduce, far.mover.moveSpeedReduce));
    }

    [Fact]
    public void Each_ring_of_a_train_hits_once()
    {
        game.Dummy(Vehicle.Position + new Vector2(2, 0));
        // The hit effect number is the count of rings here: three rings passing one dummy make
        // three hits, and a ring that hit twice would raise the total.
        game.Take(EActiveSkill.Shock_Wave_Support, config => config.BaseHitEffect = 3);

        Assert.Equal(3, game.HitsIn(3));
    }

    [Fact]
    public void An_echoing_ring_sweeps_part_of_the_way_back()
    {
        game.Equip(EBaseEquipment.Reversed_Shock_Wave, 0.4f);
        var skill = (ShockWaveSupportActiveSkill)game.Take(EActiveSkill.Shock_Wave_Support);
        var ring = Assert.Single(game.Live<ShockWaveSupportBullet>());
        var start = Clock.Time;

        game.WaitUntil(() => !ring.IsSpawned);

        // With an echo of 0.4 the ring grows to full size and then shrinks by four tenths, so it
        // ends at 0.6 of its scale after 1 + 0.4 = 1.4 times the effect's time. The scale is read
        // after the ring has gone back to its pool, which works because it keeps its last value
        // there.
        Assert.Equal(0.6f * skill.BaseAreaScale, ring.Node.Scale, 0.01f);
        Assert.Equal(1.4 * skill.fxTime, Clock.Time - start, 0.04);
    }

    [Fact]
    public void The_first_shield_is_seen_and_blocks_damage_for_its_duration()
    {
        var player = Player.Instance;
        var skill = (EVAShieldActiveSkill)game.Take(EActiveSkill.EVA_Shield);

        player.TakeDamage(10);
        Assert.True(skill.shieldIcon.ActiveInScene);
        Assert.Equal(player.MaxHp, player.CurrentHp);

        game.Wait(skill.BaseDuration + 0.1f);
        // The same ten damage that the shield swallowed must now get through, which shows that the
        // first assertion did not pass merely because the blow was harmless.
        player.TakeDamage(10);
        Assert.False(skill.shieldIcon.ActiveInScene);
        Assert.True(player.CurrentHp < player.MaxHp);
    }

    [Fact]
    public void The_evolved_shield_blasts_at_its_end_unless_a_new_cast_cuts_it_short()
    {
        game.Dummy(Vehicle.Position + new Vector2(2, 0));
        var skill = game.Master(nameof(EEvoleSkill.EVA_Shield_Evole));
        game.Wait(1);
        // The second cast comes one second into the first shield. Had the first still blasted at
        // its own end, that hit would fall one second before the second shield's end, inside the
        // window that must stay empty.
        skill.ExcuteSkill();

        Assert.Equal(0, game.HitsIn(skill.BaseDuration - 0.1f));
        Assert.Equal(1, game.HitsIn(0.2f));
    }

    [Fact]
    public void Payback_blasts_at_a_hundred_damage_and_drops_the_excess()
    {
        game.Equip(EBaseEquipment.EVA_Protecter, 1);
        game.Dummy(Vehicle.Position + new Vector2(2.4f, 0));
        game.Dummy(Vehicle.Position + new Vector2(-3.4f, 0));
        game.Take(EActiveSkill.EVA_Shield);

        // The pairs are the damage taken and the blasts so far. The sum goes 60, then 110, which
        // blasts and starts again from zero; 95 is therefore not enough, though with the ten left
        // over it would have been, and 5 more makes exactly 100. One of the two dummies is out of
        // reach, so hits and blasts are the same number.
        foreach (var (damage, blasts) in new[] { (60, 0), (50, 1), (95, 1), (5, 2) })
        {
            Events.Emit(Constant.ON_PLAYER_TAKE_DAMAGE, damage);
            Assert.Equal(blasts, game.Hits.Count);
        }

        // Once the skill is dropped it must no longer listen: a full hundred adds no third blast.
        game.DropSkills();
        Events.Emit(Constant.ON_PLAYER_TAKE_DAMAGE, 100);
        Assert.Equal(2, game.Hits.Count);
    }

    [Fact]
    public void Mini_saws_take_the_main_spacing_on_a_smaller_ring_that_turns_the_other_way()
    {
        // The bonus is cut to a whole number here, not rounded, so 2.9 gives two mini saws.
        game.Equip(EBaseEquipment.Mini_Saw, 2.9f);
        var skill = (BladeSawSupportActiveSkill)game.Take(EActiveSkill.Saw_Blade_Support, config => config.BaseBulletNumb = 5);
        game.Wait(1.1f);

        var (main, mini) = (Spokes(skill.round1), Spokes(skill.round2));
        Assert.Equal((5, 2), (main.Count, mini.Count));
        AssertSteps(72, main);
        // Two saws spread evenly would stand 180 degrees apart; the mini ones take the 72 degrees
        // of the five main saws instead.
        AssertSteps(72, mini);
        Assert.Equal(main[0].Length() / 2.25f, mini[0].Length(), 0.01f);
        Assert.Equal(skill.BaseBulletSpeed * 1.1f, skill.round1.LocalRotation, 0.1f);
        Assert.Equal(-skill.round1.LocalRotation, skill.round2.LocalRotation);
        Assert.Equal(skill.BaseDamage / 2, skill.round2.Find<PlayerBullet>()!.BulletDamage);

        List<Vector2> Spokes(Node ring) => [.. ring.Children.Select(saw => saw.Position - Vehicle.Position)];
    }

    /// <summary>
    /// A bonus of a half turns eight missiles into twelve. The last number is the sign of the turn:
    /// type A adds to its angle and type B takes away from it.
    /// </summary>
    [Theory]
    [InlineData(EActiveSkill.Drone_Type_A_Support, 0, 8, 1)]
    [InlineData(EActiveSkill.Drone_Type_B_Support, 0.5f, 12, -1)]
    public void A_drone_circles_its_own_way_and_fires_for_its_duration(EActiveSkill type, float bonus, int missiles, int way)
    {
        game.Equip(EBaseEquipment.Tuned_Drone, bonus);

        // Missiles so slow that all of them are still there to be counted.
        var skill = (SupportDroneActiveSkill)game.Take(type, config =>
            (config.BaseBulletNumb, config.BaseHitPerSec, config.BaseDuration, config.BaseBulletSpeed) = (1, 3, 2.1f, 0.01f));
        var start = skill.targetRotation.Rotation;
        // The wait outlasts the firing time of 2.1 seconds, so the count is final. The mark goes
        // on circling after the last shot, which is why its turn is measured over the full 2.5
        // seconds.
        game.Wait(2.5f);

        Assert.Equal(missiles, game.Live<DroneBullet>().Count);
        Assert.Equal(way * 2.5f * skill.targetRotateSpeed, skill.targetRotation.Rotation - start, 0.1f);
        Assert.Equal(skill.baseIconDistance, Vector2.Distance(skill.Icon.Position, Vehicle.Position), 0.01f);
    }

    [Fact]
    public void The_evolved_drone_fires_at_two_points_that_circle_against_each_other()
    {
        var skill = (SupportDroneActiveSkill)game.Master(nameof(EEvoleSkill.Drone_Support_Evole));
        // The two marks turn by equal and opposite amounts, so the sum of their angles must stay
        // what it was at the start.
        var start = skill.targetRotation.Rotation + skill.targetRotation2!.Rotation;

        game.WaitUntil(() => game.Live<DroneBullet>().Count > 0);

        Assert.Equal(start, skill.targetRotation.Rotation + skill.targetRotation2.Rotation, 0.01f);
        // This also demands exactly two missiles, in order: the first aimed at the first mark and
        // the second at the second.
        Assert.Collection(
            game.Live<DroneBullet>(),
            missile => AssertAims(missile, skill.target),
            missile => AssertAims(missile, skill.target2!));

        // The mark has moved on by a frame since the shot.
        void AssertAims(DroneBullet missile, Node mark) =>
            Assert.InRange(Vector2.Distance(missile.tarPos, mark.Position), 0, skill.targetRadius * skill.BaseAreaScale + 0.2f);
    }

    /// <summary>
    /// Compares each spoke with the one after it in list order, so the list must run in the
    /// direction of growing angles. The difference is brought into one turn first: from 350 to 35
    /// degrees is -315, which counts as 45. The gap from the last spoke back to the first is not
    /// compared, and a list with fewer than two spokes passes, so callers check the count
    /// themselves.
    /// </summary>
    static void AssertSteps(float degrees, List<Vector2> spokes) => Assert.All(
        spokes.Zip(spokes.Skip(1)),
        pair => Assert.Equal(degrees, Helper.Get360Angle(pair.Second.Angle() - pair.First.Angle()), 0.1f));
}
