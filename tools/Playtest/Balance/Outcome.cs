namespace Tarsk.Playtest;

/// <summary>What came of a trial.</summary>
sealed record Outcome
{
    public bool Won { get; init; }

    /// <summary>The campaign zone that was played.</summary>
    public int Zone { get; init; }

    public EMapType Map { get; init; }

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
    public bool ReachedLastWave => Course.Exists(moment => moment.LastWave);

    /// <summary>The longest stretch, in seconds of the run's clock, in which the last wave lived on out of sight.</summary>
    public int LongestWaitForLastEnemies
    {
        get
        {
            var (longest, stretch) = (0, 0);
            foreach (var moment in Course)
            {
                stretch = moment is { LastWave: true, Alive: > 0, InView: 0 } ? stretch + 1 : 0;
                longest = Math.Max(longest, stretch);
            }

            return longest;
        }
    }

    /// <param name="Health">From 0 to 1.</param>
    /// <param name="LastWave">The last enemies are out, and the run is won once none is alive.</param>
    /// <param name="Nearest">How far the nearest enemy is from the vehicle, in world units.</param>
    public sealed record Moment(int Level, int Alive, int InView, float Health, bool LastWave, float? Nearest)
    {
        public static Moment Now()
        {
            var horde = EnemySpawner.Instance.listActiveEnemy;
            var inView = horde.Count(enemy => Helper.IsInScreen(enemy.Position));
            var health = Player.Instance.CurrentHp / Player.Instance.MaxHp;
            var (last, here) = (EnemySpawner.Instance.IsLastEnemy, Player.Instance.Position);
            var nearest = horde.Select(enemy => (float?)Vector2.Distance(enemy.Position, here)).Min();
            return new(GameplayManager.Instance.CurrentLevel, horde.Count, inView, health, last, nearest);
        }
    }
}
