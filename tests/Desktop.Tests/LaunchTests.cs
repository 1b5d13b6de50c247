using VQ;

namespace Tarsk.Desktop.Tests;

public sealed class LaunchTests
{
    [Fact]
    public void Options_reach_the_game()
    {
        LaunchOptions? given = null;
        LaunchOptions.Parse("--data-dir saves --seed 7 --no-ads --offline --tester --skip-tutorial".Split(' '), options =>
        {
            given = options;
            return 0;
        });

        var switches = new GameOptions { NoAds = true, Tester = true, PlayTutorial = false };
        Assert.Equal(new LaunchOptions(Path.GetFullPath("saves"), 7, Offline: true, switches), given);
    }

    [Theory]
    [InlineData("--help", 0)]
    [InlineData("--turbo", 1)]
    [InlineData("--seed many", 1)]
    [InlineData("--data-dir", 1)]
    [InlineData("--data-dir --no-ads", 1)]
    public void Help_and_bad_options_start_no_game(string line, int exitCode) =>
        Assert.Equal(exitCode, LaunchOptions.Parse(line.Split(' '), _ => -1));

    [Theory]
    [InlineData(1920, 1280, 600, 0, 1)]
    [InlineData(360, 1000, 0, 180, 0.5f)]
    public void The_pointer_is_read_within_the_letterbox(int width, int height, int left, int top, float scale)
    {
        var picture = Letterbox.Within(width, height);

        Assert.Equal(Vector2.Zero, picture.ToScreen(left, top));
        Assert.Equal(Canvas.Size, picture.ToScreen(left + (int)(720 * scale), top + (int)(1280 * scale)));
    }

    [Fact]
    public void A_link_reaches_the_browser_as_one_argument_and_no_command_line()
    {
        const string link = "https://example.org/?q=a;b&c=$(id)";

        var browser = DesktopDevice.BrowserFor(link);

        Assert.Equal(("xdg-open", false, ""), (browser.FileName, browser.UseShellExecute, browser.Arguments));
        Assert.Equal([link], browser.ArgumentList);
    }
}
