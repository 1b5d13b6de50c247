using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tarsk.Playtest;

/// <summary>What the launch made of each member of each record, judged against the copies on the disk as the fuzz reads
/// them itself, and against what the log says was done.</summary>
sealed partial class FuzzCase
{
    // The fewest coins that the player may hold after the relaunch, once the launch was judged.
    int? coinFloor;

    /// <summary>Each member that the player had holds a value at least as new as the newest copy on the disk that holds it
    /// unspoiled (the file, the draft or the backup), or what the newest of them holds as written, or a value that a line
    /// of the log says was brought into range. Where no copy holds it unspoiled, a line of the log must say what was done.</summary>
    void CheckMembers()
    {
        var folder = mutation.Folder;
        var copies = Layout.CopyNames.Where(folder.Files.ContainsKey)
            .Select(name => (Name: name, Top: LooseJson.Top(folder.Files[name]) ?? LooseJson.Members(folder.Files[name]),
                Write: folder.Writes.GetValueOrDefault(name)))
            .Where(copy => copy.Top != null)
            .ToList();
        foreach (var key in Mutations.RecordKeys)
        {
            var held = JsonSerializer.SerializeToNode(Held(key), WithFields)!.AsObject();
            var fresh = JsonSerializer.SerializeToNode(Activator.CreateInstance(Held(key).GetType()), WithFields)!.AsObject();
            var found = copies.Select(copy => (copy.Name, Age: copy.Write?.Age ?? int.MaxValue, Now: LooseJson.Record(copy.Top, key),
                Then: copy.Write is { } write ? LooseJson.Record(write.Text, key) : null)).ToList();
            var damaged = Layout.CopyNames.Where(name => folder.Files.ContainsKey(name) && !copies.Exists(copy => copy.Name == name))
                .Select(name => (Name: name, Age: folder.Writes.GetValueOrDefault(name)?.Age ?? int.MaxValue,
                    Now: LooseJson.Record(LooseJson.Members(folder.Files[name]), key)));
            var writes = folder.Writes.Values.Select(write => (write.Age, Record: LooseJson.Record(write.Text, key))).ToList();
            var judged = Judged(key, held).ToList();
            List<string> lost = [], unlogged = [];
            foreach (var member in writes.SelectMany(write => write.Record?.Keys.AsEnumerable() ?? []).Distinct().Where(judged.Contains))
            {
                var sound = found.Where(copy => copy.Now?.GetValueOrDefault(member) is { } now
                        && copy.Then?.GetValueOrDefault(member) is { Reads: true } then && LooseJson.Holds(now, then.Value))
                    .OrderBy(copy => copy.Age).Select(copy => (copy.Name, copy.Age, Value: copy.Now![member].Value)).ToList();
                var newest = sound.Count > 0 ? sound[0].Age : int.MaxValue;
                var unspoiled = writes.Where(write => write.Age <= newest && write.Record?.GetValueOrDefault(member) is { Reads: true })
                    .Select(write => write.Record![member].Value);
                // A damaged copy is read as far as it goes for what it says as written, never for what is sound.
                var asWritten = found.Select(copy => (copy.Name, copy.Age, copy.Now)).Concat(damaged).Where(copy => copy.Age <= newest && copy.Now?.GetValueOrDefault(member) is { Reads: true })
                    .Select(copy => copy.Now![member].Value);
                var value = held[member];
                // Where no whole copy holds the member at all, nothing on the disk is left to lose.
                var nothingLeft = !found.Any(copy => copy.Now?.GetValueOrDefault(member) is { Reads: true });
                var accepted = nothingLeft || BroughtIntoRange(key, member) || unspoiled.Concat(asWritten).Any(option => Covers(value, option));
                if (member == "currentCoin" && key == Constant.PLAYER_DATA)
                    coinFloor = accepted || sound.Count == 0 ? Coins(value) : Coins(sound[0].Value);

                // What the launch read otherwise than the file or a copy as new as the file holds it is named in a line of the log.
                var inFile = found.FirstOrDefault(copy => copy.Name == Layout.Prefs);
                var fileHadIt = inFile.Now != null && (inFile.Now.ContainsKey(member) || inFile.Then?.ContainsKey(member) == true);
                var asTheFileHoldsIt = found.Any(copy => copy.Age <= inFile.Age
                    && copy.Now?.GetValueOrDefault(member) is { Reads: true } there && Covers(value, there.Value));
                if (accepted)
                {
                    if (fileHadIt && !asTheFileHoldsIt && !Said(member, key))
                        unlogged.Add($"{Mutations.Shown(member)} is read as {Shown(value)}, not as {Layout.Prefs} holds it");
                    continue;
                }

                if (sound.Count > 0)
                    lost.Add($"{Mutations.Shown(member)} is read as {Shown(value)}, though {sound[0].Name} holds {Shown(sound[0].Value)}");
                else if (!Said(member, key))
                    unlogged.Add($"{Mutations.Shown(member)} is read as {Shown(value)}");
            }

            if (lost.Count > 0)
                Fail("member lost", $"{key}, {lost.Count} of its members: {string.Join("; ", lost)}.");
            if (unlogged.Count > 0)
                Fail("mend not logged", $"{key}, {unlogged.Count} of its members, and no line of the log names them: {string.Join("; ", unlogged)}.");

            CheckMendWords(key, held, fresh, [.. found.Select(copy => (copy.Name, copy.Now)), .. damaged.Select(copy => (copy.Name, copy.Now))], judged);
        }
    }

