/*
 * Checks how the game's player, equipment, account and tower records are loaded, repaired and
 * written back, and which limits and clock rules their values keep. A test puts JSON text under
 * preference keys, boots a TestGame on a manual clock, and then looks at the controllers, the text
 * stored since and the log. The controllers are reached through static Instance properties, so the
 * game has to be set up before they are read. Veteran is the common starting save, also used by
 * SpoiledMemberTests. To prove a write, a test first puts "not saved" under the key, so that old
 * text cannot pass for new.
 */
namespace Tarsk.Game.Tests;

public class SavedRecordTests
{
    /// <summary>
    /// The keys are spelled out, so a key renamed in the game makes these tests fail: the records
    /// would no longer be found under the names that players' saves use.
    /// </summary>
    const string PlayerKey = "PLAYER_DATA_TEST_4";
    const string EquipmentKey = "EQUIPMENT_DATA";
    const string AccountKey = "game.tarskendvale_data_player_progress";
    const string TowerKey = "game.tarskendvale_Tower_data";

    /// <summary>
    /// Compared as exact text, so the order of the members and the form of numbers and dates count
    /// too. The line breaks only serve the reader and are removed, since the game writes one line.
    /// The +05:30 in nextDay is the offset of the clock that the first test sets up.
    /// </summary>
    static readonly string FreshPlayer = """
        {"maxMapUnlock":1,"currentMap":1,"GlobalAttackIncreaseLevel":0,"GlobalHpIncreaseLevel":0,"GlobalRewardIncreaseLevel":0,
        "currentCoin":0,"totalEnemyKill":0,"totalCoinSpend":0,"vehicleUpgrades":{"Machine_Gun_Vehicle":1},"currentVehicle":0,
        "vibrateSetting":true,"soundSetting":true,"musicSetting":true,"dataZoneRecord":{"1":0},"endlesskey":0,
        "endlessRecordTime":0,"endlessRecordKill":0,"vehicleAds":null,"noAdsAdsCount":0,"timeCloseNoAds":"0001-01-01T00:00:00",
        "nextFreeLuckyWheel":"0001-01-01T00:00:00","IsPlayTut":false,"nextDay":"2027-03-11T00:00:00+05:30","coinPackAdsToday":0,
        "dailyLoginReceived":[false,false,false,false,false,false,false],"dailyLoginToDay":1,"rated":false,
        "nextCoin1":"0001-01-01T00:00:00","nextCoin2":"0001-01-01T00:00:00","nextChest1":"0001-01-01T00:00:00",
        "nextChest2":"0001-01-01T00:00:00"}
        """.ReplaceLineEndings("");

    /// <summary>
    /// Has to be, character for character, what the game would write, because the round trip
    /// compares whole texts. The times deliberately differ in form: with Z, with an offset, with
    /// none, and with seven decimals. Tests share this dictionary, so change a copy and not the
    /// entries.
    /// </summary>
    internal static readonly Dictionary<string, string> Veteran = new()
    {
        [PlayerKey] = """
            {"maxMapUnlock":3,"currentMap":2,"GlobalAttackIncreaseLevel":4,"GlobalHpIncreaseLevel":5,
            "GlobalRewardIncreaseLevel":6,"currentCoin":1234567,"totalEnemyKill":8,"totalCoinSpend":9,
            "vehicleUpgrades":{"Machine_Gun_Vehicle":2,"Canon_Gun_Vehicle":3},"currentVehicle":3,
            "vibrateSetting":false,"soundSetting":true,"musicSetting":false,"dataZoneRecord":{"1":360,"2":95,"3":0},
            "endlesskey":2,"endlessRecordTime":61,"endlessRecordKill":700,"vehicleAds":{"Short_Gun_Vehicle":1},"noAdsAdsCount":1,
            "timeCloseNoAds":"2027-03-10T12:20:00.1234567Z","nextFreeLuckyWheel":"2027-03-10T13:00:00Z","IsPlayTut":true,
            "nextDay":"2027-03-11T00:00:00+07:00","coinPackAdsToday":2,
            "dailyLoginReceived":[true,true,false,false,false,false,false],
            "dailyLoginToDay":2,"rated":true,"nextCoin1":"2027-03-10T12:30:00Z","nextCoin2":"2027-03-10T12:30:00",
            "nextChest1":"2027-03-11T09:00:00Z","nextChest2":"2027-03-13T09:00:00Z"}
            """.ReplaceLineEndings(""),
        [EquipmentKey] =
            """{"lstEquipmentOwned":["Mini_Saw_Rare/a","Riot_Shield_Ancient/b"],"equipmentEquiped":["Mini_Saw_Rare/a"]}""",
        [AccountKey] = """{"currentExp":240,"CurrentLevel":2,"CurentExpRatio":0.25}""",
        [TowerKey] = """{"maxLevelUnlock":2,"dicReceivedReward":{"1":false,"2":false},"dicTowerRecord":{"1":75,"2":10}}""",
    };

