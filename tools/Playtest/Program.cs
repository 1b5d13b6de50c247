/*
 * Builds the command line of the playtest tool and runs the verb that the arguments name. Each
 * local function below makes one command: it declares the options, then sets an action that reads
 * their parsed values and hands them to the class that does the work. Nothing is played while the
 * commands are being built, since the actions run only from Invoke. Two of the verbs are hidden
 * from the help, because they take their name from the class that serves them and are meant for
 * other processes.
 */
using System.CommandLine;
using Tarsk.Playtest;

var verbs = new RootCommand("Plays Tarsk Endvale without a player.") { Bench(), Balance(), Fuzz(), FuzzBoot(), OneTrial(), Shots(), Soak() };
// The result of Invoke becomes the exit code of the process, which is how a script learns that
// balance missed an aim.
return verbs.Parse(args).Invoke();

static Command Bench()
{
    var seconds = Number("--seconds", "Game time to measure for each figure.", 30);
    var window = new Option<bool>("--window") { Description = "Times the fight in the real window instead. Needs a display." };
    var command = new Command("bench", "Times the densest fight against a general physics library.") { seconds, window };
    command.SetAction(given =>
    {
        if (given.GetValue(window))
            new WindowBenchmark(given.GetValue(seconds)).Run();
        else
            new Benchmark(given.GetValue(seconds)).Run();
    });
    return command;
}

static Command Balance()
{
    var seeds = Number("--seeds", "Runs behind each win rate.", 20);
    var jobs = Number("--jobs", "Runs to play at a time.", Environment.ProcessorCount);
    var shift = Number("--shift", "Added to every seed, to measure on another set of runs.", 0);
    // The names are checked while the arguments are parsed, so an unknown row stops the command
    // before a trial is played. Several names may follow one --only, and without it every row is
    // measured.
    var rows = new Option<string[]>("--only")
    {
        Description = "Measures only these rows.",
        DefaultValueFactory = _ => PaceReport.RowNames,
        AllowMultipleArgumentsPerToken = true,
    }.AcceptOnlyFromAmong(PaceReport.RowNames);
    var command = new Command("balance", "Measures the game's pace, and fails when it misses an aim.") { seeds, jobs, shift, rows };
    // Print answers true when the aims are met, which becomes exit code 0, and false becomes 1.
    command.SetAction(async (given, _) =>
    {
        var report = new PaceReport(new TrialPool(given.GetValue(jobs), given.GetValue(shift)), given.GetValue(seeds));
        return await report.Print(given.GetRequiredValue(rows)) ? 0 : 1;
    });
    return command;
}

static Command Fuzz()
{
    var seed = Number("--seed", "Picks the real save and every case's mutation.", 1);
    var cases = Number("--cases", "How many spoiled folders to boot.", 1000);
    // The type is nullable so that leaving the option out, which gives null, stays distinct from
    // asking for case 0.
    var only = new Option<int?>("--case") { Description = "Boots only this case of the seed, to replay a failure." };
    var keep = new Option<string>("--keep") { Description = "Writes the folder of each failing case under this one." };
    var command = new Command("fuzz", "Boots spoiled saves and remote settings, plays, launches again and lets a monkey loose, and fails on "
        + "an error, a hang, an absurd label, a member read from an older copy than the newest that holds it unspoiled, lost "
        + "coins, or a mend that the log does not tell truly in one line of its own.")
    {
        seed, cases, only, keep,
    };
    command.SetAction(given =>
        new Fuzz(given.GetValue(seed), given.GetValue(cases), given.GetValue(only), given.GetValue(keep)).Run());
    return command;
}

static Command FuzzBoot()
{
    var folder = new Argument<string>("DIR");
    var at = new Argument<long>("AT");
    // The verb is a constant of KillAtRename, so the name registered here cannot drift from the
    // one that class uses.
    var command = new Command(KillAtRename.Verb, "Boots the game on a data folder, for the fuzz to kill.") { folder, at };
    command.Hidden = true;
    command.SetAction(given => KillAtRename.Serve(given.GetRequiredValue(folder), given.GetValue(at)));
    return command;
}

static Command OneTrial()
{
    var command = new Command(TrialPool.Verb, "Plays one trial, read as JSON from the standard input.") { Hidden = true };
    command.SetAction(_ => TrialPool.Serve());
    return command;
}

static Command Shots()
{
    var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
    var height = Number("--height", "Of each picture, in pixels.", 960);
    var only = new Option<string>("--only") { Description = "Takes only the pictures whose name contains this." };
    var command = new Command("shots", "Renders every skill, zone and screen. Needs a display.") { folder, height, only };
    command.SetAction(given =>
    {
        // Without --only the value is null, and the name test in PhotoShoot would throw on that,
        // so it is replaced first. The using disposes of the camera even when a picture fails.
        using var shoot = new PhotoShoot(given.GetRequiredValue(folder), given.GetValue(height), given.GetValue(only) ?? "");
        shoot.Run();
    });
    return command;
}

static Command Soak()
{
    var minutes = Number("--minutes", "Game time to play on each seed.", 30);
    var seed = Number("--seed", "The first seed.", 1);
    var seeds = Number("--seeds", "How many seeds to play, one after another.", 1);
    var command = new Command("soak", "Tries to break the game by playing it with a monkey.") { minutes, seed, seeds };
    command.SetAction(given => new Soak(given.GetValue(minutes), given.GetValue(seed), given.GetValue(seeds)).Run());
    return command;
}

// The default comes from a factory that is consulted only when the option is absent, so GetValue
// yields a usable number either way. For example, bench without --seconds measures 30 seconds.
static Option<int> Number(string name, string description, int usual) =>
    new(name) { Description = description, DefaultValueFactory = _ => usual };
