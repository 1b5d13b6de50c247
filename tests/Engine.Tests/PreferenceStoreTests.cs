using System.Diagnostics;

namespace Tarsk.Engine.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    readonly TemporaryFolder folder = new();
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
            _ = new World(new WorldSettings { Preferences = first });
            Prefs.SetString("record", "{\"name\":\"Zoë\"}\n");
            Prefs.SetInt("coins", int.MaxValue);
            Prefs.SetFloat("revenue", 0.4f);
            Prefs.SetBool("consent", false);
        }

        using var second = Open();
        _ = new World(new WorldSettings { Preferences = second });

        Assert.Equal("{\"name\":\"Zoë\"}\n", Prefs.GetString("record"));
        Assert.Equal((double)int.MaxValue, second.Get("coins"));
        Assert.Equal(0.4f, Prefs.GetFloat("revenue"));
        Assert.False(Prefs.GetBool("consent", true));
        Assert.Equal(7, Prefs.GetFloat("record", 7));
        Assert.Empty(logged);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[2]")]
    [InlineData("{\"coins\": {}}")]
    public void A_damaged_file_is_set_aside_and_the_backup_takes_over(string damage)
    {
        using (var store = Open())
        {
            store.Set("coins", 1.0);
            store.Set("coins", 2.0);
        }

        folder.Write("prefs.json.damaged-1", "an earlier mishap");
        folder.Write("prefs.json", damage);
        using var restored = Open();
        restored.Set("keys", 3.0);

        Assert.Equal(1.0, restored.Get("coins"));
        Assert.Equal("an earlier mishap", File.ReadAllText(folder["prefs.json.damaged-1"]));
        Assert.Equal(damage, File.ReadAllText(folder["prefs.json.damaged-2"]));
        Assert.Contains(logged, line => line.Contains("backup"));
    }

    [Fact]
    public void A_failed_write_is_logged_and_made_good_by_the_next()
    {
        using (var store = Open())
        {
            var obstacle = Directory.CreateDirectory(folder["prefs.json.new"]);
            store.Set("coins", 5.0);
            Assert.Contains("could not be saved", Assert.Single(logged));
            Assert.Equal(5.0, store.Get("coins"));
            Assert.True(store.SaveFailing);

            obstacle.Delete();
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
        using (Prefs.Action("fuse"))
        {
            using (Prefs.Action("grant"))
                Prefs.SetString("items", "a,b,c");

            Prefs.SetString("items", "c");
            Prefs.SetInt("coins", 4);
            Assert.Equal("""{"coins":9,"items":"a,b"}""", OnDisk("prefs.json"));
        }

        Assert.Equal("""{"coins":4,"items":"c"}""", OnDisk("prefs.json"));
        Assert.Equal("""{"coins":9,"items":"a,b"}""", OnDisk("prefs.json.bak"));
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
        Assert.Single(logged);
        Assert.True(store.SaveFailing);

        obstacle.Delete();
        store.BeginAction("look");
        store.Set("coins", 2.0);
        store.EndAction();
        Assert.False(store.SaveFailing);
        Assert.Equal("""{"coins":2}""", OnDisk("prefs.json"));
    }

    [Fact]
    public void A_running_process_keeps_others_out_and_killing_it_loses_no_finished_write()
    {
        for (var round = 0; round < 12; round++)
        {
            var writerAssembly = Path.Combine(AppContext.BaseDirectory, "StoreWriter.dll");
            using var writer = Process.Start(
                new ProcessStartInfo("dotnet", [writerAssembly, folder.Root]) { RedirectStandardOutput = true })!;
            var firstReport = writer.StandardOutput.ReadLine();
            var refusal = Record.Exception(() => Open().Dispose());
            Thread.Sleep(round);
            writer.Kill();
            writer.WaitForExit();

            var reports = $"{firstReport}\n{writer.StandardOutput.ReadToEnd()}";
            var finished = int.Parse(reports.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
            using var survivor = Open();
            Assert.IsType<DataFolderInUseException>(refusal);
            Assert.InRange((double)survivor.Get("count")!, finished, finished + 1);
            Assert.Equal(2 * (double)survivor.Get("count")!, survivor.Get("double"));
        }

        Assert.Empty(Directory.GetFiles(folder.Root, "*damaged*"));
    }

    FilePreferenceStore Open() => new(folder.Root);

    // The file's members in one line, as the next launch would read them.
    string OnDisk(string name) =>
        System.Text.Json.JsonSerializer.Serialize(System.Text.Json.JsonDocument.Parse(File.ReadAllText(folder[name])).RootElement);
}
