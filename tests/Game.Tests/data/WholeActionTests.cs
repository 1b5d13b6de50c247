using System.Text.Json;

namespace Tarsk.Game.Tests;

/// <summary>Each player action is stored whole: a launch on the file as it was after any of the action's writes finds the
/// action done or not begun, never half of it.</summary>
public class WholeActionTests
{
    const string Rich = "\"currentCoin\":1000000";

    static readonly string[] Records =
    [
        Constant.PLAYER_DATA, Constant.EQUIPMENT_DATA, PlayerProgressController.SaveKey, TowerController.SaveKey,
    ];

    static readonly Dictionary<string, Transaction> Table = new[]
    {
        new Transaction("first launch", Player: null, Prepare: null, game => game.WaitUntil(() => Player.Instance.IsInitialize),
            Booted: false),
        // A gift taken and packs watched, so that the roll-over shows in a launch at the clock's start, which brings the
        // new next day, a day too far ahead of it, back to the coming midnight.
        new Transaction("new day", """
            "nextDay":"2027-03-11T00:00:00Z","coinPackAdsToday":2,"dailyLoginReceived":[true,false,false,false,false,false,false]
            """, _ => { }, game =>
        {
            game.Setup.Clock.Advance(TimeSpan.FromDays(1));
            game.Wait(1.1f);
        }),
        new Transaction("fuse", "", FuseTwo, game =>
        {
            game.Tap("Fuse");
            game.Wait(2.5f);
        }),
        new Transaction("daily gift", "", game => game.Tap("Daily gift"), game => game.Tap("Day 1")),
        new Transaction("free spin", "", game => game.Tap("Lucky wheel"), game => Spin(game, "Free spin")),
        new Transaction("spin for a video", "", game =>
        {
            game.Tap("Lucky wheel");
            Spin(game, "Free spin");
        }, game => Spin(game, "Spin by video")),
        new Transaction("chest for coins", Rich, game => game.Tap("Shop"), game => game.Tap("Buy small chest")),
        new Transaction("chest for a video", "", game => game.Tap("Shop"), game => game.Tap("Free big chest")),
        new Transaction("coins for a video", "", game => game.Tap("Shop"), game => game.Tap("Free small coins")),
        new Transaction("third ad-free video", "\"noAdsAdsCount\":2", game => game.Tap("No ads"),
            game => game.Tap("Watch for no ads")),
        new Transaction("vehicle bought", Rich, game => Browse(game, EUnlockType.Coin), game => game.Tap("Buy vehicle")),
        new Transaction("vehicle won by videos", "", game => WatchAllVideosFor(game), game => game.Tap("Unlock vehicle")),
        new Transaction("vehicle won by kills", "\"totalEnemyKill\":1000000", game => Browse(game, EUnlockType.Kill_Count),
            game => game.Tap("Unlock vehicle")),
        new Transaction("vehicle upgrade", Rich, game => game.Tap("Garage"), game => game.Tap("Upgrade vehicle")),
        new Transaction("vehicle upgrade for a video", "", game => game.Tap("Garage"),
            game => game.Tap("Upgrade vehicle by video")),
        new Transaction("global upgrade", Rich, game => game.Wait(1), game => game.Tap("Upgrade attack")),
        new Transaction("global upgrade for a video", "", game => game.Wait(1), game => game.Tap("Upgrade attack")),
        new Transaction("equipment drop", "", game => game.StartRun(GameType.Campaign), _ => Run.DropEquipment()),
        new Transaction("endless key", "", game => game.StartRun(GameType.Campaign),
            _ => Run.ReviceItem(EItemInGame.EndlessKey, 0)),
        new Transaction("run's credits", "", PlayUntilGivingUp, game =>
        {
            game.Tap("Give up");
            game.WaitUntil(() => Ui.uIPopupEndGame.IsRunning);
        }),
        new Transaction("coins multiplied", "", GiveUp, game => game.Tap("Multiply coins")),
        // A player who closes the window on the victory screen, or whose game dies there, has won the zone all the same.
        new Transaction("campaign won, window closed on the victory screen", "", Playing(GameType.Campaign), game =>
        {
            Run.ShowPopupEndGame(true);
            game.WaitUntil(() => game.CanTap("Home"));
        }, Kept: NextZoneUnlocked),
        new Transaction("campaign won, killed on the victory screen", "", Playing(GameType.Campaign),
            _ => Run.ShowPopupEndGame(true), Kept: NextZoneUnlocked),
        new Transaction("tutorial won, killed on the victory screen", "", PlayingTutorial, _ => Run.ShowPopupEndGame(true),
            Kept: _ => Assert.True(Player.Instance.IsPlayTut()), Tutorial: true),
        new Transaction("tutorial lost", "", PlayingTutorial, _ => Run.ShowPopupEndGame(false), Tutorial: true),
        new Transaction("endless run's credits", "", Playing(GameType.Endless), _ => Run.ShowPopupEndGame(false)),
        new Transaction("tower floor lost", "", Playing(GameType.Tower), _ => Run.ShowPopupEndGame(false)),
        new Transaction("tower floor won", "", game => game.StartRun(GameType.Tower), _ => Run.ShowPopupEndGame(true)),
        new Transaction("tower prize", "", ClimbToTheTop, _ => Run.ShowPopupEndGame(true)),
        new Transaction("endless entry for a key", "\"endlesskey\":1", _ => Ui.OpenPopupEndless(),
            game => game.Tap("Endless with key")),
    }.ToDictionary(row => row.Name);

