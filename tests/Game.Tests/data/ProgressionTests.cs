/*
 * Checks what a player gains and keeps between runs: equipment, vehicles, upgrades, tower gifts
 * and zone strength. Most tests start a game at home from a save that holds only what matters to
 * them, act through the controllers and compare the result. Where a result must outlast the
 * session, game.Restart comes before the checks, so they read what was saved. Controllers are
 * reached through properties that look up the current Instance each time, which keeps them valid
 * after a restart.
 */
namespace Tarsk.Game.Tests;

public class ProgressionTests
{
    static EquipmentController Inventory => EquipmentController.Instance;
    static CarController Garage => CarController.Instance;
    static TowerController Tower => TowerController.Instance;

    [Fact]
    public void Items_load_rarest_first_and_the_equipped_one_is_among_them()
    {
        using var game = AtHomeOwning("Mini_Saw_Rare/a", "Riot_Shield_Ancient/b", "Core_Chip_Rare/c");
        // Sorted by rarity on loading, the list has the shield at 0 and the chip at 1. The second
        // Equip takes the place of the first, so a single item is equipped at the end.
        Inventory.Equip(Inventory.lstOwned[0]);
        Inventory.Equip(Inventory.lstOwned[1]);

        game.Restart();

        Assert.Equal(
            ["Riot_Shield_Ancient/b", "Core_Chip_Rare/c", "Mini_Saw_Rare/a"],
            Inventory.lstOwned.Select(item => item.ID));
        // The equipped item has to be the very object in the owned list, not an equal copy.
        Assert.Same(Inventory.lstOwned[1], Assert.Single(Inventory.lstEquiped));
    }

    /// <summary>
    /// Two of one kind keep their kind, which the first pattern pins from its start; for two
    /// different kinds only the rarity is checked. The steps covered are Common to Rare and Rare to
    /// Mythical.
    /// </summary>
    [Theory]
    [InlineData("Core_Chip_Rare/a", "Core_Chip_Rare/b", "^Core_Chip_Mythical/")]
    [InlineData("Core_Chip_Common/a", "Riot_Shield_Common/b", "_Rare/")]
    public void Fusing_trades_two_items_for_one_of_the_next_rarity(string first, string second, string result)
    {
        using var game = AtHomeOwning(first, second);

        Inventory.GetEquipmentMerge(Inventory.lstOwned[0], Inventory.lstOwned[1]);
        game.Restart();

        // The new item's ID ends in a 36-character GUID, so only the part before it can be
        // foretold.
        Assert.Matches(result + "[0-9a-f-]{36}$", Assert.Single(Inventory.lstOwned).ID);
    }

    [Fact]
    public void Two_kinds_fuse_into_a_kind_drawn_at_random()
    {
        const int Fuses = 20;
        // Twenty of each kind, with distinct IDs, give each fuse a fresh pair.
        using var game = AtHomeOwning([.. Enumerable.Range(0, Fuses).SelectMany(i => new[] { $"Core_Chip_Common/c{i}", $"Riot_Shield_Common/r{i}" })]);

        // The query is lazy: Count at its end is what runs the fuses, one by one, each searching
        // the list the last one left. Asking for Common passes over the results, which are Rare.
        var kinds = Enumerable.Range(0, Fuses).Select(_ => Inventory.GetEquipmentMerge(
                Inventory.lstOwned.First(item => item.EquipmentBase is { BaseEquipType: EBaseEquipment.Core_Chip, Rarity: ERarity.Common }),
                Inventory.lstOwned.First(item => item.EquipmentBase is { BaseEquipType: EBaseEquipment.Riot_Shield, Rarity: ERarity.Common })))
            .Select(item => item.EquipmentBase.BaseEquipType).Distinct().Count();

        Assert.True(kinds > 3, $"{Fuses} fuses gave {kinds} kinds");
    }

