namespace Tarsk.Playtest;

/// <summary>
/// An endless run set up for measuring or for a picture: chosen skills, a crowd kept at one size, a vehicle that
/// cannot be hurt and no level-ups. The mode's own spawner is silenced, so no boss interrupts it.
/// </summary>
public sealed class StagedFight
{
    /// <summary>A weapon and five supports, all evolved.</summary>
    public static readonly string[] FullArsenal =
    [
        nameof(EEvoleSkill.Machine_Gun_Evole),
        nameof(EEvoleSkill.Molotov_Support_Evole),
        nameof(EEvoleSkill.Saw_Blade_Support_Evole),
        nameof(EEvoleSkill.Lightning_Support_Evole),
        nameof(EEvoleSkill.Drone_Support_Evole),
        nameof(EEvoleSkill.Shock_Wave_Support_Evole),
    ];

    const int TopLevel = 5;

    readonly TestGame game;
    double healthSpawned;

    /// <param name="game">A game at home.</param>
    /// <param name="skills">
    /// Keys of active skills, taken to their top level, or of evolutions. A weapon brings its vehicle.
    /// </param>
    public StagedFight(TestGame game, params string[] skills)
    {
        this.game = game;
        var actives = skills.SelectMany(ActivesBehind).ToList();
        var vehicle = CarController.Instance.dataVehicle.VehicleDict.Values.FirstOrDefault(
            car => actives.Contains(car.LinkedSkill.ToString()));
        Player.Instance.UnlockCar(vehicle?.VehicleType ?? EVehicleType.Machine_Gun_Vehicle);

        game.StartRun(GameType.Endless);
        game.Showing<EndlessMapSpawner>().Single().Enabled = false;
        GameplayManager.Instance.LockExp();
        Untouchable();

        var held = SkillController.Instance;
        if (vehicle == null)
            held.StopAction();

        // One at a time, since an evolution of two skills frees a slot that a later one may need.
        foreach (var skill in skills)
        {
            foreach (var key in ActivesBehind(skill))
            {
                for (var level = held.GetCurrentLevel(key); level < TopLevel; level++)
                    held.AddSkillByString(key);
            }

            if (held.IsEvoleSkill(skill))
                held.AddSkillByString(skill);
        }
    }

    public int Crowd { get; set; }
    public IReadOnlyList<Enemy> Kinds { get; init; } = Enemies.All;

    /// <summary>The factor on the enemies' health.</summary>
    public float Toughness { get; init; } = 1;

    /// <summary>Where replacements appear, as distances from the vehicle; without it, where the game would put them.</summary>
    public Interval? Ring { get; init; }

    /// <summary>Enemies that come nearer to the vehicle than this are taken away.</summary>
    public float Clearing { get; init; }

    /// <summary>The health that the crowd has lost so far.</summary>
    public double DamageDealt => healthSpawned - EnemySpawner.Instance.listActiveEnemy.Sum(enemy => enemy.CurrentHp);

    /// <summary>
    /// Lets every hit miss the vehicle until the run ends. Immortality would not last: the shield skill's spell ends
    /// it when its own time is up, and it shows a bubble.
    /// </summary>
    public static void Untouchable() => Player.Instance.playerStats.Evasion.AddValue(1);

    /// <summary>Replaces the fallen.</summary>
    public void TopUp()
    {
        var player = Player.Instance;
        if (player.CurrentHp < player.MaxHp)
            player.RecoverHpPercent(100);

        for (var missing = Crowd - EnemySpawner.Instance.CurrentEnemy; missing > 0; missing--)
        {
            var place = Ring is { } ring
                ? Helper.GetPositionFromAngle(player.Position, Rng.Range(0f, 360), Rng.Range(ring.Min, ring.Max))
                : Helper.GetRandomSpawnPos();
            healthSpawned += Helper.SpawnEnemy(Rng.Pick(Kinds), place, Toughness, 1, 1, 1, 1).MaxHP;
        }
    }

    public void Play(float seconds)
    {
        for (var played = 0f; played < seconds; played += game.FrameSeconds)
        {
            Clear();
            TopUp();
            game.Step();
        }
    }

    void Clear()
    {
        var vehicle = Player.Instance.Position;
        foreach (var enemy in EnemySpawner.Instance.listActiveEnemy.ToList())
        {
            if (Vector2.Distance(enemy.Position, vehicle) < Clearing)
                enemy.Despawn();
        }
    }

    static IEnumerable<string> ActivesBehind(string key)
    {
        if (!Helper.TryToEnum(key, out EEvoleSkill evolution))
            return [key];

        var condition = SkillController.Instance.dataSkill.EvoleConditionData[evolution];
        return new[] { condition.keyCondition1, condition.keyCondition2 }.Where(SkillController.Instance.IsActiveSkill);
    }
}
