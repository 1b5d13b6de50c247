/*
 * Checks the game's design data for gaps and contradictions by reading it through the running
 * game's own singletons. One fact starts a quiet run and hands a list of checks to a single
 * multiple assertion, so they share that run and its tables. Most checks compare a table's keys
 * with an enum's values and then test each entry's numbers, texts and pictures, using the small
 * helpers at the end of the class. The check that stacks bonuses changes the run by picking
 * passives, and it comes last, after the checks that read the tables as they stand.
 */
namespace Tarsk.Game.Tests;

/// <summary>The shipped design tables, checked as a whole by one test that reports every check that fails.</summary>
public class TableTests
{
    /// <summary>
    /// These properties look their table up anew on each read, so none keeps hold of a table from
    /// before the run was started.
    /// </summary>
    static DataSkill Table => Skills.dataSkill;
    static DataVehicle Garage => CarController.Instance.dataVehicle;
    static DataTower Tower => TowerController.Instance.data;
    static Dictionary<string, BaseEquipment> Catalogue => EquipmentController.Instance.dataBaseEquipment.dataEquipment;

    [Fact]
    public void The_tables_hold_together()
    {
        // Created before the checks because they reach their tables through the game's singletons,
        // and disposed once the last check has returned.
        using var game = new QuietRun();

        Assert.Multiple(
            Every_skill_has_numbers_a_template_an_icon_and_words,
            Every_level_improves_something_that_is_named,
            Every_active_skill_evolves_from_its_top_level,
            Skills_that_tick_have_a_tick_rate,
            Each_vehicle_has_a_weapon_of_its_own_a_look_and_a_name,
            Only_the_first_vehicle_is_owned_from_the_start,
            Each_rarity_of_an_item_is_better_than_the_one_before,
            The_tower_grows_harder_and_ends_in_its_prize,
            Every_reward_has_a_picture,
            Drops_name_real_pickups_and_those_with_a_worth_have_one,
            No_two_templates_share_a_pool,
            () => Cool_downs_and_tick_rates_stay_positive_with_every_bonus_stacked(game));
    }

    static void Every_skill_has_numbers_a_template_an_icon_and_words()
    {
        // Enum.GetValues comes back sorted, so the other side is sorted too. The lists must then
        // match one for one: a missing skill fails, and so does one listed twice.
        Assert.Equal(Enum.GetValues<EActiveSkill>(), Skills.activeSkills.Select(skill => skill.SkillType).Order());
        Assert.Equal(Enum.GetValues<EEvoleSkill>(), Skills.evoleSkills.Select(skill => skill.EvoleSkillType).Order());
        Assert.All(Skills.evoleSkills, skill => Assert.True(skill.IsEvoleSkill));
        Assert.Equal(Enum.GetValues<EActiveSkill>(), Table.ActiveSkillConfigData.Keys.Order());
        Assert.Equal(Enum.GetValues<EEvoleSkill>(), Table.EvoleSkillConfigData.Keys.Order());
        Assert.Equal(Enum.GetValues<EPassiveSkill>(), Table.PassiveSkillData.Keys.Order());

        // The names of the three enums serve as keys for levels, sprites and texts alike, so one
        // loop covers active, passive and evolved skills.
        Assert.All([.. Enum.GetNames<EActiveSkill>(), .. Enum.GetNames<EPassiveSkill>(), .. Enum.GetNames<EEvoleSkill>()], key =>
        {
            Assert.InRange(Skills.GetMaxLevel(key), 1, 5);
            Drawn(Skills.GetSkillSprite(key));
            // An equality of two booleans, so it works both ways: a passive's description must
            // have a slot for its value, and any other skill's must not.
            Assert.Equal(Skills.IsPassiveSkill(key), Text(key + "_desc").Contains("{0}"));
            English(Text(key + "_name"), Text(key + "_desc"));
        });

        Assert.Equal(1, Skills.GetMaxLevel(nameof(EPassiveSkill.Revival)));
        Assert.Contains("{0}", Text(Constant.COIN_CHEST + "_desc"));
        English(Text(Constant.COIN_CHEST + "_name"), Text(Constant.HP_CHEST + "_name"));

        // The heal chest's text spells its percentage out instead of taking it as a parameter.
        // Changing the heal quantity in the drop table therefore means changing the text as well:
        // a quantity of 30 needs "30%" in it.
        var heal = DataManager.Instance.dataZoneChestDrop.QuantityOf(EItemInGame.Heal);
        Assert.Contains($"{heal}%", Text(Constant.HP_CHEST + "_desc"));
    }