    [Fact]
    public void The_rarest_items_drop_a_seventh_as_often_as_the_commonest()
    {
        using var game = new QuietRun();

        var weights = DataBaseEquipment.GetDropRate();

        // 0.275 divided by 0.0393 is about 7, the ratio in the test's name.
        Assert.Equal(0.275f, weights[ERarity.Common], tolerance: 0.0001f);
        Assert.Equal(0.0393f, weights[ERarity.Ancient], tolerance: 0.0001f);
    }

    [Fact]
    public void A_vehicle_is_bought_only_with_enough_coins_and_is_then_in_use()
    {
        using var game = TestGame.AtHome();
        LookAt(EUnlockType.Coin);
        var price = Garage.SelectedConfig.ValueUnlock;

        // One coin short must change nothing: the vehicle stays locked and no coin is taken.
        Vehicle.AddCoin(price - 1);
        Garage.UnlockCar();
        Assert.Equal((false, price - 1), (Garage.IsUnlocked(), Vehicle.currentCoin));

        Vehicle.AddCoin(1);
        Garage.UnlockCar();
        Assert.Equal((true, true, 0), (Garage.IsUnlocked(), Garage.IsSelected(), Vehicle.currentCoin));
        Assert.Equal(Garage.SelectedConfig.VehicleType, Assert.Single(game.Showing<CarVisualize>()).vehicleType);
    }

    [Theory]
    [InlineData(EUnlockType.Kill_Count)]
    [InlineData(EUnlockType.Spend_Coin)]
    [InlineData(EUnlockType.Level_Reach)]
    public void A_counted_condition_is_met_on_reaching_its_number(EUnlockType condition)
    {
        using var game = TestGame.AtHome();
        LookAt(condition);
        var needed = Garage.SelectedConfig.ValueUnlock;
        var record = Vehicle.playerData;
        // A reference to the counter itself, so that setting count below changes the player's
        // record directly.
        ref var count = ref condition == EUnlockType.Kill_Count ? ref record.totalEnemyKill
            : ref condition == EUnlockType.Spend_Coin ? ref record.totalCoinSpend : ref record.maxMapUnlock;

        count = needed - 1;
        Assert.Equal((false, $"{needed - 1}/{needed}"), (Garage.CanUnlock(), Garage.GetUnlockConditionCount()));

        count = needed;
        Assert.True(Garage.CanUnlock());
    }

    [Fact]
    public void Upgrades_compound_and_cost_coins_unless_a_video_paid()
    {
        // Of 3500 coins 500 remain, so just one upgrade, at 3000, was paid for, while the level
        // rose twice, from 1 to 3.
        using var game = TestGame.AtHome(Saves.OfPlayer(""" "currentCoin":3500 """));
        var health = Vehicle.MaxHp;

        Garage.UpgradeCar(ads: false);
        Garage.UpgradeCar(ads: true);

        Assert.Equal((500, 3, 9000), (Vehicle.currentCoin, Garage.SelectedLevel(), Garage.GetUpgradeCost()));
        // Each level multiplies health by 1.1, and two make 1.21. The 0.11 below is 1.21 less 1.1,
        // the gain from level 2 to level 3.
        Assert.Equal(health * 1.21f, Vehicle.MaxHp, tolerance: 0.01f);
        Assert.Equal(health * 0.11f, Garage.GetHpUpgradeValue(), tolerance: 0.01f);
    }

    /// <summary>
    /// The two times are Unix seconds 2,592,000 apart, which is 30 days. A third number is ignored;
    /// text that is missing, fractional, not a number or beyond the range of dates leaves start and
    /// end equal.
    /// </summary>
    [Theory]
    [InlineData("1687478400,1690070400", true)]
    [InlineData("1687478400,1690070400,7", true)]
    [InlineData("", false)]
    [InlineData("1687478400", false)]
    [InlineData("1687478400,soon", false)]
    [InlineData("1.5,1690070400", false)]
    [InlineData("0,999999999999999", false)]
    public void Only_two_whole_times_make_an_event_window(string text, bool opens)
    {
        var window = new EventConfig(text);

        Assert.Equal(opens ? TimeSpan.FromDays(30) : TimeSpan.Zero, window.timeEnd - window.timeStart);
    }

