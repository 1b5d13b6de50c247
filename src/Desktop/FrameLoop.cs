using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarsk.Desktop;

/// <summary>Steps the world by real time and shows it, until the window is closed or the process is asked to end.</summary>
sealed class FrameLoop(Window window, World world)
{
    // A longer frame counts as this long, so a stall slows the game down and never teleports anything.
    const double LongestFrame = 1 / 15.0;
    const int BackgroundFrameRate = 10;

    readonly WindowEvents events = new(window, world);
    readonly Stopwatch clock = Stopwatch.StartNew();
    volatile bool ending;
    double lastFrame;
    double frameDue;

    int FrameRate => world.InBackground ? BackgroundFrameRate
        : Device.Current.TargetFrameRate > 0 ? Math.Min(Device.Current.TargetFrameRate, window.RefreshRate)
        : window.RefreshRate;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, End);
        window.Show();
        PlayFrame();
        Log.Info($"The first frame came {MillisecondsSinceLaunch()} ms after launch.");
        while (!ending)
            PlayFrame();
    }

    /// <summary>One turn of the loop, with the wait until the next is due.</summary>
    public void PlayFrame()
    {
        if (!events.Pump())
            ending = true;

        var now = clock.Elapsed.TotalSeconds;
        world.Step((float)Math.Min(now - lastFrame, LongestFrame));
        lastFrame = now;
        if (!world.InBackground)
            window.Present(world.Draw());

        Rest();
    }

    static int MillisecondsSinceLaunch()
    {
        using var process = Process.GetCurrentProcess();
        return (int)(DateTime.Now - process.StartTime).TotalMilliseconds;
    }

    void End(PosixSignalContext signal) => signal.Cancel = ending = true;

    // Where the display's own rhythm already holds the loop back, there is nothing left to sleep off.
    void Rest()
    {
        var now = clock.Elapsed.TotalSeconds;
        var period = 1.0 / FrameRate;
        frameDue = Math.Max(frameDue + period, now - period);
        if (frameDue > now)
            Thread.Sleep(TimeSpan.FromSeconds(frameDue - now));
    }
}
