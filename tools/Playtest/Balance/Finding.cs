namespace Tarsk.Playtest;

/// <summary>One line of the pace report: a measured figure beside its aim.</summary>
sealed record Finding(string Subject, double Value, string Unit = "", double? Least = null, double? Most = null)
{
    /// <summary>A figure that could not be measured is not a number, and misses; one without an aim is only told.</summary>
    public bool IsMet => Least == null && Most == null || !(double.IsNaN(Value) || Value < Least || Value > Most);

    string Aim => (Least, Most) switch
    {
        (null, null) => "",
        (_, null) => Helper.Format("at least {0}", Least!),
        (null, _) => Helper.Format("at most {0}", Most),
        _ => Helper.Format(Least == Most ? "{0}" : "{0} to {1}", Least, Most),
    };

    public static Finding WinRate(string subject, Outcome[] runs, double? least = null, double? most = null) =>
        new($"{subject}, of {runs.Length} seeds", 100.0 * runs.Count(run => run.Won) / runs.Length, "% won", least, most);

    public override string ToString() =>
        Helper.Format("  {0,-7}{1,-58}{2,9:0.##} {3,-10}{4}", IsMet ? "ok" : "MISSED", Subject, Value, Unit, Aim);
}
