/*
 * Checks how the vehicle's stats are built up from upgrades, worn equipment and passive skills,
 * and how they act on damage, healing, revives and aiming. Tests of equipment start a run from a
 * save that wears one item, hurt the vehicle, and compare its health or damage with a figure
 * derived from that item's ItemValue. Health is largely compared as a share of the maximum, which
 * keeps the expected numbers independent of the vehicle's base values.
 */
namespace Tarsk.Game.Tests;

public class PlayerTests
{
    const float Close = 0.001f;

    static PlayerStats Stats => Vehicle.playerStats;
    /// <summary>
    /// Needs a run started from a save that wears something, as it reads the first equipped item.
    /// The unit depends on that item: a share of health, health points, seconds or a number of
    /// picks.
    /// </summary>
    static float ItemValue => EquipmentController.Instance.lstEquiped[0].EquipmentBase.valueEffect;
    static float HealthShare => Vehicle.CurrentHp / Vehicle.MaxHp;

    [Fact]
    public void The_percentages_of_a_run_add_up_before_the_permanent_one_scales_them()
    {
        var stat = new UnitBaseAttribute();
        stat.SetValueCount(100);
        stat.SetValuePercentGlobal(10);
        // Going round twice tells adding from setting: the added 10 grows to 20 while the set 30
        // stays 30. Together they make 50, so 100 * 1.5 * 1.1 = 165; multiplying each percentage
        // in turn would give more.
        for (var twice = 0; twice < 2; twice++)
        {
            stat.AddValuePercentLocal(10);
            stat.SetValuePercentLocal(30);
        }

        Assert.Equal(165, stat.Value, Close);

        // The count falls to -50, and the value stops at zero.
        stat.AddValueCount(-150);
        Assert.Equal(0, stat.Value);
    }

    [Fact]
    public void Every_passive_skill_raises_its_own_stat_and_no_other()
    {
        (EPassiveSkill Skill, Func<float> Stat)[] links =
        [
            (EPassiveSkill.Cooldown_Increase, () => Vehicle.CooldownReduction),
            (EPassiveSkill.Bullet_Speed_Increase, () => Vehicle.BulletSpeedIncrease),
            (EPassiveSkill.Bullet_Damage_Increase, () => Vehicle.AttackDamage),
            (EPassiveSkill.Max_Hp_Increase, () => Vehicle.MaxHp),
            (EPassiveSkill.Exp_Increase, () => Vehicle.ExpBonus),
            (EPassiveSkill.Item_Absorb_Range_Increase, () => Vehicle.AbsorbRange),
            (EPassiveSkill.Effect_Area_Increase, () => Vehicle.AreaEffectIncrease),
            (EPassiveSkill.Effect_Duration_Increase, () => Vehicle.EffectDurationIncrease),
            (EPassiveSkill.Coin_Value_Increase, () => Vehicle.CoinBonus),
            (EPassiveSkill.Hp_Recovery_Increase, () => Vehicle.HpRecover),
            (EPassiveSkill.Damage_Reviced_Reduction_Increase, () => Vehicle.DamageReviceReduction),
            (EPassiveSkill.Luck_Increase, () => Vehicle.Luck),
            (EPassiveSkill.Projectile_Number_Increase, () => Vehicle.ProjectileAdd),
            (EPassiveSkill.Move_Speed_Increase, () => Vehicle.MoveSpeed),
            (EPassiveSkill.Crit_Incease, () => Vehicle.CritRate),
            (EPassiveSkill.Push_Back_Force_Increase, () => Vehicle.PushBackForceIncrease),
            (EPassiveSkill.Revival, () => Vehicle.RevivalCount),
        ];
        using var game = new QuietRun();
        // At half health, a larger maximum shows whether current health grows along with it; at an
        // unchanged amount the share would fall below 0.5.
        Vehicle.TakeDamage(Vehicle.MaxHp / 2);

        foreach (var (skill, _) in links)
        {
            // The snapshot is taken anew for each skill because the picks pile up. ToList matters:
            // a lazy query would read the stats after the pick and find no difference.
            var before = links.Select(link => link.Stat()).ToList();
            Stats.AddPassive(skill);
            Assert.Equal([skill], links.Where((link, i) => link.Stat() > before[i]).Select(link => link.Skill));
            Assert.Equal(0.5f, HealthShare, Close);
        }
    }

