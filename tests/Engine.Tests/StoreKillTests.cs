/*
 * Runs a separate writer process under strace, which kills it at a chosen rename or link call,
 * then opens the folder it leaves behind. Table gives the starting files and the coins to expect
 * when the interrupted write did not count. For each kind of call the test raises the call's
 * number until the writer finishes unharmed, resetting the folder before each round. It needs
 * strace and dotnet on the path, and StoreWriter.dll beside the tests.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Tarsk.Engine.Tests;

/// <summary>A writer killed at each rename and each link of every kind of write, and the launch after it, which must find
/// the last finished write or the write that was under way, never an older one.</summary>
public sealed class StoreKillTests : IDisposable
{
    // The write under way always stores these coins, which no earlier write holds.
    const double Writing = 1000;

    /// <summary>
    /// Write is handed to the writer as its argument, and Finished is null where no save exists
    /// yet. A whole draft numbered 11 beats a file numbered 10, so 11 is expected there, while a
    /// stray draft numbered 3 or one cut after 40 characters leaves 10 standing. A file with "xyz"
    /// after its closing brace must still yield its 10 rather than the backup's 9.
    /// </summary>
    static readonly Dictionary<string, (string Write, double? Finished, (string Name, string Text)[] Files)> Table = new()
    {
        ["plain"] = ("plain", 10, [("prefs.json", Copy(10)), ("prefs.json.bak", Copy(9))]),
        ["first ever"] = ("plain", null, []),
        ["the first after a set-aside"] = ("plain", 10, [("prefs.json", Copy(10) + "xyz"), ("prefs.json.bak", Copy(9))]),
        ["mending"] = ("mending", 10, [("prefs.json", Copy(10)), ("prefs.json.bak", Copy(9))]),
        ["beside a stray whole draft"] = ("plain", 10,
            [("prefs.json.new", Copy(3)), ("prefs.json", Copy(10)), ("prefs.json.bak", Copy(9))]),
        ["beside a draft cut short"] = ("plain", 10,
            [("prefs.json.new", Copy(11)[..40]), ("prefs.json", Copy(10)), ("prefs.json.bak", Copy(9))]),
        ["beside a whole draft never put in place"] = ("plain", 11,
            [("prefs.json.new", Copy(11)), ("prefs.json", Copy(10)), ("prefs.json.bak", Copy(9))]),
        ["beside a whole draft and a damaged file"] = ("mending", 11,
            [("prefs.json.new", Copy(11)), ("prefs.json", Copy(10) + "xyz"), ("prefs.json.bak", Copy(9))]),
        ["on a save without numbers of writes"] = ("plain", 10,
            [("prefs.json", """{"coins": 10, "record": "r10"}"""), ("prefs.json.bak", """{"coins": 9, "record": "r9"}""")]),
    };

    readonly TemporaryFolder folder = new();
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the sink that was set
    /// before the test silenced it. Dispose puts it back, as the sink is static.
    /// </summary>
    readonly Action<LogLevel, string> outerSink = Log.Sink;

    public StoreKillTests() => Log.Sink = (_, _) => { };

    public static TheoryData<string> Kinds => [.. Table.Keys];

    public void Dispose()
    {
        Log.Sink = outerSink;
        folder.Dispose();
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_kill_at_any_rename_or_link_of_a_write_leaves_that_write_or_the_last_finished_one(string kind)
    {
        var (write, finished, files) = Table[kind];
        var kills = 0;
        foreach (var call in new[] { "rename", "link" })
        {
            // There is no upper bound: the loop ends at the first number that the writer finishes
            // without reaching.
            for (var nth = 1; ; nth++)
            {
                // Leftovers of the previous kill would change the starting state. File.Delete does
                // not remove directories, so the folder must hold only files.
                foreach (var name in Directory.GetFileSystemEntries(folder.Root))
                    File.Delete(name);
                foreach (var (name, text) in files)
                    folder.Write(name, text);

                var killed = RunWriter(write, call, nth);
                using (var store = new FilePreferenceStore(folder.Root))
                {
                    // Missing coins become null, which matches the Finished of "first ever". After
                    // a kill, either the new 1000 or the finished value is accepted; without one,
                    // only 1000.
                    var (coins, record) = (store.Get("coins") as double?, store.Get("record"));
                    if (!killed)
                        Assert.Equal(Writing, coins);
                    else if (coins != Writing)
                        Assert.Equal(finished, coins);

                    // The mending write is one action: its record comes with its coins, or neither does.
                    if (coins == Writing && write == "mending")
                        Assert.Equal(("{}", $"r{finished}"), (record, store.Get("record_unreadable")));
                    else if (coins is { } earlier && coins != Writing)
                        Assert.Equal($"r{earlier}", record);

                    // Whatever the kill left lying about must not hinder the next write, which is
                    // read back below through a new store.
                    store.Set("coins", 2000.0);
                }

                using (var reopened = new FilePreferenceStore(folder.Root))
                    Assert.Equal(2000.0, reopened.Get("coins"));
                // Checked after the follow-up write, so even "first ever", which starts with no
                // files, must have a backup by now.
                Assert.True(ReadsWhole("prefs.json.bak"), $"{kind}: no backup that reads after a kill at {call} {nth}");
                if (!killed)
                    break;
                kills++;
            }
        }
        // If strace never hit a call, all rounds would pass as unkilled and prove nothing.
        Assert.True(kills > 0, $"{kind}: the write renamed nothing");
    }

    // A copy as the store writes it, its record named after its coins.
    static string Copy(int write) => $$"""{"{{FilePreferenceStore.WriteKey}}": {{write}}, "coins": {{write}}, "record": "r{{write}}"}""";

    /// <summary>
    /// Parse rejects text after the closing brace as well as a cut document. A missing file raises
    /// an IOException and also counts as not whole.
    /// </summary>
    bool ReadsWhole(string name)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(folder[name]));
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            return false;
        }
    }

    // Whether the writer was killed at the nth such call, before it could finish.
    bool RunWriter(string write, string call, int nth)
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "StoreWriter.dll");
        // The -f option follows child processes and threads, and the trace itself is thrown away.
        // The inject rule sends SIGKILL at the nth matching call.
        using var process = Process.Start(new ProcessStartInfo("strace",
            ["-f", "-qq", "-o", "/dev/null", "-e", $"trace={call}", "-e", $"inject={call}:signal=SIGKILL:when={nth}",
                "dotnet", writer, folder.Root, write])
        { RedirectStandardError = true })!;
        // Read to the end before waiting, since a full error pipe would block the process and the
        // wait would never return.
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode is 0 or 137 or -9 || errors.Contains("SIGKILL"), $"The writer failed: {errors}");
        // The assertion above has turned away other failures, so a code other than 0, such as 137
        // (128 + 9), is taken as the kill.
        return process.ExitCode != 0;
    }
}
