namespace Tarsk.Game.Tests;

/// <summary>A run without a horde, in which one weapon is tuned, let loose on dummies, and watched.</summary>
sealed class ShootingRange : IDisposable
{
    const float DummyHealth = 1e6f;

    readonly EActiveSkill key;
    HashSet<PlayerBullet> inFlight = [];
    double openedAt;

    public ShootingRange(EActiveSkill weapon)
    {
        key = weapon;
        Game = TestGame.AtHome();
        var garage = CarController.Instance.dataVehicle.VehicleDict.Values;
        Player.Instance.UnlockCar(garage.Single(car => car.LinkedSkill == weapon).VehicleType);
        Game.StartRun(GameType.Campaign);
        EnemySpawner.Instance.EndGame();
        Skills.StopAction();
        Game.Showing<PoolingObject>().FindAll(thing => thing is Enemy or ItemInGame or PlayerBullet and not KamehaBullet)
            .ForEach(thing => thing.Despawn());
        Weapon = Skills.activeSkillDict[weapon];
        Game.Stepped += Watch;
    }

    public static CarVisualize Vehicle => CarController.Instance.currentVisual;
    public static SkillController Skills => SkillController.Instance;

    public TestGame Game { get; }
    public ActiveSkill Weapon { get; private set; }

    /// <summary>Every bullet seen so far: when it appeared, and the way it pointed, between -180 and 180 degrees.</summary>
    public List<(float Time, float Angle)> Shots { get; } = [];

    float Now => (float)(Clock.Time - openedAt);

    /// <summary>Unless told otherwise: one attack, of bullets that crawl so that they can be counted.</summary>
    public static ActiveSkillConfig Numbers(
        int bullets = 1, float cooldown = 100, float speed = 1, float area = 1,
        float duration = 0, float ticks = 0, int effects = 0) => new()
        {
            BaseBulletNumb = bullets,
            BaseCooldown = cooldown,
            BaseDamage = 100,
            BaseBulletSpeed = speed,
            BaseAreaScale = area,
            BaseDuration = duration,
            BaseHitPerSec = ticks,
            BaseHitEffect = effects,
        };

    public void Dispose() => Game.Dispose();

    /// <summary>Opens fire with these numbers in place of the table's.</summary>
    public void Fire(ActiveSkillConfig numbers)
    {
        Skills.dataSkill.ActiveSkillConfigData[key] = numbers;
        Weapon.CalculateUpgrade();
        Open(Weapon.StartAction);
    }

    public void Evolve(ActiveSkillConfig? numbers = null)
    {
        var evolution = Weapon.EvoleSkillType;
        if (numbers != null)
            Skills.dataSkill.EvoleSkillConfigData[evolution] = numbers;

        Open(() => Skills.AddEvoleSkill(evolution));
        Weapon = Skills.evoleSkillDict[evolution];
    }

    /// <summary>An enemy that stands still at an offset from the vehicle and outlasts the test.</summary>
    public Dummy Place(float x, float y)
    {
        var enemy = Helper.SpawnEnemy(Enemies.Grunt, Player.Instance.Position + new Vector2(x, y), DummyHealth, 0, 0, 1, 1);
        enemy.moveSpeed = 0;
        var dummy = new Dummy(enemy, []);
        enemy.OnReviceDamage += (_, damage, critical) =>
            dummy.Hits.Add(MathF.Round(damage / Weapon.BaseDamage / (critical ? Constant.CRIT_MULTIPLE / 100 : 1), 2));
        return dummy;
    }

    void Open(Action attack)
    {
        openedAt = Clock.Time;
        attack();
        Watch();
    }

    void Watch()
    {
        var showing = Game.Showing<PlayerBullet>();
        Shots.AddRange(showing.Except(inFlight).Select(bullet => (Now, Helper.Get180Anlge(bullet.Node.Rotation))));
        inFlight = [.. showing];
    }

    /// <param name="Hits">Each hit taken, as a share of the weapon's damage.</param>
    public sealed record Dummy(Enemy Enemy, List<float> Hits);
}
