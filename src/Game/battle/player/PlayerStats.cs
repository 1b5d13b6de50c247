/*
 * Combines the vehicle's base numbers, the saved global upgrades, the equipped items and the
 * passive skills of the run. SetCar is the full rebuild: it replaces the attributes, sets the base
 * counts, applies the global upgrades and adds the equipment last. AddPassive then stacks its
 * bonuses on top, and a later SetCar loses them. The record is reached through Player.Instance, so
 * it must be loaded before SetCar is called.
 */
namespace VQ.Unit;

/// <summary>Every number of the player's vehicle, built from the tables, the garage and the run's passive skills.</summary>
public class PlayerStats
{
    /// <summary>
    /// Its value is 0 until a count is set, whatever the percentages are. With a count of 100, 10
    /// percent global and 20 percent local it is 100 * 1.1 * 1.2 = 132.
    /// </summary>
    public UnitBaseAttribute AttackAttribute = new();
    public UnitBaseAttribute HpAttribute = new();
    public UnitBaseAttribute MovespeedAttribute = new();

    /// <summary>The coin factor: its count is 1, so its value is a multiplier.</summary>
    public UnitBaseAttribute Reward_Increase = new();

    // Whole percents, but for the projectile count.
    public UnitSubAttribute Hp_Recovery_Increase = new();
    public UnitSubAttribute Cooldown_Increase = new();
    public UnitSubAttribute Bullet_Speed_Increase = new();
    public UnitSubAttribute Effect_Area_Increase = new();
    public UnitSubAttribute Effect_Duration_Increase = new();
    public UnitSubAttribute Push_Back_Force_Increase = new();
    public UnitSubAttribute Crit_Rate_Increase = new();
    public UnitSubAttribute Projectile_Number_Add = new();
    public UnitSubAttribute Item_Absorb_Range_Increase = new();
    public UnitSubAttribute Luck_Increase = new();
    public UnitSubAttribute Exp_Increase = new();
    public UnitSubAttribute Damage_Reviced_Reduction_Increase = new();

    // From equipment alone: free revives, the dodge chance from 0 to 1, skill picks, health per kill, berserk strength.
    public UnitSubAttribute Revial = new();
    public UnitSubAttribute Evasion = new();
    public UnitSubAttribute StartSkill = new();
    public UnitSubAttribute LifeGainPerKill = new();
    public UnitSubAttribute Berserk = new();

    /// <summary>The level of each passive skill taken in this run.</summary>
    public Dictionary<EPassiveSkill, int> supportSkillUpgradeDict = [];

    static Player player => Player.Instance;
    static DataPlayer playerData => player.playerData;

    /// <summary>Builds every stat afresh for a vehicle, dropping the bonuses of the run.</summary>
    public void SetCar(EVehicleType vehicleType)
    {
        // Must come first, because CheckEquip adds to what it finds. The player's current health
        // is not touched, so StartGame and Init refill it from MaxHp afterwards.
        ResetAttributes();

        var vehicle = CarController.Instance.dataVehicle.VehicleDict[vehicleType];
        HpAttribute.SetValueCount(vehicle.GetCarHp());
        AttackAttribute.SetValueCount(vehicle.GetCarDamage());
        MovespeedAttribute.SetValueCount(vehicle.BaseMoveSpeed);
        ApplyGlobalUpgrades();

        // Listeners run when the base numbers and global upgrades are set but the equipment
        // bonuses are not yet added.
        player.OnCarChange?.Invoke(vehicleType);
        CheckEquip();
    }

    /// <summary>Health and attack items are already in the vehicle's numbers, and skill items act through their skills.</summary>
    public void CheckEquip()
    {
        // These calls add up, so a second pass without ResetAttributes would count each item
        // twice.
        var equipment = EquipmentController.Instance;
        Evasion.AddValue(equipment.EquippedValue(EBaseEquipment.Steath_Chip));
        // Player opens this many skill popups, one after another, at the start of a run.
        StartSkill.AddValue(equipment.EquippedValue(EBaseEquipment.Contribute_Chip));
        LifeGainPerKill.AddValue(equipment.EquippedValue(EBaseEquipment.Energy_Absorption_Engine));
        // The item holds a fraction and the stat a whole percent: 0.02 becomes 2, which
        // AutoRecovery turns into 2 percent of the maximum health.
        Hp_Recovery_Increase.AddValue(equipment.EquippedValue(EBaseEquipment.Recoverty_Engine) * 100);
        // Stays a fraction, as CheckBerserk multiplies by 100 itself: 0.01 with 30 percent of the
        // health lost gives 30 percent more attack.
        Berserk.AddValue(equipment.EquippedValue(EBaseEquipment.Berserk_Engine));
        // A whole percent in the global part, so it multiplies with the passive speed skill
        // instead of adding to it. ApplyGlobalUpgrades leaves this attribute alone and so does not
        // overwrite it.
        MovespeedAttribute.AddValuePercentGlobal(equipment.EquippedValue(EBaseEquipment.High_Tech_Tire));
        // StartGame copies this into its revive count, so a change during a run does not reach
        // that count by itself.
        Revial.AddValue(equipment.EquippedValue(EBaseEquipment.Blessed_Shield));
    }

    public void OnAddGlobalUpgrade()
    {
        ApplyGlobalUpgrades();
        Helper.SpawnEffect(ObjectPooler.Instance.fxUiUpgare, player.Position, player.Node);
    }

