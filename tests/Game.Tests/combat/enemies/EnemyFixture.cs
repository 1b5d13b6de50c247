namespace Tarsk.Game.Tests;

/// <summary>A run in which the vehicle stands unarmed and nothing levels up, so that only enemies act.</summary>
public abstract class EnemyFixture : IDisposable
{
    protected readonly TestGame game = TestGame.AtHome();

    protected static Player Vehicle => Player.Instance;
    protected static GameplayManager Run => GameplayManager.Instance;
    protected static EnemySpawner Spawner => EnemySpawner.Instance;
    protected static List<Enemy> Live => Spawner.listActiveEnemy;
    protected static float HealthLost => Vehicle.MaxHp - Vehicle.CurrentHp;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>An enemy of a shipped kind at an offset from the vehicle.</summary>
    protected static Enemy Spawn(string key, float x, float y = 0, float health = 1, float scale = 1) =>
        Helper.SpawnEnemy(Enemies.ByKey(key), Vehicle.Position + new Vector2(x, y), health, 1, 1, 1, scale);

    protected static Enemy SpawnBoss(string key, float x) =>
        Helper.SpawnBoss(Enemies.ByKey(key), Vehicle.Position + new Vector2(x, 0), 40, 10, 3, 20, 2.5f);

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    protected void Start(GameType type)
    {
        game.StartRun(type);
        SkillController.Instance.OnEndGame();
        Run.LockExp();
    }

    /// <summary>An empty field on which enemies have exactly their table stats.</summary>
    protected void StartEmpty()
    {
        Start(GameType.Campaign);
        var zone = (MapSpawner)QuietRun.EmptyTheField();
        zone.zoneEndTimeMultiple = 1;
    }
}
