namespace Tarsk.Game.Tests;

/// <summary>Checks the shipped design tables as a whole.</summary>
public sealed class TableTests : IDisposable
{
    readonly TestGame game = TestGame.AtHome();

    static DataSkill Table => Skills.dataSkill;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_skill_has_numbers_a_template_an_icon_and_words()
    {
        Assert.Equal(Enum.GetValues<EActiveSkill>(), Skills.activeSkills.Select(skill => skill.SkillType).Order());
        Assert.Equal(Enum.GetValues<EEvoleSkill>(), Skills.evoleSkills.Select(skill => skill.EvoleSkillType).Order());
        Assert.All(Skills.evoleSkills, skill => Assert.True(skill.IsEvoleSkill));

        Assert.All([.. Enum.GetNames<EActiveSkill>(), .. Enum.GetNames<EPassiveSkill>(), .. Enum.GetNames<EEvoleSkill>()], key =>
        {
            Assert.InRange(Skills.GetMaxLevel(key), 1, 5);
            Assert.NotNull(Skills.GetSkillSprite(key));
            Assert.DoesNotContain("_", Text(key + "_name") + Text(key + "_desc"));
            Assert.Equal(Skills.IsPassiveSkill(key), Text(key + "_desc").Contains("{0}"));
        });

        Assert.Equal(1, Skills.GetMaxLevel(nameof(EPassiveSkill.Revival)));
        Assert.Contains("{0}", Text(Constant.COIN_CHEST + "_desc"));

        var heal = DataManager.Instance.dataZoneChestDrop.QuantityOf(EItemInGame.Heal);
        Assert.Contains($"{heal}%", Text(Constant.HP_CHEST + "_desc"));
    }

    [Fact]
    public void Every_level_improves_something_and_no_cool_down_runs_out()
    {
        var coolant = Table.PassiveSkillData[EPassiveSkill.Cooldown_Increase];
        Assert.InRange(coolant.ValuePerLevel * coolant.MaxLevel, 1, 99);
        Assert.All(Table.EvoleSkillConfigData.Values, config => Assert.True(config.BaseCooldown > 0));

        Assert.All(Table.ActiveSkillConfigData, skill =>
        {
            var levels = Table.ActiveSkillLevelUpConfig[skill.Key];
            Assert.Equal(5, skill.Value.MaxLevel);
            Assert.Equal([2, 3, 4, 5], levels.Keys);
            Assert.All(levels.Values, level => Assert.NotEmpty(Helper.GetSubStats(level)));

            var effects = levels.Values.SelectMany(Helper.GetSubStats).ToList();
            Assert.All(effects, effect =>
            {
                Assert.Contains(effect.Key, Enum.GetNames<ELevelUpEffect>());
                Assert.True(Helper.ParseFloat(effect.Value) > 0);
                Text(effect.Key + "_Upgrade_desc");
            });

            var cut = effects.Where(effect => effect.Key == nameof(ELevelUpEffect.Reduce_Cooldown))
                .Sum(effect => Helper.ParseFloat(effect.Value));
            Assert.True(skill.Value.BaseCooldown > cut);
        });
    }

    [Fact]
    public void Skills_that_tick_have_a_tick_rate()
    {
        var ticking = Skills.activeSkills.Concat(Skills.evoleSkills).Where(skill =>
            skill is KamehaActiveSkill or FlameWaveActiveSkill or FlameGunActiveSkill or LazerGunActiveSkill
                or ShockZoneSupportSkill or SupportDroneActiveSkill or GravityTowerActiveSkill or MolotovActiveSkill
                or ZeusSpearActiveSkill
            || skill.bulletPrefabs is BladeSawGunBullet);

        Assert.All(ticking, skill => Assert.True(ConfigOf(skill).BaseHitPerSec > 0));

        static ActiveSkillConfig ConfigOf(ActiveSkill skill) =>
            skill.IsEvoleSkill ? Table.EvoleSkillConfigData[skill.EvoleSkillType] : Table.ActiveSkillConfigData[skill.SkillType];
    }

    [Fact]
    public void Every_active_skill_evolves_from_its_top_level()
    {
        var conditions = Table.EvoleConditionData;
        Assert.Equal(Enum.GetValues<EEvoleSkill>(), conditions.Keys.Order());
        Assert.All(Enum.GetNames<EActiveSkill>(), key => Assert.Single(conditions.Values, condition => condition.Needs(key)));
        Assert.All(conditions, evolution =>
        {
            var needs = evolution.Value;
            Assert.Equal(5, needs.valueCondition1);
            Assert.InRange(needs.valueCondition2, 1, Skills.GetMaxLevel(needs.keyCondition2));
            if (evolution.Key == EEvoleSkill.Drone_Support_Evole)
                return;

            Assert.Equal(evolution.Key.ToString(), needs.keyCondition1 + "_Evole");
            Assert.Contains(needs.keyCondition1, Table.DicEvole[needs.keyCondition2]);
        });
    }

