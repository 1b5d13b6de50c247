/*
 * Makes damaged copies of a data folder. Mutations.Make copies the folder, wraps the copy in a
 * Spoiler and runs the way of spoiling that the kind names, then returns a Mutation with the
 * spoiled folder and a line on what was done. Most ways roll the dice for a value and write it
 * through the Spoiler, which edits the texts of files so that it can place text no serializer
 * would write; a few change the folder's files directly. The Spoiler also gathers the remote
 * settings touched, which Make reads once the spoiling is over. Mutation.Then feeds a spoiled
 * folder back into Make.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarsk.Playtest;

/// <summary>Ways of spoiling a data folder, as they were applied: their kinds, what they did, and the folder that came of
/// them.</summary>
/// <param name="RemoteTouched">The remote settings that they spoiled, which may be refused; null when they spoiled the
/// whole file, so that none of them need come through.</param>
sealed record Mutation(IReadOnlyList<string> Kinds, string What, Layout Folder, IReadOnlySet<string>? RemoteTouched)
{
    public string Kind => string.Join(" + ", Kinds);

    /// <summary>Spoils the folder further, as a save once damaged may be damaged again.</summary>
    public Mutation Then(string kind, RandomStream dice)
    {
        var next = Mutations.Make(kind, Folder, dice);
        // Null stands for "the whole remote file", so it wins over any set: {a} then {b} gives {a,
        // b}, but {a} then null, or null then {b}, stays null. Without the check a later, smaller
        // damage would make the settings lost earlier count as untouched.
        var touched = RemoteTouched == null || next.RemoteTouched == null ? null : RemoteTouched.Union(next.RemoteTouched).ToHashSet();
        return new Mutation([.. Kinds, kind], $"{What}; then {next.What}", next.Folder, touched);
    }
}

/// <summary>The ways a save and the remote settings get spoiled on a player's disk, or by a careless server.</summary>
static partial class Mutations
{
    /// <summary>
    /// Each name here needs its own arm in the switch of Make. A name without one throws
    /// ArgumentOutOfRangeException, which Make lets through on purpose instead of reporting it as a
    /// spoiling that did nothing.
    /// </summary>
    public static readonly string[] Kinds =
    [
        "wrong type", "out of range", "oversized number", "deep nesting", "huge string", "line break", "null", "missing",
        "extra", "stray file", "damaged file", "top-level type", "remote setting", "lone surrogate", "raw NUL", "case renamed",
        "records swapped", "given twice", "NaN", "whole draft", "map entry", "kill at a rename",
    ];

    /// <summary>A line that the game's log would write, hidden in outside text to see whether it stands on its own.</summary>
    public const string ForgedLine = "2027-03-10 12:00:00Z Error: forged by the fuzz";

    // Where a raw value goes in a text that is otherwise written by the serializer.
    const string Hole = "@@raw value@@";

    // A folder spoiled once may already hold a value nested deeper than the writer's usual limit. Nothing is indented,
    // since the indents of a deep value would grow with the square of its depth.
    static readonly JsonSerializerOptions Written = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, MaxDepth = 1_000_000 };

    static readonly string[] Breaks = ["\n", "\r\n", "\r", "\u2028", "\u0085"];

    /// <summary>
    /// The top-level keys whose values are records, each a JSON object kept as text inside a
    /// string. The array is built anew at each read.
    /// </summary>
    public static string[] RecordKeys =>
        [Constant.PLAYER_DATA, Constant.EQUIPMENT_DATA, TowerController.SaveKey, PlayerProgressController.SaveKey];

    public static Mutation Make(string kind, Layout real, RandomStream dice)
    {
        var folder = real.Copy();
        var spoiler = new Spoiler(folder, dice);
        // The switch is handed over as a function, so that the rolls and edits in its arms run
        // inside the try of Spoiled. Evaluated here directly, a text that cannot be taken apart
        // would end the run instead of becoming a line in the report.
        var what = Spoiled(() => kind switch
        {
            "wrong type" => spoiler.Member(WrongType),
            "out of range" => spoiler.Member(OutOfRange),
            "oversized number" => spoiler.Member(_ => dice.OneOf(
                "2147483648", "-2147483649", "1e400", "-1e400", "1e308", "99999999999999999999999999", "1e-400",
                "9223372036854775808")),
            "deep nesting" => DeepNesting(spoiler, dice),
            "huge string" => HugeString(spoiler, dice),
            "line break" => LineBreak(spoiler, dice),
            "null" => dice.Chance(0.8f) ? spoiler.Member(_ => "null") : spoiler.Top(Layout.Prefs, spoiler.AnyRecord(), "null"),
            "missing" => Missing(spoiler, dice),
            "extra" => Extra(spoiler, dice),
            "stray file" => StrayFile(spoiler, dice),
            "damaged file" => DamagedFile(spoiler, dice),
            "top-level type" => spoiler.Top(dice.OneOf(Layout.Prefs, Layout.Prefs, Layout.Backup), spoiler.AnyRecord(),
                dice.OneOf("null", "{}", "[]", "1e400", "5", "true", """{"currentCoin":5}""")),
            "remote setting" => RemoteSetting(spoiler, dice),
            "lone surrogate" => LoneSurrogate(spoiler, dice),
            "raw NUL" => RawNul(spoiler, dice),
            "case renamed" => CaseRenamed(spoiler, dice),
            "records swapped" => RecordsSwapped(spoiler, dice),
            "given twice" => Duplicate(spoiler, dice),
            "NaN" => NotANumber(spoiler, dice),
            "whole draft" => WholeDraft(spoiler, dice),
            "map entry" => MapEntry(spoiler, dice),
            "kill at a rename" => KillAtARename(spoiler, dice),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), $"No mutation is called {kind}."),
        });

        // Read only now, since the Spoiler fills both while it spoils. A "remote setting" gives a
        // set with one key; a "damaged file" that falls on the remote file gives null; a way that
        // leaves the remote settings alone gives an empty set, so that all of them count as
        // untouched.
        IReadOnlySet<string>? touched = spoiler.RemoteWhole ? null : spoiler.RemoteKeys;
        return new Mutation([kind], what, folder, touched);

        // A folder spoiled once may hold a text that a further way of spoiling cannot take apart; it is left as it is.
        static string Spoiled(Func<string> spoil)
        {
            try
            {
                // ArgumentOutOfRangeException is an ArgumentException, so the filter below
                // excludes it by name: an unknown kind or a slice past the end of a text still
                // surfaces. The other caught exceptions become the description, and Make returns a
                // Mutation all the same.
                return spoil();
            }
            catch (Exception e) when (e is InvalidOperationException or ArgumentException and not ArgumentOutOfRangeException or JsonException)
            {
                return $"nothing more, as {Shown(e.Message)}";
            }
        }

        // Chooses by the kind of the value that was there and answers with raw JSON text of
        // another kind, often one that looks close: a number may become the string "604800", a
        // true the number 1. Objects, JSON nulls and members that were absent share the last arm,
        // since a null node has no kind to ask for.
        string WrongType(JsonNode? value) => value?.GetValueKind() switch
        {
            JsonValueKind.Number => dice.OneOf("\"NaN\"", "\"604800\"", "true", "{}", "[]", "\"\"", "[1,2]"),
            JsonValueKind.String => dice.OneOf("5", "true", "{}", "[]", "[\"2027-03-10T12:00:00Z\"]"),
            JsonValueKind.True or JsonValueKind.False => dice.OneOf("1", "\"true\"", "\"yes\"", "{}", "[]"),
            JsonValueKind.Array => dice.OneOf("{}", "\"[]\"", "5", "[{}]", "[\"x\", 1.5]"),
            _ => dice.OneOf("[]", "\"{}\"", "5", "{\"1\":\"x\"}", "{\"Hover_Saucer\":1}"),
        };

        // Strings, objects and arrays keep their kind and get extreme contents, so that they pass
        // a check of type and fail only on range; booleans get numbers instead. For an array one
        // element is drawn once and repeated, so the result is long and uniform, such as
        // [-1,-1,-1,...]. Numbers and nulls share the last arm, where an entry listed twice takes
        // two of the nine places.
        string OutOfRange(JsonNode? value) => value?.GetValueKind() switch
        {
            JsonValueKind.String => dice.OneOf("\"9999-12-31T23:59:59Z\"", "\"0001-01-01T00:00:00Z\"",
                "\"2027-13-45T99:00:00Z\"", "\"1900-01-01T00:00:00-14:00\""),
            JsonValueKind.Object => dice.OneOf("{\"-1\":2147483647}", "{\"999\":-5}", "{\"0\":1,\"41\":2147483647}"),
            JsonValueKind.Array => $"[{string.Join(',', Enumerable.Repeat(dice.OneOf("true", "\"x/1\"", "-1"), dice.Range(8, 5000)))}]",
            JsonValueKind.True or JsonValueKind.False => dice.OneOf("2", "-1", "0.5"),
            _ => dice.OneOf("-1", "-1", "-2147483648", "-2147483648", "2147483647", "2147483647", "1000000000", "0", "1.5"),
        };
    }

    static string DeepNesting(Spoiler spoiler, RandomStream dice)
    {
        // 65 is one past the default depth limit of 64 in System.Text.Json, so it tries the edge
        // itself; the others go well beyond it.
        var depth = dice.OneOf(65, dice.Range(66, 300), 1000, 20_000);
        var nest = dice.Chance(0.5f)
            ? new string('[', depth) + new string(']', depth)
            : string.Concat(Enumerable.Repeat("{\"a\":", depth)) + "1" + new string('}', depth);
        // Where the nest lands decides who meets it. Member puts it inside a record's text, which
        // the file holds as a quoted string, so the file still parses at its usual depth and only
        // reading the record goes deep. Top puts it into the file itself, so parsing the whole
        // file has to go down all the levels.
        return dice.Range(0, 4) switch
        {
            0 => spoiler.Member(_ => nest),
            1 => spoiler.Member(_ => nest, unknown: "fromANewerVersion"),
            2 => spoiler.Top(Layout.Prefs, "aKeyOfAnotherGame", nest),
            _ => spoiler.Top(Layout.Remote, dice.OneOf("time_wait_ads", "aSettingOfAnotherGame"), nest),
        } + $" (depth {depth})";
    }

    static string HugeString(Spoiler spoiler, RandomStream dice)
    {
        var length = (int)dice.Spread(10_000, 4_000_000);
        // The repeated phrase is 12 characters long, hence the division: a length of 10,000 gives
        // 833 repeats and 9,996 characters. The report therefore counts huge.Length, not the
        // length that was rolled.
        var huge = dice.Chance(0.5f) ? new string('9', length) : string.Concat(Enumerable.Repeat("Lorem ípsum ", length / 12));
        // The quoted form is for places that take raw JSON, the values. Where the string serves as
        // a name, huge itself is passed, because the writer quotes and escapes names; passing the
        // quoted form there would escape it twice.
        var quoted = JsonSerializer.Serialize(huge);
        return dice.Range(0, 5) switch
        {
            0 => spoiler.Member(_ => quoted),
            1 => spoiler.Member(_ => "1", unknown: huge),
            2 => spoiler.Top(Layout.Prefs, dice.OneOf("aKeyOfAnotherGame", huge), quoted),
            3 => spoiler.Top(Layout.Remote, dice.OneOf("linkmoregame", "time_wait_ads", "aSettingOfAnotherGame"), quoted),
            _ => spoiler.Top(Layout.Remote, huge, "1"),
        } + $" ({huge.Length:N0} characters)";
    }

    static string LineBreak(Spoiler spoiler, RandomStream dice)
    {
        var forged = $"odd{dice.OneOf(Breaks)}{ForgedLine}";
        // As in HugeString, values take this quoted form and names take the plain one. Once a
        // reader has decoded either, the break is a real one again, and ForgedLine would begin a
        // line of its own if it were logged unescaped.
        var quoted = JsonSerializer.Serialize(forged);
        return dice.Range(0, 8) switch
        {
            0 => spoiler.Member(_ => quoted),
            1 => spoiler.Member(_ => dice.OneOf("null", "[]"), unknown: forged),
            2 => spoiler.Top(Layout.Backup, forged, "\"a value only the backup holds\""),
            3 => spoiler.Top(Layout.Prefs, forged, dice.OneOf("null", "{}", "[]", "1e400", "\"text\"")),
            4 => spoiler.Top(Layout.Remote, forged, dice.OneOf("1", "\"x\"", "null")),
            5 => spoiler.Top(Layout.Remote, forged, """{"window":"bad","rollsEvery":1}"""),
            6 => spoiler.Top(Layout.Remote, "TARSK_ENDVALER_time_config_event_tower",
                $$"""{"window":{{quoted}},"rollsEvery":604800}"""),
            _ => spoiler.Top(Layout.Remote, dice.OneOf("time_wait_ads", "MOVING_JOYSTICK", "min_value_revenue"), quoted),
        };
    }

    static string Missing(Spoiler spoiler, RandomStream dice)
    {
        switch (dice.Range(0, 6))
        {
            // Two of the six rolls take out a single member, by answering null, which Placed takes
            // as removal. Answering the text "null" would instead keep the member with a JSON null
            // in it.
            case 0:
            case 1:
                return spoiler.Member(_ => null);
            case 2:
                return spoiler.Top(Layout.Prefs, spoiler.AnyRecord(), null);
            case 3:
                return spoiler.Delete(Layout.Prefs);
            case 4:
                return spoiler.Delete(Layout.Backup);
            default:
                return spoiler.Delete(Layout.Remote);
        }
    }

    static string Extra(Spoiler spoiler, RandomStream dice)
    {
        var value = dice.OneOf("1", "\"text\"", "{\"a\":[1,2]}", "true");
        switch (dice.Range(0, 4))
        {
            case 0:
                return spoiler.Member(_ => value, unknown: dice.OneOf("fromANewerVersion", "", " ", "currentCoin "));
            case 1:
                return spoiler.Top(Layout.Prefs, dice.OneOf("aKeyOfAnotherGame", "", "PLAYER_DATA_TEST_3"), value);
            case 2:
                return spoiler.Top(Layout.Remote, "aSettingOfAnotherGame", value);
            default:
                var name = dice.OneOf("prefs.json.damaged-1", "prefs.json.tmp", "prefs.json.bak.bak", "notes.txt");
                spoiler.Folder.Files[name] = dice.OneOf("{}", "\u0000\u0001garbage", spoiler.Folder.Text(Layout.Prefs));
                return $"an extra file {name}";
        }
    }

    static string StrayFile(Spoiler spoiler, RandomStream dice)
    {
        var files = spoiler.Folder.Files;
        switch (dice.Range(0, 8))
        {
            case 0:
                Move(Layout.Prefs, Layout.Draft);
                files.Remove(Layout.Backup);
                return "only prefs.json.new, which reads";
            case 1:
                Copy(Layout.Prefs, Layout.Draft);
                // The draft must be copied before this cut, since it is the only whole text left:
                // prefs.json keeps its first half, and the backup goes too.
                files[Layout.Prefs] = files[Layout.Draft][..(files[Layout.Draft].Length / 2)];
                files.Remove(Layout.Backup);
                return "prefs.json.new, which reads, beside a damaged prefs.json and no backup";
            case 2:
                Copy(Layout.Backup, Layout.Draft);
                // The draft is the whole backup, the first ten characters of prefs.json, or empty.
                // Math.Min keeps the slice within a text shorter than ten. The draft keeps the
                // write that Copy took over from the backup, whichever text it ends up with.
                files[Layout.Draft] = dice.OneOf(files[Layout.Draft], spoiler.Folder.Text(Layout.Prefs)[..Math.Min(10, spoiler.Folder.Text(Layout.Prefs).Length)], "");
                return "prefs.json.new beside a sound prefs.json";
            case 3:
                files.Remove(Layout.Prefs);
                // The file is taken out before the directory goes in, as one name cannot be both
                // on a disk. The same order holds for the other directories below.
                spoiler.Folder.Folders.Add(Layout.Prefs);
                if (dice.Chance(0.3f))
                    files.Remove(Layout.Backup);
                return $"a directory named prefs.json{(files.ContainsKey(Layout.Backup) ? " beside the backup" : ", no backup")}";
            case 4:
                var name = dice.OneOf(Layout.Backup, Layout.Draft);
                files.Remove(name);
                spoiler.Folder.Folders.Add(name);
                return $"a directory named {name}";
            case 5:
                spoiler.RemoteWhole = true;
                files.Remove(Layout.Remote);
                spoiler.Folder.Folders.Add(Layout.Remote);
                return "a directory named remote-config.json";
            case 6:
                // Neither RemoteKeys nor RemoteWhole is set here, so damage to this file excuses
                // no remote setting from coming through.
                files["remote-config.active.json"] = dice.OneOf("{\"time_wait_ads\":", "[]", "{\"time_wait_ads\":{}}", "");
                return "a damaged remote-config.active.json";
            default:
                Copy(Layout.Prefs, Layout.Draft);
                files[Layout.Prefs] = files[Layout.Draft][..(files[Layout.Draft].Length / 3)];
                return "prefs.json.new, which reads, beside a damaged prefs.json and a backup";
        }

        // A copy of a file is as old as the write that left the file.
        void Copy(string from, string to)
        {
            files[to] = spoiler.Folder.Text(from);
            if (spoiler.Folder.Writes.TryGetValue(from, out var write))
                spoiler.Folder.Writes[to] = write;
        }

        void Move(string from, string to)
        {
            Copy(from, to);
            files.Remove(from);
        }
    }

    static string DamagedFile(Spoiler spoiler, RandomStream dice)
    {
        var files = spoiler.Folder.Files;
        var name = dice.Chance(0.8f) ? Layout.Prefs : Layout.Remote;
        spoiler.RemoteWhole = name == Layout.Remote;
        var text = spoiler.Folder.Text(name);
        // Rolls 0 and 5 both cut the chosen file short. They differ only for prefs.json, where 5
        // goes on to cut the backup as well, at a place of its own.
        var how = dice.Range(0, 6);
        files[name] = how switch
        {
            0 => text[..dice.Range(0, text.Length)],
            1 => new string([.. Enumerable.Range(0, dice.Range(1, 3000)).Select(_ => (char)dice.Range(1, 256))]),
            2 => "",
            3 => dice.OneOf("null", "[]", "5", "\"prefs\"", "{}"),
            4 => Flip(text, dice),
            _ => text[..dice.Range(0, text.Length)],
        };

        if (how == 5 && name == Layout.Prefs)
        {
            files[Layout.Backup] = spoiler.Folder.Text(Layout.Backup)[..dice.Range(0, spoiler.Folder.Text(Layout.Backup).Length)];
            return "prefs.json and its backup both cut short";
        }

        // Indexed by the same roll as the switch above, so the two must keep one order and one
        // length.
        var hows = (string[])["cut short", "garbage", "empty", "not an object", "one character changed", "cut short"];
        return $"{name} {hows[how]}";
    }

    static string Flip(string text, RandomStream dice)
    {
        if (text == "")
            return "x";

        var at = dice.Range(0, text.Length);
        return string.Concat(text.AsSpan(0, at), dice.OneOf("\"", "}", "x", "\\", "\u0000", "9"), text.AsSpan(at + 1));
    }

    static string RemoteSetting(Spoiler spoiler, RandomStream dice)
    {
        const string Tower = "TARSK_ENDVALER_time_config_event_tower";
        // The sound window here spans 1688083200 - 1687478400 = 604800, the same as the sound
        // rollsEvery, so most of the spoiled objects have one thing wrong at a time: a type, a
        // sign, an overflow, a reversed window or a missing member.
        return dice.Range(0, 3) switch
        {
            0 => spoiler.Top(Layout.Remote, Tower, dice.OneOf(
                """{"window":"1687478400,1688083200","rollsEvery":"604800"}""",
                """{"window":"1687478400,1688083200","rollsEvery":-5}""",
                """{"window":"1687478400,1688083200","rollsEvery":1e400}""",
                """{"window":5,"rollsEvery":604800}""",
                """{"window":"1688083200,1687478400","rollsEvery":604800}""",
                """{"window":"99999999999999999999,1","rollsEvery":604800}""",
                """{"rollsEvery":604800}""", "[]", "\"1687478400\"")),
            1 => spoiler.Top(Layout.Remote,
                dice.OneOf("time_wait_ads", "ActiveMoreGames", "MOVING_JOYSTICK", "min_value_revenue", "TARSK_ENDVALER_MULTIPLE_ZONE",
                    "TARSK_ENDVALER_LEVEL_APPLY_STATS", "config_max_day_send_revenue", "linkmoregame", "Active_GDPR"),
                dice.OneOf("\"abc\"", "{}", "[]", "1e400", "-5", "2147483648", "\"\"", "null", "1.5", "\"NaN\"", "\"-Infinity\"")),
            _ => spoiler.Top(Layout.Remote, "aSettingOfAnotherGame", dice.OneOf("{}", "{\"window\":\"1,2\"}", "[[]]")),
        };
    }

    /// <summary>Writes spoiled values into the texts of a folder, and keeps count of the remote settings it touched.</summary>
    sealed class Spoiler(Layout folder, RandomStream dice)
    {
        public Layout Folder => folder;
        public HashSet<string> RemoteKeys { get; } = [];
        public bool RemoteWhole { get; set; }

        public string AnyRecord() => dice.OneOf(RecordKeys);

        /// <summary>Sets, or with a null value removes, a member of a record of the file or of its backup: a known one
        /// given the value it had, or an unknown one.</summary>
        public string Member(Func<JsonNode?, string?> spoil, string? unknown = null, string? key = null, Func<JsonNode?, bool>? fits = null)
        {
            var file = dice.Chance(0.85f) || folder.Top(Layout.Backup) == null ? Layout.Prefs : Layout.Backup;
            key ??= dice.Chance(0.5f) ? Constant.PLAYER_DATA : AnyRecord();
            // A record that is missing or does not read starts as an empty object. The names are
            // then empty too, and unless the caller gave a name or a filter, "currentCoin" is
            // written into a new record.
            var record = folder.Record(file, key) ?? [];
            var names = record.Where(member => fits?.Invoke(member.Value) ?? true).Select(member => member.Key).ToList();
            if (unknown == null && fits != null && names.Count == 0)
                return $"{file}: {Shown(key)} holds no member to spoil so";
            // The coins are what a player misses first, so they come up more often than the rest.
            var member = Chosen = unknown ?? (names.Count == 0 || names.Contains("currentCoin") && dice.Chance(0.25f) ? "currentCoin" : dice.Pick(names));
            var raw = spoil(record[member]);
            if (folder.Top(file) is not { } top)
                return $"{file} is not there to hold {Shown(key)}";

            // Placed returns text, so the record goes back as a string and is escaped a second
            // time when the file is written. A raw value that is not JSON, such as a bare NaN,
            // thus spoils the record's text while the file around it still parses.
            top[key] = Placed(record, member, raw);
            folder.Files[file] = top.ToJsonString(Written);
            return $"{file}: {key}.{Shown(member)} {(raw == null ? "removed" : $"= {Shown(raw)}")}";
        }

        /// <summary>The member that <see cref="Member"/> spoils, as its spoiler is called.</summary>
        public string Chosen { get; private set; } = "";

        /// <summary>Gives one member of a record of the file, or all of them, another name, written as it stands.</summary>
        public string RenameMembers(Func<string, string> rename, bool every)
        {
            var key = dice.Chance(0.6f) ? Constant.PLAYER_DATA : AnyRecord();
            if (folder.Top(Layout.Prefs) is not { } top || folder.Record(Layout.Prefs, key) is not { Count: > 0 } record)
                return $"{Layout.Prefs} holds no {Shown(key)} to rename in";

            var names = record.Select(member => member.Key).ToList();
            var renamed = every ? names : [names.Contains("currentCoin") && dice.Chance(0.4f) ? "currentCoin" : dice.Pick(names)];
            // Renaming is done in the text because the new name goes in unescaped, which a
            // JsonObject would not allow. The colon in the searched text keeps a string value
            // equal to the name from being changed: "currentCoin":5 becomes "CurrentCoin":5.
            var text = record.ToJsonString(Written);
            foreach (var name in renamed)
                text = text.Replace($"{JsonSerializer.Serialize(name, Written)}:", $"\"{rename(name)}\":", StringComparison.Ordinal);
            top[key] = text;
            folder.Files[Layout.Prefs] = top.ToJsonString(Written);
            // The rename function runs again for this message, so it has to answer the same for
            // the same name, or the report would show another name than the file holds.
            return $"{Layout.Prefs}: {key}.{(every ? "every member" : Shown(renamed[0]))} named {Shown(rename(renamed[0]))}";
        }

        /// <summary>Gives a top-level key of the file another name, written as it stands.</summary>
        public string RenameKey(string key, string renamed)
        {
            if (folder.Top(Layout.Prefs) is not { } top || !top.ContainsKey(key))
                return $"{Layout.Prefs} holds no {Shown(key)} to rename";

            // The placeholder makes the key and its value one short, known text to search for. As
            // it overwrites the value in this tree, the next line reads the old one from the
            // folder again. A value that is not a string throws there, before the file is changed.
            top[key] = Hole;
            var raw = JsonSerializer.Serialize(folder.Top(Layout.Prefs)![key]!.GetValue<string>(), Written);
            folder.Files[Layout.Prefs] = top.ToJsonString(Written)
                .Replace($"{JsonSerializer.Serialize(key, Written)}:\"{Hole}\"", $"\"{renamed}\":{raw}", StringComparison.Ordinal);
            return $"{Layout.Prefs}: {key} named {Shown(renamed)}";
        }

        /// <summary>Writes a member's text as it stands first or last in a file's top-level object, beside what is there.</summary>
        public string Raw(string file, string member, string what, bool atEnd = false)
        {
            // An empty object is turned away because the text is joined with a comma, which needs
            // a neighbour. With {"a":1} and the member "a":2 the result is {"a":2,"a":1}, or
            // {"a":1,"a":2} at the end: a repeated name that a JsonObject could not hold.
            if (folder.Top(file) is not { Count: > 0 } top)
                return $"{file} is not there to hold {what}";

            var text = top.ToJsonString(Written);
            folder.Files[file] = atEnd ? $"{text[..^1]},{member}}}" : $"{{{member},{text[1..]}";
            return $"{file}: {what}{(atEnd ? " at the end" : "")}";
        }

        /// <summary>Sets, or with a null value removes, a top-level key of a file.</summary>
        public string Top(string file, string key, string? raw)
        {
            // Noted before the file is looked at, so the key counts as touched even when there is
            // no file to write it to.
            if (file == Layout.Remote)
                RemoteKeys.Add(key);

            if (folder.Top(file) is not { } top)
                return $"{file} is not there to hold {Shown(key)}";

            folder.Files[file] = Placed(top, key, raw);
            return $"{file}: {Shown(key)} {(raw == null ? "removed" : $"= {Shown(raw)}")}";
        }

        public string Delete(string file)
        {
            // Only ever turns the flag on: deleting another file must not clear what an earlier
            // step has set.
            RemoteWhole |= file == Layout.Remote;
            folder.Files.Remove(file);
            return $"no {file}";
        }

        static string Placed(JsonObject json, string member, string? raw)
        {
            if (raw == null)
                json.Remove(member);
            else
                json[member] = Hole;

            var text = json.ToJsonString(Written);
            return raw == null ? text : text.Replace($"\"{Hole}\"", raw, StringComparison.Ordinal);
        }
    }

    /// <summary>A value or a name as the totals show it: line breaks visible, and no longer than a line.</summary>
    public static string Shown(string text, int longest = 60) => Log.Escape(text, longest);
}
