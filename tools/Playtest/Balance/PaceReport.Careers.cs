namespace Tarsk.Playtest;

// The aims for a new player's whole career, and for the end of every run.
sealed partial class PaceReport
{
    const int NewPlayers = 8;
    const int CareerLength = 25;
    const int LastCareerZone = 5;
    const int RunsToSecondZone = 3;
    const int RunsBetweenZones = 6;
    const int MostRunsOnAZone = 10;

    /// <summary>Seconds of the run's clock for which a last wave may stay out of sight.</summary>
    const int LongestWait = 60;

    /// <summary>The laps of the simple players' circles, in seconds: tight, wide and very wide.</summary>
    static readonly float[] Laps = [6, 12, 24];

    /// <summary>New players who start afresh and play run after run on their furthest zone.</summary>
    Task<Outcome>[][] NoviceCareers =>
        field ??= [.. Enumerable.Range(1, NewPlayers).Select(player => Career(player, Novice, CareerLength))];

    async Task<Finding[]> NewCareers()
    {
        var careers = await Task.WhenAll(NoviceCareers.Select(Task.WhenAll));
        var reached = careers.Select(Reached).ToList();
        var lines = careers.Select((runs, i) =>
        {
            var (zone, most) = MostRunsOnOneZone(runs);
            return new Finding(Told(i + 1, reached[i], zone), most, "runs", Most: MostRunsOnAZone);
        });
        var gaps = Enumerable.Range(3, LastCareerZone - 2).Select(zone => new Finding(
            $"zone {zone}, median runs after zone {zone - 1}",
            reached.Select(runs => Gap(runs[zone], runs[zone - 1])).Percentile(0.5), "runs", Most: RunsBetweenZones));
        var second = reached.Select(runs => runs[2]).Percentile(0.5);
        return
        [
            .. lines,
            new("zone 2, median runs to reach it", second, "runs", Most: RunsToSecondZone),
            .. gaps,
            Wait("a new player", [.. careers.SelectMany(runs => runs)]),
        ];

        static double Gap(double later, double earlier) => double.IsInfinity(later) ? later : later - earlier;

        // How many runs were played before each zone was first played; never, within the career, is infinitely many.
        static double[] Reached(Outcome[] runs) =>
        [
            .. Enumerable.Range(0, LastCareerZone + 1).Select(zone =>
                Array.FindIndex(runs, run => run.Zone >= zone) is var first and >= 0 ? first : double.PositiveInfinity),
        ];

        static (int Zone, int Runs) MostRunsOnOneZone(Outcome[] runs) =>
            runs.CountBy(run => run.Zone).Select(zone => (zone.Key, zone.Value)).MaxBy(zone => zone.Value);

        static string Told(int player, double[] reached, int zone)
        {
            var after = reached.Skip(2).Select(runs => double.IsInfinity(runs) ? "-" : $"{runs}");
            return $"career {player}: zones 2-{LastCareerZone} after {string.Join(", ", after)}; most on {zone}";
        }
    }

    async Task<Finding[]> LastWave()
    {
        var played = await Task.WhenAll(Enumerable.Range(1, LastCareerZone).SelectMany(SimplePlayers));
        var circling = played.Where(run => run.Trial.Model == PlayerModel.Circler).GroupBy(run => run.Trial.LapSeconds);
        var running = played.Where(run => run.Trial.Model == PlayerModel.Runner)
            .ToLookup(run => run.Outcome.Map == EMapType.EndlessWord, run => run.Outcome);
        var ended = played.Select(run => run.Outcome).Where(run => run.ReachedLastWave).ToList();
        var left = ended.Count(run => run.Course.Count(moment => moment.LastWave) > RunTrial.LastWavePatience);
        return
        [
            .. circling.Select(lap => Wait($"circling {lap.Key} s a lap", [.. lap.Select(run => run.Outcome)])),
            Wait("running into the bounds", [.. running[false]]),
            Wait("running on an endless map", [.. running[true]]),
            new($"last waves not cleared in {RunTrial.LastWavePatience} s, of {ended.Count}", left),
        ];
    }

    /// <summary>The longest time for which a last wave lived on out of sight, in the runs that saw one.</summary>
    static Finding Wait(string who, IReadOnlyCollection<Outcome> runs)
    {
        var ended = runs.Where(run => run.ReachedLastWave).ToList();
        var worst = ended.MaxBy(run => run.LongestWaitForLastEnemies);
        var subject = $"{who}: last wave unseen, {ended.Count} of {runs.Count} runs" + (worst == null ? "" : $", zone {worst.Zone}");
        return new(subject, worst?.LongestWaitForLastEnemies ?? double.NaN, "s", Most: LongestWait);
    }

    /// <summary>Simple players in one zone, from a fresh garage and from richer ones, which live to see more last waves.</summary>
    IEnumerable<Task<(RunTrial Trial, Outcome Outcome)>> SimplePlayers(int zone)
    {
        var garages = new[] { 0, ModestSavings, Fortune }.SelectMany(savings => new[] { (savings, 1), (savings, 2) });
        foreach (var (savings, seed) in garages)
        {
            var trial = new RunTrial { Stage = zone, Savings = savings, Seed = 10 * zone + seed, Model = PlayerModel.Circler };
            foreach (var lap in Laps)
                yield return Play(trial with { LapSeconds = lap });

            yield return Play(trial with { Model = PlayerModel.Runner });
        }

        async Task<(RunTrial, Outcome)> Play(RunTrial trial) => (trial, await pool.Play(trial));
    }
}
