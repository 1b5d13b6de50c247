namespace Tarsk.Engine;

/// <summary>A device without a window, which only remembers what it was asked to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    public bool IsOnline { get; set; } = true;
    public int TargetFrameRate { get; set; }
    public bool KeepAwake { get; set; }
    public int Vibrations { get; private set; }
    public List<string> OpenedLinks { get; } = [];

    public void Vibrate() => Vibrations++;

    public void OpenLink(string link) => OpenedLinks.Add(link);
}
