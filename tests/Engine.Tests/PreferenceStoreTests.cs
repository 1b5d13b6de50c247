/*
 * Tests the preference store against damaged files, failed writes, nested actions and killed
 * processes. The store keeps its state in prefs.json, with the state before it in prefs.json.bak
 * and a draft in prefs.json.new, and a write number tells which copy is newer. A typical test lets
 * one store write, spoils the files by hand, opens a second store on the same folder and checks
 * both the values and the files left on disk. The log is captured for the length of a test, as the
 * messages are part of what is checked.
 */
using System.Diagnostics;

namespace Tarsk.Engine.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the sink that was there
    /// before the test's own, ready for Dispose to put back.
    /// </summary>
    readonly Action<LogLevel, string> outerSink = Log.Sink;
    readonly List<string> logged = [];

    public PreferenceStoreTests() => Log.Sink = (_, text) => logged.Add(text);

    public void Dispose()
    {
        Log.Sink = outerSink;
        folder.Dispose();
    }

    [Fact]
    public void Values_come_back_in_the_next_launch_with_their_types()
    {
        using (var first = Open())
        {
            // Creating a world is what points the static Prefs at this store, so it has to come
            // before the calls below.
            _ = new World(new WorldSettings { Preferences = first });
            Prefs.SetString("record", "{\"name\":\"Zoë\"}\n");
            // Float could not hold this number exactly; the store keeps numbers as doubles, which
            // can.
            Prefs.SetInt("coins", int.MaxValue);
            Prefs.SetFloat("revenue", 0.4f);
            Prefs.SetBool("consent", false);
        }

        using var second = Open();
        _ = new World(new WorldSettings { Preferences = second });

        Assert.Equal("{\"name\":\"Zoë\"}\n", Prefs.GetString("record"));
        Assert.Equal((double)int.MaxValue, second.Get("coins"));
        Assert.Equal(0.4f, Prefs.GetFloat("revenue"));
        // The default is the opposite of the stored value, so a lost key would show.
        Assert.False(Prefs.GetBool("consent", true));
        // A value of another type counts as missing and gives the default.
        Assert.Equal(7, Prefs.GetFloat("record", 7));
        Assert.Empty(logged);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[2]")]
    public void A_damaged_file_is_set_aside_and_the_backup_takes_over(string damage)
    {
        using (var store = Open())
        {
            // The second write turns the first into the backup, so 1.0 is what should come back
            // once the file is damaged.
            store.Set("coins", 1.0);
            store.Set("coins", 2.0);
        }

        // Takes the first name for damaged files, so the store has to go on to the next number and
        // leave this one alone.
        folder.Write("prefs.json.damaged-1", "an earlier mishap");
        folder.Write("prefs.json", damage);
        using var restored = Open();
        restored.Set("keys", 3.0);

        Assert.Equal(1.0, restored.Get("coins"));
        Assert.Equal("an earlier mishap", File.ReadAllText(folder["prefs.json.damaged-1"]));
        Assert.Equal(damage, File.ReadAllText(folder["prefs.json.damaged-2"]));
        Assert.Contains(logged, line => line.Contains("backup"));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[]")]
    [InlineData("1e400")]
    [InlineData("deep")]
    public void A_key_that_cannot_be_read_is_kept_aside_on_its_own_and_the_rest_of_the_file_is_used(string damage)
    {
        // Deeper than the reader goes by default.
        if (damage == "deep")
            damage = new string('[', 100) + new string(']', 100);
        // Consent is set first so that it is already in the backup when the second write is done.
        using (var store = Open())
        {
            store.Set("consent", true);
            store.Set("coins", 1.0);
        }

        // With two dollar signs only doubled braces insert a value; single ones are the file's own
        // JSON.
        folder.Write("prefs.json", $$"""{"coins": 2, "consent": {{damage}}, "keys": "a"}""");
        using var restored = Open();
        restored.Set("keys", "b");

        Assert.Equal((2.0, true, "b"), (restored.Get("coins"), restored.Get("consent"), restored.Get("keys")));
        // The spoiled text is stored as a string under a key of its own, while the value itself
        // comes from the backup.
        Assert.Equal(damage, restored.Get("consent_unreadable"));
        Assert.Contains(damage, File.ReadAllText(folder["prefs.json.damaged-1"]));
        Assert.Single(logged, line => line.Contains("consent_unreadable"));
        // The folder must be released before the next store opens it. The using calls Dispose a
        // second time at the end of the test, which therefore has to do no harm.
        restored.Dispose();
        using var again = Open();
        Assert.Equal((2.0, true), (again.Get("coins"), again.Get("consent")));
    }

    // Each row is a text in the middle of a save whose backup holds "Ann" and 1 coin: the key that it spoils, the text
    // kept of it, and whether the members after it still read (they do unless the damage is to the structure, which then
    // no longer tells where they start).
    [Theory]
    [InlineData("lone surrogate in a value", "\"name\": \"\\ud800\"", "name", "\"\\ud800\"", true)]
    [InlineData("lone surrogate in a key", "\"n\\udc00\": 3", "n\\udc00", "3", true)]
    [InlineData("lone surrogate in a record's text", "\"name\": \"{\\\"a\\\":\\\"\\ud800\\\"}\"",
        "name", "\"{\\\"a\\\":\\\"\\ud800\\\"}\"", true)]
    [InlineData("key given twice", "\"name\": \"Bea\", \"name\": \"Cy\"", "name", "[\"Bea\", \"Cy\"]", true)]
    [InlineData("raw NUL", "\"name\": \"A\0n\"", "name", "\"A\0n\"", true)]
    [InlineData("NaN", "\"name\": NaN", "name", "NaN", true)]
    [InlineData("Infinity", "\"name\": Infinity", "name", "Infinity", true)]
    [InlineData("word misspelt", "\"name\": trxe", "name", "trxe", true)]
    [InlineData("number with a letter", "\"name\": 4a2", "name", "4a2", true)]
    [InlineData("bracket lost", "\"name\": [1, 2", "name", null, false)]
    public void A_text_that_cannot_be_read_costs_only_its_own_value(string what, string spoiled, string key, string? kept,
        bool restReads)
    {
        // Coins go last, so that keys and name are already in the copy that becomes the backup.
        using (var store = Open())
        {
            store.Set("keys", 1.0);
            store.Set("name", "Ann");
            store.Set("coins", 1.0);
        }

        // Coins stand before the damage and keys after it, which shows how far reading gets. The
        // write number 5 marks this file as newer than the backup.
        folder.Write("prefs.json", $$"""{"{{FilePreferenceStore.WriteKey}}": 5, "coins": 2, {{spoiled}}, "keys": 2}""");
        using (var restored = Open())
        {
            Assert.Equal(2.0, restored.Get("coins"));
            // 2 comes from the file; 1 is the backup's value, used when the reader can't find the
            // members after the damage.
            Assert.Equal(restReads ? 2.0 : 1.0, restored.Get("keys"));
            // Only name has an older value to fall back on; the other spoiled keys were not in the
            // backup.
            Assert.Equal(key == "name" ? "Ann" : null, restored.Get(key));
            Assert.Equal(kept, restored.Get(key + "_unreadable"));
            if (kept != null)
                Assert.Single(logged, line => line.Contains(key + "_unreadable") && line.Contains("cannot be read"));
            // Forces a write, so that the reopening below reads the mended state from disk.
            restored.Set("coins", 3.0);
        }

        // The spoiled copy is set aside as it was, and the next launch finds the mend.
        Assert.Contains(spoiled, File.ReadAllText(folder["prefs.json.damaged-1"]));
        using var again = Open();
        Assert.Equal((3.0, "Ann", kept), (again.Get("coins"), again.Get("name"), again.Get(key + "_unreadable")));
        // The first parameter only labels the case.
        Assert.False(string.IsNullOrEmpty(what));
    }

    [Fact]
    public void A_long_text_that_cannot_be_read_is_kept_once_in_a_file_of_its_own()
    {
        using (var store = Open())
            store.Set("coins", 1.0);
        // The brackets and quotes add four characters, which takes the text just past the longest
        // that is kept inside the file.
        var longText = "[\"" + new string('x', FilePreferenceStore.LongestKeptText) + "\"]";
        folder.Write("prefs.json", $$"""{"{{FilePreferenceStore.WriteKey}}": 5, "coins": 2, "stray": {{longText}}}""");

        using (var store = Open())
        {
            // Further writes must carry the note along without putting the text into another file.
            for (var coins = 3; coins < 6; coins++)
                store.Set("coins", (double)coins);
            // Here the store reads the value well, as a string; it is the caller who finds it
            // unreadable and moves it. One more character tells the two kept files apart.
            store.Set("record", "{" + longText);
            store.MoveUnreadable("record", "record_unreadable");
            store.Set("coins", 6.0);
        }

        using var reopened = Open();
        Assert.Equal(6.0, reopened.Get("coins"));
        Assert.Equal($"{longText.Length} characters, kept in prefs.json.kept-1", reopened.Get("stray_unreadable"));
        Assert.Equal($"{longText.Length + 1} characters, kept in prefs.json.kept-2", reopened.Get("record_unreadable"));
        Assert.Equal(longText, File.ReadAllText(folder["prefs.json.kept-1"]));
        Assert.Equal("{" + longText, File.ReadAllText(folder["prefs.json.kept-2"]));
        // The long texts must not be in the main file, which is rewritten with every save.
        Assert.InRange(new FileInfo(folder["prefs.json"]).Length, 1, 1000);
        Assert.Equal(2, Directory.GetFiles(folder.Root, "*kept*").Length);
    }

    [Theory]
    [InlineData("prefs.json")]
    [InlineData("prefs.json.bak")]
    [InlineData("prefs.json.new")]
    public void A_folder_in_the_way_of_the_save_is_moved_aside_and_saving_goes_on(string name)
    {
        Directory.CreateDirectory(folder[name]);
        // With something inside, the folder can't simply be deleted, and its contents must turn up
        // under the new name.
        File.WriteAllText(Path.Combine(folder[name], "inside"), "kept");
        using (var store = Open())
        {
            store.Set("coins", 3.0);
            Assert.False(store.SaveFailing);
        }

        using var reopened = Open();
        Assert.Equal(3.0, reopened.Get("coins"));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(folder[name + ".damaged-1"], "inside")));
    }

    [Fact]
    public void A_draft_put_in_place_at_opening_beside_a_folder_in_the_way_of_the_backup_leaves_a_backup_that_reads()
    {
        Directory.CreateDirectory(folder["prefs.json.bak"]);
        folder.Write("prefs.json.new", $$"""{"{{FilePreferenceStore.WriteKey}}": 4, "coins": 4}""");
        // The closing brace is missing, so this older file is damaged while the draft above is
        // whole.
        folder.Write("prefs.json", $$"""{"{{FilePreferenceStore.WriteKey}}": 3, "coins": 3""");
        using var store = Open();

        Assert.Equal(4.0, store.Get("coins"));
        // The backup holds the draft's state, not that of the damaged file it replaced.
        Assert.Equal("""{"coins":4}""", OnDisk("prefs.json.bak"));
        Assert.True(Directory.Exists(folder["prefs.json.bak.damaged-1"]));
        Assert.Equal($$"""{"{{FilePreferenceStore.WriteKey}}": 3, "coins": 3""", File.ReadAllText(folder["prefs.json.damaged-1"]));
    }

    // A draft that a write left cut short is not used beside a copy that holds a whole write, since with it the draft
    // would make a state that never was; one whose object reaches its end holds that whole write, whatever else it took;
    // and where no copy holds a whole write, the draft is the newest there is.
    [Theory]
    [InlineData("whole, with text after it", "\"coins\": 4, \"keys\": 4}xyz", CutFile, 4.0, 4.0)]
    [InlineData("whole, with a value spoilt", "\"coins\": 4, \"keys\": 4x}", CutFile, 4.0, 3.0)]
    [InlineData("cut short, beside a whole file", "\"coins\": 4, \"keys\": 4", WholeFile, 3.0, 3.0)]
    [InlineData("cut short, beside a file cut short", "\"coins\": 4, \"keys\": 4", CutFile, 4.0, 3.0)]
    public void A_draft_beside_a_damaged_file_is_used_when_its_object_reaches_its_end_or_no_copy_does(string what, string draft,
        string file, double coins, double keys)
    {
        // The rows bring their own closing brace, or leave it out to stand for a write that was
        // cut short.
        folder.Write("prefs.json.new", $$"""{"{{FilePreferenceStore.WriteKey}}": 4, {{draft}}""");
        folder.Write("prefs.json", $$"""{"{{FilePreferenceStore.WriteKey}}": 3, {{file}}""");
        using var store = Open();

        // With a spoilt value, only keys falls back to the file's 3. With both copies cut short,
        // the draft's coins are followed by a comma and count as whole, but its keys end the text,
        // where digits may be missing, so that value comes from the file too.
        Assert.Equal((coins, keys), (store.Get("coins"), store.Get("keys")));
        Assert.False(string.IsNullOrEmpty(what));
    }

    /// <summary>
    /// Cut in the middle of the name, so coins and keys are complete but the object never ends.
    /// </summary>
    const string CutFile = "\"coins\": 3, \"keys\": 3, \"name\": \"A";
    const string WholeFile = "\"coins\": 3, \"keys\": 3, \"name\": \"Ann\"}";

    [Fact]
    public void The_copy_before_a_value_is_the_newest_older_one_that_holds_something_else()
    {
        // The draft and the file hold the same write; only the backup can tell what came before.
        folder.Write("prefs.json.new", $$"""{"{{FilePreferenceStore.WriteKey}}": 10, "record": "swapped", "coins": 2}""");
        folder.Write("prefs.json", $$"""{"{{FilePreferenceStore.WriteKey}}": 10, "record": "swapped", "coins": 2""");
        folder.Write("prefs.json.bak", $$"""{"{{FilePreferenceStore.WriteKey}}": 9, "record": "mine", "coins": 1}""");
        using var store = Open();

        // The file's copy of record is no help, since it equals the current value; the search has
        // to go on to write 9.
        Assert.Equal(("swapped", "mine", 1.0), (store.Get("record"), store.GetBackup("record"), store.GetBackup("coins")));
    }

    [Fact]
    public void A_draft_that_is_the_only_copy_that_reads_is_used_and_outlasts_the_next_write()
    {
        // There is no prefs.json at all, and the backup lacks its end.
        folder.Write("prefs.json.new", """{"coins": 73519}""");
        folder.Write("prefs.json.bak", "{\"coins\": 1");
        using (var store = Open())
        {
            Assert.Equal(73519.0, store.Get("coins"));
            store.Set("keys", 1.0);
        }

        // The state taken from the draft becomes the backup of the next write, so the draft's
        // contents survive on disk after prefs.json.new is used again.
        Assert.Equal("""{"coins":73519}""", OnDisk("prefs.json.bak"));
        Assert.Equal("""{"coins":73519,"keys":1}""", OnDisk("prefs.json"));
        Assert.Equal("{\"coins\": 1", File.ReadAllText(folder["prefs.json.bak.damaged-1"]));
        Assert.Contains(logged, line => line.Contains("Loaded the draft"));
    }

    [Fact]
    public void Every_write_leaves_a_backup_that_reads_even_when_the_file_was_set_aside()
    {
        using (var store = Open())
        {
            store.Set("record", "{");
            // After the very first write there is no earlier state, so the backup holds the same
            // one.
            Assert.Equal("""{"record":"{"}""", OnDisk("prefs.json.bak"));
        }

        // Without a backup, the write below can't rely on an older copy being there.
        File.Delete(folder["prefs.json.bak"]);
        using (var store = Open())
        {
            // The action gathers the three changes into one write, so a backup can't come from a
            // second one.
            store.BeginAction("mending");
            store.MoveUnreadable("record", "record_unreadable");
            store.Set("record", "{}");
            store.Set("coins", 73519.0);
            store.EndAction();
        }

        // Moving an unreadable value sets aside the file as it was before the mending.
        Assert.Equal("""{"record":"{"}""", OnDisk("prefs.json.damaged-1"));
        // Spoils the main file, so the coins can only come from the backup that the one write
        // left.
        folder.Write("prefs.json", "damaged");
        using var reopened = Open();
        Assert.Equal(73519.0, reopened.Get("coins"));
    }

    [Fact]
    public void A_key_or_a_message_from_the_file_stays_on_its_line_of_the_log()
    {
        using (var store = Open())
            store.Set("coins", 1.0);

        // The doubled backslashes put JSON escapes into the file, so the line breaks appear only
        // once the keys are decoded.
        folder.Write("prefs.json", "{\"fake\\n2027-01-01 Error: forged\": {}, \"line\\nbreak\": 1, \"bad\": [\"a\\nb\"]}");
        using (Open())
            Assert.Contains(logged, line => line.Contains("fake\\n2027"));

        // This time the line breaks are raw, and the text ends inside a string, so the reader's
        // own error message may quote them.
        folder.Write("prefs.json", "{\"coins\": 2, \"a\u2028b\": 1, \n\n\"x\": \"\n2027-01-01 Error: forged");
        using (Open())
            Assert.NotEmpty(logged);

        // Covers the messages from both openings, as the list gathers them over the whole test.
        Assert.All(logged, line => Assert.DoesNotContain(line, c => c is '\n' or '\r' or '\u2028'));
    }

    [Fact]
    public void A_failed_write_is_logged_and_made_good_by_the_next()
    {
        using (var store = Open())
        {
            // The folder appears after opening, in the place where the draft is written, so the
            // next write fails.
            var obstacle = Directory.CreateDirectory(folder["prefs.json.new"]);
            store.Set("coins", 5.0);
            Assert.Contains("could not be saved", Assert.Single(logged));
            // Memory keeps the new value even though the disk does not have it.
            Assert.Equal(5.0, store.Get("coins"));
            Assert.True(store.SaveFailing);

            obstacle.Delete();
            // The value equals the one in memory, yet it must be written, because the last write
            // failed.
            store.Set("coins", 5.0);
            Assert.False(store.SaveFailing);
        }

        using var reopened = Open();
        Assert.Equal(5.0, reopened.Get("coins"));
    }

    [Fact]
    public void An_action_reaches_the_file_in_one_write_when_its_outermost_part_ends()
    {
        using var store = Open();
        store.Set("coins", 9.0);
        store.Set("items", "a,b");
        _ = new World(new WorldSettings { Preferences = store });
        Prefs.Action("fuse", () =>
        {
            // The end of the inner action must not write, as the outer one is still open; the file
            // is checked below while that is so.
            Prefs.Action("grant", () => Prefs.SetString("items", "a,b,c"));

            Prefs.SetString("items", "c");
            Prefs.SetInt("coins", 4);
            Assert.Equal("""{"coins":9,"items":"a,b"}""", OnDisk("prefs.json"));
        });

        Assert.Equal("""{"coins":4,"items":"c"}""", OnDisk("prefs.json"));
        // The backup holds the state from before the whole action, with nothing from its middle.
        Assert.Equal("""{"coins":9,"items":"a,b"}""", OnDisk("prefs.json.bak"));
        // The nesting is back at zero, so one more end has nothing to close.
        Assert.Throws<InvalidOperationException>(store.EndAction);
    }

    [Fact]
    public void An_action_that_throws_stores_nothing_of_itself_and_an_outer_one_that_goes_on_stores_the_rest()
    {
        using var store = Open();
        store.Set("coins", 9.0);
        _ = new World(new WorldSettings { Preferences = store });

        var fault = Assert.Throws<InvalidOperationException>(() => Prefs.Action("purchase", () =>
        {
            Prefs.SetInt("coins", 4);
            // This inner action ends well, but its change must still go when the outer one throws.
            Prefs.Action("grant", () => Prefs.SetString("items", "a"));
            throw new InvalidOperationException("The item does not exist.");
        }));
        Assert.Equal("The item does not exist.", fault.Message);
        Assert.Equal((9.0, null), (store.Get("coins"), store.Get("items")));
        Assert.Equal("""{"coins":9}""", OnDisk("prefs.json"));

        var fused = Prefs.Action("fuse", () =>
        {
            Prefs.SetInt("coins", 5);
            // The outer action catches the fault and goes on. The inner changes are undone to the
            // state at its start, so coins return to 5 and not to the 9 from before the outer
            // action.
            Assert.Throws<FormatException>(() => Prefs.Action("grant", () =>
            {
                Prefs.SetString("items", "b");
                Prefs.SetInt("coins", 0);
                throw new FormatException();
            }));
            return "fused";
        });
        Assert.Equal("fused", fused);
        Assert.Equal("""{"coins":5}""", OnDisk("prefs.json"));
        Assert.Equal("""{"coins":9}""", OnDisk("prefs.json.bak"));
        // Actions left by an exception must be closed too, or this end would find one still open.
        Assert.Throws<InvalidOperationException>(store.EndAction);
    }

    [Fact]
    public void After_a_failed_write_the_next_change_tries_again_and_an_action_that_changed_nothing_does_not()
    {
        using var store = Open();
        store.Set("coins", 1.0);
        var obstacle = Directory.CreateDirectory(folder["prefs.json.new"]);
        store.Set("coins", 2.0);

        store.BeginAction("look");
        store.EndAction();
        // Still one message: an action without a change didn't try to write again, and the failure
        // stays on record.
        Assert.Single(logged);
        Assert.True(store.SaveFailing);

        obstacle.Delete();
        store.BeginAction("look");
        // Sets what memory already holds, but since the disk lacks it this counts as a change to
        // save.
        store.Set("coins", 2.0);
        store.EndAction();
        Assert.False(store.SaveFailing);
        Assert.Equal("""{"coins":2}""", OnDisk("prefs.json"));
    }

    [Fact]
    public void A_running_process_keeps_others_out_and_killing_it_loses_no_finished_write()
    {
        // The rounds wait 0 to 11 ms before the kill, so that it lands at different moments of a
        // write. They share one folder, so a round also starts from what the last kill left.
        for (var round = 0; round < 12; round++)
        {
            var writerAssembly = Path.Combine(AppContext.BaseDirectory, "StoreWriter.dll");
            using var writer = Process.Start(
                new ProcessStartInfo("dotnet", [writerAssembly, folder.Root]) { RedirectStandardOutput = true })!;
            // The first report shows that the writer has the folder open, so the attempt below is
            // sure to meet it.
            var firstReport = writer.StandardOutput.ReadLine();
            // The exception is only recorded here and checked after the kill, so a failed check
            // can't leave the writer running.
            var refusal = Record.Exception(() => Open().Dispose());
            Thread.Sleep(round);
            writer.Kill();
            writer.WaitForExit();

            // What the writer printed before its death can still be read after it has ended; the
            // last line is the last write it reported.
            var reports = $"{firstReport}\n{writer.StandardOutput.ReadToEnd()}";
            var finished = int.Parse(reports.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
            using var survivor = Open();
            Assert.IsType<DataFolderInUseException>(refusal);
            // The kill may fall after a write finished but before it was reported, hence one more
            // is allowed.
            Assert.InRange((double)survivor.Get("count")!, finished, finished + 1);
            // The two values belong together, so a write that was taken up in part would break the
            // ratio.
            Assert.Equal(2 * (double)survivor.Get("count")!, survivor.Get("double"));
        }

        Assert.Empty(Directory.GetFiles(folder.Root, "*damaged*"));
    }

    [Theory]
    [InlineData("\"7\"")]
    [InlineData("-7")]
    [InlineData("7.5")]
    [InlineData("1e300")]
    [InlineData("9007199254740992")]
    public void A_file_whose_write_number_says_nothing_is_the_write_after_its_backup(string number)
    {
        // The backup is write 3, so a file with a useless number counts as 4 and must win over it.
        folder.Write("prefs.json.bak", """{"prefs.write": 3, "coins": 1}""");
        folder.Write("prefs.json", $$"""{"prefs.write": {{number}}, "coins": 2}""");
        using (var store = Open())
        {
            Assert.Equal(2.0, store.Get("coins"));
            store.Set("coins", 3.0);
        }

        using var reopened = Open();
        Assert.Equal(3.0, reopened.Get("coins"));
        // The next write is 5, which shows that counting goes on from the assumed 4.
        Assert.Equal(5, System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(folder["prefs.json"]))![FilePreferenceStore.WriteKey]!.GetValue<double>());
    }

    FilePreferenceStore Open() => new(folder.Root);

    // The file's members in one line, as the next launch would read them, but for the number of the write.
    string OnDisk(string name)
    {
        // Parsing throws on broken JSON, so the comparison also proves that the file reads;
        // writing it out again drops differences in spacing.
        var members = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(folder[name]))!.AsObject();
        members.Remove(FilePreferenceStore.WriteKey);
        return members.ToJsonString();
    }
}