    static void Every_level_improves_something_that_is_named()
    {
        Assert.Equal(Enum.GetValues<EActiveSkill>(), Table.ActiveSkillLevelUpConfig.Keys.Order());
        Assert.All(Table.ActiveSkillConfigData, skill =>
        {
            // Level 1 is the skill as its config describes it, so the upgrade table starts at 2
            // and holds four entries for a top level of 5.
            var levels = Table.ActiveSkillLevelUpConfig[skill.Key];
            Assert.Equal(5, skill.Value.MaxLevel);
            Assert.Equal([2, 3, 4, 5], levels.Keys);
            // Needed beside the next check, which would pass for a level without effects because
            // Assert.All accepts an empty sequence.
            Assert.All(levels.Values, level => Assert.NotEmpty(Helper.GetSubStats(level)));
            Assert.All(levels.Values.SelectMany(Helper.GetSubStats), effect =>
            {
                Assert.Contains(effect.Key, Enum.GetNames<ELevelUpEffect>());
                // Effect values are stored as text. Parsing them here also exposes one that is not
                // a number, and zero or less would make a level-up worthless.
                Assert.True(Helper.ParseFloat(effect.Value) > 0);
                English(Text(effect.Key + "_Upgrade_desc"));
            });
        });

        // An evolved skill has a single level, which is why the upgrade table above is keyed by
        // active skills alone.
        Assert.All(Table.EvoleSkillConfigData.Values, config => Assert.Equal(1, config.MaxLevel));
    }

    static void Every_active_skill_evolves_from_its_top_level()
    {
        var conditions = Table.EvoleConditionData;
        Assert.Equal(Enum.GetValues<EEvoleSkill>(), conditions.Keys.Order());
        // Exactly one evolution may need a given active skill. A skill that none needs could not
        // evolve, and one needed by two would be ambiguous.
        Assert.All(Enum.GetNames<EActiveSkill>(), key => Assert.Single(conditions.Values, condition => condition.Needs(key)));
        Assert.All(conditions, evolution =>
        {
            var needs = evolution.Value;
            // Five is the top level that the previous check demands of active skills. The second
            // ingredient may ask for less, but not for more than it can reach.
            Assert.Equal(5, needs.valueCondition1);
            Assert.InRange(needs.valueCondition2, 1, Skills.GetMaxLevel(needs.keyCondition2));
            // This evolution merges two active skills, both at level 5. It returns early because
            // the rules below expect a name built from one skill and a passive as the second
            // ingredient.
            if (evolution.Key == EEvoleSkill.Drone_Support_Evole)
            {
                Assert.Equal((nameof(EActiveSkill.Drone_Type_A_Support), nameof(EActiveSkill.Drone_Type_B_Support), 5),
                    (needs.keyCondition1, needs.keyCondition2, needs.valueCondition2));
                return;
            }

            // The evolved key is the active skill's key plus "_Evole", so renaming a member of one
            // enum means renaming its partner in the other.
            Assert.Equal(evolution.Key.ToString(), needs.keyCondition1 + "_Evole");
            Assert.True(Skills.IsPassiveSkill(needs.keyCondition2), $"{evolution.Key} needs {needs.keyCondition2}.");
            // The pairing is stored twice, in the evolution's conditions and in a lookup from
            // passive to active skills, and the two must agree.
            Assert.Contains(needs.keyCondition1, Table.DicEvole[needs.keyCondition2]);
        });
    }

    /// <summary>
    /// Looks at the base rate in the config; the rate left after bonuses is tested separately on
    /// live skills.
    /// </summary>
    static void Skills_that_tick_have_a_tick_rate() =>
        Assert.All(Ticking(Skills.activeSkills.Concat(Skills.evoleSkills)), skill => Assert.True(ConfigOf(skill).BaseHitPerSec > 0));

