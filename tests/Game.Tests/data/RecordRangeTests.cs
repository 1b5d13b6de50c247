/*
 * Puts values of the right type but an impossible size into saved records, starts the game and
 * checks the mended value in memory, on the screens and in storage. Spoiled and Members build the
 * record from SavedRecordTests.Veteran, changing only the members named. VisitEveryScreen then has
 * the screens show the result, and PlayAndRelaunch makes the game save and load once more, so a
 * mend that was not stored would come to light. The last test is the counterpart: a record already
 * in range must not be touched.
 */
using System.Text.Json.Nodes;

namespace Tarsk.Game.Tests;

/// <summary>A saved member of the right type and the wrong size is brought into its range where it is read: the screens
/// show sane prices, prizes and countdowns, nothing pays for nothing, and the mended value is what is saved.</summary>
public sealed class RecordRangeTests
{
    const string PlayerKey = "PLAYER_DATA_TEST_4";
    const string TowerKey = "game.tarskendvale_Tower_data";
    const string AccountKey = "game.tarskendvale_data_player_progress";
    /// <summary>
    /// The last second a DateTimeOffset can hold, so adding any time to it would overflow.
    /// </summary>
    const string Forever = "9999-12-31T23:59:59Z";

    static DataPlayer Record => Player.Instance.playerData;

    /// <summary>
    /// Each row gives a member, the JSON put in its place and the value expected back. Values that
    /// are too low rise to the member's floor, 1 for maps and the login day and 0 for the others;
    /// values that are too high fall to its ceiling.
    /// </summary>
    [Theory]
    [InlineData("maxMapUnlock", "2147483647", 1_000_000)]
    [InlineData("maxMapUnlock", "-3", 1)]
    [InlineData("currentMap", "-2147483648", 1)]
    [InlineData("GlobalAttackIncreaseLevel", "-5", 0)]
    [InlineData("GlobalHpIncreaseLevel", "2147483647", DataGlobalUpgrade.MaxGlobalUpgradeLevel)]
    [InlineData("GlobalRewardIncreaseLevel", "-2147483648", 0)]
    [InlineData("currentCoin", "-5", 0)]
    [InlineData("totalEnemyKill", "-8", 0)]
    [InlineData("totalCoinSpend", "-9", 0)]
    [InlineData("endlesskey", "-2", 0)]
    [InlineData("endlessRecordTime", "2147483647", Mending.MaxRecordSeconds)]
    [InlineData("endlessRecordKill", "-700", 0)]
    [InlineData("noAdsAdsCount", "-4", 0)]
    [InlineData("coinPackAdsToday", "-2", 0)]
    [InlineData("dailyLoginToDay", "-2147483648", 1)]
    public void A_counter_or_level_out_of_range_is_mended_shown_sanely_and_saved_so(string member, string spoiled, int mended)
    {
        using var game = Spoiled(PlayerKey, member, spoiled);
        VisitEveryScreen(game);
        // Read before any run is played, so the mend has to be stored by the launch itself.
        Assert.Equal(mended, Stored(game, PlayerKey)[member]!.GetValue<int>());

        PlayAndRelaunch(game);
        Assert.Equal(mended, Stored(game, PlayerKey)[member]!.GetValue<int>());
        // The record has been loaded twice by now, but the second load found it in range and had
        // nothing to report.
        Assert.Single(game.Logged, line => line.StartsWith(PlayerKey) && line.Contains(member));
    }

    /// <summary>
    /// The hours are the longest wait each member may have left after mending, so a free wheel may
    /// be at most one hour away and the second chest 72.
    /// </summary>
    [Theory]
    [InlineData("nextFreeLuckyWheel", 1)]
    [InlineData("timeCloseNoAds", 0.5)]
    [InlineData("nextCoin1", 1)]
    [InlineData("nextCoin2", 3)]
    [InlineData("nextChest1", 24)]
    [InlineData("nextChest2", 72)]
    [InlineData("nextDay", 25)]
    public void A_time_far_ahead_comes_down_to_its_own_length_from_now(string member, double hours)
    {
        // Spoiled parses its text as JSON, so the time needs quotes of its own to become a string.
        using var game = Spoiled(PlayerKey, member, $"\"{Forever}\"");
        VisitEveryScreen(game);

        PlayAndRelaunch(game);
        var stored = DateTimeOffset.Parse(Stored(game, PlayerKey)[member]!.GetValue<string>(), System.Globalization.CultureInfo.InvariantCulture);
        // Measured against the game's own clock, which the test controls, and not the machine's.
        Assert.InRange(stored - game.Setup.Clock.Now, TimeSpan.Zero, TimeSpan.FromHours(hours));
    }

