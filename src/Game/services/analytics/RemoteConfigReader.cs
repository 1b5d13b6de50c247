/*
 * Reads remote settings as text, bools and numbers, with a default that the caller gives at each
 * read. FetchData opens the gate and starts the fetch; FetchComplete activates what a successful
 * fetch brought, and reads see the platform's active settings. The typed getters look a key up
 * through Active, and a value that does not parse or lies out of range goes to Refuse, which logs
 * it and returns the default. The gate and the list of refused values are static and last until
 * the world closes.
 */
using System.Globalization;

namespace Quorlen.SDK;

/// <summary>Settings tuned from the server. Before the fetch starts, and for an unusable value, the default holds.</summary>
public static class RemoteConfigReader
{
    static readonly TimeSpan CacheExpiry = TimeSpan.FromHours(6);

    // Each refused value is logged once, not at every read.
    static readonly HashSet<string> refused = [];

    /// <summary>
    /// True from the start of the fetch, not from its success, so settings that are already active,
    /// such as those LocalAnalytics kept from an earlier launch, are served while the fetch still
    /// runs.
    /// </summary>
    public static bool IsInitSuccess { get; private set; }
    public static bool IsFetchDataNow => false;

    static IAnalyticsPlatform Platform => SDKQLManager.Instance.services.Analytics;

    public static void FetchData()
    {
        IsInitSuccess = true;
        // Static state outlives the world, so it is reset here; the next world starts on defaults
        // and logs its refusals anew.
        World.Current.Closed += static () =>
        {
            IsInitSuccess = false;
            refused.Clear();
        };
        FetchDataReal();
    }

    public static void FetchDataReal() => Platform.Fetch(CacheExpiry).Then(FetchComplete);

    public static void FetchDataNow() => Platform.Fetch(TimeSpan.Zero).Then(FetchComplete);

    /// <summary>Runs off the main thread.</summary>
    public static void FetchComplete(Task task)
    {
        Note(task.IsCanceled ? "Fetch canceled."
            : task.IsFaulted ? "Fetch encountered an error." : "Fetch completed successfully!");

        // The task's state is only noted. The branch depends on the platform's own record, which
        // LocalAnalytics writes before it throws, so a failed fetch still arrives here and ends in
        // the default case.
        var fetch = Platform.LastFetch;
        switch (fetch.Status)
        {
            case FetchStatus.Success:
                Platform.Activate().ThenOnMainThread(_ => Note($"Remote data loaded and ready (last fetch time {fetch.Time:u})"));
                break;
            case FetchStatus.Pending:
                Note("Latest Fetch call still pending.");
                break;
            case FetchStatus.Throttled:
                Note($"Fetch throttled until {fetch.ThrottledUntil:u}");
                break;
            default:
                Note("Fetch failed for unknown reason");
                break;
        }
    }

    public static string GetStringConfig(string key, string defaultValue) => Active(key) ?? defaultValue;

    /// <summary>The text, when it passes the setting's own test; otherwise the default.</summary>
    public static string GetStringConfig(string key, string defaultValue, Func<string, bool> inRange) =>
        Active(key) is { } text && !inRange(text) ? Refuse(key, text, "is out of range", defaultValue) : GetStringConfig(key, defaultValue);

    /// <summary>
    /// "1" and "0" have cases of their own because bool.TryParse takes only the words true and
    /// false, in any case. A text such as "yes" is refused.
    /// </summary>
    public static bool GetBoolConfig(string key, bool defaultValue) => Active(key) switch
    {
        null => defaultValue,
        "1" => true,
        "0" => false,
        var text => bool.TryParse(text, out var value) ? value : Refuse(key, text, "is not a bool", defaultValue),
    };

    public static int GetIntConfig(string key, int defaultValue) => Number(key, NumberStyles.Integer, defaultValue);

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>; any other is the default.</summary>
    public static int GetIntConfig(string key, int defaultValue, int min, int max) =>
        InRange(key, GetIntConfig(key, defaultValue), defaultValue, min, max);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>; any other is the default.</summary>
    public static float GetFloatConfig(string key, float defaultValue, float min, float max) =>
        InRange(key, GetFloatConfig(key, defaultValue), defaultValue, min, max);

    public static long GetLongConfig(string key, long defaultValue) => Number(key, NumberStyles.Integer, defaultValue);

    public static float GetFloatConfig(string key, float defaultValue) => Number(key, NumberStyles.Float, defaultValue);

    public static double GetDoubleConfig(string key, double defaultValue) => Number(key, NumberStyles.Float, defaultValue);

    /// <summary>
    /// The invariant culture reads "0.5" alike on every device. IsFinite turns away "NaN" and
    /// "1e999", which a float parses without failing; for an int, "1.5" and "3000000000" already
    /// fail to parse.
    /// </summary>
    static T Number<T>(string key, NumberStyles style, T defaultValue) where T : struct, INumberBase<T> => Active(key) switch
    {
        null => defaultValue,
        var text when T.TryParse(text, style, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value) => value,
        var text => Refuse(key, text, "is not a number of its type", defaultValue),
    };

    /// <summary>
    /// Both ends are allowed, and a value outside is replaced, not clamped: with a range of 0 to
    /// 1000 and a default of 1, "1500" gives 1. The default itself passes through this test when
    /// the key is absent, so it must lie within the range.
    /// </summary>
    static T InRange<T>(string key, T value, T defaultValue, T min, T max) where T : struct, INumber<T> =>
        value >= min && value <= max
            ? value
            : Refuse(key, value.ToString(null, CultureInfo.InvariantCulture), $"lies outside {min.ToString(null, CultureInfo.InvariantCulture)} to {max.ToString(null, CultureInfo.InvariantCulture)}", defaultValue);

    /// <summary>
    /// Key and text together mark a refusal as logged, so another bad value for the same key is
    /// logged again.
    /// </summary>
    static T Refuse<T>(string key, string text, string why, T defaultValue)
    {
        // The text comes from outside: it is logged escaped, and cut short.
        if (refused.Add($"{key}={text}"))
            Log.Warning(string.Create(CultureInfo.InvariantCulture,
                $"The remote setting {Log.Escape(key, 80)} = \"{Log.Escape(text, 80)}\" {why}; its default {defaultValue} holds."));

        return defaultValue;
    }

    /// <summary>
    /// Null means that the gate is closed or the key is absent, and each getter turns it into the
    /// default.
    /// </summary>
    static string? Active(string key) => IsInitSuccess ? Platform.ActiveSettings.GetValueOrDefault(key) : null;

    static void Note(string text) => DebugCustom.Log($"{nameof(RemoteConfigReader)}: {text}");
}
