namespace VQ.Support;

/// <summary>The game's shared toolbox: chance, angles, text, spawning, area damage and places on screen.</summary>
public static partial class Helper
{
    /// <summary>One weighted draw over the table, in the table's own order.</summary>
    public static T From<T>(IReadOnlyDictionary<T, float> table)
    {
        var bag = new WeightedRandomBag<T>();
        foreach (var (item, weight) in table)
            bag.AddEntry(item, weight);

        return bag.GetRandom();
    }

    /// <summary>The same draw, walking the dictionary twice instead of filling a bag, as a spawner draws every second.</summary>
    public static T From<T>(Dictionary<T, float> table) where T : notnull
    {
        var total = 0f;
        foreach (var weight in table.Values)
            total += weight;

        var draw = new WeightedDraw<T>(Rng.Value * total);
        foreach (var (item, weight) in table)
        {
            if (draw.LandsOn(item, weight))
                break;
        }

        return draw.Item;
    }

    /// <inheritdoc cref="From{T}(IReadOnlyDictionary{T, float})"/>
    public static T GetRandomByPercent<T>(IReadOnlyDictionary<T, float> table) => From(table);

    /// <inheritdoc cref="From{T}(IReadOnlyDictionary{T, float})"/>
    public static T GetRandomByPercent<T>(Dictionary<T, float> table) where T : notnull => From(table);

    /// <summary>Distinct weighted picks, each taken out of the table; none when the table is too small.</summary>
    public static List<T>? GetRandomListByPercent<T>(Dictionary<T, float> table, int listCount) where T : notnull
    {
        if (table.Count < listCount)
        {
            DebugCustom.LogError("Input Wrong ");
            return null;
        }

        if (table.Count == listCount)
            return [.. table.Keys];

        var picks = new List<T>(listCount);
        while (picks.Count < listCount)
        {
            // Once only weightless entries are left a draw would yield no key, so they come in the table's order.
            var pick = table.Values.Any(weight => weight > 0) ? From(table) : table.Keys.First();
            picks.Add(pick);
            table.Remove(pick);
        }

        return picks;
    }

    /// <summary>A weighted draw between false and true. It runs on every hit, so it makes no bag.</summary>
    public static bool Random_Conditional(float valueFalse, float valueTrue) =>
        Rng.Value * (valueFalse + valueTrue) >= valueFalse && valueTrue > 0;

    public static bool IsLuckApply() => Player.Instance.Luck > Rng.Range(0, 100);

    /// <summary>A roll against a chance from 0 to 1, which luck may repeat once when it fails.</summary>
    public static bool RollWithLuck(float chance) => Rng.Range(0f, 1f) < chance || (IsLuckApply() && Rng.Range(0f, 1f) < chance);

    public static T GetRandomEnum<T>() where T : struct, Enum => Rng.Pick(Enum.GetValues<T>());

    /// <summary>One roll walked along the weights in their order: it lands on the first item whose weight covers what is
    /// left of it. A roll on the very total lands on none and takes the last item with any weight, and weightless items
    /// give the default.</summary>
    struct WeightedDraw<T>(float roll)
    {
        float rest = roll;

        public T Item { get; private set; } = default!;

        public bool LandsOn(T item, float weight)
        {
            if (rest < weight)
            {
                Item = item;
                return true;
            }

            rest -= weight;
            if (weight > 0)
                Item = item;
            return false;
        }
    }

    /// <summary>Items drawn in proportion to their weights.</summary>
    public class WeightedRandomBag<T>
    {
        readonly List<Entry> entries = [];
        float accumulatedWeight;

        public void AddEntry(T item, float weight)
        {
            entries.Add(new Entry(weight, item));
            accumulatedWeight += weight;
        }

        /// <summary>A draw on the very total takes the last entry with any weight; a weightless bag gives the default.</summary>
        public T GetRandom()
        {
            var draw = new WeightedDraw<T>(Rng.Value * accumulatedWeight);
            foreach (var (weight, item) in entries)
            {
                if (draw.LandsOn(item, weight))
                    break;
            }

            return draw.Item;
        }

        /// <param name="accumulatedWeight">This entry's own weight.</param>
        readonly record struct Entry(float accumulatedWeight, T item);
    }
}
