namespace Tarsk.Playtest;

/// <summary>One line of the pace report: a measured figure beside its aim.</summary>
sealed record Finding(string Subject, double Value, string Unit, double Least = double.NegativeInfinity, double Most = double.PositiveInfinity)
{
    /// <summary>A figure that could not be measured is not a number, and misses.</summary>
    public bool IsMet => Least <= Value && Value <= Most;

    string Aim => Helper.Format(
        Least == Most ? "{0:0.##}" : double.IsInfinity(Most) ? "at least {0:0.##}" : double.IsInfinity(Least) ? "at most {1:0.##}" : "{0:0.##} to {1:0.##}",
        Least, Most);

    public static Finding WinRate(string subject, Outcome[] runs, double least = double.NegativeInfinity, double most = double.PositiveInfinity) =>
        new($"{subject}, of {runs.Length} seeds", 100.0 * runs.Count(run => run.Won) / runs.Length, "% won", least, most);

    public override string ToString() => Helper.Format("  {0,-7}{1,-66}{2,9:0.##} {3,-9}{4}", IsMet ? "ok" : "MISSED", Subject, Value, Unit, Aim);
}
