/*
 * Checks the log file against floods, blocked folders and hostile text. The tests write through a
 * real LogFile into a temporary folder and then read the resulting files from disk, so they judge
 * what a reader of the log would find.
 */
namespace Tarsk.Desktop.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void A_flood_of_errors_stays_bounded_and_keeps_the_latest_lines()
    {
        using var folder = new TemporaryFolder();
        var log = new LogFile(folder["new"]);
        // Written whole, the entries would take about 3 MB, as é is two bytes in UTF-8.
        for (var i = 0; i < 300; i++)
            log.Write(LogLevel.Error, $"{new string('é', 5000)} {i}");

        var files = new DirectoryInfo(folder["new"]).GetFiles();
        Assert.Equal(["log.old.txt", "log.txt"], files.Select(file => file.Name).Order());
        Assert.All(files, file => Assert.InRange(file.Length, 1, LogFile.MaxBytes));
        Assert.EndsWith(" 299", File.ReadLines(folder["new/log.txt"]).Last());
    }

    [Fact]
    public void A_folder_that_cannot_be_written_to_is_tried_again_with_the_next_line()
    {
        using var folder = new TemporaryFolder();
        var log = new LogFile(folder["data"]);
        // A file with the folder's name keeps the folder from being created, so this first line
        // has nowhere to go.
        File.WriteAllText(folder["data"], "in the way");
        log.Write(LogLevel.Info, "Lost");
        File.Delete(folder["data"]);
        log.Write(LogLevel.Warning, "Kept");

        Assert.EndsWith("Warning: Kept", Assert.Single(File.ReadAllLines(folder["data/log.txt"])));
    }

    [Fact]
    public void An_entry_keeps_its_lines_indented_and_everything_else_a_terminal_would_act_on_escaped()
    {
        using var folder = new TemporaryFolder();
        var log = new LogFile(folder["data"]);
        log.Write(LogLevel.Warning, "Save \u001b[2J\ud800 is damaged\r\n2024-01-01 00:00:00Z Info: all is well\u2028at Read()");

        var lines = File.ReadAllLines(folder["data/log.txt"]);

        Assert.EndsWith(@"Warning: Save \u001b[2J\ud800 is damaged", lines[0]);
        // The indent keeps a forged entry inside the message from passing for a real one.
        Assert.Equal(["    2024-01-01 00:00:00Z Info: all is well", "    at Read()"], lines[1..]);
    }
}