    /// <summary>
    /// Looked up at each use, so that a check after a boot or a restart sees the record loaded by
    /// then and not an earlier one.
    /// </summary>
    static DataPlayer Record => Player.Instance.playerData;

    [Fact]
    public void A_first_launch_stores_fresh_records()
    {
        using var game = new TestGame(new TestSetup { Clock = ClockAt(5.5) });
        Player.Instance.LoadData();
        // LoadData alone has already stored the player's record; the account's and the tower's are
        // checked after the boot.
        Assert.Equal(FreshPlayer, game.Stored(PlayerKey));

        game.Boot();
        Assert.Equal("""{"currentExp":0,"CurrentLevel":1,"CurentExpRatio":0}""", game.Stored(AccountKey));
        Assert.StartsWith("""{"maxLevelUnlock":1,"dicReceivedReward":{"1":false,"2":false,""", game.Stored(TowerKey));
        // Together with the start checked above, this shows a track that runs from floor 1 to
        // floor 40 without spelling out the entries between.
        Assert.EndsWith("\"39\":0,\"40\":0}}", game.Stored(TowerKey));
    }

    [Theory]
    [InlineData("en-US", "Etc/UTC", 0)]
    [InlineData("de-DE", "Europe/Berlin", 1)]
    [InlineData("th-TH", "Pacific/Kiritimati", 14)]
    [InlineData("ar-SA", "Pacific/Pago_Pago", -11)]
    [InlineData("fa-IR", "Asia/Kathmandu", 5.75)]
    public void Records_come_back_unchanged_in_any_language_calendar_and_zone(string culture, string zone, double utcOffset)
    {
        using var machine = new ForeignMachine(culture, zone);
        // Makes sure that the foreign zone has really taken effect; otherwise the rows would all
        // pass on the zone of the machine at hand.
        Assert.Equal(TimeSpan.FromHours(utcOffset), TimeZoneInfo.Local.BaseUtcOffset);

        using var game = AtHomeAsVeteran(new TestSetup { Clock = new ManualClock { Zone = TimeZoneInfo.Local } });
        // The stored vehicle number 3 has to come back as Canon_Gun_Vehicle.
        Assert.Equal((EVehicleType.Canon_Gun_Vehicle, 1234567), (Player.Instance.CurrentTank, Player.Instance.currentCoin));
        // The clock starts at 12:00 UTC and timeCloseNoAds lies at 12:20 UTC, so the ad-free time
        // is still running.
        Assert.True(Player.Instance.IsOnNoAds());
        // nextCoin1 ends in Z and nextCoin2 has no offset, yet both must count down alike: a time
        // without an offset is UTC, not local. Midnight at +07:00 is 17:00 UTC and the coin offer
        // is due at 12:30 UTC, which leaves 5 * 3600 - 1800 = 16200 seconds between them in
        // whatever zone the machine is.
        Assert.Equal((Record.CountDownCoin1(), 5 * 3600 - 1800), (Record.CountDownCoin2(), Record.CooldownNewDay() - Record.CountDownCoin1()));

        foreach (var key in Veteran.Keys)
            game.Setup.With(key, "not saved");

        // Two records are saved directly. The account and the tower are written by way of a change
        // that changes nothing: no experience is added, and a record of 0 does not beat the stored
        // 10.
        Player.Instance.SaveData();
        EquipmentController.Instance.SaveData();
        PlayerProgressController.Instance.AddExp(0);
        TowerController.Instance.SetRecord(0);
        Assert.All(Veteran, record => Assert.Equal(record.Value, game.Stored(record.Key)));
    }

