using System.ComponentModel;
using System.Diagnostics;

namespace Tarsk.Desktop;

/// <summary>A desktop computer in the place of a phone.</summary>
sealed class DesktopDevice : IDevice
{
    public required bool IsOnline { get; init; }
    public int TargetFrameRate { get; set; }

    public bool KeepAwake
    {
        get;
        set
        {
            field = value;

            // The scene may ask for this while it loads, when the window is not open yet.
            World.Current.Post(value ? Sdl.DisableScreenSaver : Sdl.EnableScreenSaver);
        }
    }

    public void Vibrate() { }

    // The link travels as one argument, or as the document to open; no command interpreter ever reads it.
    public void OpenLink(string link)
    {
        try
        {
            using var browser = OperatingSystem.IsWindows()
                ? Process.Start(new ProcessStartInfo(link) { UseShellExecute = true })
                : Process.Start(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link]);
        }
        catch (Win32Exception fault)
        {
            Log.Warning($"No browser could be opened: {fault.Message}");
        }
    }
}
