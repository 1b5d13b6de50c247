namespace Tarsk.Playtest;

/// <summary>A visit to the garage and one whole run, by one model of player. By default, the autoplayer in zone 1.</summary>
sealed record RunTrial : Trial
{
    // In seconds. An endless run may well outlast half an hour.
    const float Patience = 3600;

    /// <summary>Seconds of the run's clock after which a last wave that has not been cleared is given up on.</summary>
    public const int LastWavePatience = 180;

    public GameType Mode { get; init; } = GameType.Campaign;

    /// <summary>The zone or tower level to play, whether or not it has been reached; without one, the next.</summary>
    public int? Stage { get; init; }

    public EVehicleType? Vehicle { get; init; }
    public Dictionary<string, string> Saves { get; init; } = [];

    /// <summary>Coins that stand for earlier play. They are spent before the run, with whatever the saves hold.</summary>
    public int Savings { get; init; }

    public bool StandsStill { get; init; }
    public CardHabit Picks { get; init; }
    public PlayerModel Model { get; init; }

    /// <summary>For a circler: the seconds of one lap.</summary>
    public float LapSeconds { get; init; }

    public override Outcome Play()
    {
        var store = new MemoryPreferenceStore();
        foreach (var (key, record) in Saves)
            store.Set(key, record);

        var options = new GameOptions { PlayTutorial = Mode == GameType.Tutorial, NoAds = true };
        using var game = TestGame.AtHome(new TestSetup { Seed = Seed, Preferences = store, Options = options });
        if (Mode != GameType.Tutorial)
            Enter(game);

        List<Outcome.Moment> course = [];
        Events.On(Constant.GAME_TICK_EVENT, () => course.Add(Outcome.Moment.Now()));
        var (run, start, zone) = (GameplayManager.Instance, Clock.RealTime, GameplayManager.Instance.CurrentMap);
        var outcome = new Outcome
        {
            Won = PlayRun(game, () => Mode == GameType.Campaign && course.Count(moment => moment.LastWave) > LastWavePatience),
            Zone = zone,
            Map = DataManager.Instance.dataZoneMultiplier.GetMapSpawner(zone).mapType,
            Seconds = Clock.RealTime - start,
            Level = run.CurrentLevel,
            Evolutions = SkillController.Instance.evoleSkillDict.Count,
            Kills = run.CurrentKillCount,
            Coins = run.CurrentCoinCount,
            Course = course,
        };

        game.Tap("Home");
        game.WaitUntil(() => UIManager.Instance.uiHome.IsRunning);
        var records = store.Values.Where(pref => pref.Value is string);
        return outcome with { Saves = records.ToDictionary(record => record.Key, record => (string)record.Value) };
    }

    /// <summary>Plays until the end-of-run popup opens, or gives up on a last wave that has lasted too long.</summary>
    bool PlayRun(TestGame game, Func<bool> hopeless)
    {
        var ending = UIManager.Instance.uIPopupEndGame;
        Func<bool> done = () => ending.IsRunning || hopeless() && Clock.Scale > 0;
        switch (Model)
        {
            case PlayerModel.Novice:
                new Novice(game, Seed) { Picks = Picks }.PlayUntil(done, Patience);
                break;
            case PlayerModel.Circler or PlayerModel.Runner:
                var lap = Model == PlayerModel.Circler ? LapSeconds : (float?)null;
                new SimplePlayer(game, Seed) { LapSeconds = lap }.PlayUntil(done, Patience);
                break;
            default:
                new Autoplayer(game) { StandsStill = StandsStill, Taste = CardTaste.Of(Picks, Seed) }.PlayUntil(done, Patience);
                break;
        }

        if (!ending.IsRunning)
            game.GiveUp();

        return ending.isWin;
    }

    void Enter(TestGame game)
    {
        var player = Player.Instance;
        if (Vehicle is { } vehicle)
            player.UnlockCar(vehicle);

        player.AddCoin(Savings);
        new Shopper(game) { BuysCheapest = Model == PlayerModel.Novice }.Spend();

        if (Stage is { } level && Mode == GameType.Tower)
        {
            TowerController.Instance.cachedData.maxLevelUnlock = level;
        }
        else if (Stage is { } zone)
        {
            while (player.playerData.maxMapUnlock < zone)
                player.playerData.UnlockLevel();

            player.playerData.SelectMap(zone);
            Events.Emit(Constant.ON_CHANGE_ZONE);
        }

        game.StartRun(Mode);
    }
}