    /// <summary>
    /// Seconds from the clock's start at 12:00 UTC to the stored midnight. Midnight at +07:00 is
    /// 17:00 UTC, so 5 hours; at -09:30 it is 09:30 UTC on the following day, so 21.5 hours. The
    /// row without an offset must give the same 12 hours as the one with Z, although the machine
    /// stands at UTC+14.
    /// </summary>
    [Theory]
    [InlineData("2027-03-11T00:00:00+07:00", 5 * 3600)]
    [InlineData("2027-03-11T00:00:00.5-09:30", 21.5 * 3600)]
    [InlineData("2027-03-11T00:00:00Z", 12 * 3600)]
    [InlineData("2027-03-11T00:00:00", 12 * 3600)]
    public void The_next_day_is_written_back_as_it_was_written(string nextDay, double secondsLeft)
    {
        using var machine = new ForeignMachine("th-TH", "Pacific/Kiritimati");
        var text = Veteran[PlayerKey].Replace("2027-03-11T00:00:00+07:00", nextDay);
        using var game = TestGame.AtHome(new TestSetup().With(PlayerKey, text));

        // The boot takes a few seconds of the clock; the coin offer is due half an hour after the start.
        var sinceStart = 1800 - Record.CountDownCoin1();
        // Adding the time since the start makes the result independent of how long the boot took.
        // The second either way leaves room for the half second in the second row and for rounding
        // to whole seconds.
        Assert.InRange(Record.CooldownNewDay() + sinceStart, secondsLeft - 1, secondsLeft + 1);

        game.Setup.With(PlayerKey, "not saved");
        Player.Instance.SaveData();

        Assert.Equal(text, game.Stored(PlayerKey));
    }

    /// <summary>
    /// The ways to be unreadable: JSON cut off, a date that is no date, a number in place of a
    /// date, a bare null, no text, and a map key that is not a number.
    /// </summary>
    [Theory]
    [InlineData(PlayerKey, """{"maxMapUnlock":3""")]
    [InlineData(PlayerKey, """{"nextDay":"soon"}""")]
    [InlineData(PlayerKey, """{"nextCoin1":7}""")]
    [InlineData(EquipmentKey, "null")]
    [InlineData(AccountKey, "")]
    [InlineData(TowerKey, """{"dicTowerRecord":{"top":1}}""")]
    public void An_unreadable_record_is_set_aside_and_only_that_one_starts_afresh(string key, string text)
    {
        using var game = AtHomeAsVeteran(new TestSetup(), spoil: (key, text));

        Assert.Equal(text, game.Stored(key + SavedRecords.UnreadableSuffix));
        Assert.Single(game.Logged, line => line.StartsWith(key) && line.Contains("cannot be read"));
        // In this and the next three checks the spoiled record shows its fresh value while the
        // others keep the veteran's, so a failure that spreads to a second record is caught.
        Assert.Equal(key == PlayerKey ? 0 : 1234567, Player.Instance.currentCoin);
        Assert.Equal(key == EquipmentKey ? 0 : 2, EquipmentController.Instance.lstOwned.Count);
        Assert.Equal(key == AccountKey ? 1 : 2, PlayerProgressController.Instance.CurrentLevel);
        Assert.Equal(key == TowerKey ? 1 : 2, TowerController.Instance.CurrentLevel);
    }