    [Fact]
    public void Each_vehicle_has_a_weapon_of_its_own_and_a_look()
    {
        var garage = CarController.Instance.dataVehicle;
        var vehicles = garage.VehicleDict.Values;

        Assert.Equal(Enum.GetValues<EVehicleType>(), garage.VehicleDict.Keys.Order());
        Assert.Equal(Enum.GetValues<EUnlockType>(), vehicles.Select(vehicle => vehicle.UnlockType).Distinct().Order());
        Assert.Equal(
            Table.ActiveSkillConfigData.Where(skill => !skill.Value.IsFreeToDrop).Select(skill => skill.Key).Order(),
            vehicles.Select(vehicle => vehicle.LinkedSkill).Order());
        Assert.All(vehicles, vehicle =>
        {
            Assert.Equal(vehicle.VehicleType, garage.CarVisualizeDict[vehicle.VehicleType].vehicleType);
            Assert.NotNull(vehicle.iconVisual);
            Assert.NotEmpty(vehicle.nameCar);
        });
    }

    [Fact]
    public void Each_rarity_of_an_item_is_better_than_the_one_before()
    {
        var catalogue = EquipmentController.Instance.dataBaseEquipment.dataEquipment;

        Assert.All(Enum.GetValues<EBaseEquipment>(), kind =>
        {
            var values = Enum.GetValues<ERarity>().Select(rarity => catalogue[$"{kind}_{rarity}"].valueEffect).ToList();
            var isWait = kind == EBaseEquipment.Insurance_Shield;
            Assert.Equal(isWait ? values.Distinct().OrderDescending() : values.Distinct().Order(), values);
            Assert.Contains("{0}", Text($"{kind}_desc"));
            Assert.NotNull(Art.Find($"equipment/{kind}"));
        });
    }

    [Fact]
    public void The_tower_grows_harder_and_ends_in_its_prize()
    {
        var tower = TowerController.Instance.data;
        var levels = tower.lstTowerLevelConfigs;

        Assert.Equal((40, 40), (levels.Count, tower.lstLevelEnemy.Count));
        Assert.Equal(levels.OrderBy(level => level.levelMultiple), levels);
        Assert.Equal((EResource.Vehicle, "Sky_Break_Vehicle"), (levels[^1].gift1.resourceType, levels[^1].gift1.valueString));
        Assert.All(levels.SelectMany(level => new[] { level.gift1, level.gift2 }).OfType<GiftResource>(), gift =>
        {
            Assert.True(gift is { valueInt: > 0, resourceType: not EResource.Exp });
            if (gift.resourceType != EResource.Vehicle)
                Assert.Equal(gift.resourceType == EResource.Equipment ? gift.Rarity.ToString() : "", gift.valueString);
        });

        // A level ends only when the curve asks for more enemies than it has.
        Assert.True(tower.towerSpawnCurve.At(1) >= 1);
        Assert.Equal(5, tower.GetEnemyToSpawn(41).Count);
    }

    [Fact]
    public void Drops_name_real_pickups_and_those_with_a_worth_have_one()
    {
        var drops = DataManager.Instance.dataZoneChestDrop;

        Assert.Empty(drops.ZoneChestDropRate.Keys.Concat(drops.ZoneChestDropData.Keys).Except(Enum.GetNames<EItemInGame>()));
        Assert.Equal(Enum.GetValues<TypeChest>(), drops.RateChestBoss.Keys);
        Assert.All(
            [EItemInGame.Small_Coin, EItemInGame.Normal_Coin, EItemInGame.Big_Coin, EItemInGame.Heal],
            item => Assert.True(drops.QuantityOf(item) > 0));
    }

    [Fact]
    public void No_two_templates_share_a_pool()
    {
        var templates = new HashSet<PoolingObject>();
        var seen = new HashSet<object>();
        Gather(new object[] { Skills, ObjectPooler.Instance, DataManager.Instance.dataEffect.listEffect, Enemies.All });
        Gather(CarController.Instance.dataVehicle.CarVisualizeDict.Values);

        Assert.True(templates.Count > 100, $"Only {templates.Count} templates were found.");
        Assert.All(templates, template => Assert.NotEmpty(template.poolingKey));
        Assert.All(templates.CountBy(template => template.poolingKey), key => Assert.Equal(1, key.Value));

        // Follows the public fields through which one template names another.
        void Gather(object? value, Node? holder = null)
        {
            if (value is null or string || !seen.Add(value))
                return;

            if (value is System.Collections.IEnumerable items)
            {
                foreach (var item in items)
                    Gather(item, holder);
            }
            else if (value is Component component)
            {
                if (component is PoolingObject { Node.Parent: null } template && component.Node != holder)
                    templates.Add(template);

                foreach (var field in value.GetType().GetFields())
                    Gather(field.GetValue(value), component.Node);
            }
        }
    }

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(3, 1, 2)]
    [InlineData(4, 2, 3)]
    [InlineData(11, 9, 0)]
    [InlineData(0, 1, 0)]
    public void Zones_go_round_the_list_and_grow_stronger_from_the_fourth(int zone, float multiple, int spawner)
    {
        var zones = DataManager.Instance.dataZoneMultiplier;

        Assert.Equal(multiple, zones.GetZoneMultiple(zone));
        Assert.Same(zones.lstMapSpawner[spawner], zones.GetMapSpawner(zone));
    }

    static string Text(string key) => Texts.Find(key) ?? throw new KeyNotFoundException($"There is no text for {key}.");
}
