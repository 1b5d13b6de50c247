namespace Tarsk.Playtest;

/// <summary>A data folder as the game leaves it after real play: coins, items, a climb of the tower and the account's
/// experience, in the file and its backup, beside the remote settings of a live server.</summary>
static class RealSave
{
    const float RunSeconds = 30;
    const float ClimbSeconds = 10;

    /// <returns>The folder as it stood after the last write that paid coins, so that its backup holds fewer than the file
    /// does, as after any run; and the time on the wall clock then.</returns>
    public static (Layout Folder, DateTimeOffset Left) Make(int seed)
    {
        var dice = new RandomStream(new Random(seed));
        using var saves = new SaveFolder();
        var clock = new ManualClock();
        saves.SetRemoteSettings(new()
        {
            ["TARSK_ENDVALER_time_config_event_tower"] = new Dictionary<string, object>
            {
                ["window"] = $"{clock.Now.AddDays(-1).ToUnixTimeSeconds()},{clock.Now.AddDays(5).ToUnixTimeSeconds()}",
                ["rollsEvery"] = 7 * 24 * 3600,
            },
            ["time_wait_ads"] = 15,
            ["ActiveMoreGames"] = true,
            ["MOVING_JOYSTICK"] = true,
        });
        Past.InventProgress(saves, dice);
        (Layout Folder, DateTimeOffset Left)? paid = null;
        saves.Written += () =>
        {
            var folder = Layout.Of(saves.Location);
            if (folder.Coins(Layout.Backup, Constant.PLAYER_DATA) is { } before && folder.Coins(Layout.Prefs, Constant.PLAYER_DATA) != before)
            {
                var writes = new Dictionary<string, Written>
                {
                    [Layout.Prefs] = new(folder.Files[Layout.Prefs], 0),
                    [Layout.Backup] = new(folder.Files[Layout.Backup], 1),
                };
                paid = (new Layout { Files = folder.Files, Writes = writes, At = clock.Now }, clock.Now);
            }
        };

        using (var game = TestGame.AtHome(new TestSetup { Seed = seed, Clock = clock, Preferences = saves, DataFolder = saves.Location }))
        {
            game.StartRun(GameType.Campaign);
            PlayAndGiveUp(game, RunSeconds);
            // The tower's event offers itself on the way home.
            if (game.CanTap("Go to tower"))
            {
                game.Tap("Go to tower");
            }
            else
            {
                game.Tap("Challenge");
                game.Tap("Tower challenge");
            }

            game.Tap("Climb");
            game.WaitUntil(() => GameplayManager.Instance.CurrentGameplayType == GameType.Tower);
            PlayAndGiveUp(game, ClimbSeconds);
            // Played to its end, so that the coins picked up on the way are paid.
            game.StartRun(GameType.Campaign);
            new Autoplayer(game).PlayRun();
            game.Tap("Home");
            game.Wait(2);
        }

        return paid ?? throw new PlaytestException("No write paid the player any coins.");
    }

    /// <summary>Plays a run of the given length unharmed, gives it up and goes home.</summary>
    /// <param name="game">A game in a run.</param>
    /// <param name="seconds">Of the run.</param>
    /// <param name="atResult">Looks at the end-of-run popup before Home is tapped.</param>
    public static void PlayAndGiveUp(TestGame game, float seconds, Action? atResult = null)
    {
        new Autoplayer(game).PlayUnharmed((int)seconds);
        game.GiveUp();
        game.Wait(1);
        atResult?.Invoke();
        game.Tap("Home");
        game.WaitUntil(() => GameplayManager.Instance.State == GameState.MainUi && UIManager.Instance.uiHome.IsInited);
        game.Wait(2);
    }
}
