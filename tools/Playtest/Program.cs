using System.CommandLine;
using Tarsk.Playtest;

return new RootCommand("Plays Tarsk Endvale without a player.") { Bench(), Shots(), Soak() }.Parse(args).Invoke();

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

static Command Shots()
{
    var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
    var height = Number("--height", "Of each picture, in pixels.", 960);
    var only = new Option<string>("--only") { Description = "Takes only the pictures whose name contains this." };
    var command = new Command("shots", "Renders every skill, zone and screen. Needs a display.") { folder, height, only };
    command.SetAction(given =>
    {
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

static Option<int> Number(string name, string description, int usual) => new(name) { Description = description, DefaultValueFactory = _ => usual };