    /// <summary>What a line of the log says of a record's members is what was done: a member taken from the backup holds a
    /// value that a copy holds, one left at its default holds the default, one kept holds what a copy holds.</summary>
    void CheckMendWords(string key, JsonObject held, JsonObject fresh, List<(string Name, Dictionary<string, LooseJson.Member>? Now)> found,
        List<string> judged)
    {
        foreach (var line in Logged.Where(line => line.Contains(key, StringComparison.Ordinal)))
        {
            // A line that speaks of the whole record speaks of every member but those that it names otherwise.
            var otherwise = Listed(LeftAtDefault(), line).Concat(Listed(EntriesKept(), line)).ToHashSet();
            var everyMember = judged.Where(member => held.ContainsKey(member) && !otherwise.Contains(member)).ToList();
            var restored = Listed(FromBackup(), line).Concat(WholeFromBackup().IsMatch(line) ? everyMember : []);
            var kept = Listed(Kept(), line).Concat(EveryMemberKept().IsMatch(line) ? everyMember : []);
            foreach (var member in restored.Concat(kept).Distinct().Where(member => judged.Contains(member) && !BroughtIntoRange(key, member)))
            {
                var copies = found.Select(copy => copy.Now?.GetValueOrDefault(member)).Where(now => now is { Reads: true });
                if (!copies.Any(now => Covers(held[member], now!.Value.Value)))
                    Untrue(line, member, "what no copy holds");
            }

            // A member whose default is nothing is built afresh by the game, however it then fills it.
            foreach (var member in Listed(LeftAtDefault(), line).Where(member => judged.Contains(member) && !BroughtIntoRange(key, member)))
            {
                if (fresh[member] != null && !Covers(held[member], fresh[member]))
                    Untrue(line, member, $"not its default {Shown(fresh[member])}");
            }

            void Untrue(string said, string member, string what) => Fail("mend line untrue",
                $"\"{Mutations.Shown(said, 200)}\", but {key}.{Mutations.Shown(member)} is read as {Shown(held[member])}, {what}.");
        }
    }

    // The members that the game reads and keeps as written: not a figure worked out again, nor the calendar that a launch
    // on a later day moves on.
    static IEnumerable<string> Judged(string key, JsonObject held) =>
        held.Select(member => member.Key).Where(member => IsRead(key, member) && !Calendar.Contains(member));

    static IEnumerable<string> Listed(Regex list, string line) =>
        list.Matches(line).SelectMany(match => match.Groups[1].Value.Split(", ", StringSplitOptions.TrimEntries))
            .Select(named => named.Split(' ')[0]);

    bool BroughtIntoRange(string key, string member) => Logged.Any(line => line.Contains($"{key} is brought into range", StringComparison.Ordinal)
        && (line.Contains($": {member} ", StringComparison.Ordinal) || line.Contains($", {member} ", StringComparison.Ordinal)
            || line.Contains($": {member}[", StringComparison.Ordinal) || line.Contains($", {member}[", StringComparison.Ordinal)));

    /// <summary>The game holds all that a value holds: the value itself, or a map with at least its entries, such as one
    /// that the launch gives an entry for a zone that the record had not reached.</summary>
    static bool Covers(JsonNode? held, JsonNode? value) => held is JsonObject map && value is JsonObject entries
        ? entries.All(entry => map.ContainsKey(entry.Key) && Alike(entry.Value, map[entry.Key]))
        : Alike(value, held);

    static bool Alike(JsonNode? written, JsonNode? held)
    {
        try
        {
            return Same(written, held);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or FormatException)
        {
            return false;
        }
    }

    static int? Coins(JsonNode? value) => value is JsonValue number && number.TryGetValue<int>(out var coins) ? coins : null;

    static string Shown(JsonNode? value)
    {
        try
        {
            return Mutations.Shown(value?.ToJsonString() ?? "null");
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            return "a text that is not whole UTF-16";
        }
    }

    [GeneratedRegex(@"[Tt]aken from the backup: ([^.]+)\.")]
    private static partial Regex FromBackup();

    [GeneratedRegex(@"cannot be read[^.;]* and is taken from the backup")]
    private static partial Regex WholeFromBackup();

    [GeneratedRegex(@"(?:^|\. )Kept: ([^.]+)\.")]
    private static partial Regex Kept();

    [GeneratedRegex(@"every member of it reads and is kept")]
    private static partial Regex EveryMemberKept();

    [GeneratedRegex(@"entries that read are kept: ([^.]+)\.")]
    private static partial Regex EntriesKept();

    [GeneratedRegex(@"[Ll]eft at (?:their|its) defaults?: ([^.]+)\.")]
    private static partial Regex LeftAtDefault();
}
