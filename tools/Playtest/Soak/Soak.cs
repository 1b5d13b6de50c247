namespace Tarsk.Playtest;

/// <summary>Plays so many minutes of game time on each of a row of seeds, and reports what broke and what was covered.</summary>
sealed class Soak(int minutes, int firstSeed, int seeds)
{
    /// <returns>The exit code.</returns>
    public int Run()
    {
        var coverage = new Coverage();
        var failures = 0;
        foreach (var seed in Enumerable.Range(firstSeed, seeds))
        {
            using var sitting = new Sitting(seed, coverage);
            try
            {
                sitting.Play(TimeSpan.FromMinutes(minutes));
                Console.WriteLine($"Seed {seed} passed.");
            }
            catch (Exception fault)
            {
                failures++;
                Console.WriteLine($"Seed {seed} FAILED: {(fault is PlaytestException ? fault.Message : fault)}");
                Console.WriteLine(sitting.Trail);
                Console.WriteLine($"To replay it: soak --minutes {minutes} --seed {seed}");
            }
        }

        coverage.Print();
        Console.WriteLine($"{seeds - failures} of {seeds} seeds passed.");
        return failures == 0 ? 0 : 1;
    }
}
