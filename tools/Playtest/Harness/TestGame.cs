using System.Runtime.CompilerServices;

namespace Tarsk.Playtest;

/// <summary>The shipped scene without a window, on a manual clock. Any logged error fails the frame that logged it.</summary>
public partial class TestGame : IDisposable
{
    readonly Action<LogLevel, string> outerSink = Log.Sink;
    readonly List<string> errors = [];

    /// <summary>Loads the scene. No frame has run yet.</summary>
    public TestGame(TestSetup? setup = null)
    {
        Setup = setup ?? new TestSetup();
        Log.Sink = Record;
        Launch();
    }

    public TestSetup Setup { get; }
    public World World { get; private set; } = null!;
    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>Every line logged so far.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>Errors that contain one of these texts are part of the test and do not fail it.</summary>
    public List<string> ExpectedErrors { get; } = [];

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Booted, with the home screen ready for Play.</summary>
    public static TestGame AtHome(TestSetup? setup = null)
    {
        var game = new TestGame(setup);
        game.Boot();
        return game;
    }

    /// <summary>At the start of a run, with nothing in front of the joystick.</summary>
    public static TestGame InRun(GameType type, TestSetup? setup = null)
    {
        var game = AtHome(setup);
        game.StartRun(type);
        return game;
    }

    public void Dispose() => Log.Sink = outerSink;

    /// <summary>Sits through the loading cover and accepts the consent popup.</summary>
    public void Boot()
    {
        WaitUntil(() => TimerSystem.Instance.Inited || UIManager.Instance.uiHome.gdprPopup.Active);
        if (!TimerSystem.Instance.Inited)
            Tap("Accept");

        WaitUntil(() => TimerSystem.Instance.Inited);
    }

    /// <summary>Loads the scene afresh, on the same saved records. No frame has run yet.</summary>
    public void Launch()
    {
        steering = false;
        World = new World(new WorldSettings
        {
            Random = Setup.Random ?? new Random(Setup.Seed),
            WallClock = Setup.Clock,
            Preferences = Setup.Preferences,
            Device = Setup.Device,
            Audio = Setup.Audio,
        });

        MainScene.Load(Setup.Options, Setup.Services(LocalServices.Create(Setup.Options, Setup.DataFolder)));
    }

    /// <summary>Quits without warning, launches again on the same saved records and boots.</summary>
    public void Restart()
    {
        Launch();
        Boot();
    }

    /// <summary>Starts a run as its button would, whatever keys or events that button asks for.</summary>
    public void StartRun(GameType type)
    {
        GameplayManager.Instance.StartGame(type);
        Wait(0.3f);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Setup.Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            World.Step(FrameSeconds);
            if (errors.Count > 0)
                throw new PlaytestException(string.Join('\n', errors));

            Stepped?.Invoke();
        }
    }

    /// <summary>Lets some real time pass.</summary>
    public void Wait(float seconds)
    {
        // Counted frame by frame, since their length may change on the way.
        for (double left = seconds; left > 1e-3 * FrameSeconds; Step())
            left -= FrameSeconds;
    }

    public void WaitUntil(
        Func<bool> condition, float patience = 20, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > patience)
                throw new PlaytestException(
                    $"Waited {patience} s in vain for {what}. Could tap: {string.Join(", ", TappableNames)}.");

            Step();
        }
    }

    /// <summary>Makes move after move until something is done, and then lets go of the stick.</summary>
    public void PlayUntil(Func<bool> done, float patience, Action move)
    {
        for (var end = Clock.RealTime + patience; !done(); move())
        {
            if (Clock.RealTime > end)
                throw new PlaytestException($"No end in {patience} s. Could tap: {string.Join(", ", TappableNames)}.");
        }

        LetGo();
    }

    void Record(LogLevel level, string text)
    {
        Logged.Add(text);
        if (level == LogLevel.Error && !ExpectedErrors.Exists(text.Contains))
            errors.Add(text);
    }
}
