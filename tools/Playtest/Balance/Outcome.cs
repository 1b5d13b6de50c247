namespace Tarsk.Playtest;

/// <summary>What came of a trial.</summary>
sealed record Outcome
{
    public bool Won { get; init; }

    /// <summary>Real seconds, with the time spent in popups.</summary>
    public double Seconds { get; init; }

    public int Level { get; init; }
    public int Evolutions { get; init; }
    public int Kills { get; init; }
    public int Coins { get; init; }
    public double DamagePerSecond { get; init; }

    /// <summary>The run, second by second of its own clock.</summary>
    public List<Moment> Course { get; init; } = [];

    /// <summary>The saved records after the run, from which a later trial can go on.</summary>
    public Dictionary<string, string> Saves { get; init; } = [];

    public int FirstLevelUp => Course.FindIndex(moment => moment.Level > 1) + 1;
    public int LargestHorde => Course.Select(moment => moment.Alive).DefaultIfEmpty().Max();

    /// <param name="Health">From 0 to 1.</param>
    public sealed record Moment(int Level, int Alive, int InView, float Health)
    {
        public static Moment Now()
        {
            var horde = EnemySpawner.Instance.listActiveEnemy;
            var inView = horde.Count(enemy => Helper.IsInScreen(enemy.Position));
            var health = Player.Instance.CurrentHp / Player.Instance.MaxHp;
            return new(GameplayManager.Instance.CurrentLevel, horde.Count, inView, health);
        }
    }
}