    [Fact]
    public void Cool_downs_of_the_far_future_free_the_offers_in_their_own_time()
    {
        // These values become JSON nodes directly, without parsing, so Forever goes in without
        // added quotes.
        var setup = new TestSetup().With(PlayerKey, Members(SavedRecordTests.Veteran[PlayerKey],
            ("nextFreeLuckyWheel", Forever), ("nextDay", Forever), ("nextCoin1", Forever), ("nextChest2", Forever)));
        using var game = TestGame.AtHome(setup);

        game.Tap("Lucky wheel");
        // Minutes and seconds alone, since the mended wait is under an hour.
        Assert.Matches("^Next Free: [0-5][0-9]:[0-5][0-9]$", UIManager.Instance.popupLuckyWheel.txtCooldown.Text);
        game.Back();
        // Three days cover the longest of the four waits, the 72 hours of the second chest.
        game.Setup.Clock.Advance(TimeSpan.FromDays(3));
        game.Wait(1.5f);

        Assert.True(Record.IsFreeLuckyWheel());
        Assert.True(Record.CanAdsCoin1() && Record.CanAdsChest2());
        Assert.Equal(3, Record.dailyLoginToDay);
    }

    /// <summary>
    /// A level of -5 is priced and shown as level 0, at 1000 coins and +0%. The largest int comes
    /// down to the top level, whose 10,000,000 coins the purse below can still pay.
    /// </summary>
    [Theory]
    [InlineData(-5, 1000, "+0%")]
    [InlineData(int.MaxValue, 10_000_000, "+99990%")]
    public void An_upgrade_level_out_of_range_shows_its_mended_price_and_costs_it(int level, int price, string value)
    {
        var setup = new TestSetup().With(PlayerKey, Members(SavedRecordTests.Veteran[PlayerKey],
            ("GlobalAttackIncreaseLevel", level), ("currentCoin", int.MaxValue)));
        using var game = TestGame.AtHome(setup);
        var attack = UIManager.Instance.uiHome.upgradeItems.Single(item => item.UpgradeType == GolobalUpgrade.Attack_Increase);
        Assert.Equal((price.ToString(System.Globalization.CultureInfo.InvariantCulture), value), (attack.costText.Text, attack.valueText.Text));

        game.Wait(2);
        game.Tap("Upgrade attack");

        // The button must charge exactly the price on its label, which also shows that a purse of
        // int.MaxValue coins was left as it was.
        Assert.Equal(int.MaxValue - price, Record.currentCoin);
    }

    [Fact]
    public void A_vehicle_level_out_of_range_keeps_its_price_and_its_strength_finite()
    {
        // The levels sit in a dictionary inside the record, and Members sets only top-level
        // members, so the text is edited instead.
        var setup = new TestSetup().With(PlayerKey, SavedRecordTests.Veteran[PlayerKey]
            .Replace("\"Canon_Gun_Vehicle\":3", $"\"Canon_Gun_Vehicle\":{int.MaxValue},\"Flame_Gun_Vehicle\":-4"));
        using var game = TestGame.AtHome(setup);
        VisitEveryScreen(game);

        var levels = Record.vehicleUpgrades!;
        Assert.Equal((1, DataManager.Instance.dataGlobalUpgrade.MaxCarLevel), (levels[EVehicleType.Flame_Gun_Vehicle], levels[EVehicleType.Canon_Gun_Vehicle]));
        // Health grows by a tenth with each level, and 1.1 multiplied by itself some 931 times
        // exceeds the largest float, so an unlimited level would make it infinite.
        Assert.True(float.IsFinite(Player.Instance.MaxHp) && Player.Instance.MaxHp > 0);
        Assert.InRange(CarController.Instance.GetUpgradeCost(), 1, int.MaxValue);
    }

