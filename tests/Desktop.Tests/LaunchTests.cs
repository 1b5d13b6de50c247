/*
 * Tests what surrounds the game on the desktop: reading the command line, mapping the pointer,
 * opening links and keeping data. Given runs LaunchOptions.Parse with a callback that catches the
 * options in place of starting a game. The Options table pairs each switch with the change it
 * should make, and serves both as the list of cases and as the source of the expected results.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using VQ;

namespace Tarsk.Desktop.Tests;

public sealed class LaunchTests
{
    // What each option changes of a launch without options.
    static readonly Dictionary<string, Func<LaunchOptions, LaunchOptions>> Options = new()
    {
        ["--data-dir saves"] = plain => plain with { DataFolder = Path.GetFullPath("saves") },
        ["--seed 7"] = plain => plain with { Seed = 7 },
        ["--no-ads"] = plain => plain with { Game = plain.Game with { NoAds = true } },
        ["--offline"] = plain => plain with { Offline = true },
        ["--tester"] = plain => plain with { Game = plain.Game with { Tester = true } },
        ["--skip-tutorial"] = plain => plain with { Game = plain.Game with { PlayTutorial = false } },
    };

    public static TheoryData<string> EachOption => [.. Options.Keys];

    [Fact]
    public void Options_reach_the_game()
    {
        var given = Given("--data-dir saves --seed 7 --no-ads --offline --tester --skip-tutorial".Split(' '));

        var switches = new GameOptions { NoAds = true, Tester = true, PlayTutorial = false };
        Assert.Equal(new LaunchOptions(Path.GetFullPath("saves"), 7, Offline: true, switches), given);
    }

    /// <summary>Given all at once, an option read from another's switch would go unseen.</summary>
    [Theory]
    [MemberData(nameof(EachOption))]
    public void Each_option_alone_changes_only_its_own_part_of_the_launch(string option)
    {
        var plain = Given([])!;

        // The default folder depends on the machine, so it is taken from the result itself;
        // another test checks it.
        Assert.Equal(new LaunchOptions(plain.DataFolder, null, false, new GameOptions()), plain);
        Assert.Equal(Options[option](plain), Given(option.Split(' ')));
    }

    /// <summary>
    /// The callback takes the place of the game and would return -1, so an exit code of 0 or 1
    /// shows that it was not run.
    /// </summary>
    [Theory]
    [InlineData("--help", 0)]
    [InlineData("--turbo", 1)]
    [InlineData("--seed many", 1)]
    [InlineData("--data-dir", 1)]
    [InlineData("--data-dir --no-ads", 1)]
    public void Help_and_bad_options_start_no_game(string line, int exitCode) =>
        Assert.Equal(exitCode, LaunchOptions.Parse(line.Split(' '), _ => -1));

    /// <summary>
    /// By Windows's quoting rules a backslash before the closing quote escapes it, so "C:\My
    /// Saves\" arrives with that quote still attached.
    /// </summary>
    [Fact]
    public void A_folder_that_kept_the_quote_after_its_last_backslash_is_refused() =>
        Assert.Equal(1, LaunchOptions.Parse(["--data-dir", "C:\\My Saves\""], _ => -1));

    /// <summary>
    /// The picture is 720 by 1280. A window of 1920 by 1280 shows it at full size with (1920 - 720)
    /// / 2 = 600 on the left; one of 360 by 1000 halves it to 360 by 640 and leaves (1000 - 640) /
    /// 2 = 180 above.
    /// </summary>
    [Theory]
    [InlineData(1920, 1280, 600, 0, 1)]
    [InlineData(360, 1000, 0, 180, 0.5f)]
    public void The_pointer_is_read_within_the_letterbox(int width, int height, int left, int top, float scale)
    {
        var picture = Letterbox.Within(width, height);

        Assert.Equal(Vector2.Zero, picture.ToScreen(left, top));
        Assert.Equal(Canvas.Size, picture.ToScreen(left + (int)(720 * scale), top + (int)(1280 * scale)));
    }

    [Theory]
    [InlineData("WINDOWS", null)]
    [InlineData("OSX", "open")]
    [InlineData("LINUX", "xdg-open")]
    public void A_link_reaches_the_browser_whole_and_never_through_a_command_line(string system, string? opener)
    {
        // A command shell would split this address, or run parts of it, at its semicolon,
        // ampersand, dollar sign and bar.
        const string link = "https://example.org/?q=a;b&c=$(id)|calc";

        var browser = DesktopDevice.BrowserFor(link, OSPlatform.Create(system));

        // Windows's shell opens the link as a document, by the handler of its scheme.
        string[] arguments = opener == null ? [] : [link];
        Assert.Equal((opener ?? link, opener == null, ""), (browser.FileName, browser.UseShellExecute, browser.Arguments));
        Assert.Equal(arguments, browser.ArgumentList);
    }

    /// <summary>
    /// The last script would fail after one second, but patience ends at 0.2, so it counts as
    /// opened.
    /// </summary>
    [Theory]
    [InlineData("exit 0", 10, true)]
    [InlineData("exit 3", 10, false)]
    [InlineData("sleep 1; exit 3", 0.2, true)]
    public async Task A_link_counts_as_opened_unless_its_opener_fails(string script, double patience, bool opened)
    {
        // xdg-open finds no browser this way, and the shell of Wine likewise: it starts well and ends with a failing code.
        // One that is still running when patience ends has most likely handed the link on.
        var opener = new ProcessStartInfo("sh") { ArgumentList = { "-c", script } };

        Assert.Equal(opened, await DesktopDevice.Open(opener, TimeSpan.FromSeconds(patience)));
    }

    [Fact]
    public async Task A_link_without_an_opener_to_start_is_not_opened()
    {
        var opener = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "no-such-opener"));

        // Starting a missing file makes Process.Start throw, which Open has to turn into false.
        Assert.False(await DesktopDevice.Open(opener, TimeSpan.FromSeconds(2)));
    }

    [Fact]
    public void The_data_folder_is_kept_in_local_application_data()
    {
        using var home = new TemporaryFolder();
        var local = home["Jürgen Ødegård\\local"];
        var before = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // On Unix .NET takes local application data from this variable. It belongs to the whole
        // process, so the finally block puts the old value back even when the assertion fails.
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", local);
        try
        {
            Assert.Equal(Path.Combine(local, "TarskEndvale"), Given([])?.DataFolder);
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", before);
        }
    }

    [Theory]
    [InlineData("Saves of Jürgen")]
    [InlineData("C:\\Users\\Łucja\\Tarsk Endvale")]
    [InlineData("セーブ/深い")]
    public void A_folder_with_spaces_letters_beyond_ascii_or_backslashes_keeps_progress_and_log(string name)
    {
        using var home = new TemporaryFolder();
        var folder = Given(["--data-dir", home[name]])!.DataFolder;

        // The store is disposed before the folder is opened again, so the value read back must
        // have been kept there.
        using (var store = new FilePreferenceStore(folder))
            store.Set("coins", 12.0);
        new LogFile(folder).Write(LogLevel.Info, "Kept.");

        using var reopened = new FilePreferenceStore(folder);
        Assert.Equal(12.0, reopened.Get("coins"));
        Assert.EndsWith("Info: Kept.\n", File.ReadAllText(Path.Combine(home[name], LogFile.FileName)));
    }

    static LaunchOptions? Given(string[] args)
    {
        // Stays null when Parse refuses the arguments or shows help, since the callback is not run
        // then.
        LaunchOptions? given = null;
        LaunchOptions.Parse(args, options =>
        {
            given = options;
            return 0;
        });
        return given;
    }
}