    /// <summary>
    /// SetCar drops the bonuses but not these levels, so Init calls this as well.
    /// </summary>
    public void InitSkill() => supportSkillUpgradeDict = [];

    /// <summary>Takes one level of a passive skill.</summary>
    public void AddPassive(EPassiveSkill passiveSkill)
    {
        // A skill not yet taken reads as 0 and so starts at level 1.
        supportSkillUpgradeDict[passiveSkill] = supportSkillUpgradeDict.GetValueOrDefault(passiveSkill) + 1;

        // Picks the operation that receives the skill's value. Attack bonuses go to the
        // accumulating local percentage, which berserk, writing its own part, does not overwrite.
        // Revival ignores the value and grants a revive through the player.
        Action<float> apply = passiveSkill switch
        {
            EPassiveSkill.Cooldown_Increase => Cooldown_Increase.AddValue,
            EPassiveSkill.Bullet_Speed_Increase => Bullet_Speed_Increase.AddValue,
            EPassiveSkill.Bullet_Damage_Increase => AttackAttribute.AddValuePercentLocal,
            EPassiveSkill.Max_Hp_Increase => RaiseMaxHp,
            EPassiveSkill.Exp_Increase => Exp_Increase.AddValue,
            EPassiveSkill.Item_Absorb_Range_Increase => Item_Absorb_Range_Increase.AddValue,
            EPassiveSkill.Effect_Area_Increase => Effect_Area_Increase.AddValue,
            EPassiveSkill.Effect_Duration_Increase => Effect_Duration_Increase.AddValue,
            EPassiveSkill.Coin_Value_Increase => Reward_Increase.AddValuePercentLocal,
            EPassiveSkill.Hp_Recovery_Increase => Hp_Recovery_Increase.AddValue,
            EPassiveSkill.Damage_Reviced_Reduction_Increase => Damage_Reviced_Reduction_Increase.AddValue,
            EPassiveSkill.Luck_Increase => Luck_Increase.AddValue,
            EPassiveSkill.Projectile_Number_Increase => Projectile_Number_Add.AddValue,
            EPassiveSkill.Move_Speed_Increase => MovespeedAttribute.AddValuePercentLocal,
            EPassiveSkill.Crit_Incease => Crit_Rate_Increase.AddValue,
            EPassiveSkill.Push_Back_Force_Increase => Push_Back_Force_Increase.AddValue,
            EPassiveSkill.Revival => _ => player.AddRevival(),
            _ => throw new ArgumentOutOfRangeException(nameof(passiveSkill)),
        };
        // The value is the step for one level, not a total: 10 per level adds up to 20 after two
        // picks.
        apply(SkillController.Instance.dataSkill.PassiveSkillData[passiveSkill].ValuePerLevel);
    }

    /// <summary>Frees the revival skill's slot once its revives are spent.</summary>
    public void ClearRivival()
    {
        // The skill is listed in three places, here by enum and in SkillController by name, and
        // has to leave them all. If taken again, it starts at level 1.
        supportSkillUpgradeDict.Remove(EPassiveSkill.Revival);
        SkillController.Instance.passiveSkillList.Remove(nameof(EPassiveSkill.Revival));
        SkillController.Instance.dicStringCurrentSkill.Remove(nameof(EPassiveSkill.Revival));
    }

    /// <summary>
    /// The share must be saved before the maximum grows: 50 of 100 health with 20 percent more
    /// becomes 60 of 120. Saved afterwards, it would be 50 of 120 and the health would stay at 50.
    /// </summary>
    void RaiseMaxHp(float percent)
    {
        player.SavePercentCurrentHp();
        HpAttribute.AddValuePercentLocal(percent);
        player.UpdateMaxHp();
    }

    /// <summary>
    /// Sets rather than adds, so it can run again after each upgrade: level 3 at 2 per level is 6
    /// percent however often it is applied.
    /// </summary>
    void ApplyGlobalUpgrades()
    {
        var perLevel = DataManager.Instance.dataGlobalUpgrade.GUValueIncreasePerLevel;
        HpAttribute.SetValuePercentGlobal(perLevel * playerData.GlobalHpIncreaseLevel);
        AttackAttribute.SetValuePercentGlobal(perLevel * playerData.GlobalAttackIncreaseLevel);
        Reward_Increase.SetValueCount(1);
        Reward_Increase.SetValuePercentGlobal(perLevel * playerData.GlobalRewardIncreaseLevel);
    }

    /// <summary>
    /// New objects are the way back to 0, since UnitSubAttribute can only add. A new stat must be
    /// listed here too, or its bonus would outlive SetCar.
    /// </summary>
    void ResetAttributes()
    {
        (AttackAttribute, HpAttribute, MovespeedAttribute, Reward_Increase) = (new(), new(), new(), new());
        (Hp_Recovery_Increase, Cooldown_Increase, Bullet_Speed_Increase) = (new(), new(), new());
        (Effect_Area_Increase, Effect_Duration_Increase, Push_Back_Force_Increase) = (new(), new(), new());
        (Crit_Rate_Increase, Projectile_Number_Add, Item_Absorb_Range_Increase) = (new(), new(), new());
        (Luck_Increase, Exp_Increase, Damage_Reviced_Reduction_Increase) = (new(), new(), new());
        (Revial, Evasion, StartSkill, LifeGainPerKill, Berserk) = (new(), new(), new(), new(), new());
    }
}
