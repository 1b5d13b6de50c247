/*
 * Checks DataFolderCheck.Warning, which returns null for a folder that can be written and
 * otherwise a text with the folder and the reason. The first test sets up one kind of obstacle per
 * case, the second a path whose parent does not exist yet.
 */
namespace Tarsk.Desktop.Tests;

public sealed class DataFolderCheckTests
{
    // Under root every folder can be written, whatever its rights say, and Windows keeps rights of another kind: there the
    // system's refusal is played by a probe that meets it.
    public static TheoryData<string> Unwritable => Environment.IsPrivilegedProcess || OperatingSystem.IsWindows()
        ? ["a file", "under a file", "too long", "refused"]
        : ["a file", "under a file", "too long", "refused", "without rights"];

    [Theory]
    [MemberData(nameof(Unwritable))]
    public void A_folder_that_cannot_be_written_is_named_with_its_reason_before_the_game_plays(string kind)
    {
        using var home = new TemporaryFolder();
        home.Write("saves", "not a folder");
        // For a path beneath a file, the reason names the file that is in the way, while the
        // warning also names the folder asked for. Three hundred letters exceed the 255 that
        // common file systems allow in one name.
        var (folder, reason) = kind switch
        {
            "a file" => (home["saves"], $"A file stands where a folder should be:\n{home["saves"]}\n"),
            "under a file" => (Path.Combine(home["saves"], "deeper"), $"A file stands where a folder should be:\n{home["saves"]}\n"),
            "too long" => (home[new string('ä', 300)], "Its path is too long."),
            _ => (home["locked"], "The game has no right to write there."),
        };
        if (kind == "without rights" && !OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        var warning = kind == "refused"
            ? DataFolderCheck.Warning(folder, path => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied."))
            : DataFolderCheck.Warning(folder);

        Assert.NotNull(warning);
        Assert.Contains($"\n{folder}\n", warning);
        Assert.Contains(reason, warning);
        // Writing is allowed again before home is disposed.
        if (kind == "without rights" && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    [Fact]
    public void A_folder_that_can_be_written_is_made_and_left_as_it_was()
    {
        using var home = new TemporaryFolder();
        var folder = home["new/saves"];

        Assert.Null(DataFolderCheck.Warning(folder));
        // Whatever the check may write to try the folder has to be gone again, while the folder
        // itself stays.
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder));
    }
}
