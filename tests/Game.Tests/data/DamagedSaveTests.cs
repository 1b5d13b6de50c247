/*
 * Puts a damaged prefs.json, with or without a prefs.json.bak, into a temporary folder, starts the
 * game on it and checks what was recovered, logged and set aside. The files must be written before
 * Launch, which opens a new store on the folder and keeps it in the store field for the later
 * checks. Most tests then play a run and go home, so that the game writes over what it loaded, and
 * launch again to see that the mend lasted. The good save is SavedRecordTests.Veteran, whose text
 * the tests alter by replacing exact fragments.
 */
using System.Text.Json;

namespace Tarsk.Game.Tests;

/// <summary>Saves on the disk whose records read as JSON but not as what they hold: the backup's copy comes back, or else
/// every member that reads, and the damaged value is kept as it was.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    const string PlayerKey = "PLAYER_DATA_TEST_4";
    const string KeptKey = PlayerKey + SavedRecords.UnreadableSuffix;
    const string EquipmentKey = Constant.EQUIPMENT_DATA;
    /// <summary>
    /// Must equal the coins in SavedRecordTests.Veteran, because tests below find that number in
    /// the record's text in order to replace it.
    /// </summary>
    const int VeteranCoins = 1234567;

    readonly TemporaryFolder folder = new();
    /// <summary>
    /// Null until the first Launch, and afterwards the store of the latest one; it stays open after
    /// its game is disposed, so that a test can still read it.
    /// </summary>
    FilePreferenceStore? store;

    /// <summary>
    /// Looked up on each use, so after a relaunch it gives the new game's record.
    /// </summary>
    static DataPlayer Record => Player.Instance.playerData;

    public void Dispose()
    {
        store?.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Each row is the raw JSON value stored under the player's key. The first two are not strings
    /// at all; the others are strings whose text is an array, a null, an object with a wrong
    /// member, and an object cut off halfway.
    /// </summary>
    [Theory]
    [InlineData("5")]
    [InlineData("true")]
    [InlineData("\"[1,2]\"")]
    [InlineData("\"null\"")]
    [InlineData("\"{\\\"currentCoin\\\":\\\"lots\\\"}\"")]
    [InlineData("\"{\\\"maxMapUnlock\\\":3,\"")]
    public void A_record_of_the_wrong_shape_comes_back_from_the_backup_and_is_kept_as_it_was(string damaged)
    {
        // The row goes in without added quotes, so "5" makes the file {"PLAYER_DATA_TEST_4": 5}.
        var file = $$"""{"{{PlayerKey}}": {{damaged}}}""";
        folder.Write("prefs.json", file);
        folder.Write("prefs.json.bak", JsonSerializer.Serialize(SavedRecordTests.Veteran));
        var kept = JsonDocument.Parse(damaged).RootElement;

        using (var game = Launch())
        {
            Assert.Equal((VeteranCoins, EVehicleType.Canon_Gun_Vehicle), (Record.currentCoin, Player.Instance.CurrentTank));
            Assert.Equal(file, File.ReadAllText(folder["prefs.json.damaged-1"]));
            Assert.Contains(game.Logged, line => line.StartsWith(PlayerKey) && line.Contains("backup"));
            Assert.Equal(VeteranCoins, CoinsIn("prefs.json.bak"));

            // A run given up and the way home make the game save, which would expose a recovery
            // that lived only in memory.
            game.StartRun(GameType.Campaign);
            game.GiveUp();
            game.Tap("Home");
        }

        // The records that only the backup held come back with it, and outlast the writes that follow.
        using (var relaunched = Launch())
        {
            // At least, not exactly, since the run in between may have earned coins.
            Assert.True(Record.currentCoin >= VeteranCoins);
            Assert.Equal(2, Record.currentMap);
            Assert.True(CoinsIn("prefs.json.bak") >= VeteranCoins);
            Assert.Equal(2, EquipmentController.Instance.lstOwned.Count);
            Assert.Equal(2, TowerController.Instance.cachedData.maxLevelUnlock);
        }

        Assert.Equal(AsStored(kept), store!.Get(KeptKey));
    }

    [Fact]
    public void Without_a_backup_every_member_that_reads_is_kept_and_the_text_too()
    {
        // Three kinds of damage: a word where a number belongs, a fraction for a vehicle, and a
        // dictionary entry whose key names no vehicle.
        var text = SavedRecordTests.Veteran[PlayerKey]
            .Replace("\"totalEnemyKill\":8", "\"totalEnemyKill\":\"eight\"")
            .Replace("\"currentVehicle\":3", "\"currentVehicle\":1.5")
            .Replace("\"Canon_Gun_Vehicle\":3", "\"Canon_Gun_Vehicle\":3,\"Hover_Saucer\":9");
        folder.Write("prefs.json", JsonSerializer.Serialize(new Dictionary<string, string> { [PlayerKey] = text }));

        using (var game = Launch())
        {
            // One log line has to name all three members, in this order, which is not the order of
            // the replacements above.
            Assert.Contains(game.Logged, line => line.StartsWith(PlayerKey) && line.Contains("totalEnemyKill, vehicleUpgrades, currentVehicle"));
            game.StartRun(GameType.Campaign);
            game.GiveUp();
            game.Tap("Home");
        }

        using var relaunched = Launch();
        Assert.True(Record.currentCoin >= VeteranCoins);
        Assert.Equal((3, 2, 4, 5, 6), (Record.maxMapUnlock, Record.currentMap, Record.GlobalAttackIncreaseLevel,
            Record.GlobalHpIncreaseLevel, Record.GlobalRewardIncreaseLevel));
        // Only the Hover_Saucer entry is lost; the readable entries of the same dictionary stay.
        Assert.Equal(new Dictionary<EVehicleType, int> { [EVehicleType.Machine_Gun_Vehicle] = 2, [EVehicleType.Canon_Gun_Vehicle] = 3 },
            Record.vehicleUpgrades);
        Assert.Equal(EVehicleType.Machine_Gun_Vehicle, Player.Instance.CurrentTank);
        Assert.Equal((true, 700), (Record.IsPlayTut, Record.endlessRecordKill));
        Assert.Equal(text, store!.Get(KeptKey));
    }

    // Each row spoils one value of a save whose coins are newer than its backup's. Without a backup, a spoiled member
    // takes its default.
    [Theory]
    [InlineData("\"musicSetting\":false", "\"musicSetting\":null", "musicSetting", "false", "true")]
    [InlineData("\"maxMapUnlock\":3", "\"maxMapUnlock\":1.5", "maxMapUnlock", "3", "1")]
    [InlineData("\"endlessRecordKill\":700", "\"endlessRecordKill\":1e12", "endlessRecordKill", "700", "0")]
    [InlineData("\"nextDay\":\"2027-03-11T00:00:00+07:00\"", "\"nextDay\":\"NaN\"", "nextDay", null, null)]
    [InlineData("\"dataZoneRecord\":{\"1\":360,\"2\":95,\"3\":0}", "\"dataZoneRecord\":null", "dataZoneRecord", "{\"1\":360,\"2\":95,\"3\":0}", "{\"2\":0}")]
    [InlineData("\"rated\":true", "\"rated\":true,\"later\":deep", "later", null, null)]
    [InlineData("", "null", null, null, null)]
    [InlineData("", "{}", null, null, null)]
    [InlineData("", "[]", null, null, null)]
    [InlineData("", "1e400", null, null, null)]
    [InlineData("", "deep", null, null, null)]
    public void One_spoiled_value_costs_only_itself(string sound, string spoiled, string? member, string? fromBackup, string? withoutBackup)
    {
        // Attribute arguments must be constants, so "deep" stands in the rows for 100 nested
        // arrays, more than the 64 levels System.Text.Json reads by default.
        spoiled = spoiled.Replace("deep", new string('[', 100) + new string(']', 100));
        // The main file has 10399 coins and the backup 7137, so the coins tell which of the two
        // the record came from.
        var record = SavedRecordTests.Veteran[PlayerKey].Replace("1234567", "10399");
        var file = new Dictionary<string, string>(SavedRecordTests.Veteran) { [PlayerKey] = sound == "" ? record : record.Replace(sound, spoiled) };
        var text = JsonSerializer.Serialize(file);
        // Cutting the opening brace off the text lets the stray member go in front:
        // {"stray":null,"PLAYER_DATA_TEST_4":...}.
        if (sound == "")
            text = $$"""{"stray":{{spoiled}},{{text[1..]}}""";

        foreach (var withBackup in new[] { true, false })
        {
            // The second pass must not find the files, above all the backup, that the first one
            // left.
            foreach (var name in Directory.GetFiles(folder.Root))
                File.Delete(name);
            folder.Write("prefs.json", text);
            if (withBackup)
                folder.Write("prefs.json.bak", JsonSerializer.Serialize(SavedRecordTests.Veteran).Replace("1234567", "7137"));

            using (var game = Launch())
            {
                Assert.Equal(10399, Record.currentCoin);
                if (member != null)
                {
                    Assert.Single(game.Logged, line => line.StartsWith(PlayerKey) && line.Contains("cannot be read") && line.Contains(member));
                    Assert.Equal(file[PlayerKey], store!.Get(KeptKey));
                }
                else
                {
                    Assert.Equal(spoiled, store!.Get("stray" + SavedRecords.UnreadableSuffix));
                    Assert.Contains(spoiled, File.ReadAllText(folder["prefs.json.damaged-1"]));
                }

                var expected = withBackup ? fromBackup : withoutBackup;
                // Reading the field by name and comparing it as JSON lets one check serve
                // switches, numbers and dictionaries alike.
                if (expected != null)
                    Assert.Equal(expected, JsonSerializer.Serialize(typeof(DataPlayer).GetField(member!)!.GetValue(Record)));

                game.StartRun(GameType.Campaign);
                game.GiveUp();
                game.Tap("Home");
                // The backup held 7137 coins or did not exist, so 10399 shows that it has been
                // written anew from the mended record.
                Assert.Equal(10399, CoinsIn("prefs.json.bak"));
            }

            // The next launch finds the mend stored, and a backup that reads even if the file is lost.
            folder.Write("prefs.json", "lost");
            using (Launch())
                Assert.Equal(10399, Record.currentCoin);
        }
    }

    [Fact]
    public void A_null_equipment_list_is_a_spoiled_member_and_the_backup_keeps_the_items()
    {
        var file = new Dictionary<string, string>(SavedRecordTests.Veteran) { [EquipmentKey] = """{"lstEquipmentOwned":null,"equipmentEquiped":[]}""" };
        folder.Write("prefs.json", JsonSerializer.Serialize(file));
        folder.Write("prefs.json.bak", JsonSerializer.Serialize(SavedRecordTests.Veteran));

        using (var game = Launch())
        {
            Assert.Equal(2, EquipmentController.Instance.lstOwned.Count);
            Assert.Single(game.Logged, line => line.StartsWith(EquipmentKey) && line.Contains("lstEquipmentOwned"));
            // Writes the recovered list to the main file; the launch below depends on it, as the
            // backup is deleted first.
            EquipmentController.Instance.SaveData();
        }

        File.Delete(folder["prefs.json.bak"]);
        using (Launch())
            Assert.Equal(2, EquipmentController.Instance.lstOwned.Count);
    }

    /// <summary>
    /// Starts the game on the folder as it is now. The previous store is closed before another
    /// opens on the same files, and callers dispose of the previous game first.
    /// </summary>
    TestGame Launch()
    {
        store?.Dispose();
        store = new FilePreferenceStore(folder.Root);
        return TestGame.AtHome(new TestSetup { Preferences = store });
    }

    /// <summary>
    /// Gives the value in the form the store returns it, so 5 becomes the double 5. Only numbers,
    /// strings and booleans are accepted: GetBoolean throws for anything else.
    /// </summary>
    static object AsStored(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.GetDouble(),
        JsonValueKind.String => value.GetString()!,
        _ => value.GetBoolean(),
    };

    /// <summary>
    /// Parses twice, because the file holds each record as a string that is itself JSON. It throws
    /// if the player's record or its coins are missing.
    /// </summary>
    int CoinsIn(string file)
    {
        using var prefs = JsonDocument.Parse(File.ReadAllText(folder[file]));
        using var record = JsonDocument.Parse(prefs.RootElement.GetProperty(PlayerKey).GetString()!);
        return record.RootElement.GetProperty("currentCoin").GetInt32();
    }
}