    static void Each_vehicle_has_a_weapon_of_its_own_a_look_and_a_name()
    {
        var vehicles = Garage.VehicleDict.Values;

        Assert.Equal(Enum.GetValues<EVehicleType>(), Garage.VehicleDict.Keys.Order());
        // Distinct allows several vehicles to share a way of unlocking, yet each way must be used
        // by at least one vehicle.
        Assert.Equal(Enum.GetValues<EUnlockType>(), vehicles.Select(vehicle => vehicle.UnlockType).Distinct().Order());
        // Skills barred from dropping are exactly those linked to vehicles. The right side has no
        // Distinct, so two vehicles with the same weapon fail, as does a barred skill without a
        // vehicle.
        Assert.Equal(
            Table.ActiveSkillConfigData.Where(skill => !skill.Value.IsFreeToDrop).Select(skill => skill.Key).Order(),
            vehicles.Select(vehicle => vehicle.LinkedSkill).Order());
        Assert.All(vehicles, vehicle =>
        {
            // Finds the first key that holds this config, which catches an entry filed under the
            // wrong type.
            Assert.Equal(vehicle.VehicleType, Garage.VehicleDict.First(entry => entry.Value == vehicle).Key);
            Assert.Equal(vehicle.VehicleType, Garage.CarVisualizeDict[vehicle.VehicleType].vehicleType);
            Assert.NotNull(vehicle.iconVisual);
            Drawn(Vehicles.GaragePicture(vehicle.VehicleType));
            English(vehicle.nameCar);
            Assert.True(vehicle is { BaseHp: > 0, BaseAttack: > 0, BaseMoveSpeed: > 0 });
            // The starting vehicle is exempt because it is owned without being unlocked; a zero
            // anywhere else would give a vehicle away.
            if (vehicle.VehicleType != DataPlayer.FirstVehicle)
                Assert.True(vehicle.ValueUnlock > 0, $"{vehicle.VehicleType} is free.");
        });

        // The prize's unlock value must equal the number of tower levels, so adding or removing a
        // level means changing the vehicle's config too.
        var prize = Garage.VehicleDict[DataTower.Prize];
        Assert.Equal((EUnlockType.Tower, Tower.lstTowerLevelConfigs.Count), (prize.UnlockType, prize.ValueUnlock));
    }

    static void Only_the_first_vehicle_is_owned_from_the_start()
    {
        // The flag must be off even for the first vehicle, whose ownership comes from its entry in
        // the new player's record.
        Assert.DoesNotContain(Garage.VehicleDict.Values, vehicle => vehicle.OwnedFromStart);
        Assert.Equal([DataPlayer.FirstVehicle], Vehicle.playerData.vehicleUpgrades!.Keys);
        Assert.Equal(DataPlayer.FirstVehicle, Garage.VehicleDict.Keys.First());
    }

    static void Each_rarity_of_an_item_is_better_than_the_one_before()
    {
        // 22 kinds in 7 rarities make 154 entries. A new kind or rarity needs this number changed
        // along with the table.
        Assert.Equal(22 * 7, Catalogue.Count);
        Assert.All(Enum.GetValues<ERarity>(), rarity =>
            Assert.Equal(Enum.GetValues<EBaseEquipment>(), EquipmentController.Instance.dataBaseEquipment.equipmentDic[rarity]
                .Select(entry => entry.BaseEquipType).Order()));

        Assert.All(Enum.GetValues<EBaseEquipment>(), kind =>
        {
            // Collects one kind's entries in ascending rarity. The indexer throws if a combination
            // is missing, and the name must stay the same across rarities.
            var entries = Enum.GetValues<ERarity>().Select(rarity => Catalogue[BaseEquipment.IdOf(kind, rarity)]).ToList();
            Assert.All(entries, entry => Assert.Equal((kind, entries[0].EquipmentName), (entry.BaseEquipType, entry.EquipmentName)));

            // The shield's value is a wait, which shortens; every other value grows.
            var values = entries.ConvertAll(entry => entry.valueEffect);
            var isWait = kind == EBaseEquipment.Insurance_Shield;
            // Dropping duplicates before sorting makes the comparison strict: 10, 10, 12 becomes
            // 10, 12 and no longer matches, so two rarities with equal values fail.
            Assert.Equal(isWait ? values.Distinct().OrderDescending() : values.Distinct().Order(), values);
            Assert.True(values.TrueForAll(value => value > 0));

            // The shield chip and the spear chip only switch their effect on, so their text shows no value.
            var isSwitch = kind is EBaseEquipment.EVA_Protecter or EBaseEquipment.Sigil_Drawer;
            Assert.Equal(!isSwitch, Text($"{kind}_desc").Contains("{0}"));
            English(entries[0].EquipmentName, Text($"{kind}_desc"));
            Drawn(SpriteManager.Instance.GetEquipmentIcon(kind));
        });
    }

