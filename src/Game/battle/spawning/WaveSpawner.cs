namespace VQ.Game;

/// <summary>Decides what spawns when in one mode. It is copied from its template for one run and destroyed after it.</summary>
public abstract class WaveSpawner : Component
{
    protected readonly TimerGroup disposables;
    protected readonly Action spawnEnemy;

    protected WaveSpawner()
    {
        disposables = new TimerGroup(this);
        spawnEnemy = SpawnEnemy;
    }

    /// <summary>The multiple of health and damage that enemies spawn with at this point of the run.</summary>
    public abstract float Strength { get; }

    protected static int LiveCount => EnemySpawner.Instance.CurrentEnemy;

    protected static int SecondsPlayed => GameplayManager.Instance.CurrentTimePlay;

    public abstract void Init();

    /// <summary>Runs once a game second.</summary>
    public abstract void OnTick();

    public abstract void SpawnEnemy();

    public void SpawnChest() => Helper.SpawnChestIngame();

    public void StartWarning() => GameplayManager.Instance.StartWarning();

    public void Stop() => Node.Destroy();

    protected override void OnDisabled() => disposables.Clear();
}
