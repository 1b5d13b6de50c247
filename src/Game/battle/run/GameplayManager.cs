namespace VQ.Manager;

/// <summary>Owns a run from its set-up to its tear-down: the state, the mode, the clock and the counters.</summary>
public partial class GameplayManager : Singleton<GameplayManager>
{
    const int TargetFrameRate = 300;
    const int StartGems = 10;
    const float TowerGemRadius = 4;
    const float WarningSeconds = 5;

    /// <summary>Real seconds between the steps of the tear-down, which would stall a single frame.</summary>
    const float TearDownStep = 0.1f;

    public int maxMapTime;
    public int currentCoinCount;
    public int currentKillCount;
    public int currentTimePlay;
    public int currentLevel;

    bool isEndGameWave;
    bool lockExp;
    float zoneMultiple;
    bool ending;

    public GameState State { get; private set; }

    /// <summary>The mode of the current run, or of the last one.</summary>
    public GameType CurrentGameplayType { get; private set; }

    /// <summary>Whether the run has been won or lost. It has one result, the first.</summary>
    public bool HasResult { get; private set; }

    public int CurrentCoinCount => currentCoinCount;
    public int CurrentKillCount => currentKillCount;
    public int CurrentTimePlay => currentTimePlay;
    public int MaxTimePlay => maxMapTime;
    public int CurrentMap => Player.CurrentMap;
    public int CurrentLevel => currentLevel;

    /// <summary>The zone that the current or last campaign run was played in.</summary>
    public int PlayedZone { get; private set; }

    static Player Player => Player.Instance;
    static SoundManager Sound => SoundManager.Instance;
    static EnemySpawner Spawner => EnemySpawner.Instance;
    static UIManager Screens => UIManager.Instance;

    public void SetState(GameState state)
    {
        State = state;
        if (state != GameState.Pause)
            Ads.ShowBanner();
    }

    /// <summary>For the clock, when it freezes time.</summary>
    public void MarkPaused() => State = GameState.Pause;

    public void StartGame(GameType type)
    {
        // Taken before the mode changes, while the current map is still the selected zone.
        zoneMultiple = DataManager.Instance.dataZoneMultiplier.GetZoneMultiple(CurrentMap);
        PlayedZone = CurrentMap;
        CurrentGameplayType = type;
        SetState(GameState.Gameplay);
        isEndGameWave = false;
        currentCoinCount = currentKillCount = currentTimePlay = 0;
        currentLevel = 1;

        SetTheStage();
        ending = HasResult = false;
        currentExpDrop = cachedExp = keyDrop = 0;

        if (type == GameType.Tutorial)
        {
            TutorialController.Instance.StartTutorial();
        }
        else
        {
            Screens.StartGame();
            SkillController.Instance.GameInit();
            ReportStart();
            RestartInterstitialWindow();
            ScatterStartGems();
        }

        ResetEquipmentDrops();
    }

    /// <summary>One second of play.</summary>
    public void OnTick()
    {
        if (State != GameState.Gameplay)
            return;

        AdvanceClock();
        currentExpDrop = 0;
        Player.AutoRecovery();
        SkillController.Instance.CheckDamage();
        Events.Emit(Constant.GAME_TICK_EVENT);
    }

    public void SpawnLastWave() => Spawner.SpawnLastWave();

    public void StartWarning()
    {
        Screens.Warning(WarningSeconds);
        ResolutionManager.Instance.ZoomOutHighPannel();
    }

    /// <summary>How strong an enemy spawned now is.</summary>
    public float GetMultiple() => CurrentGameplayType switch
    {
        GameType.Campaign => Spawner.IngameMulti * zoneMultiple,
        GameType.Tutorial => 1,
        _ => Spawner.IngameMulti,
    };

    public float GetCoinMultiple() => CurrentGameplayType == GameType.Endless ? Spawner.CoinMulti : GetMultiple();

    /// <summary>Announces experience. The in-run display sums it and calls <see cref="LevelUp"/>.</summary>
    public void AddExp(float value)
    {
        if (!lockExp)
            Events.Emit(Constant.ON_RECEVICE_EXP, value);
    }

    /// <summary>A tester's switch.</summary>
    public void LockExp() => lockExp = !lockExp;

    public void LevelUp()
    {
        currentLevel++;
        Screens.ShowPopupSelectSkill();
    }

    public void AddInGameCoin(int value)
    {
        Sound.PlaySoundFx(Sound.revicedCoinSfx);
        currentCoinCount = Saturating.Add(currentCoinCount, value);
        Events.Emit(Constant.ON_COINS_CHANGE_IN_GAME, value);
    }

    public void OnPlayerHeal(float amount) => Helper.OnEnemyHit((int)amount, Player.Position, isCrit: false, isHeal: true);