    public static TheoryData<string> Transactions => [.. Table.Keys];

    [Theory]
    [MemberData(nameof(Transactions))]
    public void A_kill_at_any_write_of_an_action_leaves_it_wholly_done_or_not_begun(string name)
    {
        var row = Table[name];
        List<string?> copies;
        using (var history = new FileHistory())
        {
            var setup = new TestSetup { Preferences = history };
            if (row.Tutorial)
                setup = setup with { Options = new GameOptions { NoAds = true } };
            if (row.Player != null)
                setup.With(Constant.PLAYER_DATA, Saves.Whole<DataPlayer>(row.Player));

            using var game = row.Booted ? TestGame.AtHome(setup) : new TestGame(setup);
            if (row.Prepare != null)
            {
                row.Prepare(game);
                game.Wait(0.5f);
            }

            history.StartOver();

            row.Act(game);
            game.Wait(0.5f);
            copies = history.Copies;
        }

        // A first launch comes to the same progress on no file as on the file it writes; any other action shows.
        var (before, after) = (ProgressOn(copies[0]), ProgressOn(copies[^1], row.Kept));
        Assert.True(before != after || !row.Booted, "The action changed nothing.");
        for (var i = 1; i < copies.Count - 1; i++)
            Assert.Contains(ProgressOn(copies[i]), new[] { before, after });

        Assert.Equal(1, copies.Count - 1);
    }

    /// <summary>A result is stored when it is known, so that nothing hangs on the tap that leaves its popup.</summary>
    [Theory]
    [InlineData(GameType.Campaign, true, "Home")]
    [InlineData(GameType.Campaign, true, "Next")]
    [InlineData(GameType.Campaign, false, "Retry")]
    [InlineData(GameType.Endless, false, "Home")]
    [InlineData(GameType.Tower, true, "Next")]
    [InlineData(GameType.Tower, false, "Home")]
    public void Leaving_the_end_of_a_run_stores_nothing_more(GameType mode, bool win, string button)
    {
        using var history = new FileHistory();
        using var game = TestGame.AtHome(new TestSetup { Preferences = history });
        Playing(mode)(game);
        Run.ShowPopupEndGame(win);
        game.WaitUntil(() => game.CanTap(button));
        history.StartOver();

        game.Tap(button);
        game.Wait(2);

        // The home screen may note that it has made its offer of the day, which is no part of the run.
        Assert.All(history.Copies, copy => Assert.Equal(RecordsIn(history.Copies[0]), RecordsIn(copy)));
    }

    static string RecordsIn(string? file)
    {
        using var saved = JsonDocument.Parse(file ?? "{}");
        return string.Join('\n', Records.Select(key => saved.RootElement.TryGetProperty(key, out var value) ? value.GetRawText() : ""));
    }

