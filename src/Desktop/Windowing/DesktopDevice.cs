using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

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

    public void OpenLink(string link)
    {
        try
        {
            using var browser = Process.Start(BrowserFor(link, ThisSystem));
        }
        catch (Win32Exception fault)
        {
            Log.Warning($"No browser could be opened: {fault.Message}");
        }
    }

    static OSPlatform ThisSystem =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;

    /// <summary>The link travels as one argument, or on Windows as the document for the shell to open; no command
    /// interpreter ever reads it.</summary>
    internal static ProcessStartInfo BrowserFor(string link, OSPlatform system)
    {
        if (system == OSPlatform.Windows)
            return new ProcessStartInfo(link) { UseShellExecute = true };

        var browser = new ProcessStartInfo(system == OSPlatform.OSX ? "open" : "xdg-open");
        browser.ArgumentList.Add(link);
        return browser;
    }
}
