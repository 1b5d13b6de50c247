using System.Globalization;

namespace VQ.Manager;

/// <summary>An event's window, read from "start,end" in Unix seconds. Any other text is a window that never opens.</summary>
public class EventConfig
{
    static readonly long Earliest = DateTimeOffset.MinValue.ToUnixTimeSeconds();
    static readonly long Latest = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    /// <summary>How far from now an event window may lie; a setting further off is taken for a mistake.</summary>
    static readonly TimeSpan Reach = TimeSpan.FromDays(5 * 365);

    public readonly DateTime timeStart;
    public readonly DateTime timeEnd;

    public EventConfig(string window)
    {
        if (window.Split(',') is [var first, var second, ..] && Parse(first) is { } start && Parse(second) is { } end)
            (timeStart, timeEnd) = (start, end);
    }

    /// <summary>Whether the window opens before it ends, and both lie within a few years of now.</summary>
    public bool IsNearNow => timeStart < timeEnd && IsNear(timeStart) && IsNear(timeEnd);

    static bool IsNear(DateTime time) => (time - Clock.UtcNow).Duration() <= Reach;

    static DateTime? Parse(string text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var seconds) && seconds >= Earliest && seconds <= Latest
            ? DateTimeHelper.ParseUnixTimestamp(seconds)
            : null;
}
