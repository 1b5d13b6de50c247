namespace Tarsk.Game.Tests;

/// <summary>The proving ground with one weapon on it, which is tuned, let loose on dummies, and watched.</summary>
sealed class ShootingRange : IDisposable
{
    readonly ProvingGround ground;
    HashSet<PlayerBullet> inFlight = [];
    double openedAt;

    public ShootingRange(EActiveSkill weapon)
    {
        ground = new ProvingGround($"{weapon}");
        Weapon = ground.Take(weapon);

        // A weapon attacks as soon as it is taken; that attack is called back.
        Weapon.Stop();
        ground.Live<PlayerBullet>().ForEach(bullet => bullet.Despawn());
        Game.Stepped += Watch;
    }

    public static CarVisualize Vehicle => CarController.Instance.currentVisual;

    public TestGame Game => ground.Game;
    public ActiveSkill Weapon { get; private set; }

    /// <summary>Every bullet seen so far: when it appeared, and the way it pointed, between -180 and 180 degrees.</summary>
    public List<(float Time, float Angle)> Shots { get; } = [];

    static SkillController Skills => SkillController.Instance;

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

    public void Dispose() => ground.Dispose();

    /// <summary>Opens fire with these numbers in place of the table's.</summary>
    public void Fire(ActiveSkillConfig numbers)
    {
        Skills.dataSkill.ActiveSkillConfigData[Weapon.SkillType] = numbers;
        Weapon.CalculateUpgrade();
        Open(Weapon.StartAction);
    }

    public void Evolve(ActiveSkillConfig numbers)
    {
        var evolution = Weapon.EvoleSkillType;
        Skills.dataSkill.EvoleSkillConfigData[evolution] = numbers;
        Open(() => Skills.AddEvoleSkill(evolution));
        Weapon = Skills.evoleSkillDict[evolution];
    }

    /// <summary>An enemy that stands still at an offset from the vehicle and outlasts the test.</summary>
    public Dummy Place(float x, float y) => new(this, ground.Dummy(ground.Vehicle + new Vector2(x, y)));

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

    public sealed class Dummy(ShootingRange range, Enemy enemy)
    {
        int forgotten = range.ground.Hits.Count;

        public Enemy Enemy => enemy;

        /// <summary>Each hit taken, as a share of the weapon's damage.</summary>
        public List<float> Hits =>
        [
            .. range.ground.Hits.Skip(forgotten).Where(hit => hit.Dummy == enemy)
                .Select(hit => MathF.Round(hit.Damage / range.Weapon.BaseDamage, 2)),
        ];

        public void ForgetHits() => forgotten = range.ground.Hits.Count;
    }
}
