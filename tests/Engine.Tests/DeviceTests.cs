/*
 * Checks how links are handed to the platform and how its answer comes back. A headless device
 * records the opened links and can hold back its answer, so a test decides when and on which
 * thread it arrives.
 */
namespace Tarsk.Engine.Tests;

public class DeviceTests : Stage
{
    [Fact]
    public void Only_web_links_are_opened_and_each_goes_over_whole()
    {
        var device = (HeadlessDevice)World.Settings.Device;
        string[] links =
        [
            "https://example.org/a b?q=1;rm -rf ~&x=$(id)", "http://example.org/", "file:///etc/passwd",
            "javascript:alert(1)", "ftp://example.org/", "--help", "example.org", "",
        ];

        foreach (var link in links)
            Device.OpenLink(link);

        // The space arrives as %20, while the shell characters stay part of the one link.
        Assert.Equal(["https://example.org/a%20b?q=1;rm%20-rf%20~&x=$(id)", "http://example.org/"], device.OpenedLinks);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_late_answer_from_another_thread_is_taken_up_on_the_main_thread_in_a_later_frame(bool opened, int told)
    {
        var answer = new TaskCompletionSource<bool>();
        ((HeadlessDevice)World.Settings.Device).Answer = _ => answer.Task;
        var heard = new List<(string Link, int Thread)>();

        var opening = Device.OpenLink("https://example.org/", link => heard.Add((link, Environment.CurrentManagedThreadId)));
        Play(0.1f);
        var browser = new Thread(() => answer.SetResult(opened));
        browser.Start();
        // Joining makes sure that the answer is in before the checks below, with no frame run
        // since.
        browser.Join();

        // The caller hears the answer once the callback, if any, waits for the main thread.
        Assert.Equal((true, opened, 0), (opening.IsCompletedSuccessfully, opening is { Result: true }, heard.Count));
        World.Step(1f / 60);

        // The callback hears only of a link that was not opened, and on the thread that steps the
        // world.
        Assert.Equal(Enumerable.Repeat(("https://example.org/", Environment.CurrentManagedThreadId), told), heard);
    }
}
