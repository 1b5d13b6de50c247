/*
 * Paces the endless horde on two levels: timers send out enemies, bosses and chests, while a tick
 * each game second raises the live cap, spawn rate and strength and draws the enemy kind. A slower
 * timer raises the coin multiple and the kinds' weights. Spawns use whatever the last tick left,
 * so Init has to run before the first of them.
 */
namespace VQ.Game;

/// <summary>The endless mode's horde, which grows larger and stronger until the vehicle dies.</summary>
public class EndlessMapSpawner : WaveSpawner
{
    const float Minute = 60;
    const float BossScale = 2.5f;

    public int startWarningTime;
    public int chestInterval;

    /// <summary>The strength gained in each minute.</summary>
    public float multiplierOnMinutes = 1.1f;

    public float bossSpawnInterval = 60;

    public float startMaxEnemyInMap = 50;
    public float maxEnemyAddPerSec = 0.5f;
    public float maxMaxEnemyInMAp = 700;

    public float startEnemyPerSec = 1;
    public float enemyPerSecAddedPerSec = 0.2f;
    public float maxEnemyPerSec = 200;

    // The multipliers of bosses.
    public float hpMulti = 40;
    public float dmgMulti = 10;
    public float expMulti;
    public float weightMulti = 20;

    public float startCoinMultiple = 1;
    public float coinMultipleAddPerMin = 0.5f;
    public List<EndlessSpawnSet> spawnSets = [];

    readonly Dictionary<Enemy, float> dicRate = [];
    float currentMaxEnemyInMap;
    float currentMultiple;
    float currentEnemyPerSec;
    float multipleStep;
    Enemy currentEnemy = null!;
    float currentCoinMultiple;

    public float CurrentMultiple => currentMultiple;
    public float CurrentCoinMultiple => currentCoinMultiple;
    public override float Strength => CurrentMultiple;

    public override void Init()
    {
        foreach (var set in spawnSets)
            set.SetStart();

        // Only the drawn enemy is kept from this call, as the cap, rate and strength it raises are
        // set to their starting values below. SetStart has to come first, because the draw uses
        // its weights.
        CalCulateValue();
        currentMaxEnemyInMap = startMaxEnemyInMap;
        currentMultiple = 1;
        currentEnemyPerSec = startEnemyPerSec;
        // The growth is added, not compounded: at 1.1 a minute the strength goes from 1 to 2.1
        // after 60 ticks and to 3.2 after 120.
        multipleStep = multiplierOnMinutes / Minute;
        currentCoinMultiple = startCoinMultiple;

        disposables.Every(bossSpawnInterval, SpawnBoss);
        disposables.Every(chestInterval, SpawnChest);
        disposables.After(startWarningTime, StartWarning);
        disposables.After(1 / currentEnemyPerSec, spawnEnemy);
        disposables.Every(Minute, OnAddMinutes);
    }

    public override void OnTick() => CalCulateValue();

    public override void SpawnEnemy()
    {
        if (currentMaxEnemyInMap > LiveCount)
            Helper.SpawnEnemy(currentEnemy);

        // Booked even when the horde is full, since each call keeps the chain going. The delay
        // follows the present rate: 5 a second gives 0.2 seconds.
        disposables.After(1 / currentEnemyPerSec, spawnEnemy);
    }

    public void SpawnBoss() =>
        Helper.SpawnBoss(currentEnemy, Helper.GetRandomSpawnPos(), hpMulti, dmgMulti, expMulti, weightMulti, BossScale);

    public void OnAddMinutes()
    {
        currentCoinMultiple += coinMultipleAddPerMin;
        foreach (var set in spawnSets)
            set.OnMinute();
    }

    void CalCulateValue()
    {
        // The limit is tested before the step is added, so the last step may overshoot it by less
        // than one step.
        if (currentMaxEnemyInMap < maxMaxEnemyInMAp)
            currentMaxEnemyInMap += maxEnemyAddPerSec;

        if (currentEnemyPerSec < maxEnemyPerSec)
            currentEnemyPerSec += enemyPerSecAddedPerSec;

        currentMultiple += multipleStep;
        foreach (var set in spawnSets)
            dicRate[set.enemy] = set.currentPriority;

        currentEnemy = Helper.GetRandomByPercent(dicRate);
    }
}
