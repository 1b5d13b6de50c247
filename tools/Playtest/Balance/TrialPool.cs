using System.Diagnostics;
using System.Text.Json;

namespace Tarsk.Playtest;

/// <summary>Plays trials in child processes, so many at a time.</summary>
/// <param name="shift">Added to every trial's seed, to measure the same rows on another set of runs.</param>
sealed class TrialPool(int jobs, int shift = 0)
{
    /// <summary>The verb with which a child is started.</summary>
    public const string Verb = "trial";

    // Not the path of this process, which may be the shared host's.
    static readonly string Launcher = Path.Combine(AppContext.BaseDirectory, typeof(TrialPool).Assembly.GetName().Name!);

    readonly SemaphoreSlim slots = new(jobs);

    /// <summary>The child's side: a trial in, its outcome out.</summary>
    public static void Serve() =>
        Console.Write(JsonSerializer.Serialize(JsonSerializer.Deserialize<Trial>(Console.In.ReadToEnd())!.Play()));

    /// <summary>Plays a trial on the seeds from 1 up.</summary>
    public Task<Outcome[]> Play(Trial trial, int seeds) => Play(seeds, _ => trial);

    public Task<Outcome[]> Play(int seeds, Func<int, Trial> trialOf) =>
        Task.WhenAll(Enumerable.Range(1, seeds).Select(seed => Play(trialOf(seed) with { Seed = seed })));

    public async Task<Outcome> Play(Trial trial)
    {
        await slots.WaitAsync();
        try
        {
            using var child = Process.Start(new ProcessStartInfo(Launcher, Verb)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,

                // A child lives for seconds, too few for profile-guided compilation to pay.
                Environment = { ["DOTNET_TieredPGO"] = "0" },
            })!;
            var question = JsonSerializer.Serialize(trial with { Seed = trial.Seed + shift });
            await child.StandardInput.WriteAsync(question);
            child.StandardInput.Close();

            var answer = await child.StandardOutput.ReadToEndAsync();
            await child.WaitForExitAsync();
            return child.ExitCode == 0
                ? JsonSerializer.Deserialize<Outcome>(answer)!
                : throw new PlaytestException($"A trial failed. To replay it, pipe this to the verb {Verb}: {question}");
        }
        finally
        {
            slots.Release();
        }
    }
}
