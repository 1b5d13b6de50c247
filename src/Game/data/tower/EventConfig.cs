using System.Globalization;

namespace VQ.Manager;

/// <summary>An event's window, read from "start,end" in Unix seconds. Any other text is a window that never opens.</summary>
public class EventConfig
{
    static readonly long Earliest = DateTimeOffset.MinValue.ToUnixTimeSeconds();
    static readonly long Latest = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    public readonly DateTime timeStart;
    public readonly DateTime timeEnd;

    public EventConfig(string window)
    {
        if (window.Split(',') is [var first, var second, ..] && Parse(first) is { } start && Parse(second) is { } end)
            (timeStart, timeEnd) = (start, end);
    }

    static DateTime? Parse(string text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var seconds) && seconds >= Earliest && seconds <= Latest
            ? DateTimeHelper.ParseUnixTimestamp(seconds)
            : null;
}
