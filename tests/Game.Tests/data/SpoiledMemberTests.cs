/*
 * Runs a table of damages against a save on the disk and its backup. For each row the test damages
 * one record, writes prefs.json and prefs.json.bak, and launches the game on a real
 * FilePreferenceStore. It compares what the boot shows with the row's Outcome and looks for the
 * row's words in the log, then plays a short run, deletes the backup and launches again to see
 * that the repair lasts. The launches share the store field and the folder, so Launch closes the
 * old store before it opens the next.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tarsk.Game.Tests;

/// <summary>A save on the disk whose file is newer than its backup, and whose file holds one record spoiled in one way. A
/// member that is missing, does not read or lies out of its range comes from the backup, a text that is not the record is
/// none of it, and one line of the log tells what was kept, what came from the backup and what took its default.</summary>
public sealed partial class SpoiledMemberTests : IDisposable
{
    const string PlayerKey = "PLAYER_DATA_TEST_4";
    const string EquipmentKey = Constant.EQUIPMENT_DATA;
    const string TowerKey = "game.tarskendvale_Tower_data";
    /// <summary>
    /// The keys of the whole save, used to check that damage to one record draws no log line about
    /// another.
    /// </summary>
    static readonly string[] Keys = [PlayerKey, EquipmentKey, TowerKey, "game.tarskendvale_data_player_progress"];
    /// <summary>
    /// The two totals differ, so the coins show which file they were read from. Both replace the
    /// 1234567 of the shared veteran save.
    /// </summary>
    const int FileCoins = 10399, BackupCoins = 7137;

    readonly TemporaryFolder folder = new();
    /// <summary>
    /// Null until the first Launch; after that it is the store of the latest launch.
    /// </summary>
    FilePreferenceStore? store;

    static DataPlayer Record => Player.Instance.playerData;


    /// <summary>What the boot must show: the coins, the highest zone, the attack level, the vehicles owned and the one in
    /// use, the videos toward the short gun, the items owned and the tower's level.</summary>
    public sealed record Outcome(int Coins, int Zone, int Attack, int Vehicles, EVehicleType Tank, int Ads, int Items, int Tower);

    /// <summary>
    /// What the newer file shows when nothing in it is lost. Rows state their expectation as a
    /// change to this.
    /// </summary>
    static readonly Outcome Newer = new(FileCoins, 3, 4, 2, EVehicleType.Canon_Gun_Vehicle, 1, 2, 2);

    /// <summary>
    /// Spoil gets the whole save, since some rows answer with another record's text, and returns
    /// the new text for Key. Only the coins tell the sources apart in an Outcome: elsewhere file
    /// and backup show the same values, so a row that expects plain Newer relies on Words to prove
    /// where a value came from. Keep the order of Words: when the first begins with "brought into
    /// range", the test expects no copy of the spoiled text, because such a record could be read
    /// and only a value was replaced.
    /// </summary>
    static readonly Dictionary<string, (string Key, Func<Dictionary<string, string>, string> Spoil, Outcome Expected, string[] Words)> Rows = new()
    {
        ["a member missing"] = (PlayerKey, save => save[PlayerKey].Replace($"\"currentCoin\":{FileCoins},", ""),
            Newer with { Coins = BackupCoins }, ["missing: currentCoin.", "Taken from the backup: currentCoin."]),
        ["names in another case"] = (PlayerKey, save => save[PlayerKey].Replace("\"currentCoin\"", "\"CurrentCoin\"").Replace("\"maxMapUnlock\"", "\"MaxMapUnlock\""),
            Newer with { Coins = BackupCoins }, ["missing: maxMapUnlock, currentCoin.", "Taken from the backup: maxMapUnlock, currentCoin."]),
        ["every name in another case"] = (PlayerKey, save => FirstLetter().Replace(save[PlayerKey], match => match.Value.ToUpperInvariant()),
            Newer with { Coins = BackupCoins }, ["cannot be read as its record and is taken from the backup.", "Of the 31 members that it could hold, 4 read."]),
        ["most members of another shape"] = (PlayerKey, save => Number().Replace(save[PlayerKey], "\"$0\""),
            Newer with { Coins = BackupCoins }, ["cannot be read as its record and is taken from the backup."]),
        ["the player record holds the equipment's"] = (PlayerKey, save => save[EquipmentKey],
            Newer with { Coins = BackupCoins }, ["cannot be read as its record and is taken from the backup."]),
        ["the player record holds the tower's"] = (PlayerKey, save => save[TowerKey],
            Newer with { Coins = BackupCoins }, ["cannot be read as its record and is taken from the backup."]),
        ["the equipment record holds the player's"] = (EquipmentKey, save => save[PlayerKey],
            Newer, ["cannot be read as its record and is taken from the backup."]),
        ["a member of another shape"] = (PlayerKey, save => save[PlayerKey].Replace($"\"currentCoin\":{FileCoins}", $"\"currentCoin\":\"{FileCoins}\""),
            Newer with { Coins = BackupCoins }, ["cannot be read: currentCoin.", "Taken from the backup: currentCoin."]),
        ["a map entry that does not read"] = (PlayerKey, save => save[PlayerKey].Replace("\"Canon_Gun_Vehicle\":3", "\"Canon_Gun_Vehicle\":\"x\""),
            Newer, ["cannot be read: vehicleUpgrades.", "Only their entries that read are kept: vehicleUpgrades (from the backup: Canon_Gun_Vehicle)."]),
        ["NaN in a member"] = (PlayerKey, save => save[PlayerKey].Replace("\"GlobalAttackIncreaseLevel\":4", "\"GlobalAttackIncreaseLevel\":NaN"),
            Newer, ["cannot be read: GlobalAttackIncreaseLevel.", "Taken from the backup: GlobalAttackIncreaseLevel. The rest is kept"]),
        ["Infinity in a member"] = (PlayerKey, save => save[PlayerKey].Replace("\"maxMapUnlock\":3", "\"maxMapUnlock\":-Infinity"),
            Newer, ["cannot be read: maxMapUnlock.", "Taken from the backup: maxMapUnlock. The rest is kept"]),
        ["a word misspelt before the coins"] = (PlayerKey, save => save[PlayerKey].Replace("\"GlobalHpIncreaseLevel\":5", "\"GlobalHpIncreaseLevel\":5x"),
            Newer, ["cannot be read: GlobalHpIncreaseLevel.", "Taken from the backup: GlobalHpIncreaseLevel. The rest is kept"]),
        ["a literal misspelt in a list"] = (EquipmentKey, save => save[EquipmentKey].Replace("\"Mini_Saw_Rare/a\",", "\"Mini_Saw_Rare/a\",nul,"),
            Newer, ["cannot be read: lstEquipmentOwned.", "Taken from the backup: lstEquipmentOwned."]),
        ["a member given twice"] = (PlayerKey, save => save[PlayerKey].Replace($"\"currentCoin\":{FileCoins}", $"\"currentCoin\":{FileCoins},\"currentCoin\":5"),
            Newer with { Coins = BackupCoins }, ["cannot be read: currentCoin.", "Taken from the backup: currentCoin."]),
        ["a map entry given twice"] = (PlayerKey, save => save[PlayerKey].Replace("\"Canon_Gun_Vehicle\":3", "\"Canon_Gun_Vehicle\":3,\"Canon_Gun_Vehicle\":1"),
            Newer, ["cannot be read: vehicleUpgrades.", "vehicleUpgrades (from the backup: Canon_Gun_Vehicle)."]),
        ["a null map that the backup holds"] = (PlayerKey, save => save[PlayerKey].Replace("\"vehicleAds\":{\"Short_Gun_Vehicle\":1}", "\"vehicleAds\":null"),
            Newer, ["missing: vehicleAds.", "Taken from the backup: vehicleAds."]),
        ["a lone surrogate in a member"] = (PlayerKey, save => save[PlayerKey].Replace("\"nextChest1\":\"2027-03-11T09:00:00Z\"", "\"nextChest1\":\"\\ud800\""),
            Newer, ["cannot be read: nextChest1.", "Taken from the backup: nextChest1."]),
        ["a lone surrogate in an entry's name"] = (PlayerKey, save => save[PlayerKey].Replace("\"Machine_Gun_Vehicle\":2", "\"Machine\\ud800\":2"),
            Newer, ["cannot be read: vehicleUpgrades.", "Only their entries that read are kept: vehicleUpgrades (from the backup: Machine_Gun_Vehicle)."]),
        ["a lone surrogate in an item"] = (EquipmentKey, save => save[EquipmentKey].Replace("\"Riot_Shield_Ancient/b\"", "\"Riot_Shield\\udc00/b\""),
            Newer, ["cannot be read: lstEquipmentOwned.", "Taken from the backup: lstEquipmentOwned."]),
        ["an item of another shape"] = (EquipmentKey, save => save[EquipmentKey].Replace("\"Riot_Shield_Ancient/b\"", "1.5"),
            Newer, ["cannot be read: lstEquipmentOwned.", "Taken from the backup: lstEquipmentOwned."]),
        ["a null item"] = (EquipmentKey, save => save[EquipmentKey].Replace("\"Riot_Shield_Ancient/b\"", "null"),
            Newer, ["cannot be read: lstEquipmentOwned.", "Taken from the backup: lstEquipmentOwned."]),
        ["a control character inside an item"] = (EquipmentKey, save => save[EquipmentKey].Replace("\"Riot_Shield_Ancient/b\"", "\"Riot_Shield\rAncient/b\""),
            Newer, ["cannot be read: lstEquipmentOwned.", "Taken from the backup: lstEquipmentOwned."]),
        ["a NUL for a member's value"] = (PlayerKey, save => save[PlayerKey].Replace("\"GlobalAttackIncreaseLevel\":4", "\"GlobalAttackIncreaseLevel\":\u0000"),
            Newer, ["cannot be read: GlobalAttackIncreaseLevel.", "Taken from the backup: GlobalAttackIncreaseLevel. The rest is kept"]),
        ["a NUL inside a date"] = (PlayerKey, save => save[PlayerKey].Replace("\"timeCloseNoAds\":\"2027-03-10T12:20", "\"timeCloseNoAds\":\"2027-03-10T12:\u000020"),
            Newer, ["cannot be read: timeCloseNoAds.", "Taken from the backup: timeCloseNoAds. The rest is kept"]),
        ["a NUL inside an entry's name"] = (PlayerKey, save => save[PlayerKey].Replace("\"Canon_Gun_Vehicle\":3", "\"Canon\u0000_Gun_Vehicle\":3"),
            Newer, ["cannot be read: vehicleUpgrades.", "entries that read are kept: vehicleUpgrades (from the backup: Canon_Gun_Vehicle). The rest is kept"]),
        ["a NUL inside a member's name"] = (PlayerKey, save => save[PlayerKey].Replace("\"currentCoin\"", "\"current\u0000Coin\""),
            Newer with { Coins = BackupCoins }, ["missing: currentCoin.", "Taken from the backup: currentCoin. The rest is kept"]),
        ["a record cut short by damage after its coins"] = (PlayerKey, save => save[PlayerKey].Replace("\"musicSetting\":false", "\"musicSetting\":f}lse"),
            Newer, ["cannot be read: musicSetting", "Taken from the backup: musicSetting", "The rest is kept"]),
        ["a record cut short by damage before its first member"] = (PlayerKey, save => save[PlayerKey].Insert("{\"maxMapUnlock\"".Length, "}"),
            Newer with { Coins = BackupCoins }, ["cannot be read as its record and is taken from the backup.", "Of the 0 members that it could hold, 0 read."]),
        ["an item list missing"] = (EquipmentKey, save => save[EquipmentKey].Replace("\"lstEquipmentOwned\":[\"Mini_Saw_Rare/a\",\"Riot_Shield_Ancient/b\"],", ""),
            Newer, ["missing: lstEquipmentOwned.", "Taken from the backup: lstEquipmentOwned."]),
        ["a member out of its range"] = (PlayerKey, save => save[PlayerKey].Replace($"\"currentCoin\":{FileCoins}", "\"currentCoin\":-1"),
            Newer with { Coins = BackupCoins }, [$"brought into range: currentCoin -1 becomes {BackupCoins}, the backup's."]),
        ["a map entry out of its range"] = (PlayerKey, save => save[PlayerKey].Replace("\"Canon_Gun_Vehicle\":3", "\"Canon_Gun_Vehicle\":0"),
            Newer, ["brought into range: vehicleUpgrades[Canon_Gun_Vehicle] 0 becomes 3, the backup's."]),
        ["the tower's level out of its range"] = (TowerKey, save => save[TowerKey].Replace("\"maxLevelUnlock\":2", "\"maxLevelUnlock\":0"),
            Newer, ["brought into range: maxLevelUnlock 0 becomes 2, the backup's."]),
        ["the tower's level given twice"] = (TowerKey, save => save[TowerKey].Replace("\"maxLevelUnlock\":2", "\"maxLevelUnlock\":2,\"maxLevelUnlock\":40"),
            Newer, ["cannot be read: maxLevelUnlock.", "Taken from the backup: maxLevelUnlock."]),
    };

    /// <summary>
    /// Only the names go to the test runner, which can show and pass on plain strings; the test
    /// looks up the row, with its delegate, by name.
    /// </summary>
    public static TheoryData<string> Cases => [.. Rows.Keys];

    public void Dispose()
    {
        // The store goes first, because it works on files in the folder that is removed next.
        store?.Dispose();
        folder.Dispose();
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_spoiled_member_comes_from_the_backup_and_one_line_tells_so(string row)
    {
        var (key, spoil, expected, words) = Rows[row];
        // A copy, because Veteran is static and shared with other tests.
        var file = new Dictionary<string, string>(SavedRecordTests.Veteran);
        // Must come before the spoiling, as several rows search for the text of FileCoins. The
        // same digits end the fraction of timeCloseNoAds, so that time changes by a fraction of a
        // second too, which no check here depends on.
        file[PlayerKey] = file[PlayerKey].Replace("1234567", $"{FileCoins}");
        var spoiled = spoil(file);
        // Catches a row whose Replace finds nothing, for instance after a change to Veteran; it
        // would otherwise test an undamaged save.
        Assert.NotEqual(file[key], spoiled);
        file[key] = spoiled;
        folder.Write("prefs.json", JsonSerializer.Serialize(file));
        // The backup holds all records undamaged. Replacing after serializing works because JSON
        // escapes quotes but leaves digits as they are.
        folder.Write("prefs.json.bak", JsonSerializer.Serialize(SavedRecordTests.Veteran).Replace("1234567", $"{BackupCoins}"));

        // The block ends this game before the backup is deleted and the next launch begins.
        using (var game = Launch())
        {
            Assert.Equal(expected, Seen());
            // The space ends the key, so a line about a longer key that begins the same way is not
            // counted. Single also fails when the same damage is reported twice.
            var line = Assert.Single(game.Logged, line => line.StartsWith(key + " "));
            Assert.All(words, part => Assert.Contains(part, line));
            // The other records must load without a word, even where the spoiled text was copied
            // from one of them.
            Assert.DoesNotContain(game.Logged, line => Keys.Except([key]).Any(other => line.StartsWith(other + " ")));

            // Takes the repaired save through a run and back to the home screen, so that the
            // second launch reads what the game stored after real use and not just after loading.
            game.StartRun(GameType.Campaign);
            game.GiveUp();
            game.Tap("Home");
        }

        // The mend was stored, the spoiled text is kept, and neither needs the backup any more.
        File.Delete(folder["prefs.json.bak"]);
        using (var relaunched = Launch())
        {
            // The run may have earned coins, so their number is taken as found here and only held
            // to a lower limit in the next check. Everything else must match the first launch, now
            // without a backup to fall back on.
            Assert.Equal(expected with { Coins = Record.currentCoin }, Seen());
            Assert.True(Record.currentCoin >= expected.Coins);
            // A repeated line would mean that the damaged text was still stored under the record's
            // own key.
            Assert.DoesNotContain(relaunched.Logged, line => line.StartsWith(key + " "));
            // The spoiled text is kept exactly as it was, under the key with the suffix, when
            // something in it could not be read or was missing. A value merely out of range leaves
            // no copy, hence null for those rows.
            Assert.Equal(words[0].StartsWith("brought into range") ? null : spoiled, store!.Get(key + SavedRecords.UnreadableSuffix));
        }
    }

    /// <summary>
    /// The arguments follow the order of Outcome's parameters. Most are plain ints, so two that are
    /// swapped would still compile. A null map counts as 0, which makes a lost map show up as a
    /// failed comparison and not as an exception.
    /// </summary>
    static Outcome Seen() => new(Record.currentCoin, Record.maxMapUnlock, Record.GlobalAttackIncreaseLevel,
        Record.vehicleUpgrades?.Count ?? 0, Player.Instance.CurrentTank, Record.vehicleAds?.GetValueOrDefault(EVehicleType.Short_Gun_Vehicle) ?? 0,
        EquipmentController.Instance.lstOwned.Count, TowerController.Instance.CurrentLevel);

    TestGame Launch()
    {
        // Closes the previous store before another opens the same folder; on the first launch
        // there is none.
        store?.Dispose();
        store = new FilePreferenceStore(folder.Root);
        // The store is handed in as the game's preferences, so the boot reads prefs.json and its
        // backup instead of records set in memory.
        return TestGame.AtHome(new TestSetup { Preferences = store });
    }

    /// <summary>
    /// Finds the lower-case first letter of a member's name: "currentCoin": becomes "CurrentCoin":.
    /// Names that begin with a capital stay as they are, namely the three Global levels and
    /// IsPlayTut, which is why that row expects 4 of the 31 members to read. A new member with a
    /// capital changes that count.
    /// </summary>
    [GeneratedRegex("(?<=\")[a-z](?=[A-Za-z0-9]*\":)")]
    private static partial Regex FirstLetter();

    /// <summary>
    /// Finds a whole number that directly follows a colon and ends at a comma or brace, so
    /// "currentCoin":10399, becomes "currentCoin":"10399",. Numbers inside maps are quoted too. The
    /// parts of a time are left alone: in 12:30:00Z the digits after a colon are followed by
    /// another colon or a Z.
    /// </summary>
    [GeneratedRegex("(?<=:)-?[0-9]+(?=[,}])")]
    private static partial Regex Number();
}