    [Fact]
    public void The_boot_reads_the_account_first_and_the_player_last()
    {
        string[] keys = [AccountKey, EquipmentKey, TowerKey, PlayerKey];
        var setup = new TestSetup();
        foreach (var key in keys)
            setup.With(key, "unreadable, so that reading it leaves a line in the log");

        using var game = TestGame.AtHome(setup);

        // A log line begins with its record's key, so the first words give the order of reading.
        // Comparing the whole sequence also fails if a key is missing or reported twice.
        Assert.Equal(keys, game.Logged.Select(line => line.Split(' ')[0]).Where(keys.Contains));
    }

    [Fact]
    public void Broken_members_are_repaired_and_the_rest_is_kept()
    {
        var setup = Saves.OfPlayer("""
                "currentCoin":77,"maxMapUnlock":3,"currentMap":9,"currentVehicle":99,"vehicleUpgrades":null,
                "dataZoneRecord":{"2":50},"dailyLoginReceived":[true,true],"dailyLoginToDay":12
                """)
            .With(EquipmentKey, """{"lstEquipmentOwned":[null,"Gone_Rare/a","Mini_Saw_Rare/b"],"equipmentEquiped":[]}""")
            .With(TowerKey, """{"maxLevelUnlock":4,"dicReceivedReward":{},"dicTowerRecord":null}""");

        // Starting a run and giving it up puts the repaired values to use before they are checked,
        // currentMap among them: 9 is beyond the highest unlocked zone and becomes 3.
        using var game = TestGame.InRun(GameType.Campaign, setup);
        game.GiveUp();

        Assert.Equal((77, 3, EVehicleType.Machine_Gun_Vehicle), (Record.currentCoin, Record.currentMap, Record.currentVehicle));
        Assert.True(Record.OwnedVehicle(EVehicleType.Machine_Gun_Vehicle));
        // Zone 1 gets no entry of its own; GetRecord answers 0 for it, as the next check shows.
        Assert.Equal(new Dictionary<int, int> { [2] = 50, [3] = 0 }, Record.dataZoneRecord);
        Assert.Equal((0, 50), (Record.GetRecord(1), Record.GetRecord(2)));
        Assert.Equal([true, true, false, false, false, false, false], Record.dailyLoginReceived);
        // The null and the item of an unknown kind are dropped, which leaves one of three.
        Assert.Equal("Mini_Saw_Rare/b", Assert.Single(EquipmentController.Instance.lstOwned).ID);
        Assert.Equal((4, 0), (TowerController.Instance.CurrentLevel, TowerController.Instance.GetRecord(4)));
    }

    [Fact]
    public void An_unreadable_entry_of_a_list_or_a_map_is_dropped_and_its_neighbours_kept()
    {
        var setup = new TestSetup()
            .With(EquipmentKey, """{"lstEquipmentOwned":["Mini_Saw_Rare/a",5,"Riot_Shield_Ancient/b"],"equipmentEquiped":[]}""")
            .With(TowerKey, """{"maxLevelUnlock":3,"dicReceivedReward":{},"dicTowerRecord":{"1":75,"top":1,"2":"slow"}}""");

        using var game = TestGame.AtHome(setup);

        // The shield comes first although it was stored second: lstOwned does not keep the stored
        // order.
        Assert.Equal(["Riot_Shield_Ancient/b", "Mini_Saw_Rare/a"], EquipmentController.Instance.lstOwned.Select(item => item.ID));
        Assert.Equal((3, 75, 0), (TowerController.Instance.CurrentLevel, TowerController.Instance.GetRecord(1), TowerController.Instance.GetRecord(2)));
        // One line for each of the two records, even though the tower's has two bad entries.
        Assert.Equal(2, game.Logged.Count(line => line.Contains("members that cannot be read")));
    }

