/*
 * Tallies named items under subjects, where an item with a count of 0 is one that was expected but
 * not met. The constructor fills in the modes, vehicles and screens at 0, Expect adds more, and
 * Count raises them. Print then splits each subject into what was met and what was not, and closes
 * with the times summed by CountFrame.
 */
namespace Tarsk.Playtest;

/// <summary>Counts what a soak has met, by subject, and names what it should have met and has not.</summary>
sealed class Coverage
{
    // Complete, but nothing in the game opens it.
    static readonly Type Unreachable = typeof(UIPopupWin);

    readonly Dictionary<string, SortedDictionary<string, int>> subjects = new()
    {
        ["Modes"] = Expecting(Enum.GetNames<GameType>()),
        ["Vehicles"] = Expecting(Enum.GetNames<EVehicleType>()),
        ["Screens"] = Expecting(typeof(UIBase).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(UIBase)) && !type.IsAbstract && type != Unreachable)
            .Select(type => type.Name)),
    };

    double gameSeconds;
    double realSeconds;
    long frames;

    /// <summary>
    /// Adding 0 creates a missing entry but leaves a count that is already there as it is, so
    /// Expect and Count may come in either order.
    /// </summary>
    public void Expect(string subject, object item) => Count(subject, item, times: 0);

    public void Count(string subject, object item, int times = 1)
    {
        // A subject that is not known yet starts out empty, so it reports nothing as unmet until
        // Expect names an item.
        if (!subjects.TryGetValue(subject, out var counts))
            subjects[subject] = counts = Expecting([]);

        counts[$"{item}"] = counts.GetValueOrDefault($"{item}") + times;
    }

    public void CountFrame(double game, double real) =>
        (gameSeconds, realSeconds, frames) = (gameSeconds + game, realSeconds + real, frames + 1);

    public void Print()
    {
        foreach (var (subject, counts) in subjects)
        {
            var met = counts.Where(item => item.Value > 0).Select(item => $"{item.Key} {item.Value}");
            Console.WriteLine($"\n{subject}: {string.Join(", ", met)}");
            if (counts.ContainsValue(0))
                Console.WriteLine($"  Not met: {string.Join(", ", counts.Keys.Where(item => counts[item] == 0))}");
        }

        Console.WriteLine(FormattableString.Invariant(
            $"\n{gameSeconds / 60:F1} minutes of game time ({realSeconds / 60:F1} with pauses and ads) in {frames} frames."));
    }

    /// <summary>
    /// The names have to differ, since ToDictionary throws on a duplicate key.
    /// </summary>
    static SortedDictionary<string, int> Expecting(IEnumerable<string> items) =>
        new(items.ToDictionary(item => item, _ => 0), StringComparer.Ordinal);
}
