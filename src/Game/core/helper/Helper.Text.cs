using System.Globalization;

namespace VQ.Support;

// Durations as text, translation and parsing.
public static partial class Helper
{
    /// <summary>Clock style, with hours and days only when there are any; empty for a negative time.</summary>
    public static string ConvertTimer(int second)
    {
        if (second < 0)
            return "";

        var time = TimeSpan.FromSeconds(second);
        var pattern = time.Days > 0 ? @"dd\:hh\:mm\:ss" : time.Hours > 0 ? @"hh\:mm\:ss" : @"mm\:ss";
        return time.ToString(pattern, CultureInfo.InvariantCulture);
    }

    /// <summary>Lettered style, such as 2d:3h:4m.</summary>
    public static string ConvertTimer(TimeSpan timer) =>
        timer.Days > 0 ? Format("{0}d:{1}h:{2}m", timer.Days, timer.Hours, timer.Minutes)
        : timer.Hours > 0 ? Format("{0}h:{1}m:{2}s", timer.Hours, timer.Minutes, timer.Seconds)
        : Format("{0}m:{1}s", timer.Minutes, timer.Seconds);

    public static string TimeToString(TimeSpan t) => Format(GetTranslation("lb_time_to_string"), t.Minutes, t.Seconds);

    public static string GetPercent(float minVal, float currentValue, float totalvalue) =>
        Format("{0:0.#####}%", Math.Max(currentValue / totalvalue * 100, minVal));

    /// <summary>Fills a pattern in the invariant culture, as all of the game's text is.</summary>
    public static string Format(string pattern, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, pattern, values);

    /// <summary>The text for a key, or the key itself when there is none.</summary>
    public static string GetTranslation(string key) => Texts.Find(key) is { Length: > 0 } text ? text : key;

    /// <summary>Reads a number written with a point or a comma.</summary>
    public static float ParseFloat(string data) =>
        float.Parse(data.Replace(',', '.'), NumberStyles.Any, CultureInfo.InvariantCulture);

    /// <summary>Reads pairs written as <c>{Damage:10}{Speed:0.5}</c>, in order.</summary>
    public static Dictionary<string, string> GetSubStats(string? str) => (str ?? "")
        .Split("}{", StringSplitOptions.RemoveEmptyEntries)
        .Select(piece => piece.Trim('{', '}').Split(':', StringSplitOptions.RemoveEmptyEntries))
        .ToDictionary(parts => parts[0], parts => parts[1]);

    /// <summary>Accepts a member's exact name and nothing else: no numbers, no lists.</summary>
    public static bool TryToEnum<T>(string? value, out T type) where T : struct, Enum
    {
        var known = value != null && Enum.IsDefined(typeof(T), value);
        type = known ? Enum.Parse<T>(value!) : default;
        return known;
    }

    public static T? LoadFromPath<T>(string path) where T : class => Art.Find(path) as T;

    /// <summary>Opens a web page; where no browser comes up, a toast gives the address to open by hand.</summary>
    public static Task<bool> OpenLink(string link) => Device.OpenLink(link, UIManager.Instance.ShowTextNoBrowser);

    /// <summary>Shows a short message as a toast.</summary>
    public static void ShowText(string text) => UIManager.Instance.ShowText(text);
}
