namespace VQ.Game;

/// <summary>Lets out the fixed number of enemies of a tower level, at the pace of the tower's spawn curve.</summary>
public class TowerMapSpawner : WaveSpawner
{
    // The curve asks for a few more enemies than the level has, and the first request too many ends the spawning.
    const float Surplus = 1.05f;
    const float WarningProgress = 0.5f;

    int currentLevel;
    TowerLevelConfig levelConfig = null!;
    Dictionary<Enemy, float> dicEnemyToSpawn = [];
    int maxEnemy;
    float maxTime;
    float levelScale;
    float levelMultiple;
    Curve spawnCurve = Curve.Linear;
    float evalueateStep;
    float currentEvalueate;
    float nextEvalueate;
    int currentEnemy;
    bool warning;
    Enemy enemyToSpawn = null!;

    public float LevelMultiple => levelMultiple;
    public override float Strength => LevelMultiple;

    /// <summary>The share of the level's enemies that has been spawned.</summary>
    public float EnemyRatio => maxEnemy == 0 ? 0 : (float)currentEnemy / maxEnemy;

    static DataTower Table => TowerController.Instance.data;

    public override void Init()
    {
        currentLevel = TowerController.Instance.CurrentLevel;
        levelConfig = Table.lstTowerLevelConfigs[currentLevel - 1];
        dicEnemyToSpawn = Table.GetEnemyToSpawn(currentLevel);
        maxEnemy = levelConfig.maxEnemy;
        maxTime = levelConfig.maxTime;
        levelScale = levelConfig.levelScale;
        levelMultiple = levelConfig.levelMultiple;
        spawnCurve = Table.towerSpawnCurve;
        warning = false;
        evalueateStep = 1 / (maxEnemy * Surplus);
    }

    public override void OnTick()
    {
        currentEvalueate = spawnCurve.At(SecondsPlayed / maxTime);
        enemyToSpawn = Helper.GetRandomByPercent(dicEnemyToSpawn);
        while (currentEvalueate > nextEvalueate && LiveCount < Table.maxEnemyInMap)
        {
            nextEvalueate += evalueateStep;
            SpawnEnemy();
        }

        if (!warning && SecondsPlayed >= maxTime * WarningProgress)
        {
            warning = true;
            StartWarning();
        }
    }

    public override void SpawnEnemy()
    {
        if (currentEnemy >= maxEnemy)
        {
            EnemySpawner.Instance.SpawnLastWave();
            return;
        }

        currentEnemy++;
        Helper.SpawnEnemy(enemyToSpawn, Helper.GetRandomSpawnPos(), hpMul: 1, dmgMul: 1, expMul: 1, levelScale, levelScale);
    }
}
