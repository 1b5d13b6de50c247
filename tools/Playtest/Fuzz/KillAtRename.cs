using System.Diagnostics;
using System.Globalization;

namespace Tarsk.Playtest;

/// <summary>Boots the game on a data folder in a process of its own, killed by the system at one of the renames that put
/// the boot's writes in place, and lays what the kill left into the folder.</summary>
static class KillAtRename
{
    public const string Verb = "fuzz-boot";

    // A boot that neither ends nor is killed in this long is ended, and the case goes on from what it left.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <returns>What was done, for the case's description.</returns>
    public static string Apply(Layout folder, int rename)
    {
        var place = Directory.CreateTempSubdirectory("tarsk-kill-");
        try
        {
            folder.LayInto(place.FullName);
            var killed = Boot(place.FullName, folder.At + FuzzCase.Later, rename);
            var left = Layout.Of(place.FullName);
            var before = folder.Writes.ToDictionary(entry => entry.Key, entry => entry.Value);
            var texts = folder.Files.ToDictionary(entry => entry.Key, entry => entry.Value);

            folder.Files.Clear();
            folder.Writes.Clear();
            foreach (var (name, text) in left.Files)
            {
                folder.Files[name] = text;
                // A text that was there before the boot keeps its age; one the boot wrote is as new as the last write.
                var was = texts.FirstOrDefault(entry => entry.Value == text && before.ContainsKey(entry.Key)).Key;
                if (was != null)
                    folder.Writes[name] = before[was];
                else if (Layout.CopyNames.Contains(name))
                    folder.Writes[name] = new(text, 0);
            }

            folder.Folders.IntersectWith(Directory.GetDirectories(place.FullName).Select(Path.GetFileName)!);
            return killed ? $"killed at the boot's rename {rename}" : $"the boot made fewer than {rename} renames";
        }
        finally
        {
            place.Delete(recursive: true);
        }
    }

    /// <returns>Whether the system killed the boot.</returns>
    static bool Boot(string folder, DateTimeOffset at, int rename)
    {
        var start = new ProcessStartInfo("strace")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var word in (string[])["-f", "-qq", "-o", "/dev/null", "-e", "trace=rename", "-e", $"inject=rename:signal=SIGKILL:when={rename}",
            Environment.ProcessPath!, typeof(KillAtRename).Assembly.Location, Verb, folder,
            at.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture)])
            start.ArgumentList.Add(word);

        Process? started;
        try
        {
            started = Process.Start(start);
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new PlaytestException($"The kills need strace, which does not start: {e.Message}");
        }

        using var boot = started ?? throw new PlaytestException("strace does not start.");
        boot.StandardOutput.ReadToEndAsync();
        boot.StandardError.ReadToEndAsync();
        if (!boot.WaitForExit(Patience))
            boot.Kill(entireProcessTree: true);
        boot.WaitForExit();
        // strace ends as its child did: killed by the signal that it was told to send.
        return boot.ExitCode == 128 + 9;
    }

    /// <summary>The process that is killed: the real boot on the folder, on the wall clock given in milliseconds.</summary>
    public static void Serve(string folder, long at)
    {
        using var store = new FilePreferenceStore(folder);
        var setup = new TestSetup
        {
            Clock = new ManualClock { Now = DateTimeOffset.FromUnixTimeMilliseconds(at) },
            Preferences = store,
            DataFolder = folder,
        };
        using var game = new TestGame(setup);
        try
        {
            game.Boot();
            game.WaitUntil(() => Player.Instance.IsInitialize);
            game.Wait(2);
        }
        catch (PlaytestException)
        {
            // What the boot says of the folder is judged by the launch after the kill, not here.
        }
    }
}
