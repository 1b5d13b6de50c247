/*
 * Runs a campaign zone's spawning from how much of its time has passed. Each tick turns that
 * progress into strength, live cap, spawn interval and the next enemy kind, and the timers booked
 * in Init spawn from those values. When the clock has run out, GameplayManager calls SpawnLastWave
 * through EnemySpawner, which then watches for the win. Stopping the spawner clears its timers and
 * its weather.
 */
namespace VQ.Game;

/// <summary>A campaign zone: its map, and a horde that swells until the last wave of bosses.</summary>
public class MapSpawner : WaveSpawner
{
    const int FirstZoneWithWeather = 2;

    public EMapType mapType;

    /// <summary>In such a zone every ordinary spawn has the e-multipliers.</summary>
    public bool isBossAttack;

    public float ehpMulti = 40;
    public float edmgMulti = 10;
    public float eexpMulti;
    public float eweightMulti = 20;
    public float eScale = 2;

    public MapElement? deadBoxMap;
    public required Sprite iconMap;

    /// <summary>The size of a bridge tile.</summary>
    public Vector2 mapSize;

    /// <summary>The camera's bounds in a dead box.</summary>
    public Vector2[]? colliderMap;

    /// <summary>
    /// Progress is divided by this, so it must be above zero. GameplayManager also stops the
    /// campaign's clock here, which keeps progress from passing 1.
    /// </summary>
    public int maxMapTime = 720;
    public int startWarningTime = 90;
    public int chestDropInterval = 20;
    public List<EnemyInLevel> enemyInLevels = [];

    /// <summary>Spawns a second where <see cref="spawnIntervalCurve"/> is 1.</summary>
    public float MaxEnemyInSec;

    public required Curve spawnIntervalCurve;
    public float startMaxEnemyInMap;
    public float endMaxEnemyInMap;
    public float zoneEndTimeMultiple;

    public float bossInterval = 60;

    // The multipliers of bosses.
    public float hpMulti = 40;
    public float dmgMulti = 10;
    public float expMulti;
    public float weightMulti = 20;
    public float scaleMulti = 2.5f;

    Enemy currentEnemyToSpawn = null!;
    float inZoneMultiple = 1;
    float currentMaxEnemyInMap;
    float currentSpawnInterval;
    Node? currentWeatherEffect;

    public override float Strength => inZoneMultiple;

    public override void Init()
    {
        // Has to precede the timers: the first spawn is booked with the interval worked out here,
        // and spawns the enemy drawn here.
        CalculateValue();
        disposables.After(currentSpawnInterval, spawnEnemy);
        disposables.Every(bossInterval, SpawnBoss);
        disposables.After(startWarningTime, StartWarning);
        disposables.Every(chestDropInterval, SpawnChest);

        var weathers = DataManager.Instance.dataZoneMultiplier.lstWeatherEffect;
        if (Rng.Range(0, 2) == 0 && GameplayManager.Instance.CurrentMap >= FirstZoneWithWeather && weathers.Count > 0)
            currentWeatherEffect = Rng.Pick(weathers).Copy(Camera.Main.Node);
    }

    public override void OnTick() => CalculateValue();

    public override void SpawnEnemy()
    {
        // A full map skips this spawn without making up for it later. Bosses don't pass through
        // this check, so they can take the count over the cap.
        if (currentMaxEnemyInMap > LiveCount)
        {
            var position = Helper.GetRandomSpawnPos();
            if (isBossAttack)
                Helper.SpawnEnemy(currentEnemyToSpawn, position, ehpMulti, edmgMulti, eexpMulti, eweightMulti, eScale);
            else
                Helper.SpawnEnemy(currentEnemyToSpawn, position);
        }

        // Reading the interval anew for each booking lets the pace follow the curve, which a fixed
        // repeating timer would not.
        disposables.After(currentSpawnInterval, spawnEnemy);
    }

    public void SpawnBoss() => SpawnBoss(currentEnemyToSpawn);

    public void SpawnBoss(Enemy enemy) =>
        Helper.SpawnBoss(enemy, Helper.GetRandomSpawnPos(), hpMulti, dmgMulti, expMulti, weightMulti, scaleMulti);

    /// <summary>Ends all spawning, and sends each of the zone's kinds once as a boss.</summary>
    public void SpawnLastWave()
    {
        // Clears the pending ordinary spawn too, and with it the chain that books the next one.
        // Otherwise new enemies would keep arriving and hold off the win, which needs an empty
        // list.
        disposables.Clear();
        foreach (var kind in enemyInLevels)
            SpawnBoss(kind.enemy);
    }

    public void GetMapSize()
    {
        if (mapType == EMapType.EndlessWord)
            mapSize = iconMap.Size;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // The effect hangs on the camera's node, not on this one, so destroying the spawner would
        // leave it on screen in the next run.
        currentWeatherEffect?.Destroy();
    }

    void CalculateValue()
    {
        // The cast keeps this from being an integer division, which would give 0 until the very
        // end. At 360 of 720 seconds progress is 0.5, and an end multiple of 3 gives a strength of
        // 2.
        var progress = (float)SecondsPlayed / maxMapTime;
        inZoneMultiple = float.Lerp(1, zoneEndTimeMultiple, progress);
        currentMaxEnemyInMap = float.Lerp(startMaxEnemyInMap, endMaxEnemyInMap, progress);
        // At least one spawn a second is kept, so a curve at 0 gives an interval of 1 second and
        // no division by zero. A curve value of 0.5 with 8 a second gives 0.25 seconds.
        currentSpawnInterval = 1 / Math.Max(1, spawnIntervalCurve.At(progress) * MaxEnemyInSec);

        // Rebuilt each tick because the weights move with progress. The one draw serves all
        // ordinary spawns, and any timed boss, until the next tick.
        var kinds = new Helper.WeightedRandomBag<Enemy>();
        foreach (var kind in enemyInLevels)
            kinds.AddEntry(kind.enemy, kind.GetPriority(progress));

        currentEnemyToSpawn = kinds.GetRandom();
    }
}
