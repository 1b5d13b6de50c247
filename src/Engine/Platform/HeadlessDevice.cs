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

    /// <summary>Where set, gives the answer to each link in the place of <see cref="HasBrowser"/>, as a browser that
    /// takes its time does.</summary>
    public Func<string, Task<bool>>? Answer { get; set; }

    public void Vibrate() => Vibrations++;

    public Task<bool> OpenLink(string link)
    {
        OpenedLinks.Add(link);
        return Answer?.Invoke(link) ?? Task.FromResult(HasBrowser);
    }
}
