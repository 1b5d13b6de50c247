using System.ComponentModel;
using System.Diagnostics;

namespace Tarsk.Desktop;

/// <summary>A desktop computer in the place of a phone.</summary>
sealed class DesktopDevice(Window window) : IDevice
{
    public required bool IsOnline { get; init; }
    public Vector2 ScreenSize => new(window.Picture.Width, window.Picture.Height);
    public int TargetFrameRate { get; set; }

    public bool KeepAwake
    {
        get;
        set
        {
            field = value;
            if (value)
                Sdl.DisableScreenSaver();
            else
                Sdl.EnableScreenSaver();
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