    [Fact]
    public void A_run_starts_from_the_garage_and_nothing_piles_up()
    {
        var setup = Saves.Wearing(EBaseEquipment.Riot_Shield)
            .With(Constant.PLAYER_DATA, Saves.Whole<DataPlayer>(""" "vehicleUpgrades":{"Machine_Gun_Vehicle":3},"GlobalHpIncreaseLevel":4 """));
        using var game = new QuietRun(setup);
        // Level 3 of the vehicle gives two steps of 1.1, the shield adds its own share, and level
        // 4 of the global upgrade gives 1.4.
        var expected = CarController.Instance.SelectedConfig.BaseHp * 1.1f * 1.1f * (1 + ItemValue) * 1.4f;
        Assert.Equal(expected, Vehicle.CurrentHp, Close);

        // This skill belongs to the run about to be given up. After the retry its bonus must be
        // gone, and the garage's bonuses must be counted once, not twice.
        QuietRun.Pick(EPassiveSkill.Max_Hp_Increase);
        game.GiveUp();
        game.Tap("Retry");
        game.WaitUntil(() => GameplayManager.Instance.State == GameState.Gameplay);

        Assert.Equal(expected, Vehicle.CurrentHp, Close);
        Assert.Empty(Stats.supportSkillUpgradeDict);
    }

    /// <summary>
    /// The vehicle starts at 0.5 and takes a hit of 0.2. A reduction of 25 leaves 0.15 of the hit,
    /// so 0.35 remains; 100 cancels it. At 900 the hit becomes 0.2 * (1 - 9) = -1.6, which heals,
    /// and health stops at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.3f)]
    [InlineData(25, 0, 0.35f)]
    [InlineData(100, 0, 0.5f)]
    [InlineData(900, 0, 1)]
    [InlineData(0, 1, 0.5f)]
    public void Armour_and_evasion_soften_a_hit(float reduction, float evasion, float healthLeft)
    {
        using var game = new QuietRun();
        Vehicle.TakeDamage(Vehicle.MaxHp * 0.5f);
        Stats.Damage_Reviced_Reduction_Increase.AddValue(reduction);
        Stats.Evasion.AddValue(evasion);

        Vehicle.TakeDamage(Vehicle.MaxHp * 0.2f);

        Assert.Equal(healthLeft, HealthShare, Close);
        // The first hit vibrates in each case. An evaded second hit does not, whereas one reduced
        // to nothing still does.
        Assert.Equal(evasion == 1 ? 1 : 2, game.Setup.Device.Vibrations);
    }

    [Fact]
    public void Berserk_follows_the_health_lost_and_reaches_the_skills_within_a_second()
    {
        using var game = new QuietRun(Saves.Wearing(EBaseEquipment.Berserk_Engine));
        var gun = SkillController.Instance.activeSkillDict[EActiveSkill.Machine_Gun];
        var (attack, damage) = (Vehicle.AttackDamage, gun.BaseDamage);

        Vehicle.TakeDamage(Vehicle.MaxHp * 0.4f);
        game.Wait(1);
        // The item gives its value for each percent of health lost, here 40. The gun takes over
        // the new attack with a delay, hence the wait of a second before this check.
        Assert.Equal(damage * (1 + ItemValue * 40), gun.BaseDamage, Close);

        Vehicle.RecoverHpPercent(100);
        // The vehicle's own attack is back at once, without a wait.
        Assert.Equal(attack, Vehicle.AttackDamage, Close);
    }

    [Fact]
    public void The_repair_engine_heals_its_share_every_second()
    {
        using var game = new QuietRun(Saves.Wearing(EBaseEquipment.Recoverty_Engine));
        Vehicle.TakeDamage(Vehicle.MaxHp / 2);

        game.Wait(4);

        // Four seconds bring four heals, each a share of maximum health. Starting from half leaves
        // room for them below the cap.
        Assert.Equal(0.5f + 4 * ItemValue, HealthShare, Close);
    }

    [Fact]
    public void The_siphon_engine_heals_its_points_for_every_kill()
    {
        using var game = new QuietRun(Saves.Wearing(EBaseEquipment.Energy_Absorption_Engine));
        Vehicle.TakeDamage(Vehicle.MaxHp / 2);
        var health = Vehicle.CurrentHp;

        for (var i = 0; i < 3; i++)
            QuietRun.Spawn("beetle", 6 + i).Die();

        // Here the item's value is in health points, not a share, so three kills add three times
        // that number.
        Assert.Equal(health + 3 * ItemValue, Vehicle.CurrentHp, Close);
    }