    /// <summary>All that a launch on the file would show of the player's progress.</summary>
    /// <param name="kept">Looks at what the launched game shows.</param>
    static string ProgressOn(string? file, Action<TestGame>? kept = null)
    {
        using var folder = new TemporaryFolder();
        if (file != null)
            folder.Write(FilePreferenceStore.FileName, file);

        using var store = new FilePreferenceStore(folder.Root);
        using var game = TestGame.AtHome(new TestSetup { Preferences = store });
        kept?.Invoke(game);
        return string.Join('\n', Records.Select(key => $"{key}: {store.Get(key)}"));
    }

    static void NextZoneUnlocked(TestGame game)
    {
        var player = Player.Instance.playerData;
        Assert.Equal((2, 2, 40), (player.maxMapUnlock, player.currentMap, player.currentCoin));
        Assert.Contains(game.Texts, text => text.StartsWith("ZONE 2\n", StringComparison.Ordinal));
    }

    static void FuseTwo(TestGame game)
    {
        var inventory = EquipmentController.Instance;
        for (var i = 0; i < 2; i++)
        {
            inventory.AddEquipment(new Equipment(inventory.dataBaseEquipment.dataEquipment["Riot_Shield_Rare"]));
            game.Tap("Collect");
        }

        game.Tap("Garage");
        game.Tap("Fuse mode");
        foreach (var item in inventory.lstOwned.ToArray())
        {
            game.Wait(0.3f);
            game.Tap(Ui.uISelectVehicle.lstEquipmentUIItem.Single(cell => cell.cachedEquip == item).interactiveButton);
        }
    }

    static void Spin(TestGame game, string button)
    {
        var coins = Player.Instance.currentCoin;
        game.Tap(button);
        game.WaitUntil(() => Player.Instance.currentCoin > coins);
    }

    static void Browse(TestGame game, EUnlockType condition)
    {
        game.Tap("Garage");
        do
            game.Tap("Next vehicle");
        while (CarController.Instance.selectedConfig.UnlockType != condition);
    }

    static void WatchAllVideosFor(TestGame game)
    {
        // The home screen starts the count of the next such vehicle as soon as this one is won, which is no part of winning it.
        foreach (var type in CarController.Instance.dataVehicle.VehicleDict.Keys)
            Player.Instance.GetAdsCount(type);

        Browse(game, EUnlockType.Ads);
        for (var watched = 0; watched < CarController.Instance.selectedConfig.ValueUnlock; watched++)
            game.Tap("Unlock vehicle by video");
    }

    static void PlayUntilGivingUp(TestGame game)
    {
        Playing(GameType.Campaign)(game);
        game.Tap("Pause");
        game.Tap("Leave");
    }

    static void GiveUp(TestGame game)
    {
        PlayUntilGivingUp(game);
        game.Tap("Give up");
        game.WaitUntil(() => Ui.uIPopupEndGame.IsRunning);
    }

    static Action<TestGame> Playing(GameType mode) => game =>
    {
        game.StartRun(mode);
        Run.AddInGameCoin(40);
        game.Wait(2);
    };

    static void PlayingTutorial(TestGame game)
    {
        game.Tap("Click to play");
        Run.AddInGameCoin(40);
        game.Wait(2);
    }

    static void ClimbToTheTop(TestGame game)
    {
        var tower = TowerController.Instance;
        tower.cachedData.maxLevelUnlock = tower.MaxLevelTower;
        tower.SetRecord(0);
        game.StartRun(GameType.Tower);
    }

    /// <param name="Player">Members of the stored player record to start from; null for none.</param>
    /// <param name="Prepare">Brings the game to the tap that begins the action.</param>
    /// <param name="Act">Plays the action, from that tap or game event until it has settled.</param>
    /// <param name="Booted">Whether the action begins at the home screen, rather than at the launch.</param>
    /// <param name="Kept">Looks at a game launched on the file after the action's last write.</param>
    /// <param name="Tutorial">Whether the first launch plays the tutorial.</param>
    sealed record Transaction(
        string Name, string? Player, Action<TestGame>? Prepare, Action<TestGame> Act, bool Booted = true,
        Action<TestGame>? Kept = null, bool Tutorial = false);
}
