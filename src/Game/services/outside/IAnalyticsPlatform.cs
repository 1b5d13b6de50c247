namespace Quorlen.SDK;

/// <summary>The analytics and remote-configuration platform. Its tasks finish off the main thread.</summary>
public interface IAnalyticsPlatform
{
    bool CollectionEnabled { get; set; }
    FetchInfo LastFetch { get; }

    /// <summary>The settings of the last fetch that was activated, in this launch or an earlier one.</summary>
    IReadOnlyDictionary<string, string> ActiveSettings { get; }

    /// <summary>Checks and mends what the platform depends on; true when it is available.</summary>
    Task<bool> CheckDependencies();

    Task<string> GetInstanceId();

    void LogEvent(string name, params (string Name, object Value)[] parameters);

    Task Fetch(TimeSpan cacheExpiry);

    Task Activate();
}
