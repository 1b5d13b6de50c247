namespace Tarsk.Playtest;

// The aims for whole runs.
sealed partial class PaceReport
{
    const int CareerRuns = 12;
    const int NoviceCareerRuns = 5;
    const int Careers = 4;
    const int RunsToSecondVehicle = 3;
    const int MostTries = 8;
    const int LateZone = 10;
    const int TopFloor = 40;

    /// <summary>The longest that the tutorial may take, in real seconds with its popups.</summary>
    const int TutorialSeconds = 240;

    /// <summary>In world units: an enemy this near the vehicle's centre is all but touching it.</summary>
    const float Reach = 1.5f;

    /// <summary>The lap, in seconds, from which a circle is wider than the view.</summary>
    const float WidestCircle = 20;

    // For figures that are not win rates.
    const int FewSeeds = 4;

    /// <summary>The coins behind a developed garage: about what it takes to win all ten zones.</summary>
    const int Fortune = 700_000;

    /// <summary>About what the first five zones pay.</summary>
    const int ModestSavings = 70_000;

    static readonly RunTrial Novice = new() { Model = PlayerModel.Novice };

    /// <summary>The autoplayer's runs in zone 1, which several rows read.</summary>
    Task<Outcome[]> FirstRuns => field ??= pool.Play(new RunTrial(), 2 * seeds);

    /// <summary>A new player's first tries of zone 1.</summary>
    Task<Outcome[]> FirstTries => field ??= pool.Play(Novice, 2 * seeds);

    async Task<Finding[]> Tutorial()
    {
        var tutorial = new RunTrial { Mode = GameType.Tutorial };
        var skilled = Play(tutorial, Enum.GetValues<CardHabit>());
        var novice = Play(tutorial with { Model = PlayerModel.Novice }, [CardHabit.Random, CardHabit.Topmost]);
        var (runs, novices) = ((await skilled).SelectMany(habit => habit.Runs).ToArray(), await novice);
        return
        [
            Finding.WinRate("the autoplayer, with sensible, random, contrary and topmost picks", runs, 100, 100),
            new("the autoplayer's longest", runs.Max(run => run.Seconds), "s", Most: TutorialSeconds),
            .. novices.Select(habit => Finding.WinRate($"a new player, {habit.Habit} picks, won in time", InTime(habit.Runs), least: 95)),
            new("a new player's longest win", novices.SelectMany(habit => habit.Runs).Where(run => run.Won)
                .Select(run => run.Seconds).DefaultIfEmpty(double.NaN).Max(), "s"),
        ];

        async Task<(string Habit, Outcome[] Runs)[]> Play(RunTrial trial, CardHabit[] habits)
        {
            var played = await pool.Play(habits.Length * seeds, seed => trial with { Picks = habits[seed % habits.Length] });
            return [.. habits.Select((habit, i) =>
                ($"{habit}".ToLowerInvariant(), played.Where((_, index) => (index + 1) % habits.Length == i).ToArray()))];
        }

        // A win that took longer than the tutorial may take counts as a loss.
        static Outcome[] InTime(Outcome[] runs) => [.. runs.Select(run => run with { Won = run.Won && run.Seconds <= TutorialSeconds })];
    }

    /// <summary>
    /// How the health lost by a new player, who turns away from the nearest enemies, compares with a circler's. A circler
    /// on a lap that fits the view keeps driving into the horde, as the blind circler did whose losses dodging used to
    /// halve (an enemy within reach a quarter to a third of the time); a circle much wider than the view outruns a horde
    /// slower than the vehicle, which is dodging of its own, and is only told. How often an enemy was within reach tells
    /// which is which.
    /// </summary>
    async Task<Finding[]> Dodging()
    {
        var circling = Laps.Select(lap => pool.Play(new RunTrial { Stage = 1, Model = PlayerModel.Circler, LapSeconds = lap }, seeds));
        var circlers = await Task.WhenAll(circling);
        var novices = await FirstTries;
        var fleeing = HealthLostAMinute(novices);
        return
        [
            new("a new player's health lost a minute, zone 1", fleeing, "of full"),
            new("a new player's time with an enemy near (within reach)", Pressed(novices), "%"),
            .. Laps.Zip(circlers, (lap, runs) => new Finding(
                Helper.Format("that, of circling {0} s a lap ({1:0.00} a minute, {2:0} % near)", lap, HealthLostAMinute(runs), Pressed(runs)),
                fleeing / HealthLostAMinute(runs), "x", Most: lap < WidestCircle ? 0.5 : null)),
        ];

        // Over every minute played, and only what was lost: a heal or a revive gives nothing back.
        static double HealthLostAMinute(Outcome[] runs)
        {
            var lost = runs.Sum(run => run.Course.Zip(run.Course.Skip(1), (before, after) => Math.Max(0, before.Health - after.Health)).Sum());
            return lost / (runs.Sum(run => run.Course.Count) / 60.0);
        }

        // The share of the run's seconds that ended with an enemy within reach of the vehicle.
        static double Pressed(Outcome[] runs) =>
            100.0 * runs.Sum(run => run.Course.Count(moment => moment.Nearest < Reach)) / runs.Sum(run => run.Course.Count);
    }