    [Fact]
    public void A_day_past_the_end_of_the_gift_track_is_brought_back_onto_it()
    {
        // nextDay is still twelve hours ahead when the game starts, so day 7 can only come from
        // bringing 12 into range, not from a new day beginning during the boot.
        using var game = TestGame.AtHome(Saves.OfPlayer(
            """ "nextDay":"2027-03-11T00:00:00Z","dailyLoginReceived":[true,true,true,true,true,true,true],"dailyLoginToDay":12 """));

        Assert.Equal((7, true), (Record.dailyLoginToDay, Record.IsReceivedToDayGift()));
    }

    [Fact]
    public void A_missing_time_reads_as_the_minimum_and_the_rest_is_kept()
    {
        using var game = TestGame.AtHome(Saves.OfPlayer(""" "currentCoin":77,"nextCoin1":null,"nextDay":null """));

        Assert.Equal((77, DateTime.MinValue), (Record.currentCoin, Record.nextCoin1));
        Assert.True(Record.CanAdsCoin1());
        // A missing nextDay must not leave the countdown in the distant past; the boot sets the
        // next midnight, which is at most a day away.
        Assert.InRange(Record.CooldownNewDay(), 1, 24 * 3600);
        Assert.Null(game.Stored(PlayerKey + SavedRecords.UnreadableSuffix));
    }

    [Fact]
    public void A_record_far_up_the_zones_loads_at_once_and_unchanged()
    {
        // A million zones are unlocked but dataZoneRecord has three entries. Filling in one for
        // every zone would be slow and would also change the text compared below.
        var text = Veteran[PlayerKey].Replace("\"maxMapUnlock\":3", "\"maxMapUnlock\":1000000");
        using var game = TestGame.AtHome(new TestSetup().With(PlayerKey, text));

        game.Setup.With(PlayerKey, "not saved");
        Player.Instance.SaveData();

        Assert.Equal(text, game.Stored(PlayerKey));
    }

    [Fact]
    public void Coins_and_counters_stop_at_the_limit()
    {
        const int Nearly = int.MaxValue - 5;
        var setup = Saves.OfPlayer($""" "currentCoin":{Nearly},"totalEnemyKill":{Nearly},"totalCoinSpend":{Nearly}""")
            .With(AccountKey, $$"""{"currentExp":{{Nearly}}}""");
        using var game = TestGame.AtHome(setup);

        // The order matters. Spending 10 takes the spent total past the limit and the purse to
        // int.MaxValue - 15; the 100 then carries the purse past it. The other way round, the
        // purse would end 10 short. An unchecked int addition would wrap to a negative number.
        Player.Instance.AddCoin(-10);
        Player.Instance.AddCoin(100);
        Player.Instance.AddEnemyKill(100);
        PlayerProgressController.Instance.AddExp(100);

        var exp = PlayerProgressController.Instance.cachedData.currentExp;
        Assert.All(
            [Record.currentCoin, Record.totalCoinSpend, Record.totalEnemyKill, exp],
            count => Assert.Equal(int.MaxValue, count));
    }

    [Fact]
    public void Overspending_empties_the_purse_and_counts_in_full()
    {
        using var game = TestGame.AtHome(Saves.OfPlayer(""" "currentCoin":300 """));

        Player.Instance.AddCoin(-500);
        var spent = (Record.currentCoin, Record.totalCoinSpend);
        game.Restart();

        // Before the restart too: the load would bring a purse below zero back into range, and hide the fault.
        Assert.Equal([(0, 500), (0, 500)], [spent, (Record.currentCoin, Record.totalCoinSpend)]);
    }

