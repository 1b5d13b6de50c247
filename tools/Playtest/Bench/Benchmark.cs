using System.Diagnostics;

namespace Tarsk.Playtest;

/// <summary>Times the real game in its densest fight. A frame is everything up to the finished draw list.</summary>
/// <param name="seconds">The game time measured for each figure, after as long a warm-up.</param>
sealed class Benchmark(int seconds)
{
    public const int Horde = 700;

    const int Swarm = 3000;
    const int Gems = 1000;

    // About the strength that the endless mode has reached when its crowd is full.
    const float Toughness = 8;

    // The vehicle drives in wide circles, at this many degrees a second.
    const float TurnRate = 40;

    // Long enough for the compiler to have replaced the first quick builds of the hot code by optimised ones,
    // which happens in the background a second or two into the fight.
    const int LeastWarmUpSeconds = 20;

    int Frames => seconds * 60;

    public void Run()
    {
        // The circles are as large as the crowding bodies of the staged kinds, on average.
        var radius = Enemies.All.Average(kind => kind.mover.rb!.Radius);
        Print("reference_step_ms", ReferenceCrowd.MedianStepMs(Horde, Frames, radius));

        var horde = Measure(Horde);
        Print("physics_step_ms", horde.PhysicsMs.Percentile(0.5));
        Print("frame_ms_700", horde.FrameMs.Percentile(0.5));
        Print("draw_ms_700", horde.DrawMs.Percentile(0.5));
        Print("frame_p99_ms_700", horde.FrameMs.Percentile(0.99));
        Print("frame_ms_3000", Measure(Swarm).FrameMs.Percentile(0.5));
        Print("alloc_bytes_per_frame", horde.Bytes / (double)Frames);
        Print("full_collections", horde.FullCollections);
        Print("draw_calls", horde.DrawCalls);
        Print("kills_per_second", horde.Kills / (double)seconds);
        MeasureSpikes();
    }

    /// <summary>The fight that is measured, with its crowd not yet spawned.</summary>
    public static StagedFight Stage(TestGame game, int crowd) =>
        new(game, StagedFight.FullArsenal) { Crowd = crowd, Toughness = Toughness };

    public static void Steer(TestGame game) => game.Steer(Geometry.Direction((float)Clock.Time * TurnRate));

    public static void Print(string key, double value) => Console.WriteLine(Helper.Format("{0} {1:0.###}", key, value));

    public static double Timed(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    // The last frame's drawing alone, of the time that its frame took.
    static double drawn;

    static Action FrameOf(TestGame game, StagedFight fight) => () =>
    {
        Steer(game);
        fight.TopUp();
        game.Step();
        var start = Stopwatch.GetTimestamp();
        game.World.Draw();
        drawn = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    };

    Sample Measure(int crowd)
    {
        using var game = TestGame.AtHome();
        var frame = FrameOf(game, Stage(game, crowd));
        for (var i = 0; i < 60 * Math.Max(seconds, LeastWarmUpSeconds); i++)
            frame();

        var sample = new Sample(new double[Frames], new double[Frames], new double[Frames]);
        GC.Collect();
        var (kills, collections) = (GameplayManager.Instance.CurrentKillCount, GC.CollectionCount(2));
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            var physics = Physics.TimeSpent;
            sample.FrameMs[i] = Timed(frame);
            sample.PhysicsMs[i] = (Physics.TimeSpent - physics).TotalMilliseconds;
            sample.DrawMs[i] = drawn;
            if (i % 30 == 0)
                sample.DrawCalls = Math.Max(sample.DrawCalls, game.World.Draw().Batches.Length);
        }

        sample.Bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        sample.FullCollections = GC.CollectionCount(2) - collections;
        sample.Kills = GameplayManager.Instance.CurrentKillCount - kills;
        return sample;
    }

    /// <summary>The worst frame from each of the three things that do the most at once, and the two seconds after.</summary>
    void MeasureSpikes()
    {
        var folder = Directory.CreateTempSubdirectory("tarsk-bench");
        using (var store = new FilePreferenceStore(folder.FullName))
        using (var game = TestGame.AtHome(new TestSetup { Preferences = store }))
        {
            var fight = Stage(game, Horde);
            fight.Play(Math.Min(seconds, 10));
            var frame = FrameOf(game, fight);
            Print("bomb_ms", Spike(() => GameplayManager.Instance.ReviceItem(EItemInGame.Bomb, 0)));

            for (var i = 0; i < Gems; i++)
                Helper.SpawnExp(Helper.GetRandomSpawnPos(), 1);

            Print("magnet_ms", Spike(() => GameplayManager.Instance.ReviceItem(EItemInGame.Magnetic, 0)));
            Print("save_ms", Spike(() => Player.Instance.AddEndlessKey(1)));

            double Spike(Action cause) => Enumerable.Range(0, 120).Select(i => Timed(i == 0 ? cause + frame : frame)).Max();
        }

        folder.Delete(recursive: true);
    }

    sealed record Sample(double[] FrameMs, double[] PhysicsMs, double[] DrawMs)
    {
        public long Bytes { get; set; }
        public int FullCollections { get; set; }
        public int DrawCalls { get; set; }
        public int Kills { get; set; }
    }
}
