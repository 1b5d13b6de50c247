namespace Tarsk.Game.Tests;

/// <summary>A run without waves or a weapon, in which skills are tried on enemies that stand still.</summary>
sealed class ProvingGround : IDisposable
{
    const float Unkillable = 1e6f;

    /// <param name="weapon">The key of a skill; if it is a vehicle's weapon or evolves from one, that vehicle is driven.</param>
    public ProvingGround(string weapon = "")
    {
        Game = TestGame.AtHome();
        foreach (var (type, vehicle) in CarController.Instance.dataVehicle.VehicleDict)
        {
            if (weapon.StartsWith($"{vehicle.LinkedSkill}", StringComparison.Ordinal))
                Drive(type);
        }

        AtHome = LooseNodes;
        Game.StartRun(GameType.Campaign);
        Events.Off(Constant.GAME_TICK_EVENT, EnemySpawner.Instance.Tick);
        QuietRun.EmptyTheField();
        GameplayManager.Instance.LockExp();
        DropSkills();
        Game.Wait(2);
    }

    public TestGame Game { get; }

    /// <summary>What <see cref="LooseNodes"/> was before the run.</summary>
    public List<string> AtHome { get; }

    /// <summary>Every hit that a dummy has taken, a critical one counted as a plain one.</summary>
    public List<(Enemy Dummy, float Damage)> Hits { get; } = [];

    public Vector2 Vehicle => Player.Instance.Position;

    /// <summary>The names of what hangs at the top of the scene and belongs to no pool.</summary>
    public List<string> LooseNodes =>
        [.. Game.World.Root.Children.Where(node => node.Exists && node.Get<PoolingObject>() == null).Select(node => node.Name)];

    static SkillController Skills => SkillController.Instance;

    public void Dispose() => Game.Dispose();

    /// <summary>The pooled objects of a kind that are in play.</summary>
    public List<T> Live<T>() where T : PoolingObject =>
        [.. Game.World.Root.Subtree().Select(node => node.Get<T>()).OfType<T>().Where(pooled => pooled.IsSpawned)];

    /// <summary>Equips an item of a kind with exactly this effect value.</summary>
    public void Equip(EBaseEquipment kind, float value) =>
        EquipmentController.Instance.lstEquiped
            .Add(new Equipment(new BaseEquipment { BaseEquipType = kind, valueEffect = value }));

    /// <summary>Takes an active skill with the table's numbers changed first, since it attacks at once.</summary>
    public ActiveSkill Take(EActiveSkill skill, Action<ActiveSkillConfig>? tune = null)
    {
        tune?.Invoke(Skills.dataSkill.ActiveSkillConfigData[skill]);
        Skills.AddActiveSkill(skill);
        return Skills.activeSkillDict[skill];
    }

    /// <summary>Takes an active skill to its highest level, or an evolution by way of all that it uses up.</summary>
    public ActiveSkill Master(string key)
    {
        if (Enum.TryParse(key, out EActiveSkill active))
        {
            QuietRun.Master(active);
            return Skills.activeSkillDict[active];
        }

        var evolution = Enum.Parse<EEvoleSkill>(key);
        var needs = Skills.dataSkill.EvoleConditionData[evolution];
        foreach (var part in new[] { needs.keyCondition1, needs.keyCondition2 }.Intersect(Enum.GetNames<EActiveSkill>()))
            Master(part);

        Skills.AddEvoleSkill(evolution);
        return Skills.evoleSkillDict[evolution];
    }

    /// <summary>Disposes of every skill, as an evolution does with those that it uses up.</summary>
    public void DropSkills()
    {
        foreach (var skill in Skills.activeSkillDict.Values.Concat(Skills.evoleSkillDict.Values))
            skill.Dispose();

        Skills.activeSkillDict.Clear();
        Skills.evoleSkillDict.Clear();
        Skills.activeSkillList.Clear();
        Skills.dicStringCurrentSkill.Clear();
    }

    /// <summary>A harmless enemy that neither walks nor dies.</summary>
    public Enemy Dummy(Vector2 position)
    {
        var dummy = Helper.SpawnEnemy(Enemies.Grunt, position, Unkillable, dmgMul: 0, expMul: 0, weightMul: 1, scale: 1);
        (dummy.moveSpeed, dummy.dontDropOnDie) = (0, true);
        dummy.OnReviceDamage += Record;
        dummy.OnEnemyDie += _ => dummy.OnReviceDamage -= Record;
        return dummy;

        void Record(Vector2 at, float damage, bool critical) =>
            Hits.Add((dummy, critical ? damage / (Constant.CRIT_MULTIPLE / 100) : damage));
    }

    /// <summary>Fills the view about the vehicle with dummies.</summary>
    public void Crowd()
    {
        for (var x = -3; x <= 3; x++)
        {
            for (var y = -5; y <= 5; y++)
            {
                if (x != 0 || y != 0)
                    Dummy(Vehicle + new Vector2(x, y) * 1.4f);
            }
        }
    }

    /// <summary>Lets time pass and says how many hits landed in it.</summary>
    public int HitsIn(float seconds)
    {
        Hits.Clear();
        Game.Wait(seconds);
        return Hits.Count;
    }

    static void Drive(EVehicleType type)
    {
        Player.Instance.UnlockCar(type);
        Player.Instance.SelectCar(type);
    }
}
