namespace Tarsk.Playtest;

// What the player is up to. The monkey may have led anywhere meanwhile, so every errand starts from whatever is on screen.
sealed partial class Sitting
{
    const float ReactionSeconds = 0.2f;
    const float LongestAdSeconds = 6;

    // Time for a whole zone and its last wave.
    const float EarnestSeconds = 1000;

    const float SecondsToGetHome = 90;
    const float SecondsToFinishTutorial = 600;

    // Long enough for toasts, flying coins and the camera to come to rest, and for Play to wake up.
    const float SettleSeconds = 3;

    // Popups, and the seconds after a death or the last kill, offer more to get wrong than open play does.
    const float MischiefAtTurningPoints = 0.5f;

    static readonly string[] WaysForward = ["Close ad", "Accept", "Open chest", "Collect", "Free revive"];
    static readonly string[] WaysOutOfPause = ["Back to pause", "Continue"];
    static readonly string[] WaysOut = [.. WaysForward, "Card 0", "No revive", "Home", "Give up", "Leave", "Pause"];

    static readonly string[] WaysOn =
        ["Card 0", "Open chest", "Collect", "No revive", "Home", "Next", "Retry", "Play", "Next vehicle", "Free spin"];

    static bool InTutorial => Run is { CurrentGameplayType: GameType.Tutorial, State: not GameState.MainUi, HasResult: false };

    static bool IsDecided => !Player.Instance.IsAlive || EnemySpawner.Instance is { CurrentEnemy: 0, towerTimeRatio: >= 1 }
        || EnemySpawner.Instance is { CurrentEnemy: 0, MaxMapTime: > 0 and var length } && Run.CurrentTimePlay >= length;

    bool AtRest => TimerSystem.Instance.Inited && Screens.uiHome.IsInited && Screens.currentGameUI.Count == 0
        && !TutorialController.Instance.popupTut.IsRunning && !game.World.Suspended && !ads.IsBusy;

    void Browse()
    {
        if (AtRest && dice.Chance(0.2f))
            StartFusing();

        for (var antics = (int)dice.Spread(10, 300); antics > 0 && (Run.State == GameState.MainUi || InTutorial); antics--)
        {
            if (!DealWithAd())
                monkey.Act();
        }
    }

    // The monkey would seldom find its way to two items that match.
    void StartFusing()
    {
        Follow(["Garage", "Fuse mode"]);
        var pair = game.Showing<UIEquipmentItem>().Where(cell => game.CanTap(cell.interactiveButton))
            .GroupBy(cell => cell.cachedEquip!.EquipmentBase.Rarity)
            .FirstOrDefault(cells => cells.Count() > 1)?.Take(2);
        foreach (var cell in pair ?? [])
            game.Tap(cell.interactiveButton);

        Follow(["Fuse"]);
    }

    /// <summary>Takes the shortest way to the bare home screen, which there must always be.</summary>
    void ComeHome()
    {
        var player = new Autoplayer(game);
        for (var start = Clock.RealTime; !AtRest; game.Wait(ReactionSeconds))
        {
            var patience = Run.CurrentGameplayType == GameType.Tutorial ? SecondsToFinishTutorial : SecondsToGetHome;
            if (Clock.RealTime - start > patience)
                throw new PlaytestException($"There is no way home. Could tap: {string.Join(", ", game.TappableNames)}.");

            if (TapFirst(InTutorial ? [.. WaysForward, .. WaysOutOfPause] : WaysOut))
                continue;

            if (InTutorial || TutorialController.Instance.popupTut.IsRunning)
                player.Act();
            else if (Run.State == GameState.MainUi)
                game.Back();
        }
    }

    bool SettleDown()
    {
        game.LetGo();
        game.Wait(SettleSeconds);
        return AtRest;
    }

    void SetOut()
    {
        if (dice.Chance(0.7f))
            ChangeVehicle();

        if (!SettleDown())
            return;

        Follow(dice.OneOf<string[]>(
            ["Play"],
            [dice.OneOf("Previous zone", "Next zone"), "Play"],
            ["Challenge", "Endless challenge", "Endless with key", "Endless with video"],
            ["Challenge", "Tower challenge", "Climb"]));
    }

    void ChangeVehicle()
    {
        Follow(["Garage", .. Enumerable.Repeat("Next vehicle", dice.Range(1, Enum.GetValues<EVehicleType>().Length))]);
        Follow(["Unlock vehicle", "Buy vehicle", "Select vehicle"]);
        ComeHome();
    }

    /// <summary>Plays until it is home again or has had enough. Next and Retry may make that several runs.</summary>
    void PlayRuns()
    {
        var player = new Autoplayer(game) { StandsStill = dice.Chance(0.15f) };
        var inEarnest = dice.Chance(0.2f);
        var (seconds, mischief) = inEarnest ? (EarnestSeconds, 0.003f) : (dice.Spread(5, 200), dice.Spread(0.01f, 0.3f));
        for (var end = gameSeconds + seconds; gameSeconds < end && !TimeIsUp && !AtRest;)
        {
            if (DealWithAd())
                continue;

            // The pause popup counts as play here, or the monkey would give up every run.
            var paused = Screens.uIPauseInGame.IsInited;
            var atTurningPoint = IsDecided || !(paused || TimerSystem.Instance.IsNormalGame());
            if (dice.Chance(atTurningPoint ? MischiefAtTurningPoints : mischief))
                monkey.Act(mayRestart: !inEarnest);
            else if (Run.State == GameState.MainUi && Screens.uiHome.IsInited && !ads.IsBusy)
                return;
            else if (!(paused && TapFirst(WaysOutOfPause)) && !(Run.HasResult && LeaveResult()))
                player.Act();
        }
    }

    bool LeaveResult() => TapFirst(dice.OneOf<string[]>(["Home"], ["Next", "Retry"]));

    /// <summary>Mostly lets an ad play out, which the monkey never would, and often hurries on while one is late.</summary>
    bool DealWithAd()
    {
        if (!game.World.Suspended && !ads.IsBusy || dice.Chance(0.25f))
            return false;

        while (!game.World.Suspended && ads.IsBusy && dice.Chance(0.9f))
        {
            if (!TapFirst([.. WaysOn.OrderBy(_ => dice.Value)]))
                game.Back();

            game.Wait(ReactionSeconds);
        }

        for (var end = Clock.RealTime + LongestAdSeconds; game.World.Suspended && Clock.RealTime < end;)
            game.Step();

        TapFirst(["Close ad"]);
        return true;
    }

    /// <summary>Taps, in order, those of the buttons that are there to be tapped.</summary>
    void Follow(string[] buttons)
    {
        foreach (var name in buttons)
        {
            if (TapFirst([name]))
                game.Wait(2 * ReactionSeconds);
        }
    }

    bool TapFirst(string[] names)
    {
        var shown = game.Showing<Button>();
        var button = names.SelectMany(name => shown.Where(each => each.Node.Name == name)).FirstOrDefault(game.CanTap);
        if (button == null)
            return false;

        Trail.Note($"Player taps {button.Node.Name}");
        game.Tap(button);
        return true;
    }
}
