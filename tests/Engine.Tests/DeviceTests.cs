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

        Assert.Equal(["https://example.org/a%20b?q=1;rm%20-rf%20~&x=$(id)", "http://example.org/"], device.OpenedLinks);
    }
}
