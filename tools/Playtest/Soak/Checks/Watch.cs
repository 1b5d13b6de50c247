namespace Tarsk.Playtest;

/// <summary>All the checks over one launch of the game. The first to find something throws.</summary>
sealed class Watch
{
    // What takes a walk through the whole scene is looked at this often, in real time.
    const double SweepSeconds = 1;

    readonly TestGame game;
    readonly UIBase[] placedScreens;
    readonly DeadEndCheck deadEnds;
    double nextSweep;

    public Watch(TestGame game)
    {
        this.game = game;
        placedScreens = [.. game.World.Root.Subtree().Select(node => node.Get<UIBase>()).OfType<UIBase>()];
        deadEnds = new DeadEndCheck(game);
    }

    public Ledger Ledger { get; } = new();
    public LeakCheck Leaks { get; } = new();

    /// <summary>Those of the scene, open or not, and the announcements of new items that are up.</summary>
    public IEnumerable<UIBase> Screens => placedScreens.Concat(UIManager.Instance.currentGameUI.OfType<PopupNewEquipment>());

    public void Check()
    {
        NumberCheck.CheckUnits();
        Ledger.Settle();
        deadEnds.Check(Screens);
        if (Clock.RealTime < nextSweep)
            return;

        nextSweep = Clock.RealTime + SweepSeconds;
        NumberCheck.CheckScene(game.World);
        deadEnds.CheckControls();
    }
}
