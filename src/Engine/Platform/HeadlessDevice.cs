namespace Tarsk.Engine;

/// <summary>A device without a window, which only remembers what it was asked to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    public bool IsOnline { get; set; } = true;
    public int TargetFrameRate { get; set; }
    public bool KeepAwake { get; set; }
    public int Vibrations { get; private set; }
    public List<string> OpenedLinks { get; } = [];

    /// <summary>Whether a browser answers the links; without one they are still remembered.</summary>
    public bool HasBrowser { get; set; } = true;

    public void Vibrate() => Vibrations++;

    public Task<bool> OpenLink(string link)
    {
        OpenedLinks.Add(link);
        return Task.FromResult(HasBrowser);
    }
}
