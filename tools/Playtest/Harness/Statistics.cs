/*
 * Sorts a non-empty sequence and takes the nearest rank: ten values at 0.9 give index 8.
 */
namespace Tarsk.Playtest;

/// <summary>Summaries of measurements.</summary>
static class Statistics
{
    public static double Percentile(this IEnumerable<double> values, double fraction)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Round((sorted.Count - 1) * fraction)];
    }
}
