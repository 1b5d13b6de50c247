/*
 * Brings the analytics platform up without holding back the game's start. InitInfo asks the
 * platform to check its dependencies and starts a coroutine, which polls the volatile
 * analyticsReady field once a second until the check's continuation has written its answer there.
 * A good answer raises the initialised flag, starts the fetch of remote settings and runs
 * OnInitSuccess. Each path through the coroutine ends by telling TimerSystem that analytics is
 * done.
 */
namespace Quorlen.SDK;

/// <summary>Starts the analytics platform if it answers in time, and with it the fetch of remote settings.</summary>
public class AnalyticsPlatformManager : Component
{
    const int MaxPolls = 5;

    public Action? OnInitSuccess;

    // Written by the platform's thread and polled by the main one.
    public volatile VerifyAnalytics analyticsReady = VerifyAnalytics.Verifying;

    bool _analyticsInitialized;

    public static string? AnalyticsID { get; private set; }

    public bool AnalyticsInitialized => _analyticsInitialized;

    static IAnalyticsPlatform Platform => SDKQLManager.Instance.services.Analytics;

    public static Task<string> GetAnalyticsInstanceId() => Platform.GetInstanceId();

    public void InitInfo()
    {
        World.Current.Closed += static () => AnalyticsID = null;
        // If the call itself fails, no continuation will write an answer, so Error is set here and
        // the coroutine skips its waits.
        if (!ServiceCall.Try(() => Platform.CheckDependencies().Then(OnDependenciesChecked)))
            analyticsReady = VerifyAnalytics.Error;

        Run(InitAnalytics());
    }

    static void GetAnalyticsID() => GetAnalyticsInstanceId().ThenOnMainThread(static id =>
    {
        if (id.IsCompletedSuccessfully)
            AnalyticsID = id.Result;
        else
            Log.Error($"The analytics platform gave no instance id. {id.Exception}");
    });

    void OnDependenciesChecked(Task<bool> check)
    {
        // Result is read only once the task has succeeded; reading it on a faulted task would
        // throw.
        var available = check is { IsCompletedSuccessfully: true, Result: true };
        analyticsReady = available ? VerifyAnalytics.Done : VerifyAnalytics.Error;
        if (!available)
            Log.Error($"The analytics platform is not available. {check.Exception}");
    }

    IEnumerator<Wait> InitAnalytics()
    {
        // An answer that comes after 2.5 seconds is seen at 3; after five waits the polling gives
        // up.
        for (var polls = 0; polls < MaxPolls && analyticsReady == VerifyAnalytics.Verifying; polls++)
            yield return Wait.Seconds(1);

        if (analyticsReady == VerifyAnalytics.Verifying)
            Log.Error("The analytics platform did not answer in time.");

        if (analyticsReady == VerifyAnalytics.Done)
        {
            // InitializeAnalytics raises the flag before its other steps, so a failure in one of
            // them has to lower it again.
            if (!ServiceCall.Try(InitializeAnalytics))
                _analyticsInitialized = false;

            yield return Wait.Seconds(1);
            if (_analyticsInitialized)
                ServiceCall.Try(GetAnalyticsID);
        }

        TimerSystem.Instance.InitAnalyticsDone();
    }

    void InitializeAnalytics()
    {
        // Raised first, because Analytics drops events while it is false, and OnInitSuccess
        // handlers may report some.
        _analyticsInitialized = true;
        RemoteConfigReader.FetchData();
        Platform.CollectionEnabled = true;
        OnInitSuccess?.Invoke();
    }
}