    [Fact]
    public void A_tower_level_pays_both_gifts_even_where_the_record_has_no_entry_for_it()
    {
        using var game = AtTowerLevel(3);
        // Levels count from 1 and the list from 0, so level 3 is entry 2. The save made for this
        // test has no record for that level.
        var level = Tower.data.lstTowerLevelConfigs[2];
        (level.gift1, level.gift2) = (new GiftResource("Equipment/Legendary/2"), new GiftResource("Coin/x/250"));

        // The lower second result must not replace the 80. The three gifts are two Legendary items
        // and one sum of 250 coins.
        Tower.SetRecord(80);
        Tower.SetRecord(60);
        Assert.Equal(3, Tower.GetGift().Count);
        game.Restart();

        Assert.Equal([ERarity.Legendary, ERarity.Legendary], Inventory.lstOwned.Select(item => item.EquipmentBase.Rarity));
        Assert.Equal((250, 4, 80, false), (Vehicle.currentCoin, Tower.CurrentLevel, Tower.GetRecord(3), Tower.IsClear(3)));
    }

    [Fact]
    public void The_top_of_the_tower_pays_its_prize_once()
    {
        // Level 40 is the last, and 41 stands for a tower that is cleared.
        using var game = AtTowerLevel(40);

        Tower.GetGift();
        var coins = Vehicle.currentCoin;
        Assert.Empty(Tower.GetGift());
        Assert.Equal((41, coins, EVehicleType.Sky_Break_Vehicle), (Tower.CurrentLevel, Vehicle.currentCoin, Vehicle.CurrentTank));

        game.Restart();
        var gift = Tower.data.lstTowerLevelConfigs[^1].gift1;
        Assert.Equal((EResource.Equipment, ERarity.Ancient, 1), (gift.resourceType, gift.Rarity, gift.valueInt));
    }

    [Theory]
    [InlineData(41, true)]
    [InlineData(40, false)]
    public void A_cleared_tower_without_its_prize_gives_it_at_start_up(int level, bool cleared)
    {
        using var game = AtTowerLevel(level);

        var prize = EVehicleType.Sky_Break_Vehicle;
        Assert.Equal((cleared, cleared), (Vehicle.playerData.OwnedVehicle(prize), Vehicle.CurrentTank == prize));
    }

    /// <summary>
    /// Strength is the zone less 2, but at least 1: zone 4 gives 2 and zone 11 gives 9. The spawner
    /// is the zone less 1, wrapped round the list, so zone 11 is back at entry 0. Zone 0 is treated
    /// like zone 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(3, 1, 2)]
    [InlineData(4, 2, 3)]
    [InlineData(11, 9, 0)]
    [InlineData(0, 1, 0)]
    public void Zones_go_round_the_list_and_grow_stronger_from_the_fourth(int zone, float multiple, int spawner)
    {
        using var game = new TestGame();
        var zones = DataManager.Instance.dataZoneMultiplier;

        Assert.Equal(multiple, zones.GetZoneMultiple(zone));
        Assert.Same(zones.lstMapSpawner[spawner], zones.GetMapSpawner(zone));
    }

    /// <summary>
    /// Needs at least one ID: the outer quotes are fixed, so an empty list would save one item with
    /// an empty ID.
    /// </summary>
    static TestGame AtHomeOwning(params string[] ids) => TestGame.AtHome(
        new TestSetup().With(Constant.EQUIPMENT_DATA, Saves.Whole<DataEquipment>($$""" "lstEquipmentOwned":["{{string.Join("\",\"", ids)}}"] """)));

    static TestGame AtTowerLevel(int level) =>
        TestGame.AtHome(new TestSetup().With(TowerController.SaveKey, Saves.Whole<TowerCachedData>($""" "maxLevelUnlock":{level}""")));

    /// <summary>
    /// Steps back through the garage to a locked vehicle with this condition. The loop ends only
    /// when it finds one, so the save must leave such a vehicle locked.
    /// </summary>
    static void LookAt(EUnlockType condition)
    {
        while (Garage.IsUnlocked() || Garage.UnlockType() != condition)
            Garage.UIPreviousCar();
    }
}