    [Fact]
    public void Insurance_answers_a_burst_of_damage_and_then_recharges()
    {
        using var game = new QuietRun(Saves.Wearing(EBaseEquipment.Insurance_Shield, ERarity.Ancient));

        // One hit of 0.06 is too little, and after a second it no longer counts. The next two come
        // together, add up to 0.12 and raise the shield.
        Assert.False(ShieldedAfter(0.06f));
        game.Wait(1);
        Assert.False(ShieldedAfter(0.06f));
        Assert.True(ShieldedAfter(0.06f));
        // A hit of five times the full health costs nothing behind the shield. What is missing,
        // 0.18, comes from the three earlier hits, including the one that raised it.
        Assert.True(ShieldedAfter(5));
        Assert.Equal(0.82f, HealthShare, Close);

        // The shield has run out by now, but a hit of 0.2, large enough by itself, cannot raise it
        // again until the item's recharge time in seconds has passed.
        game.Wait(3.1f);
        Assert.False(ShieldedAfter(0.2f));
        game.Wait(ItemValue);
        Assert.True(ShieldedAfter(0.2f));

        static bool ShieldedAfter(float share)
        {
            Vehicle.TakeDamage(Vehicle.MaxHp * share);
            return Vehicle.shieldInsurance.Active;
        }
    }

    /// <param name="skillLate">The revive skill is picked only once the equipment's revive has been spent.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Revives_are_spent_skill_first_then_equipment_then_video(bool skillLate)
    {
        using var game = new QuietRun(Saves.Wearing(EBaseEquipment.Blessed_Shield));
        if (skillLate)
            DieAndTap("Free revive");

        // If skillLate is set, the equipment's revive is already gone and the skill supplies the
        // next free one. Otherwise both are at hand, and the emptied passive list below shows that
        // the skill went first.
        QuietRun.Pick(EPassiveSkill.Revival);
        DieAndTap("Free revive");
        Assert.Empty(SkillController.Instance.passiveSkillList);
        // A spent revival must not be offered among the cards again.
        Assert.DoesNotContain(nameof(EPassiveSkill.Revival), SkillController.Instance.GetAviableSkillRateDic().Keys);
        if (!skillLate)
            DieAndTap("Free revive");

        DieAndTap("Video revive");

        // Nothing is left to revive with, so the end popup has to come by itself, without a tap.
        Vehicle.TakeDamage(Vehicle.CurrentHp);
        game.WaitUntil(() => UIManager.Instance.uIPopupEndGame.IsRunning, patience: 1.1f);

        // Needs a revive that is offered under the given button. It returns only after the
        // immortality has worn off, since the next call could not kill the vehicle before that.
        // The bystander shows that a revive also kills an enemy 9 units away.
        void DieAndTap(string button)
        {
            var bystander = Helper.SpawnEnemy(Enemies.Grunt, Vehicle.Position + new Vector2(0, 9));
            Vehicle.TakeDamage(Vehicle.CurrentHp);
            Assert.True(Vehicle.graveStone.Active);

            game.Tap(button);
            game.WaitUntil(() => Vehicle.IsAlive);
            Assert.Equal((0.5f, true, false), (HealthShare, Vehicle.IsImortal, bystander.IsAlive));
            game.WaitUntil(() => !Vehicle.IsImortal, patience: 3);
        }
    }

    [Fact]
    public void The_weapons_aim_at_an_enemy_in_range_or_else_at_a_fixed_point_of_the_world()
    {
        using var game = new QuietRun();
        // Away from the origin, a fixed point of the world can be told from one relative to the
        // vehicle: (0, 10) against (3, 8).
        Vehicle.Position = new Vector2(3, -2);
        Helper.SpawnEnemy(Enemies.Grunt, Vehicle.Position + new Vector2(16, 0));
        Vehicle.GetTarget();
        Assert.Equal(new Vector2(0, 10), Vehicle.Target);

        // At 14 units the enemy is in range, while the one at 16 was not.
        var near = Helper.SpawnEnemy(Enemies.Grunt, Vehicle.Position + new Vector2(0, 14));
        Vehicle.GetTarget();
        Assert.Equal(near.Position, Vehicle.Target);
    }

    [Fact]
    public void The_head_start_chip_opens_a_choice_for_each_of_its_picks()
    {
        using var game = new QuietRun(Saves.Wearing(EBaseEquipment.Contribute_Chip, ERarity.Rare));
        var choice = UIManager.Instance.uISelectSkill;

        for (var pick = 0; pick < ItemValue; pick++)
        {
            // The popup can be running before its first card accepts a tap, so both are awaited;
            // waiting for it to close keeps one choice from being counted twice.
            game.WaitUntil(() => choice.IsRunning && game.CanTap(choice.slotItems[0].Node.Get<Button>()!));
            game.TapAt(TestGame.PixelOf((Box)choice.slotItems[0].Node));
            game.WaitUntil(() => !choice.IsRunning);
        }

        game.Wait(2);
        Assert.False(choice.IsRunning);
        // The starting weapon supplies the 1, and each pick adds one level, whether to a new skill
        // or to one already held.
        Assert.Equal(1 + ItemValue, SkillController.Instance.dicStringCurrentSkill.Values.Sum());
    }
}