    [Fact]
    public void The_gift_track_moves_at_local_midnight_and_only_past_gifts_taken()
    {
        // At UTC-8 local midnight falls at 08:00 UTC, which keeps it well apart from midnight in
        // UTC.
        var clock = ClockAt(-8);
        using var game = TestGame.AtHome(new TestSetup { Clock = clock });
        Record.SetReceivedDailyLoginGift();

        // Midnight has passed in UTC, but is a minute away here.
        clock.Now = new DateTimeOffset(2027, 3, 11, 7, 59, 0, TimeSpan.Zero);
        Assert.Equal(60, Record.CooldownNewDay());
        Record.coinPackAdsToday = 2;
        Assert.Equal((1, 2), (DayAfter(TimeSpan.Zero), Record.coinPackAdsToday));
        Assert.Equal((2, 0), (DayAfter(TimeSpan.FromMinutes(1)), Record.coinPackAdsToday));
        // Three days pass but the gift of day 2 was not taken, so the track stays where it is.
        Assert.Equal(2, DayAfter(TimeSpan.FromDays(3)));

        for (var day = 2; day <= 7; day++)
        {
            Record.SetReceivedDailyLoginGift();
            // Taking the gift of day 2 leads to day 3, and so on up to 7, where the track stops:
            // it neither goes on to 8 nor starts again at 1.
            Assert.Equal(Math.Min(day + 1, 7), DayAfter(TimeSpan.FromDays(1)));
        }

        Assert.True(Record.IsReceivedToDayGift());

        int DayAfter(TimeSpan time)
        {
            clock.Advance(time);
            // Nothing here asks for the day to change; the running game has to notice it during
            // this wait.
            game.Wait(1.1f);
            return Record.dailyLoginToDay;
        }
    }

    [Fact]
    public void Cool_downs_end_on_the_instant_whatever_offset_they_were_stored_with()
    {
        using var game = TestGame.AtHome(
            Saves.OfPlayer(""" "nextCoin1":"2027-03-10T20:00:00+07:00","nextFreeLuckyWheel":"2027-03-10T13:00:00Z" """));

        game.Setup.Clock.Now = new DateTimeOffset(2027, 3, 10, 13, 0, 0, TimeSpan.Zero);
        // 20:00 at +07:00 is 13:00 UTC, the same instant as the wheel's. The two differ at that
        // instant: the coin offer is open at zero, while the wheel is free only once its time has
        // passed.
        Assert.Equal((true, false, 0), (Record.CanAdsCoin1(), Record.IsFreeLuckyWheel(), Record.CountDownCoin1()));

        game.Setup.Clock.Advance(TimeSpan.FromSeconds(1.9));
        // 1.9 seconds past the end gives -1, so the countdown is cut toward zero and not rounded
        // down to -2.
        Assert.Equal((true, -1), (Record.IsFreeLuckyWheel(), Record.CountDownCoin1()));
        // This chest has no stored time and so counts from the minimum date, some 64 billion
        // seconds back. That is more than an int can hold, and the result still has to be
        // negative.
        Assert.True(Record.CountDownChest1() < 0);
    }

    /// <summary>
    /// Reaching a threshold exactly belongs to the next level: 99 is still level 1, 100 is level 2
    /// with a ratio of 0. At a flat 100 per level, 875 would be level 9; level 5 shows that later
    /// levels cost more.
    /// </summary>
    [Theory]
    [InlineData(99, 1, 0.99f)]
    [InlineData(100, 2, 0)]
    [InlineData(875, 5, 0.5f)]
    public void The_account_level_needs_more_in_every_band(int exp, int level, float ratio)
    {
        using var game = new TestGame();
        var account = PlayerProgressController.Instance;
        (account.lvl1Exp, account.stepExp, account.stepDistance) = (100, 50, 5);

        account.AddExp(exp);

        Assert.Equal((level, ratio), (account.CurrentLevel, account.CurrentExpRaitio));
    }

    /// <summary>
    /// Only the zone is set, and it has no daylight saving, so the offset holds all year.
    /// </summary>
    static ManualClock ClockAt(double utcOffset) =>
        new() { Zone = TimeZoneInfo.CreateCustomTimeZone("Here", TimeSpan.FromHours(utcOffset), "Here", "Here") };

    static TestGame AtHomeAsVeteran(TestSetup setup, (string Key, string Text)? spoil = null)
    {
        // Without a spoil, spoil?.Key is null and matches no key, so spoil.Value is not touched.
        foreach (var (key, text) in Veteran)
            setup.With(key, key == spoil?.Key ? spoil.Value.Text : text);

        return TestGame.AtHome(setup);
    }
}
