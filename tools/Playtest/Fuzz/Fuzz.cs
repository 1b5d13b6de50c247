using System.Diagnostics;

namespace Tarsk.Playtest;

/// <summary>Spoils a save written by real play, and the remote settings, in case after case of seeded ways; boots each
/// through the real file store, plays a short run and launches again, and reports what broke.</summary>
sealed class Fuzz(int seed, int cases, int? only, string? keep)
{
    // A case this long in real time is taken to hang; it is reported and the round ends there.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    // Of the cases, those that spoil the folder twice over, such as a bad member in a file without a backup.
    const float Twice = 0.25f;

    readonly Dictionary<string, int> tried = Mutations.Kinds.ToDictionary(kind => kind, _ => 0);
    readonly Dictionary<string, List<(int Case, Mutation Mutation, FuzzFailure Failure)>> failures = [];
    readonly Dictionary<int, Mutation> failedCases = [];
    int played;

    /// <returns>The exit code.</returns>
    public int Run()
    {
        var clock = Stopwatch.StartNew();
        Console.WriteLine($"Playing a real save for seed {seed}…");
        var (real, left) = RealSave.Make(seed);
        Console.WriteLine($"It holds {real.Coins(Layout.Prefs, Constant.PLAYER_DATA)} coins, in {string.Join(", ", real.Files.Keys.Order())}.");

        foreach (var index in only is { } one ? [one] : Enumerable.Range(1, cases))
        {
            var dice = new RandomStream(new Random(unchecked(seed * 1_000_003 + index)));
            var mutation = Mutations.Make(dice.OneOf(Mutations.Kinds), real, dice);
            if (dice.Chance(Twice))
                mutation = mutation.Then(dice.OneOf(Mutations.Kinds), dice);
            foreach (var kind in mutation.Kinds)
                tried[kind]++;
            played++;
            using var watchdog = new Timer(_ => Hang(index, mutation), null, Patience, Timeout.InfiniteTimeSpan);
            var fuzzed = new FuzzCase(mutation, real, index, left + FuzzCase.Later);
            fuzzed.Run();
            foreach (var failure in fuzzed.Failures)
                Note(index, mutation, failure);

            // A case replayed alone shows what the game said, which tells how it came to fail.
            if (only != null)
                Console.WriteLine($"{mutation.Kind}: {mutation.What}\nThe game logged:\n  {string.Join("\n  ", fuzzed.Logged.Select(line => Mutations.Shown(line, 400)))}");
        }

        Print(clock.Elapsed);
        return failures.Count == 0 ? 0 : 1;
    }

    void Note(int index, Mutation mutation, FuzzFailure failure)
    {
        if (!failures.TryGetValue(failure.Check, out var found))
            failures[failure.Check] = found = [];
        found.Add((index, mutation, failure));
        failedCases[index] = mutation;
        Console.WriteLine($"Case {index} FAILED, {failure.Check}: {mutation.Kind}: {mutation.What}: "
            + Mutations.Shown(failure.Message.ReplaceLineEndings(" "), 300));
        if (keep == null)
            return;

        var folder = Directory.CreateDirectory(Path.Combine(keep, $"case-{index}")).FullName;
        mutation.Folder.LayInto(folder);
        File.AppendAllText(Path.Combine(folder, "what-failed.txt"),
            $"{mutation.Kind}: {mutation.What}\n{failure.Check}: {failure.Message}\nTo replay it: fuzz --seed {seed} --case {index}\n");
    }

    void Hang(int index, Mutation mutation)
    {
        Note(index, mutation, new FuzzFailure("hang", $"No end in {Patience.TotalSeconds} s."));
        Print(TimeSpan.Zero);
        Console.WriteLine($"Case {index} hangs; the round ends there.");
        Environment.Exit(2);
    }

    void Print(TimeSpan took)
    {
        var total = played;
        Console.WriteLine($"\n{total} cases, seed {seed}{(took > TimeSpan.Zero ? $", in {took.TotalSeconds:F0} s" : "")}.");
        Console.WriteLine("\nBy kind of mutation, where a case of two counts under each: cases, failed");
        foreach (var (kind, count) in tried.Where(entry => entry.Value > 0))
        {
            var failed = failedCases.Values.Count(failedCase => failedCase.Kinds.Contains(kind));
            Console.WriteLine($"  {kind,-20} {count,6} {failed,6}");
        }

        Console.WriteLine(failures.Count == 0 ? "\nNo failures." : "\nFailures by check, with a sample of each:");
        foreach (var (check, found) in failures.OrderByDescending(entry => entry.Value.Count))
        {
            var (index, mutation, failure) = found[0];
            var kinds = string.Join(", ", found.SelectMany(entry => entry.Mutation.Kinds.Distinct()).GroupBy(kind => kind)
                .OrderByDescending(group => group.Count()).Select(group => $"{group.Key} {group.Count()}"));
            Console.WriteLine($"  {check}: {found.Count} ({kinds})");
            Console.WriteLine($"    case {index}, {mutation.Kind}: {mutation.What}");
            Console.WriteLine($"    {Mutations.Shown(failure.Message.ReplaceLineEndings(" "), 300)}");
            Console.WriteLine($"    to replay it: fuzz --seed {seed} --case {index}");
        }

        Console.WriteLine($"\n{total - failedCases.Count} passed, {failedCases.Count} failed");
    }
}