    public void OnEnemyHit(Vector2 position, float damage, bool critical) => Helper.OnEnemyHit(damage, position, critical);

    public void Vibrate()
    {
        if (Player.GetVibrateSetting())
            Device.Current.Vibrate();
    }

    public void ShowPopupEndGame(bool win)
    {
        if (HasResult)
            return;

        // The result is stored whole as soon as it is known, in one write: a player may close the window on the popup
        // that shows it, and a zone won there stays won.
        Prefs.Action("run's result", () =>
        {
            HasResult = true;
            Player.CancelDeathDelay();
            if (!win && CurrentGameplayType == GameType.Tutorial)
                Events.Emit(Constant.TUT_ON_QUIT_TUT);

            Screens.uIPopupEndGame.Show(win);
            if (win)
                SettleWin();
        });
    }

    /// <param name="nextLevel">Whether another run of the same mode follows, instead of the home screen.</param>
    public void EndGame(bool win, bool nextLevel)
    {
        if (ending)
            return;

        ending = true;
        Run(IEEndGame(win, nextLevel));
    }

    protected override void OnCreated()
    {
        Device.Current.TargetFrameRate = TargetFrameRate;
        Device.Current.KeepAwake = true;
    }

    protected override void OnStarted() => Events.On(Constant.TIMER_TICK_EVENT, OnTick);

    protected override void OnDisabled() => Events.Off(Constant.TIMER_TICK_EVENT, OnTick);

    /// <summary>What a win opens beyond the run's credits, which come first: the won zone's record is that zone's.</summary>
    void SettleWin()
    {
        if (CurrentGameplayType == GameType.Campaign)
            Player.playerData.WinCampaign(PlayedZone);

        // Its last hint still follows at home; a player who leaves before it has finished the tutorial all the same, and
        // is not paid for it a second time.
        else if (CurrentGameplayType == GameType.Tutorial)
            Player.SetTutDone();
    }

    void SetTheStage()
    {
        Player.StartGame();
        CarController.Instance.currentVisual.InitVisual();
        ResolutionManager.Instance.ZoomInGamePannel();
        if (CurrentGameplayType == GameType.Tower)
            Player.Position = Vector2.Zero;

        Sound.PlayMusicBattle();
        Spawner.StartGame();

        // A campaign run goes on over the map that is already behind the home screen.
        if (CurrentGameplayType == GameType.Campaign)
            maxMapTime = Spawner.MaxMapTime;
        else
            MapController.Instance.mapLooper.InitMap();
    }

    void ReportStart()
    {
        Analytics.LogLevelStart(CurrentMap);
        Analytics.LogEventByName($"Tarsk_Endvale_Mode_Play_{CurrentGameplayType}");
        if (CurrentGameplayType == GameType.Campaign)
            Analytics.LogEventByName($"Tarsk_Endvale_Level_Play_{CurrentMap}");
        else if (CurrentGameplayType == GameType.Tower)
            Analytics.LogEventByName($"Tarsk_Endvale_Level_Tower_{TowerController.Instance.CurrentLevel}");
    }

    void ScatterStartGems()
    {
        var inTower = CurrentGameplayType == GameType.Tower;
        for (var i = 0; i < StartGems; i++)
            DropExp(inTower ? Rng.InUnitCircle * TowerGemRadius : Helper.GetRandomPosInScreen(), value: 1);
    }

    /// <summary>A campaign's clock stops at the zone's length, and the tick after that brings the last wave.</summary>
    void AdvanceClock()
    {
        if (CurrentGameplayType != GameType.Campaign || currentTimePlay < maxMapTime)
        {
            currentTimePlay++;
        }
        else if (!isEndGameWave)
        {
            isEndGameWave = true;
            SpawnLastWave();
        }
    }

    IEnumerator<Wait> IEEndGame(bool win, bool nextLevel)
    {
        SetState(GameState.MainUi);
        interAdsDispose.Clear();
        SkillController.Instance.OnEndGame();
        Spawner.EndGame();
        yield return Wait.RealSeconds(TearDownStep);

        ObjectPooler.Instance.ClearPool();
        yield return Wait.RealSeconds(TearDownStep);

        Prefs.Action("run's end", () =>
        {
            Player.LevelEnd(winCampaign: win && CurrentGameplayType == GameType.Campaign);
            if (!nextLevel)
                Screens.ReturnHome();
        });

        yield return Wait.RealSeconds(TearDownStep);

        MapController.Instance.EndGame();
        ResolutionManager.Instance.ZoomInUiPanel();
        Sound.PlayMusicHome();
        if (nextLevel)
            StartGame(CurrentGameplayType);
    }
}