    static void The_tower_grows_harder_and_ends_in_its_prize()
    {
        var levels = Tower.lstTowerLevelConfigs;

        Assert.Equal((40, 40), (levels.Count, Tower.lstLevelEnemy.Count));
        // The sort is stable, so levels with equal multipliers keep their places and pass; only a
        // drop from one level to the next fails.
        Assert.Equal(levels.OrderBy(level => level.levelMultiple), levels);
        Assert.All(levels, level => Assert.True(level is { maxEnemy: > 0, maxTime: > 0, levelScale: > 0 }));
        // The vehicle must be the first gift of the last level, and the next line keeps vehicles
        // out of the levels before it.
        Assert.Equal((EResource.Vehicle, DataTower.Prize.ToString()), (levels[^1].gift1.resourceType, levels[^1].gift1.valueString));
        Assert.All(levels.SkipLast(1), level => Assert.DoesNotContain(EResource.Vehicle, Gifts(level).Select(gift => gift.resourceType)));
        Assert.All(levels.SelectMany(Gifts), gift =>
        {
            Assert.True(gift is { valueInt: > 0, resourceType: not EResource.Exp });
            // The meaning of valueString depends on the gift: a vehicle gift names a vehicle type,
            // and an equipment gift names its rarity.
            if (gift.resourceType == EResource.Vehicle)
                Assert.True(Helper.TryToEnum(gift.valueString, out EVehicleType _), gift.valueString);
            else
                Assert.Equal(gift.resourceType == EResource.Equipment ? gift.Rarity.ToString() : "", gift.valueString);
        });

        // A level ends only when the curve asks for more enemies than it has.
        Assert.True(Tower.towerSpawnCurve.At(1) >= 1);
        // Level 41 lies beyond the 40 configured ones and must still produce five entries, so the
        // pool of enemies needs at least five.
        Assert.True(Tower.dicTotalEnemy.Count >= 5);
        Assert.Equal(5, Tower.GetEnemyToSpawn(41).Count);
        // The count is tested as well because All is true for an empty horde, which would have
        // nothing to spawn.
        Assert.All(Tower.lstLevelEnemy, horde => Assert.True(horde.Count > 0 && horde.Values.All(weight => weight > 0)));

        static IEnumerable<GiftResource> Gifts(TowerLevelConfig level) => new[] { level.gift1, level.gift2 }.OfType<GiftResource>();
    }

    static void Every_reward_has_a_picture()
    {
        var sprites = SpriteManager.Instance;
        Assert.All([sprites.coinGiftIcon, sprites.ExpGiftIcon, sprites.VehicleGiftIcon, sprites.keyGiftIcon], Drawn);
        Assert.All(Enum.GetValues<ERarity>(), rarity =>
        {
            Drawn(sprites.GetEquipmentRandomIcon(rarity));
            Drawn(sprites.GetEquipmentBG(rarity));
        });
        Assert.All(Tower.lstTowerLevelConfigs.SelectMany(level => new[] { level.gift1, level.gift2 }).OfType<GiftResource>(),
            gift => Drawn(gift.GetIconReward()));
    }

    static void Drops_name_real_pickups_and_those_with_a_worth_have_one()
    {
        var drops = DataManager.Instance.dataZoneChestDrop;

        // The drop tables are keyed by strings, so a misspelt name would compile. Except leaves
        // the names that match no enum member, and the parse in the last assertion relies on there
        // being none.
        Assert.Empty(drops.ZoneChestDropRate.Keys.Concat(drops.ZoneChestDropData.Keys).Except(Enum.GetNames<EItemInGame>()));
        Assert.All(drops.ZoneChestDropRate.Values, weight => Assert.True(weight > 0));
        // Unlike the other key checks this one does not sort, so the table must also list the
        // chest types in enum order.
        Assert.Equal(Enum.GetValues<TypeChest>(), drops.RateChestBoss.Keys);
        Assert.All(drops.RateChestBoss.Values, weight => Assert.True(weight > 0));
        Assert.All(
            [EItemInGame.Small_Coin, EItemInGame.Normal_Coin, EItemInGame.Big_Coin, EItemInGame.Heal],
            item => Assert.True(drops.QuantityOf(item) > 0));
        Assert.All(drops.ZoneChestDropRate.Keys, item => Drawn(SpriteManager.Instance.GetSpriteItem(Enum.Parse<EItemInGame>(item))));
    }