    [Fact]
    public void Zone_records_out_of_range_are_mended_and_those_of_locked_zones_dropped()
    {
        // The veteran has unlocked three zones, so zone 9 has to go, while zones 1 and 2 stay with
        // values brought into range.
        var setup = new TestSetup().With(PlayerKey, Members(SavedRecordTests.Veteran[PlayerKey],
            ("dataZoneRecord", new JsonObject { ["1"] = -5, ["2"] = int.MaxValue, ["9"] = 40 })));
        using var game = TestGame.AtHome(setup);

        Assert.Equal(new Dictionary<int, int> { [1] = 0, [2] = Mending.MaxRecordSeconds }, Record.dataZoneRecord);
    }

    /// <summary>
    /// The tower's level comes down to 41, one past its last level and so cleared; its records are
    /// held between 0 and MaxRecordSeconds. Experience below zero starts again from none.
    /// </summary>
    [Theory]
    [InlineData(TowerKey, """{"maxLevelUnlock":2147483647,"dicReceivedReward":{},"dicTowerRecord":{"1":-5,"2":2147483647}}""")]
    [InlineData(AccountKey, """{"currentExp":-2147483648}""")]
    public void The_tower_and_the_account_come_into_range_too(string key, string spoiled)
    {
        using var game = TestGame.AtHome(new TestSetup().With(key, spoiled));
        VisitEveryScreen(game);
        PlayAndRelaunch(game);

        if (key == TowerKey)
        {
            Assert.Equal((41, 0, Mending.MaxRecordSeconds),
                (TowerController.Instance.CurrentLevel, TowerController.Instance.GetRecord(1), TowerController.Instance.GetRecord(2)));
        }
        else
        {
            // The run just played has earned its few seconds of experience on top of none.
            Assert.Equal(1, PlayerProgressController.Instance.CurrentLevel);
            Assert.InRange(PlayerProgressController.Instance.CurrentExpRaitio, 0, 0.1f);
            Assert.True(UIManager.Instance.uiHome.expScale.Size.X >= 0);
        }
    }

    [Fact]
    public void A_record_in_range_is_left_exactly_as_it_was()
    {
        var setup = new TestSetup();
        foreach (var (key, text) in SavedRecordTests.Veteran)
            setup.With(key, text);

        using var game = TestGame.AtHome(setup);

        // The phrase has to match the one the game logs when it mends a member, or this check
        // would no longer notice a mend.
        Assert.DoesNotContain(game.Logged, line => line.Contains("brought into range"));
        // Compares the stored text and not its meaning, so even writing the same values in another
        // order or spacing fails.
        Assert.All(SavedRecordTests.Veteran, record => Assert.Equal(record.Value, game.Stored(record.Key)));
    }

    /// <summary>
    /// The text is parsed as JSON, so -5 becomes a number and a quoted text a string.
    /// </summary>
    static TestGame Spoiled(string key, string member, string json)
    {
        var setup = new TestSetup().With(key, Members(SavedRecordTests.Veteran[key], (member, JsonNode.Parse(json))));
        return TestGame.AtHome(setup);
    }

    /// <summary>
    /// Sets the given top-level members, replacing those present and adding those that are not; the
    /// rest keep their values. A null node is written as a JSON null.
    /// </summary>
    static string Members(string record, params (string Name, JsonNode? Value)[] members)
    {
        var json = JsonNode.Parse(record)!.AsObject();
        foreach (var (name, value) in members)
            json[name] = value;

        return json.ToJsonString();
    }

    /// <summary>
    /// Reads what the game has saved, not what it holds in memory; it throws if nothing is stored
    /// under the key.
    /// </summary>
    static JsonObject Stored(TestGame game, string key) => JsonNode.Parse(game.Stored(key)!)!.AsObject();

    /// <summary>
    /// Expects the game to be at home. Ending the run makes the game save its records, and the
    /// restart loads them from there.
    /// </summary>
    static void PlayAndRelaunch(TestGame game)
    {
        game.StartRun(GameType.Campaign);
        game.GiveUp();
        game.Tap("Home");
        game.Restart();
    }

    static void VisitEveryScreen(TestGame game) => LabelCheck.VisitEveryScreen(game);
}
