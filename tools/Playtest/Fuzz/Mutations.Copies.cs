/*
 * Spoils the save folder that a Spoiler holds, one way per method, and returns a phrase saying
 * what was done. Most methods hand replacement text to the Spoiler's helpers; the rest edit the
 * folder's file texts directly. WholeDraft gets genuine store output from NewerWrite, and
 * KillAtARename may run another spoiling before it applies the kill. Choices are drawn from dice
 * in sequence, so an added or reordered draw changes what later draws give.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarsk.Playtest;

/// <summary>The ways of spoiling that tell one copy of the save from another: texts that do not decode, names and
/// records in the wrong places, values given twice, a newer draft, and a kill in the middle of the boot's writes.</summary>
static partial class Mutations
{
    // Six characters of valid JSON that decode to half a character.
    const string Lone = "\\ud800";

    static string LoneSurrogate(Spoiler spoiler, RandomStream dice)
    {
        var key = spoiler.AnyRecord();
        switch (dice.Range(0, 6))
        {
            case 0:
                // The third text puts an escaped A after the half character; that is no low
                // surrogate, so the pair stays broken.
                return spoiler.Member(_ => $"\"{dice.OneOf(Lone, "a" + Lone, Lone + "\\u0041")}\"") + " (in the record's text)";
            case 1:
                return spoiler.RenameMembers(name => name + Lone, every: false);
            case 2:
                return spoiler.Raw(Layout.Prefs, $"\"{Lone}\":\"x\"", $"a key {Lone}");
            case 3:
                return spoiler.RenameKey(key, key + Lone);
            case 4:
                return spoiler.Top(Layout.Prefs, dice.OneOf("aKeyOfAnotherGame", key), $"\"{Lone}\"");
            default:
                // The record's text itself holds the half character, so that it does not decode as a whole.
                var quoted = JsonSerializer.Serialize(spoiler.Folder.Top(Layout.Prefs)?[key]?.GetValue<string>() ?? "", Written);
                return spoiler.Top(Layout.Prefs, key, $"\"{Lone}{quoted[1..]}");
        }
    }

    static string RawNul(Spoiler spoiler, RandomStream dice)
    {
        var files = spoiler.Folder.Files;
        var text = spoiler.Folder.Text(Layout.Prefs);
        switch (dice.Range(0, 4))
        {
            case 0:
                return spoiler.Member(_ => "\"a\u0000b\"") + " (a raw NUL in the record's text)";
            case 1:
                return spoiler.Member(_ => "\u0000") + " (a raw NUL)";
            case 2:
                // The upper bound is exclusive, so the added one lets the NUL also land after the
                // last character.
                var at = dice.Range(0, text.Length + 1);
                files[Layout.Prefs] = text.Insert(at, "\u0000");
                return $"a raw NUL at {at} of {Layout.Prefs}";
            default:
                files[Layout.Prefs] = text + "\u0000";
                return $"a raw NUL after the end of {Layout.Prefs}";
        }
    }

    static string CaseRenamed(Spoiler spoiler, RandomStream dice)
    {
        // An empty name is passed through, since name[0] would throw on it. currentCoin becomes
        // CurrentCoin, CURRENTCOIN or currentcoin.
        Func<string, string> rename = dice.OneOf<Func<string, string>>(
            name => name.Length == 0 ? name : char.ToUpperInvariant(name[0]) + name[1..],
            name => name.ToUpperInvariant(), name => name.ToLowerInvariant());
        return spoiler.RenameMembers(rename, every: dice.Chance(0.4f)) + " (in another case)";
    }

    static string RecordsSwapped(Spoiler spoiler, RandomStream dice)
    {
        if (spoiler.Folder.Top(Layout.Prefs) is not { } top)
            return $"{Layout.Prefs} is not there to swap records in";

        var a = dice.Chance(0.6f) ? Constant.PLAYER_DATA : spoiler.AnyRecord();
        var b = dice.OneOf([.. RecordKeys.Where(key => key != a)]);
        // Cloned because a JsonNode that already has a parent cannot be assigned to a second
        // place. A missing record gives null, which is then written as a JSON null.
        var (first, second) = (top[a]?.DeepClone(), top[b]?.DeepClone());
        var swap = dice.Chance(0.7f);
        top[a] = second;
        if (swap)
            top[b] = first;
        spoiler.Folder.Files[Layout.Prefs] = top.ToJsonString(Written);
        return swap ? $"{Layout.Prefs}: {a} and {b} swapped" : $"{Layout.Prefs}: {a} holds {b}'s text";
    }

    static string Duplicate(Spoiler spoiler, RandomStream dice)
    {
        var key = dice.Chance(0.5f) ? Constant.PLAYER_DATA : spoiler.AnyRecord();
        if (dice.Chance(0.6f))
        {
            var older = spoiler.Folder.Record(Layout.Backup, key);
            // The replacement carries a second member behind the first value: 120 under
            // currentCoin can become 120,"currentCoin":5. Chosen is read inside the callback, so
            // it is the name held when the callback runs.
            return spoiler.Member(value => $"{value?.ToJsonString() ?? "null"},{JsonSerializer.Serialize(spoiler.Chosen)}:"
                + dice.OneOf("5", "0", "\"x\"", older?[spoiler.Chosen]?.ToJsonString() ?? "1"), key: key) + " (given twice)";
        }

        // The record given twice in the file, once with the backup's older text, in either order.
        var old = JsonSerializer.Serialize(spoiler.Folder.Top(Layout.Backup)?[key]?.GetValue<string>() ?? "{}", Written);
        // The position decides which of the two copies a reader meets last, and so which one wins
        // if later values replace earlier ones.
        return spoiler.Raw(Layout.Prefs, $"{JsonSerializer.Serialize(key)}:{old}", $"{key} given twice, once as the backup's",
            atEnd: dice.Chance(0.5f));
    }

    static string NotANumber(Spoiler spoiler, RandomStream dice)
    {
        // None of these is a JSON literal, so a strict parser rejects the text around it as well.
        var bare = dice.OneOf("NaN", "Infinity", "-Infinity");
        return dice.Chance(0.8f)
            ? spoiler.Member(_ => bare)
            : spoiler.Top(Layout.Prefs, dice.OneOf("aKeyOfAnotherGame", spoiler.AnyRecord()), bare);
    }

    /// <summary>A write that put its whole draft down and was killed before the draft took the file's place, the file
    /// damaged as well. The draft is written by the store itself, from the file as its write left it, so that it says
    /// what any newer write says of itself.</summary>
    static string WholeDraft(Spoiler spoiler, RandomStream dice)
    {
        var folder = spoiler.Folder;
        // Starts from the recorded write rather than the file's present text, which an earlier
        // spoiling may have changed. Without such a write, or a player record in it, nothing is
        // touched.
        if (folder.Writes.GetValueOrDefault(Layout.Prefs) is not { } last
            || new Layout { Files = { [Layout.Prefs] = last.Text } }.Record(Layout.Prefs, Constant.PLAYER_DATA) is not { } player)
            return $"{Layout.Prefs} is not there to draft from";

        var paid = dice.Range(1, 5000);
        player["currentCoin"] = (player["currentCoin"]?.GetValue<int>() ?? 0) + paid;
        var draft = NewerWrite(last.Text, Constant.PLAYER_DATA, player.ToJsonString(Written));
        folder.Files[Layout.Draft] = draft;
        // A lower age means a newer write: with the file at 0 and its backup at 1, the draft gets
        // -1.
        folder.Writes[Layout.Draft] = new(draft, last.Age - 1);

        var text = folder.Text(Layout.Prefs);
        var how = dice.Range(0, 3);
        folder.Files[Layout.Prefs] = how switch
        {
            0 => text + "xyz",
            1 => text[..dice.Range(0, text.Length)],
            _ => "",
        };
        // True only if a backup was there and has been removed, so the returned phrase never
        // reports a removal that did not happen.
        var noBackup = dice.Chance(0.3f) && folder.Files.Remove(Layout.Backup);
        string[] hows = ["with xyz after it", "cut short", "left empty"];
        return $"a whole prefs.json.new paying {paid} more coins, beside a prefs.json {hows[how]}" + (noBackup ? " and no backup" : "");
    }

    /// <summary>The file that the store writes next after the given one, with one value set.</summary>
    static string NewerWrite(string file, string key, string value)
    {
        var place = Directory.CreateTempSubdirectory("tarsk-draft-");
        var outer = Log.Sink;
        // The sink is shared by the whole process, so the store's lines are kept out of the
        // caller's log here and the finally block puts the old sink back even when the store
        // throws.
        Log.Sink = (_, _) => { };
        try
        {
            File.WriteAllText(Path.Combine(place.FullName, Layout.Prefs), file);
            // The store is disposed at the end of this statement, before its file is read back.
            using (var store = new FilePreferenceStore(place.FullName))
                store.Set(key, value);
            return File.ReadAllText(Path.Combine(place.FullName, Layout.Prefs));
        }
        finally
        {
            Log.Sink = outer;
            place.Delete(recursive: true);
        }
    }

    static string MapEntry(Spoiler spoiler, RandomStream dice)
    {
        var wrong = dice.OneOf("\"x\"", "[]", "{}", "true", "null", "1e400", "1.5", "\"1\"");
        return spoiler.Member(value =>
        {
            var entries = value!.DeepClone();
            // The marker goes in as a string and is then replaced, quotes included, so the wrong
            // text lands verbatim: [3,7] at index 1 with 1e400 becomes [3,1e400].
            const string Hole = "@@entry@@";
            var at = "";
            if (entries is JsonObject map)
            {
                at = dice.Pick(map.Select(entry => entry.Key).ToList());
                map[at] = Hole;
            }
            else
            {
                // The cast holds because fits admits only objects and arrays with entries, which
                // also gives the draw below something to pick.
                var list = (JsonArray)entries;
                var index = dice.Range(0, list.Count);
                at = $"{index}";
                list[index] = Hole;
            }
            return entries.ToJsonString(Written).Replace($"\"{Hole}\"", wrong, StringComparison.Ordinal);
        }, fits: value => value is JsonObject { Count: > 0 } or JsonArray { Count: > 0 }) + " (one entry)";
    }

    static string KillAtARename(Spoiler spoiler, RandomStream dice)
    {
        var folder = spoiler.Folder;
        var text = folder.Text(Layout.Prefs);
        // The earlier damage is done while this switch is evaluated, so the kill below acts on a
        // folder already spoiled.
        var before = dice.Range(0, 4) switch
        {
            0 => "",
            1 => Damaged(),
            2 => Missing(spoiler, dice) + "; ",
            _ => WholeDraft(spoiler, dice) + "; ",
        };
        return before + KillAtRename.Apply(folder, dice.Range(1, 4));

        string Damaged()
        {
            folder.Files[Layout.Prefs] = text + "xyz";
            return "xyz after prefs.json; ";
        }
    }
}