    async Task<Finding[]> FirstZone()
    {
        var parked = pool.Play(new RunTrial { StandsStill = true }, seeds);
        var saves = await Task.WhenAll(NoviceCareers.Take(Careers).Select(runs => SavesAfter(runs[NoviceCareerRuns - 1])));
        var practised = pool.Play(2 * seeds, seed => Novice with { Stage = 1, Saves = saves[seed % Careers] });
        return
        [
            Finding.WinRate("the autoplayer", await FirstRuns, least: 90),
            Finding.WinRate("a new player, first tries", await FirstTries, 30, 70),
            Finding.WinRate($"a new player after spending the coins of {NoviceCareerRuns} runs", await practised, least: 80),
            Finding.WinRate("standing still", await parked, 0, 0),
        ];
    }

    async Task<Finding[]> WinningRun()
    {
        var skilled = Wins(await FirstRuns);
        var novice = Wins(await FirstTries);
        return
        [
            new("the latest first level-up", Each(skilled, run => run.FirstLevelUp).Max(), "s", Most: 20),
            new("the lowest final level", Each(skilled, run => run.Level).Min(), Least: 30),
            new("the highest final level", Each(skilled, run => run.Level).Max(), Most: 55),
            new("the fewest evolutions", Each(skilled, run => run.Evolutions).Min(), Least: 1),
            new("the fewest kills", Each(skilled, run => run.Kills).Min(), Least: 8000),
            new("a new player's latest first level-up", Each(novice, run => run.FirstLevelUp).Max(), "s", Most: 20),
            new("a new player's final levels, the lowest", Each(novice, run => run.Level).Min()),
            new("a new player's final levels, the highest", Each(novice, run => run.Level).Max()),
            new("a new player's evolutions, the fewest", Each(novice, run => run.Evolutions).Min()),
            new("a new player's kills, the fewest", Each(novice, run => run.Kills).Min()),
        ];

        static List<Outcome> Wins(Outcome[] runs) => [.. runs.Where(run => run.Won)];

        static IEnumerable<double> Each(List<Outcome> wins, Func<Outcome, double> figure) =>
            wins.Select(figure).DefaultIfEmpty(double.NaN);
    }

    async Task<Finding[]> Horde()
    {
        var late = pool.Play(new RunTrial { Stage = LateZone, Savings = Fortune }, FewSeeds);
        var endless = pool.Play(new RunTrial { Mode = GameType.Endless, Savings = ModestSavings }, FewSeeds);
        return
        [
            new($"most alive in zone {LateZone}, median run", Peak(await late), Least: 300),
            new("most alive in the endless mode, median run", Peak(await endless), Least: Zones.Endless.maxMaxEnemyInMAp),
        ];

        static double Peak(Outcome[] runs) => runs.Select(run => (double)run.LargestHorde).Percentile(0.5);
    }

    async Task<Finding[]> FifthZone()
    {
        var trial = new RunTrial { Stage = 5 };
        var novices = pool.Play(Novice with { Stage = 5 }, seeds);
        var saves = await Task.WhenAll(Enumerable.Range(1, Careers).Select(player => SavesAfter(Career(player, trial, CareerRuns)[^1])));
        var veterans = await pool.Play(seeds, seed => trial with { Saves = saves[seed % Careers] });
        return
        [
            Finding.WinRate("a new player", await novices, most: 10),
            Finding.WinRate($"after spending the coins of {CareerRuns} runs", veterans, least: 50),
        ];
    }

    /// <summary>
    /// The runs of a player who starts afresh and always plays the furthest zone, each begun as soon as the one before it
    /// has ended.
    /// </summary>
    Task<Outcome>[] Career(int player, RunTrial model, int runs)
    {
        var played = new Task<Outcome>[runs];
        for (var run = 0; run < runs; run++)
            played[run] = Next(run == 0 ? null : played[run - 1], 100 * player + run);

        return played;

        async Task<Outcome> Next(Task<Outcome>? before, int seed)
        {
            var saves = before == null ? [] : (await before).Saves;
            return await pool.Play(new RunTrial { Model = model.Model, Seed = seed, Saves = saves });
        }
    }

    static async Task<Dictionary<string, string>> SavesAfter(Task<Outcome> run) => (await run).Saves;

    async Task<Finding[]> Garage()
    {
        var vehicles = Tables.Garage().VehicleDict.Values.ToList();
        var wins = await Task.WhenAll(vehicles.Select(FirstWin));
        var second = vehicles[1];
        var purse = (await FirstRuns).Chunk(RunsToSecondVehicle).Where(runs => runs.Length == RunsToSecondVehicle)
            .Select(runs => runs.Sum(run => run.Coins)).DefaultIfEmpty().Min();
        return [.. wins, new($"the poorest {RunsToSecondVehicle} runs for {second.nameCar}", purse, "coins", second.ValueUnlock)];
    }

    async Task<Finding> FirstWin(VehicleConfig vehicle)
    {
        var tries = 1;
        while (tries <= MostTries && !(await pool.Play(new RunTrial { Seed = tries, Vehicle = vehicle.VehicleType })).Won)
            tries++;

        return new($"{vehicle.nameCar}, runs to a win in zone 1", tries, Most: MostTries);
    }

    async Task<Finding[]> Tower()
    {
        var top = new RunTrial { Mode = GameType.Tower, Stage = TopFloor };
        var first = pool.Play(Novice with { Mode = GameType.Tower }, seeds);
        var modest = pool.Play(top with { Savings = ModestSavings }, seeds);
        var developed = pool.Play(top with { Savings = Fortune }, seeds);
        return
        [
            Finding.WinRate("level 1, a new player", await first, least: 90),
            Finding.WinRate($"level {TopFloor}, a garage of {ModestSavings} coins", await modest, 0, 0),
            Finding.WinRate($"level {TopFloor}, a garage of {Fortune} coins", await developed, least: 25),
        ];
    }
}
