using System.Globalization;
using System.Text.Json;

namespace Quorlen.SDK;

/// <summary>
/// A window of time that the local server moves on by a whole number of periods, as an event that a live server runs
/// again and again. Written as <c>{ "window": "start,end", "rollsEvery": seconds }</c>, in Unix seconds.
/// </summary>
static class RollingWindow
{
    /// <summary>The window that the server would hand out at this moment, as the text "start,end".</summary>
    /// <exception cref="FormatException">The value is not a window that rolls.</exception>
    public static string Serve(JsonElement value, DateTimeOffset now)
    {
        if (value.ValueKind != JsonValueKind.Object
            || !value.TryGetProperty("window", out var window) || window.ValueKind != JsonValueKind.String
            || !value.TryGetProperty("rollsEvery", out var every) || every.ValueKind != JsonValueKind.Number
            || !every.TryGetInt64(out var period) || period <= 0)
            throw new FormatException("A rolling window needs a \"window\" text and a positive \"rollsEvery\".");

        var parts = window.GetString()!.Split(',');
        if (parts.Length != 2 || !long.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var start)
            || !long.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var end) || end <= start)
            throw new FormatException($"\"{Log.Escape(window.GetString()!, 80)}\" is not a start and a later end.");

        // The latest round that has begun; before the first one, the first.
        var rounds = Math.Max(0, (now.ToUnixTimeSeconds() - start) / period);
        var shift = rounds * period;
        return string.Create(CultureInfo.InvariantCulture, $"{start + shift},{end + shift}");
    }
}
