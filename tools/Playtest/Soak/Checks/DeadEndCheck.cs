/*
 * Times how long each suspicious state of the game has held without a break, and throws a
 * PlaytestException once one outlasts its limit. Check runs after each frame and advances a clock
 * of its own; CheckControls runs in the rarer sweep and reads that same clock, so Check has to
 * come first. Both pass their conditions to Limit, which keeps the starting times. While the game
 * is suspended or in the background both return at once, so no state ages.
 */
namespace Tarsk.Playtest;

/// <summary>Finds states that may pass but must not last. Time behind an ad or in the background does not count.</summary>
sealed class DeadEndCheck(TestGame game)
{
    // In seconds: a few frames' grace, the longest show that a screen puts on, and the longest lull in a fight.
    const double Moment = 2;
    const double LongestShow = 12;
    const double LongestLull = 120;

    readonly Dictionary<(string Fault, object? Subject), double> since = [];
    (int Kills, float EnemyHealth) fight;
    double now;

    static UIManager Ui => UIManager.Instance;
    static GameplayManager Run => GameplayManager.Instance;

    bool IsAway => game.World.Suspended || game.World.InBackground;

    public void Check(IEnumerable<UIBase> screens)
    {
        if (IsAway)
            return;

        // Real time, because the scaled clock stands still in just the frozen states that have to
        // be timed.
        now += Clock.RealDelta;
        var freezers = 0;
        foreach (var screen in screens)
        {
            // Keyed by its screen, so blockers on two screens are timed apart, and a closed screen
            // passes false, which clears its entry.
            Limit(screen.IsRunning && screen.blockPanel.Active, LongestShow, "A blocker stays up", screen);
            if (screen is { IsRunning: true } and ({ IsControllTimeScale: true } or PopupTut))
                freezers++;
        }

        var inRun = Run.State != GameState.MainUi;
        Limit(Clock.Scale == 0 && freezers == 0, Moment, "Time is frozen, and by no screen");
        Limit(inRun && Ui.uiHome.IsRunning, Moment, "The home screen is open in a run");
        Limit(Ui.lstDelayShow.Count > 0 && TimerSystem.Instance.IsNormalGame(), Moment, "A popup never leaves the queue", detail: Queue);
        Limit(inRun && !Player.Instance.IsAlive && freezers == 0, Moment, "The run goes on without the vehicle");
        Limit(inRun && Run.HasResult && !Ui.uIPopupEndGame.IsRunning, Moment, "The run goes on after its result");
        Limit(!inRun && Ui.currentGameUI.Exists(static open => open.IsControllTimeScale), Moment, "A run's popup is up at home");
        Limit(!inRun && EnemySpawner.Instance.CurrentEnemy > 0, Moment, "Enemies are about at home");
    }

    public void CheckControls()
    {
        if (IsAway)
            return;

        var canAct = Clock.Scale > 0 || game.TappableButtons.Any(button => !button.Node.Name.EndsWith(" banner"));
        Limit(!canAct, LongestShow, "Time is frozen with nothing to tap");

        if (game.Showing<WaveSpawner>().Count > 1)
            throw new PlaytestException("Two runs are going on at once.");

        var before = fight;
        // A kill, a hit or a newcomer changes this pair, and the lull then starts over.
        fight = (Run.CurrentKillCount, EnemySpawner.Instance.listActiveEnemy.Sum(enemy => enemy.CurrentHp));
        var lull = Ui.uIInGame.IsRunning && Clock.Scale > 0 && fight == before;
        Limit(lull, LongestLull, "The run cannot end: no enemy comes and none is hurt");
    }

    static string Queue() =>
        $"{string.Join(", ", Ui.lstDelayShow.Select(Named))} waiting behind {string.Join(", ", Ui.currentGameUI.Select(Named))}";

    static string Named(UIBase screen) => screen.GetType().Name;

    void Limit(bool holds, double seconds, string fault, Component? subject = null, Func<string>? detail = null)
    {
        // The condition has to be passed in while it is false too, since that is what forgets the
        // start. With a limit of 2, a state first seen at 10 still passes at 12 and throws at the
        // first check beyond it.
        if (!holds)
            since.Remove((fault, subject));
        else if (!since.TryAdd((fault, subject), now) && now - since[(fault, subject)] > seconds)
        {
            var where = subject == null ? "" : $" on {subject.Node.Name}";
            var what = detail == null ? "" : $" ({detail()})";
            throw new PlaytestException($"{fault}{where}{what}, for {seconds} s now.");
        }
    }
}
