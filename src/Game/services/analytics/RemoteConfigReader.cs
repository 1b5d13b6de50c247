using System.Globalization;

namespace Quorlen.SDK;

/// <summary>Settings tuned from the server. Before the fetch starts, and for an unusable value, the default holds.</summary>
public static class RemoteConfigReader
{
    static readonly TimeSpan CacheExpiry = TimeSpan.FromHours(6);

    public static bool IsInitSuccess { get; private set; }
    public static bool IsFetchDataNow => false;

    static IAnalyticsPlatform Platform => SDKQLManager.Instance.services.Analytics;

    public static void FetchData()
    {
        IsInitSuccess = true;
        World.Current.Closed += static () => IsInitSuccess = false;
        FetchDataReal();
    }

    public static void FetchDataReal() => Platform.Fetch(CacheExpiry).Then(FetchComplete);

    public static void FetchDataNow() => Platform.Fetch(TimeSpan.Zero).Then(FetchComplete);

    /// <summary>Runs off the main thread.</summary>
    public static void FetchComplete(Task task)
    {
        Note(task.IsCanceled ? "Fetch canceled."
            : task.IsFaulted ? "Fetch encountered an error." : "Fetch completed successfully!");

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

    public static bool GetBoolConfig(string key, bool defaultValue) => Active(key) switch
    {
        "1" => true,
        "0" => false,
        var text => bool.TryParse(text, out var value) ? value : defaultValue,
    };

    public static int GetIntConfig(string key, int defaultValue) => Number(key, NumberStyles.Integer, defaultValue);

    public static long GetLongConfig(string key, long defaultValue) => Number(key, NumberStyles.Integer, defaultValue);

    public static float GetFloatConfig(string key, float defaultValue) => Number(key, NumberStyles.Float, defaultValue);

    public static double GetDoubleConfig(string key, double defaultValue) => Number(key, NumberStyles.Float, defaultValue);

    static T Number<T>(string key, NumberStyles style, T defaultValue) where T : struct, INumberBase<T> =>
        T.TryParse(Active(key), style, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value) ? value : defaultValue;

    static string? Active(string key) => IsInitSuccess ? Platform.ActiveSettings.GetValueOrDefault(key) : null;

    static void Note(string text) => DebugCustom.Log($"{nameof(RemoteConfigReader)}: {text}");
}
