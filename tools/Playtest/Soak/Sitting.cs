/*
 * Runs one seeded player through a loop of errands until enough game time has passed, then
 * relaunches once more to see that the saves come back. The errands step the game, and each step
 * calls AfterFrame, which adds up the time, picks the next frame's length and runs the watch.
 * Restart, which the monkey may also call in the middle of an errand, replaces the watch and the
 * ads but keeps the game time, dice, trail and folder.
 */
namespace Tarsk.Playtest;

/// <summary>One seed of a soak: a player goes into runs and home again, with a monkey at the elbow, under watch.</summary>
sealed partial class Sitting : IDisposable
{
    readonly Coverage coverage;
    readonly RandomStream dice;
    readonly SaveFolder saves = new();
    readonly TestGame game;
    readonly Monkey monkey;
    readonly FramePace pace;
    readonly HashSet<UIBase> openScreens = [];

    // These last for one launch.
    FlakyMediation ads = null!;
    Watch? watch;
    double lastGameTime;

    double gameSeconds;
    double goal;
    bool wasPlaying;

    public Sitting(int seed, Coverage coverage)
    {
        this.coverage = coverage;
        // The complement gives the player other dice than the game's own Random, which would
        // otherwise run through the same sequence.
        dice = new RandomStream(new Random(~seed));
        var setup = new TestSetup
        {
            Options = new GameOptions(),
            Random = new Random(seed),
            Preferences = saves,
            DataFolder = saves.Location,
            Services = local => local with { Mediation = ads = new FlakyMediation(local.Mediation, dice, Report) },
        };
        // Has to come before the first launch, which reads these files, and uses the game's clock
        // so that the dates fit it.
        Past.Invent(saves, dice, setup.Clock.Now);

        game = new TestGame(setup);
        pace = new FramePace(dice);
        monkey = new Monkey(game, dice, Trail, coverage, Restart);
        game.Stepped += AfterFrame;
        saves.Written += () => watch?.Ledger.TakeNote();
    }

    public Trail Trail { get; } = new();

    static UIManager Screens => UIManager.Instance;
    static GameplayManager Run => GameplayManager.Instance;

    bool TimeIsUp => gameSeconds >= goal;

    public void Play(TimeSpan gameTime)
    {
        goal = gameTime.TotalSeconds;
        StartWatching();
        while (!TimeIsUp)
        {
            Browse();
            ComeHome();
            SetOut();
            PlayRuns();
            ComeHome();
            // Leaks are looked for only at rest on the home screen, where one round can be
            // compared with another.
            if (SettleDown())
                watch!.Leaks.Look();
        }

        Restart();
    }

    public void Dispose()
    {
        game.Dispose();
        saves.Dispose();
    }

    void StartWatching()
    {
        // Frames pass during this wait while watch is still null, so AfterFrame counts their time
        // but checks nothing.
        game.WaitUntil(() => Player.Instance.IsInitialize);
        watch = new Watch(game);
        ads.Watched += watch.Ledger.OweForVideo;
        var buttons = game.World.Root.Subtree().Select(node => node.Get<Button>()).OfType<Button>();
        foreach (var button in buttons.Where(button => button.Node.Parent!.Name != "Tester tools"))
        {
            coverage.Expect("Buttons", button.Node.Name);
            button.Clicked += () => coverage.Count("Buttons", button.Node.Name);
        }
    }

    /// <summary>Quits wherever the game stands and launches it again from the files.</summary>
    void Restart()
    {
        // Both are taken before anything is torn down: the progress to compare with, and the log's
        // length, so that with 120 entries logged the check sees only those from the 121st on.
        var (progress, logged) = (new SavedProgress(), game.Logged.Count);
        (watch, lastGameTime, wasPlaying) = (null, 0, false);
        openScreens.Clear();
        saves.Reopen();
        game.Launch();
        StartWatching();
        progress.CheckItCameBack(game.Logged.Skip(logged));
    }

    void AfterFrame()
    {
        // Clock.Time starts afresh with a launch, which is why Restart zeroes lastGameTime. After
        // 300 seconds and a relaunch, a first frame at 0.02 then adds 0.02 and not -299.98.
        var played = Clock.Time - lastGameTime;
        (lastGameTime, gameSeconds) = (Clock.Time, gameSeconds + played);
        coverage.CountFrame(played, game.FrameSeconds);
        game.FrameSeconds = pace.Next();
        ads.Update();
        if (watch == null)
            return;

        NoteScreens(watch.Screens);
        NoteRun();
        // Comes last, so that if a check throws, the trail already tells of this frame's screens
        // and results.
        watch.Check();
    }

    void NoteScreens(IEnumerable<UIBase> screens)
    {
        foreach (var screen in screens)
        {
            // Remove and Add return true only when the set changes, so a screen is noted on the
            // frame it opens or closes and not while it stays as it is.
            if (!screen.IsInited && openScreens.Remove(screen))
                Trail.Note($"Closing: {screen.GetType().Name}");
            else if (screen.IsInited && openScreens.Add(screen))
                Report("Screens", screen.GetType().Name);
        }
    }

    void NoteRun()
    {
        // Compared with the frame before, this finds the edges of a run. A retry clears the result
        // and so counts as a new run, while one given up for the main menu without a result
        // reports none.
        var playing = Run.State != GameState.MainUi && !Run.HasResult;
        if (playing && !wasPlaying)
        {
            Report("Modes", Run.CurrentGameplayType);
            coverage.Count("Vehicles", Player.Instance.CurrentTank);
            if (Run.CurrentGameplayType == GameType.Campaign)
                coverage.Count("Zones", $"#{Run.CurrentMap:00}");
        }
        else if (wasPlaying && Run.HasResult)
        {
            Report("Results", $"{Run.CurrentGameplayType} {(Screens.uIPopupEndGame.isWin ? "won" : "lost")}");
        }

        wasPlaying = playing;
    }

    void Report(string subject, object item)
    {
        coverage.Count(subject, item);
        Trail.Note($"{subject}: {item}");
    }
}