    static void No_two_templates_share_a_pool()
    {
        // Two sets with different jobs: templates collects what is to be compared, while seen
        // stops the walk from looping when objects refer back to each other.
        var templates = new HashSet<PoolingObject>();
        var seen = new HashSet<object>();
        Gather(new object[] { Skills, ObjectPooler.Instance, DataManager.Instance.dataEffect.listEffect, Enemies.All });
        Gather(Garage.CarVisualizeDict.Values);

        // Guards against a walk that silently finds little or nothing, in which case the checks
        // below would pass without proving anything.
        Assert.True(templates.Count > 100, $"Only {templates.Count} templates were found.");
        Assert.All(templates, template => Assert.NotEmpty(template.poolingKey));
        // Templates are told apart by poolingKey, so two different ones with the same key would
        // draw from one pool and could be handed out for each other.
        Assert.All(templates.CountBy(template => template.poolingKey), key => Assert.Equal(1, key.Value));
        Assert.All(DataManager.Instance.dataEffect.dictEffect, effect => Assert.Equal(effect.Key, effect.Value.poolingKey));

        // Follows the public fields through which one template names another.
        void Gather(object? value, Node? holder = null)
        {
            // A string is itself enumerable and would be walked character by character, so it is
            // turned away here together with null and whatever was visited before.
            if (value is null or string || !seen.Add(value))
                return;

            if (value is System.Collections.IEnumerable items)
            {
                // Items keep the list's holder, since a list belongs to the component whose field
                // it is.
                foreach (var item in items)
                    Gather(item, holder);
            }
            else if (value is Component component)
            {
                // Counts a pooled component only at the root of its own node tree, and not when it
                // was reached from a component on the same node, which is a reference within one
                // template.
                if (component is PoolingObject { Node.Parent: null } template && component.Node != holder)
                    templates.Add(template);

                // Without binding flags GetFields returns public fields alone, so a template named
                // just by a private field or a property is not found.
                foreach (var field in value.GetType().GetFields())
                    Gather(field.GetValue(value), component.Node);
            }
        }
    }

    /// <summary>Every passive at its top level, then each skill at its own: the shortest waits that a run can reach.</summary>
    static void Cool_downs_and_tick_rates_stay_positive_with_every_bonus_stacked(QuietRun game)
    {
        // Passives come first so that their bonuses are in force when the skills below are
        // measured.
        foreach (var passive in Enum.GetValues<EPassiveSkill>())
            QuietRun.PickAllLevels(passive);

        // Proves that the bonuses took hold; otherwise the loop would merely test unreduced
        // cool-downs.
        Assert.True(Vehicle.CooldownReduction > 0);
        Assert.All([.. Enum.GetNames<EActiveSkill>(), .. Enum.GetNames<EEvoleSkill>()], key =>
        {
            var skill = game.Master(key);
            Assert.True(skill.BaseCoolDown > 0, $"{key} waits {skill.BaseCoolDown} s.");
            if (Ticking([skill]).Any())
                Assert.True(skill.BaseHitPerSec > 0, $"{key} ticks {skill.BaseHitPerSec} times a second.");

            // Lets the skill go before the next key is mastered, so that skills do not pile up
            // over the loop.
            game.DropSkills();
        });
    }

    /// <summary>
    /// The list is kept by hand: a new class that deals damage by ticks must be added, or both
    /// tick-rate checks pass over it. The last condition picks skills by their bullet instead of
    /// their class.
    /// </summary>
    static IEnumerable<ActiveSkill> Ticking(IEnumerable<ActiveSkill> skills) => skills.Where(skill =>
        skill is KamehaActiveSkill or FlameWaveActiveSkill or FlameGunActiveSkill or LazerGunActiveSkill
            or ShockZoneSupportSkill or SupportDroneActiveSkill or GravityTowerActiveSkill or MolotovActiveSkill
            or ZeusSpearActiveSkill
        || skill.bulletPrefabs is BladeSawGunBullet);

    /// <summary>
    /// An evolved skill is looked up by its evolved type in a table of its own, so the flag has to
    /// be tested before either key is used.
    /// </summary>
    static ActiveSkillConfig ConfigOf(ActiveSkill skill) =>
        skill.IsEvoleSkill ? Table.EvoleSkillConfigData[skill.EvoleSkillType] : Table.ActiveSkillConfigData[skill.SkillType];

    /// <summary>A picture that the baker has drawn, not a blank that stands in for a missing one.</summary>
    static void Drawn(Sprite? sprite) => Assert.NotNull(Art.Find(Assert.IsType<Sprite>(sprite).Name));

    /// <summary>What a player reads: words, never a key or an identifier.</summary>
    static void English(params string[] texts) => Assert.All(texts, text =>
    {
        // An underscore is taken as the mark of a key or identifier that has leaked into the text,
        // and the trim comparison rejects stray spaces at either end.
        Assert.False(string.IsNullOrWhiteSpace(text));
        Assert.DoesNotContain("_", text);
        Assert.Equal(text.Trim(), text);
    });

    /// <summary>
    /// Throws instead of returning null so that the failure names the missing key.
    /// </summary>
    static string Text(string key) => Texts.Find(key) ?? throw new KeyNotFoundException($"There is no text for {key}.");
}
