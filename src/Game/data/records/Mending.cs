using System.Globalization;

namespace VQ.Data;

/// <summary>Brings the members of a record just read into their ranges, and logs in one line what it changed.</summary>
/// <remarks>A value in range is never touched, so a record that was whole reads exactly as it was written. One out of
/// range reads, like one that cannot be read, from the backup's copy of the record where that one lies in range; else it
/// is brought to the nearer end of its range.</remarks>
public sealed class Mending(string record)
{
    /// <summary>The longest run that a record holds: 99 days, 23:59:59, the most that the clock text shows in two digits.</summary>
    public const int MaxRecordSeconds = 100 * 24 * 3600 - 1;

    readonly List<string> changes = [];

    /// <param name="older">The backup's value of the member, if the backup holds the record.</param>
    public int Clamp(string member, int value, int min, int max, int? older = null)
    {
        if (value >= min && value <= max)
            return value;

        if (older is { } backup && backup >= min && backup <= max)
            return FromBackup(member, value, backup);

        var mended = Math.Clamp(value, min, max);
        Note(member, value, mended);
        return mended;
    }

    /// <summary>A cool-down or next time lies at most its own length ahead of now.</summary>
    public DateTime NoLaterThan(string member, DateTime value, TimeSpan length, DateTime? older = null)
    {
        var latest = Clock.UtcNow + length;
        if (value <= latest)
            return value;

        if (older is { } backup && backup <= latest)
            return FromBackup(member, value, backup);

        Note(member, value, latest);
        return latest;
    }

    /// <summary>Clamps every value of a map, and drops the entries whose key is out of range.</summary>
    public void Clamp<TKey>(string member, Dictionary<TKey, int> map, Func<TKey, bool> keyInRange, int min, int max,
        Dictionary<TKey, int>? older = null)
        where TKey : notnull
    {
        foreach (var key in map.Keys.ToList())
        {
            if (!keyInRange(key))
            {
                Note($"{member}[{key}]", map[key], "nothing");
                map.Remove(key);
            }
            else
            {
                map[key] = Clamp($"{member}[{key}]", map[key], min, max, older?.TryGetValue(key, out var backup) == true ? backup : null);
            }
        }
    }

    public void Note(string member, object? was, object? now) => changes.Add($"{member} {Show(was)} becomes {Show(now)}");

    /// <summary>Takes the backup's value of a member, and notes it.</summary>
    public T FromBackup<T>(string member, T was, T backup)
    {
        changes.Add($"{member} {Show(was)} becomes {Show(backup)}, the backup's");
        return backup;
    }

    /// <summary>Logs the changes, if any; true when there were.</summary>
    public bool Report()
    {
        if (changes.Count > 0)
            Log.Warning($"{record} is brought into range: {string.Join(", ", changes)}.");

        return changes.Count > 0;
    }

    static string Show(object? value) => value switch
    {
        null => "null",
        DateTime time => time.ToString("o", CultureInfo.InvariantCulture),
        DateTimeOffset time => time.ToString("o", CultureInfo.InvariantCulture),
        ZonedTime time => time.Moment.ToString("o", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
