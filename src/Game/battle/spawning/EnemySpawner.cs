namespace VQ.Manager;

/// <summary>Holds and ticks the run's live enemies, runs the spawner of the run's mode and detects the win.</summary>
public class EnemySpawner : Singleton<EnemySpawner>
{
    const float WinDelay = 3;

    /// <summary>Game seconds for which an enemy of a campaign's last wave may stay out of view before it is put back.</summary>
    public const int LastWavePatience = 10;

    public List<Enemy> listActiveEnemy = [];
    public required EndlessMapSpawner endlessSpawner;
    public required TowerMapSpawner towerMapSpawner;

    /// <summary>The last enemies are out, and the run is won once none is alive.</summary>
    public bool IsLastEnemy;

    readonly TimerGroup winTimer = new();

    /// <summary>A tower's spawner goes on announcing its last enemies after the win.</summary>
    bool won;

    /// <summary>The spawner of the present run; the tutorial has none.</summary>
    public WaveSpawner? Current { get; private set; }

    public int CurrentEnemy => listActiveEnemy.Count;

    /// <summary>How much the run's mode has strengthened its enemies by now.</summary>
    public float IngameMulti => Current?.Strength ?? 1;

    public float CoinMulti => Current is EndlessMapSpawner endless ? endless.CurrentCoinMultiple : IngameMulti;
    public float towerTimeRatio => Current is TowerMapSpawner tower ? tower.EnemyRatio : 0;
    public bool IsBossAttack => Current is MapSpawner { isBossAttack: true };
    public int MaxMapTime => Current is MapSpawner zone ? zone.maxMapTime : 0;

    public void StartGame()
    {
        listActiveEnemy = [];
        IsLastEnemy = false;
        won = false;
        Events.On(Constant.TIMER_UPDATE_EVENT, OnUpdate);
        Events.On(Constant.GAME_TICK_EVENT, Tick);

        var run = GameplayManager.Instance;
        WaveSpawner? template = run.CurrentGameplayType switch
        {
            GameType.Campaign => DataManager.Instance.dataZoneMultiplier.GetMapSpawner(run.CurrentMap),
            GameType.Endless => endlessSpawner,
            GameType.Tower => towerMapSpawner,
            _ => null,
        };
        Current = template?.Copy(Node);
        Current?.Init();
    }

    public void EndGame()
    {
        Current?.Stop();
        Current = null;
        ClearEnemy();
        Events.Off(Constant.TIMER_UPDATE_EVENT, OnUpdate);
        Events.Off(Constant.GAME_TICK_EVENT, Tick);
        winTimer.Clear();
    }

    public void OnUpdate()
    {
        var t = Events.GetFloat(Constant.TIMER_UPDATE_EVENT);
        for (var i = 0; i < listActiveEnemy.Count; i++)
            listActiveEnemy[i].OnUpdate(t);
    }

    public void Tick()
    {
        Current?.OnTick();
        if (Current is MapSpawner && IsLastEnemy)
            BringBackLastWave();

        if (Current is MapSpawner or TowerMapSpawner)
            CheckWin();
    }

    public void SpawnLastWave()
    {
        if (Current is MapSpawner zone)
            zone.SpawnLastWave();

        IsLastEnemy = true;
    }

    public void WinGame() => GameplayManager.Instance.ShowPopupEndGame(win: true);

    /// <summary>Returns every live enemy to its pool, without a death.</summary>
    public void ClearEnemy()
    {
        while (listActiveEnemy.Count > 0)
            listActiveEnemy[0].Despawn();
    }

    /// <summary>The bomb: bosses take the damage, and all others die.</summary>
    public void DealDamageToAllEnemy(float value)
    {
        // Enemies that these deaths bring out join the end of the list, and are spared.
        for (int left = listActiveEnemy.Count, next = 0; left > 0 && next < listActiveEnemy.Count; left--)
        {
            var enemy = listActiveEnemy[next];
            if (enemy.IsBoss)
                enemy.TakeDamage(value);
            else
                enemy.Die();

            if (enemy.IsSpawned)
                next++;
        }
    }

    /// <summary>
    /// A zone is won only once its last wave is killed, so none of it may trail the player unseen: an enemy out of view
    /// for a few seconds comes back round the camera, as one left far behind does. The tower moves nothing.
    /// </summary>
    void BringBackLastWave()
    {
        foreach (var enemy in listActiveEnemy)
            enemy.mover.CountUnseen(Helper.IsInScreen(enemy.Position), LastWavePatience);
    }

    void CheckWin()
    {
        if (won || !IsLastEnemy || CurrentEnemy > 0)
            return;

        IsLastEnemy = false;
        won = true;
        UIManager.Instance.uIInGame.FxWinGame();
        winTimer.After(WinDelay, WinGame);
    }
}
