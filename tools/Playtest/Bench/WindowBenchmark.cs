using System.Diagnostics;
using Tarsk.Desktop;

namespace Tarsk.Playtest;

/// <summary>Times the benchmark's fight in the real window, with its sound, at the display's own rhythm.</summary>
/// <param name="seconds">The real time measured, after a warm-up of half as long.</param>
sealed class WindowBenchmark(int seconds)
{
    const double Megabyte = 1 << 20;

    public void Run()
    {
        using var window = Window.Open();
        var mixer = new Mixer();
        using var speaker = Speaker.Open(mixer);
        using var game = TestGame.AtHome(new TestSetup { Audio = mixer });
        var fight = Benchmark.Stage(game, Benchmark.Horde);
        var loop = new FrameLoop(window, game.World);
        window.Show();
        PlayFor(seconds / 2.0);

        // The time of every thread of the process, a software renderer's included.
        var busy = Environment.CpuUsage.TotalTime;
        var frameMs = PlayFor(seconds);
        busy = Environment.CpuUsage.TotalTime - busy;

        // The loop steps the world itself; a step of the harness's own reports whatever was logged as an error.
        game.Step();

        using var process = Process.GetCurrentProcess();
        Benchmark.Print("window_height", window.Picture.Height);
        Benchmark.Print("window_fps", 1000 / frameMs.Average());
        Benchmark.Print("window_frame_p99_ms", frameMs.Percentile(0.99));
        Benchmark.Print("window_process_cpu_ms_per_frame", busy.TotalMilliseconds / frameMs.Count);
        Benchmark.Print("window_peak_mb", process.PeakWorkingSet64 / Megabyte);

        List<double> PlayFor(double span)
        {
            List<double> times = [];
            for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < span;)
                times.Add(Benchmark.Timed(Frame));

            return times;
        }

        void Frame()
        {
            Benchmark.Steer(game);
            fight.TopUp();
            loop.PlayFrame();
        }
    }
}
