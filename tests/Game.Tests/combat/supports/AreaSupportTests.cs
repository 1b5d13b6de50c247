namespace Tarsk.Game.Tests;

/// <summary>Towers, flasks, the aura, rings, the shield, saws and drones.</summary>
public sealed class AreaSupportTests : IDisposable
{
    readonly ProvingGround ground = new();

    TestGame Game => ground.Game;

    public void Dispose() => ground.Dispose();

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1.5f, 5)]
    [InlineData(2.5f, 5)]
    [InlineData(3.5f, 7)]
    public void Towers_stand_evenly_about_the_vehicle_and_equipment_rounds_to_even(float bonus, int towers)
    {
        ground.Equip(EBaseEquipment.Gravity_Tower, bonus);
        var skill = ground.Take(EActiveSkill.Gravity_Tower_Support, config => config.BaseBulletNumb = 3);

        var sites = ground.Live<GravityTower>().ConvertAll(tower => tower.Position - ground.Vehicle);

        Assert.Equal(towers, sites.Count);
        Assert.All(sites, site => Assert.Equal(skill.Maxdistance, site.Length(), 0.01f));
        AssertSteps(360f / towers, sites);
    }

    [Fact]
    public void A_tower_draws_enemies_in_and_ends_with_a_heavier_wave()
    {
        var skill = ground.Take(EActiveSkill.Gravity_Tower_Support);
        var tower = Assert.Single(ground.Live<GravityTower>());
        var dummy = ground.Dummy(tower.Position + Vector2.UnitX);

        // A pull is measured against full health.
        var health = dummy.maxHp;
        dummy.maxHp = skill.BaseDamage * skill.PushBackForce / dummy.Mass * 2;
        Game.Wait(0.3f);
        Assert.Equal(0.75f, Vector2.Distance(tower.Position, dummy.Position), 0.02f);

        dummy.maxHp = dummy.currentHp = health;
        Game.WaitUntil(() => !tower.IsSpawned);
        Assert.Equal(skill.BaseDamage, ground.Hits[^2].Damage);
        Assert.Equal(skill.BaseDamage * tower.lastWaveMultiple, ground.Hits[^1].Damage);
    }

    [Fact]
    public void Flasks_fly_one_step_apart_and_the_step_stays_lowered()
    {
        var skill = (MolotovActiveSkill)ground.Take(EActiveSkill.Molotov_Support, config => config.BaseBulletNumb = 8);
        Game.Wait(skill.throwInterval - 0.05f);
        Assert.Empty(ground.Live<MolotovBullet>());

        Game.Wait(skill.throwInterval * 9);
        var marks = ground.Live<MolotovBullet>().ConvertAll(flask => flask.tarGetPos - ground.Vehicle);
        Assert.Equal(8, marks.Count);
        Assert.Equal(skill.Maxdistance * skill.BaseAreaScale, marks[0].Length(), 0.01f);
        AssertSteps(45, marks);

        ground.Take(EActiveSkill.Molotov_Support, config => config.BaseBulletNumb = 1).ExcuteSkill();
        Assert.Equal(45, skill.stepAngle);
    }

    [Fact]
    public void A_sure_flask_launcher_mirrors_the_throw()
    {
        ground.Equip(EBaseEquipment.Molotov_Thrower, 1.01f);
        ground.Take(EActiveSkill.Molotov_Support, config => config.BaseBulletNumb = 1);
        Game.Wait(1);

        var marks = ground.Live<MolotovBullet>().ConvertAll(flask => flask.tarGetPos - ground.Vehicle);
        Assert.Equal(2, marks.Count);
        AssertSteps(180, marks);
    }

    [Fact]
    public void The_aura_ticks_at_its_rate_and_slows_only_what_it_touches()
    {
        ground.Equip(EBaseEquipment.Radian_Add, 0.3f);
        var near = ground.Dummy(ground.Vehicle + new Vector2(1.8f, 0));
        var far = ground.Dummy(ground.Vehicle + new Vector2(-3, 0));
        ground.Take(EActiveSkill.Shock_Zone_Support, config => (config.BaseAreaScale, config.BaseHitPerSec) = (4, 2));

        Assert.Equal(4, ground.HitsIn(2.1f));
        Assert.Equal((0.3f, 0f), (near.mover.moveSpeedReduce, far.mover.moveSpeedReduce));
    }

    [Fact]
    public void Each_ring_of_a_train_hits_once()
    {
        ground.Dummy(ground.Vehicle + new Vector2(2, 0));
        ground.Take(EActiveSkill.Shock_Wave_Support, config => config.BaseHitEffect = 3);

        Assert.Equal(3, ground.HitsIn(3));
    }

    [Fact]
    public void An_echoing_ring_sweeps_part_of_the_way_back()
    {
        ground.Equip(EBaseEquipment.Reversed_Shock_Wave, 0.4f);
        var skill = (ShockWaveSupportActiveSkill)ground.Take(EActiveSkill.Shock_Wave_Support);
        var ring = Assert.Single(ground.Live<ShockWaveSupportBullet>());
        var start = Clock.Time;

        Game.WaitUntil(() => !ring.IsSpawned);

        Assert.Equal(0.6f * skill.BaseAreaScale, ring.Node.Scale, 0.01f);
        Assert.Equal(1.4 * skill.fxTime, Clock.Time - start, 0.04);
    }

    [Fact]
    public void The_first_shield_is_seen_and_blocks_damage_for_its_duration()
    {
        var player = Player.Instance;
        var skill = (EVAShieldActiveSkill)ground.Take(EActiveSkill.EVA_Shield);

        player.TakeDamage(10);
        Assert.True(skill.shieldIcon.ActiveInScene);
        Assert.Equal(player.MaxHp, player.CurrentHp);

        Game.Wait(skill.BaseDuration + 0.1f);
        player.TakeDamage(10);
        Assert.False(skill.shieldIcon.ActiveInScene);
        Assert.True(player.CurrentHp < player.MaxHp);
    }

    [Fact]
    public void The_evolved_shield_blasts_at_its_end_unless_a_new_cast_cuts_it_short()
    {
        ground.Dummy(ground.Vehicle + new Vector2(2, 0));
        var skill = ground.Master(nameof(EEvoleSkill.EVA_Shield_Evole));
        Game.Wait(1);
        skill.ExcuteSkill();

        Assert.Equal(0, ground.HitsIn(skill.BaseDuration - 0.1f));
        Assert.Equal(1, ground.HitsIn(0.2f));
    }

    [Fact]
    public void Payback_blasts_at_a_hundred_damage_and_drops_the_excess()
    {
        ground.Equip(EBaseEquipment.EVA_Protecter, 1);
        ground.Dummy(ground.Vehicle + new Vector2(2.4f, 0));
        ground.Dummy(ground.Vehicle + new Vector2(-3.4f, 0));
        ground.Take(EActiveSkill.EVA_Shield);

        foreach (var (damage, blasts) in new[] { (60, 0), (50, 1), (95, 1), (5, 2) })
        {
            Events.Emit(Constant.ON_PLAYER_TAKE_DAMAGE, damage);
            Assert.Equal(blasts, ground.Hits.Count);
        }

        ground.DropSkills();
        Events.Emit(Constant.ON_PLAYER_TAKE_DAMAGE, 100);
        Assert.Equal(2, ground.Hits.Count);
    }

    [Fact]
    public void Mini_saws_take_the_main_spacing_on_a_smaller_ring_that_turns_the_other_way()
    {
        ground.Equip(EBaseEquipment.Mini_Saw, 2.9f);
        var skill = (BladeSawSupportActiveSkill)ground.Take(EActiveSkill.Saw_Blade_Support, config => config.BaseBulletNumb = 5);
        Game.Wait(1.1f);

        var (main, mini) = (Spokes(skill.round1), Spokes(skill.round2));
        Assert.Equal((5, 2), (main.Count, mini.Count));
        AssertSteps(72, main);
        AssertSteps(72, mini);
        Assert.Equal(main[0].Length() / 2.25f, mini[0].Length(), 0.01f);
        Assert.Equal(skill.BaseBulletSpeed * 1.1f, skill.round1.LocalRotation, 0.1f);
        Assert.Equal(-skill.round1.LocalRotation, skill.round2.LocalRotation);
        Assert.Equal(skill.BaseDamage / 2, skill.round2.Find<PlayerBullet>()!.BulletDamage);

        List<Vector2> Spokes(Node ring) => [.. ring.Children.Select(saw => saw.Position - ground.Vehicle)];
    }

    [Theory]
    [InlineData(EActiveSkill.Drone_Type_A_Support, 0, 8, 1)]
    [InlineData(EActiveSkill.Drone_Type_B_Support, 0.5f, 12, -1)]
    public void A_drone_circles_its_own_way_and_fires_for_its_duration(EActiveSkill type, float bonus, int missiles, int way)
    {
        ground.Equip(EBaseEquipment.Tuned_Drone, bonus);

        // Missiles so slow that all of them are still there to be counted.
        var skill = (SupportDroneActiveSkill)ground.Take(type, config =>
            (config.BaseBulletNumb, config.BaseHitPerSec, config.BaseDuration, config.BaseBulletSpeed) = (1, 3, 2.1f, 0.01f));
        var start = skill.targetRotation.Rotation;
        Game.Wait(2.5f);

        Assert.Equal(missiles, ground.Live<DroneBullet>().Count);
        Assert.Equal(way * 2.5f * skill.targetRotateSpeed, skill.targetRotation.Rotation - start, 0.1f);
        Assert.Equal(skill.baseIconDistance, Vector2.Distance(skill.Icon.Position, ground.Vehicle), 0.01f);
    }

    [Fact]
    public void The_evolved_drone_fires_at_two_points_that_circle_against_each_other()
    {
        var skill = (SupportDroneActiveSkill)ground.Master(nameof(EEvoleSkill.Drone_Support_Evole));
        var start = skill.targetRotation.Rotation + skill.targetRotation2!.Rotation;

        Game.WaitUntil(() => ground.Live<DroneBullet>().Count > 0);

        Assert.Equal(start, skill.targetRotation.Rotation + skill.targetRotation2.Rotation, 0.01f);
        Assert.Collection(
            ground.Live<DroneBullet>(),
            missile => AssertAims(missile, skill.target),
            missile => AssertAims(missile, skill.target2!));

        // The mark has moved on by a frame since the shot.
        void AssertAims(DroneBullet missile, Node mark) =>
            Assert.InRange(Vector2.Distance(missile.tarPos, mark.Position), 0, skill.targetRadius * skill.BaseAreaScale + 0.2f);
    }

    static void AssertSteps(float degrees, List<Vector2> spokes) => Assert.All(
        spokes.Zip(spokes.Skip(1)),
        pair => Assert.Equal(degrees, Helper.Get360Angle(pair.Second.Angle() - pair.First.Angle()), 0.1f));
}
