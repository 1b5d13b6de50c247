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

    // How long an opener may take to say that it found no browser. One that is still running by then has most likely
    // handed the link on, or is the browser itself.
    static readonly TimeSpan OpenerPatience = TimeSpan.FromSeconds(15);

    public Task<bool> OpenLink(string link) => Open(BrowserFor(link, ThisSystem), OpenerPatience);

    /// <summary>
    /// Starts the opener and tells from how it ends whether a browser came up. Starting is not enough: an opener that finds
    /// no browser starts well and then quits with a failing code, as xdg-open does, and as the shell of Wine does too.
    /// </summary>
    internal static Task<bool> Open(ProcessStartInfo opener, TimeSpan patience)
    {
        Process? started;
        try
        {
            started = Process.Start(opener);
        }
        catch (Exception fault) when (fault is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warning($"No browser could be opened: {fault.Message}");
            return Task.FromResult(false);
        }

        // The shell may pass the link to a program that runs already, and then there is nothing to watch.
        if (started == null)
            return Task.FromResult(true);

        return Task.Run(() =>
        {
            using var process = started;
            if (!process.WaitForExit(patience) || process.ExitCode == 0)
                return true;

            var name = opener.UseShellExecute ? "the system's opener" : Path.GetFileName(opener.FileName);
            Log.Warning($"No browser could be opened: {name} ended with code {process.ExitCode}.");
            return false;
        });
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
