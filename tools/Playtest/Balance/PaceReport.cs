namespace Tarsk.Playtest;

/// <summary>Measures the pace of the game with a skilled and a new player, and prints each figure beside its aim.</summary>
/// <param name="seeds">The runs behind each win rate.</param>
sealed partial class PaceReport(TrialPool pool, int seeds)
{
    static readonly OrderedDictionary<string, Func<PaceReport, Task<Finding[]>>> Rows = new()
    {
        ["tutorial"] = report => report.Tutorial(),
        ["dodging"] = report => report.Dodging(),
        ["zone1"] = report => report.FirstZone(),
        ["run"] = report => report.WinningRun(),
        ["horde"] = report => report.Horde(),
        ["zone5"] = report => report.FifthZone(),
        ["vehicles"] = report => report.Garage(),
        ["skills"] = report => report.Skills(),
        ["tower"] = report => report.Tower(),
        ["careers"] = report => report.NewCareers(),
        ["lastwave"] = report => report.LastWave(),
    };

    public static string[] RowNames => [.. Rows.Keys];

    /// <summary>Says whether every aim was met.</summary>
    public async Task<bool> Print(IEnumerable<string> rows)
    {
        var missed = 0;

        // All rows start at once, so that no core idles while one of them waits for its last run.
        foreach (var (name, measuring) in rows.Select(name => (name, Rows[name](this))).ToList())
        {
            var findings = await measuring;
            Console.WriteLine(string.Join<object>('\n', [name, .. findings]));
            missed += findings.Count(finding => !finding.IsMet);
        }

        Console.WriteLine(missed == 0 ? "Every aim is met." : $"Aims missed: {missed}.");
        return missed == 0;
    }
}
